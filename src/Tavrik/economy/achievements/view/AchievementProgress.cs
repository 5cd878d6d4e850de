/*
 * Builds a panel with a trophy icon beside a text line and a loading bar, both showing achievement
 * completion. The constructor lays it out with zero counts, and OnStarted then reads the real ones
 * from AchievementManager and writes them into the label and the bar. The class reads the counts
 * nowhere else, so a later completion does not move the bar by itself.
 */
using System.Globalization;
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Economy.Achievements;

/// <summary>The bar above the tiles: how many achievements are completed of how many.</summary>
public sealed class AchievementProgress : Surface
{
    public const string TextKey = "ACHIEVEMENTS_VIEW_PROGRESS";

    private const float BarHeight = 24;
    private const float TrophySize = 72;

    public AchievementProgress()
        : base(Kit.Colors.Panel, nameof(AchievementProgress))
    {
        CornerRadius = Kit.Radius;
        ShadowBlur = 16;
        Layout = new Stack(Axis.Horizontal, Kit.Gap) { Align = Align.Center, Padding = new Thickness(Kit.Gap + 8, Kit.Gap) };
        progressLabel = Kit.LeadingText(TextKey, Kit.BodySize, FontWeight.ExtraBold, Kit.Colors.Ink, new StringParameter("completed", "0"), new StringParameter("total", "0"));
        progressImage = new LoadingBar { Track = Kit.Colors.Well, Fill = Kit.Colors.Reward, Height = BarHeight, Name = "Progress" };
        var texts = Kit.Column(14, progressLabel, progressImage);
        texts.Grow = 1;
        Add(Icon.Named("trophy", TrophySize), texts);
    }

    public Label progressLabel { get; }

    public LoadingBar progressImage { get; }

    protected override void OnStarted()
    {
        var manager = AchievementManager.instance;
        // Without a manager both counts fall back to 0, and the panel shows 0 of 0.
        var completed = manager?.GetCompletedAchievementCount() ?? 0;
        var total = manager?.GetTotalAchievementCount() ?? 0;
        progressLabel.Binding().SetStringParameter("completed", completed.ToString(CultureInfo.InvariantCulture));
        progressLabel.Binding().SetStringParameter("total", total.ToString(CultureInfo.InvariantCulture));
        // The cast keeps the fraction: 3 of 12 gives 0.25, where integer division would give 0. A
        // total of 0 is caught first, as 0f / 0 is NaN.
        progressImage.Value = total == 0 ? 0 : (float)completed / total;
    }
}
