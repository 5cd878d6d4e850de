using System.Collections;
using System.Numerics;
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Animation;

namespace Tavrik.Economy.Achievements;

/// <summary>
/// The completion banner of the current screen: it slides down from above, stays a moment and
/// slides back; achievements completed meanwhile wait in a queue and follow in order.
/// </summary>
public sealed partial class AchievementPopup : IAchievementBanner
{
    public const float DefaultAnimationTime = 2;
    public const float DefaultDisplayTime = 2;

    private static AchievementPopup? current;
    private readonly Queue<Achievement> achievementDataList = new();

    /// <summary>The banner of the current screen; one destroyed with its screen counts as absent.</summary>
    public static AchievementPopup? instance => current is { IsAlive: true, App: not null } ? current : null;

    public float animationTime { get; set; } = DefaultAnimationTime;

    public float displayTime { get; set; } = DefaultDisplayTime;

    public bool isAnimating { get; private set; }

    public Vector2 showPosition { get; private set; }

    public Vector2 hidePosition { get; private set; }

    /// <summary>What the achievement service calls to get the banner of whatever screen is current.</summary>
    public static IAchievementBanner? CurrentBanner() => CreateInstance(() => new AchievementPopup(), null);

    /// <summary>The live banner, or a new one from the template under the parent (by default the screen's one popup layer).</summary>
    public static AchievementPopup? CreateInstance(Func<AchievementPopup> template, Node? parent)
    {
        if (instance != null)
        {
            return instance;
        }

        parent ??= GameScreen.FindPopupLayer("AchievementPopup:CreateInstance()");
        if (parent == null)
        {
            return null;
        }

        var banner = template();
        parent.AddChild(banner);
        banner.Park();
        current = banner;
        return banner;
    }

    public void Show(Achievement achievement)
    {
        if (isAnimating)
        {
            achievementDataList.Enqueue(achievement);
            Run(ShowWhenIdle());
            return;
        }

        isAnimating = true;
        ShowDetails(achievement);
        Position = hidePosition;
        SetActive(true);
        SetAsLastSibling();
        this.Animate()
            .MoveTo(showPosition, animationTime / 2, Ease.OutQuad).Then()
            .Delay(displayTime)
            .MoveTo(hidePosition, animationTime / 2, Ease.InQuad).Then()
            .Call(() => isAnimating = false);
    }

    /// <summary>Takes the place the template gives as the shown one and waits above the screen's top edge.</summary>
    private void Park()
    {
        showPosition = Position;
        hidePosition = new Vector2(showPosition.X, -Size.Y - Kit.Gap);
        Position = hidePosition;
        SetActive(false);
    }

    private IEnumerator ShowWhenIdle()
    {
        while (isAnimating)
        {
            yield return null;
        }

        if (achievementDataList.Count > 0)
        {
            Show(achievementDataList.Dequeue());
        }
    }
}
