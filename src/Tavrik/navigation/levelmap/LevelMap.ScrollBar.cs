/*
 * Keeps the level list, the slider and the level badge in step. Moving the slider moves the list
 * through UpdateScrollView, and scrolling the list moves the slider through UpdateScrollBar, with
 * followingList cutting the loop between them. The level in view is worked out from the slider's
 * value. Arrow taps take another path: ButtonScroll shows the badge first and calls
 * SetVisibleLevel only after a pause.
 */
using Tavrik.Core.Content;
using Tavrik.Platform;
using Tavrik.Platform.Animation;

namespace Tavrik.Navigation;

public sealed partial class LevelMap
{
    public const float BadgeSeconds = 1;
    public const float GlideSeconds = 0.75f;

    private TaskHandle? badgeTimer;
    private TaskHandle? buttonScrollTimer;
    private Tween? sliderAnimation;
    /// <summary>
    /// True only while UpdateScrollBar writes the slider, whose change event would otherwise write
    /// back to the list.
    /// </summary>
    private bool followingList;

    /// <summary>
    /// The level the badge last showed. After an arrow tap it is already the destination, so it can
    /// run ahead of GetVisibleLevel.
    /// </summary>
    public int currentVisibleLevel { get; private set; } = 1;

    /// <summary>True from an up or down tap until the scroll it started has ended.</summary>
    public bool buttonScrollPending { get; private set; }

    private static int MaxLevel => Dictionary.instance.GetMaxLevel();

    public int GetVisibleLevel() => LevelScroll.VisibleLevel(slider?.Value ?? 0, MaxLevel);

    /// <summary>Shows a level at the top of the list: a long way jumps close first, then glides.</summary>
    public void SetVisibleLevel(int level, bool noAnimation)
    {
        if (slider == null)
        {
            return;
        }

        var max = MaxLevel;
        var target = LevelScroll.Target(level, max);
        slider.Value = LevelScroll.GlideStart(target, slider.Value, max);
        CompleteSliderAnimation();
        if (noAnimation)
        {
            // Written after a running glide has been completed, so that glide can no longer carry
            // the slider off the target.
            slider.Value = target;
        }
        else
        {
            // The local copy ties the glide to the bar it began on, even if a rebuilt view puts a
            // new one in slider.
            var bar = slider;
            sliderAnimation = bar.Animate().Value(bar.Value, target, GlideSeconds, v => bar.Value = v, Ease.OutSine);
        }
    }

    public void UpdateScrollView(float value)
    {
        // While the slider follows a drag of the list, moving the list back would stop its inertia.
        if (scrollView != null && !followingList)
        {
            scrollView.NormalizedPosition = new System.Numerics.Vector2(0, value);
        }
    }

    public void UpdateScrollBar(float position)
    {
        if (slider == null)
        {
            return;
        }

        followingList = true;
        // The view passes 1 minus the list's position, so this restores it: a list at 0.25 arrives
        // as 0.75 and sets the slider to 0.25.
        slider.Value = 1 - position;
        followingList = false;
        // The levels passed on the way must not replace currentVisibleLevel, which the arrow's
        // timer reads as its destination.
        if (buttonScrollPending)
        {
            return;
        }

        var level = GetVisibleLevel();
        if (level != currentVisibleLevel)
        {
            UpdateLevelSpriteDifficulty(level);
            levelNumber?.SetActive(true);
            // Restarting the timer hides the badge one second after the latest level change rather
            // than the first.
            badgeTimer?.Stop();
            badgeTimer = After(BadgeSeconds, () => levelNumber?.SetActive(false));
            currentVisibleLevel = level;
        }
    }

    public void ScrollUp() => ButtonScroll(Math.Max(1, currentVisibleLevel - 1));

    /// <summary>
    /// Steps from currentVisibleLevel, which changes at once, so three quick taps from level 2 aim
    /// at level 5, or at the last level if that is lower.
    /// </summary>
    public void ScrollDown() => ButtonScroll(Math.Min(MaxLevel, currentVisibleLevel + 1));

    public void UpdateLevelSpriteDifficulty(int level) => levelNumber?.Show(level);

    private void ButtonScroll(int level)
    {
        levelNumber?.SetActive(true);
        currentVisibleLevel = level;
        UpdateLevelSpriteDifficulty(level);
        // Each tap cancels the previous wait, so a burst of taps ends in one scroll.
        buttonScrollTimer?.Stop();
        buttonScrollPending = true;
        buttonScrollTimer = After(BadgeSeconds, () =>
        {
            levelNumber?.SetActive(false);
            SetVisibleLevel(currentVisibleLevel, false);

            // The pending mark ends with the scroll it started, so dragging shows the badge again.
            if (sliderAnimation is { IsActive: true } glide)
            {
                glide.OnComplete(() => buttonScrollPending = false);
            }
            else
            {
                // With no active glide, for instance when there is no slider, nothing would call
                // OnComplete and the mark would stay set.
                buttonScrollPending = false;
            }
        });
    }

    private void CompleteSliderAnimation()
    {
        if (sliderAnimation is { IsActive: true } running)
        {
            running.Complete();
        }
    }
}
