/*
 * Builds the banner's nodes once and refills them for each achievement shown. The constructor sets
 * the resting place and leaves the texts empty; CreateInstance then parks the banner above the top
 * edge, and Show calls ShowDetails before sliding it in. Queued achievements reuse the same nodes
 * one after another.
 */
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Navigation;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Economy.Achievements;

/// <summary>The banner: a white card with a gold rim, the icon in a well, the achievement's name and task.</summary>
public sealed partial class AchievementPopup : Surface
{
    public const string UnlockedKey = "ACHIEVEMENTS_VIEW_UNLOCKED";

    private const string CountParameter = "count";
    private const float BannerWidth = 940;
    private const float BannerHeight = 210;
    private const float IconSize = 104;
    private const float WellSize = 140;
    private const float Rim = 5;

    public AchievementPopup()
        : base(Kit.Colors.Panel, nameof(AchievementPopup))
    {
        CornerRadius = Kit.Radius;
        ShadowBlur = 28;
        BorderWidth = Rim;
        BorderColor = Kit.Colors.Reward;
        // On a canvas narrower than 940 plus two margins the banner shrinks, which leaves one
        // margin free on either side.
        var width = Math.Min(BannerWidth, Platform.App.Current.CanvasSize.X - (2 * Kit.Margin));
        // Park takes this position as showPosition and works out hidePosition from the height,
        // -210 - Kit.Gap, so the placement must be complete before the banner is parked.
        At(0.5f, 0, width, BannerHeight, 0, Kit.Gap);
        Layout = new Stack(Axis.Horizontal, Kit.Gap) { Align = Align.Center, Padding = new Thickness(Kit.Gap + 8, Kit.Gap) };

        iconImage = new Picture(name: "Icon");
        iconImage.At(0.5f, 0.5f, IconSize, IconSize);
        var well = new Surface(Kit.Colors.Well, "Well") { CornerRadius = WellSize / 2, Width = WellSize, Height = WellSize };
        well.Add(iconImage);

        var unlocked = Kit.LeadingText(UnlockedKey, Kit.CaptionSize, FontWeight.ExtraBold, Palette.Lip(Kit.Colors.Reward, 0.35f));
        nameLabel = Kit.LeadingText("", Kit.HeadingSize, FontWeight.ExtraBold, Kit.Colors.Ink, new StringParameter(CountParameter, "0"));
        nameLabel.Name = "Name";
        nameLabel.MaxLines = 1;
        descriptionLabel = Kit.LeadingText("", Kit.CaptionSize, FontWeight.SemiBold, Kit.Colors.Muted, new StringParameter(CountParameter, "0"));
        descriptionLabel.Name = "Description";
        descriptionLabel.MaxLines = 2;
        var texts = Kit.Column(6, unlocked, nameLabel, descriptionLabel);
        texts.Grow = 1;
        Add(well, texts);
    }

    public Picture iconImage { get; }

    public Label nameLabel { get; }

    public Label descriptionLabel { get; }

    /// <summary>
    /// Show calls this only while no slide is running, so the content never changes on a visible
    /// banner. Icon, texts and counts are all set again, which leaves nothing of the previous
    /// achievement behind.
    /// </summary>
    private void ShowDetails(Achievement achievement)
    {
        var count = achievement.stepCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        iconImage.IconName = AchievementArt.IconName(achievement);
        nameLabel.Binding().QuickConnect(achievement.name);
        nameLabel.Binding().SetStringParameter(CountParameter, count);
        descriptionLabel.Binding().QuickConnect(achievement.description);
        descriptionLabel.Binding().SetStringParameter(CountParameter, count);
    }
}
