/*
 * Builds the tile's node tree once, in the constructor: icon well, text column and a side column
 * for the reward. No achievement is known at that point, so the texts start empty and SetDetails
 * fills them later. The side column holds the nodes of all three states together; SetMode switches
 * them on and off, so a state change rebuilds nothing. The receive button is wired here to
 * ReceiveReward, and Highlight draws the rim SetMode asks for.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Navigation;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Economy.Achievements;

/// <summary>The tile: a white card with a lip, the icon in a well, the texts and bar, the reward at the side.</summary>
public partial class AchievementListItem : Surface
{
    public const string RewardTitleKey = "ACHIEVEMENTS_VIEW_REWARD";
    public const string ReceiveKey = "ACHIEVEMENTS_VIEW_RECEIVE";
    public const string RewardedKey = "ACHIEVEMENTS_VIEW_REWARDED";

    private const string CountParameter = "count";
    private const float IconSize = 112;
    private const float WellSize = 150;
    private const float SideWidth = 220;
    private const float BarHeight = 22;
    private const float RewardIconSize = 48;
    private const float ButtonHeight = 96;
    private const float HighlightBorder = 5;
    private const float LineGap = 8;

    public AchievementListItem()
        : base(Kit.Colors.Panel, nameof(AchievementListItem))
    {
        CornerRadius = Kit.Radius;
        LipHeight = Kit.Lip;
        LipColor = Kit.Colors.Line;
        // The last padding value adds the lip's height, so the content is centred on the card's
        // face and not pushed down over the lip.
        Layout = new Stack(Axis.Horizontal, Kit.Gap) { Align = Align.Center, Padding = new Thickness(Kit.Gap, Kit.Gap, Kit.Gap, Kit.Gap + Kit.Lip) };

        icon = new Picture(name: "Icon");
        icon.At(0.5f, 0.5f, IconSize, IconSize);
        // A radius of half the side, 150 / 2 = 75, makes the square well a circle.
        var well = new Surface(Kit.Colors.Well, "Well") { CornerRadius = WellSize / 2, Width = WellSize, Height = WellSize };
        well.Add(icon);

        // The "0" only holds the place of the count parameter; SetDetails connects the real text
        // key and sets the achievement's step count under the same parameter name.
        title = Kit.LeadingText("", Kit.HeadingSize, FontWeight.ExtraBold, Kit.Colors.Ink, new StringParameter(CountParameter, "0"));
        title.Name = "Title";
        title.MaxLines = 2;
        description = Kit.LeadingText("", Kit.CaptionSize, FontWeight.SemiBold, Kit.Colors.Muted, new StringParameter(CountParameter, "0"));
        description.Name = "Description";
        description.MaxLines = 2;

        // A tile keeps its height: a long line wraps onto a second one, then shrinks; the narrower
        // tiles of the landscape grid may shrink further.
        if (App.Current.IsPortrait)
        {
            description.MinFontSize = Kit.CaptionSize * 0.7f;
            title.MinFontSize = Kit.HeadingSize * 0.8f;
        }
        else
        {
            // Only the description gets a lower limit here; the title keeps the minimum size it
            // was created with.
            description.MinFontSize = Kit.CaptionSize * 0.45f;
        }
        progressImage = new LoadingBar { Track = Kit.Colors.Well, Fill = Kit.Colors.Right, Height = BarHeight, Grow = 1, Name = "Progress" };
        progressLabel = Kit.Plain("", Kit.CaptionSize, FontWeight.ExtraBold, Kit.Colors.Muted, "Progress Label");
        progressContainer = Kit.CentredRow(Kit.Gap / 2, progressImage, progressLabel);
        progressContainer.Name = "Progress Container";
        var texts = Kit.Column(LineGap, title, description, progressContainer);
        // The text column takes the width left between the fixed well (150) and the fixed side
        // column (220), so the bars of equally wide tiles line up.
        texts.Grow = 1;

        rewardTitle = Kit.Caption(RewardTitleKey);
        rewardTitle.Name = "Reward Title";
        rewardIcon = new Icon(name: "Reward Icon") { Width = RewardIconSize, Height = RewardIconSize };
        rewardLabel = Kit.Plain("", Kit.HeadingSize, FontWeight.ExtraBold, Kit.Colors.Ink, "Reward Label");
        rewardContainer = Centred(Kit.CentredRow(LineGap, rewardIcon, rewardLabel), "Reward Container");

        receiveButton = Kit.PrimaryButton(ReceiveKey, Kit.Colors.Reward);
        receiveButton.Name = "Receive";
        receiveButton.Height = ButtonHeight;
        // Attached in the constructor and not in SetDetails, so filling the tile again does not
        // add a second listener to the same button.
        receiveButton.onClick.AddListener(ReceiveReward);
        completedContainer = Kit.Column(0, receiveButton);
        completedContainer.Name = "Completed Container";

        var check = Icon.Named("achievement_rewarded", RewardIconSize, Kit.Colors.Right);
        var rewarded = Kit.Text(RewardedKey, Kit.CaptionSize, FontWeight.ExtraBold, Kit.Colors.Right);
        rewardedContainer = Centred(Kit.CentredRow(LineGap, check, rewarded), "Rewarded Container");

        var side = Kit.Column(LineGap, rewardTitle, rewardContainer, completedContainer, rewardedContainer);
        side.Width = SideWidth;
        Add(well, texts, side);
    }

    public Picture icon { get; }

    public Label title { get; }

    public Label description { get; }

    public Icon rewardIcon { get; }

    public Label rewardLabel { get; }

    public Label progressLabel { get; }

    public LoadingBar progressImage { get; }

    public KitButton receiveButton { get; }

    public Label rewardTitle { get; }

    public Node rewardContainer { get; }

    public Node progressContainer { get; }

    public Node completedContainer { get; }

    public Node rewardedContainer { get; }

    /// <summary>
    /// The cast needs a row whose Layout is a Stack, as the Kit.CentredRow results passed here are;
    /// a different layout would throw.
    /// </summary>
    private static Node Centred(Node row, string name)
    {
        row.Name = name;
        ((Stack)row.Layout!).Justify = Justify.Center;
        return row;
    }

    /// <summary>A completed tile waiting for its collection wears a gold rim.</summary>
    private void Highlight(bool on)
    {
        // The colour is set in both cases, because a width of 0 already leaves no rim to see.
        BorderWidth = on ? HighlightBorder : 0;
        BorderColor = Kit.Colors.Reward;
        Invalidate();
    }
}
