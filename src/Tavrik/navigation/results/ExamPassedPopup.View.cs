/*
 * Builds the passed exam's dialog, with its experience tile, next-level badge and top panel, and
 * makes the badge bounce. The constructor calls BuildView before attaching listeners, as the
 * widget properties are null until then. Show fills in the labels, starts BobBadge and opens the
 * top panel for the exam.
 */
using System.Numerics;
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation.Results;

public sealed partial class ExamPassedPopup
{
    private const float BadgeSize = 88;
    private const float TileHeight = 170;
    private const float BobHeight = 24;
    private const float BobUpSeconds = 0.35f;
    private const float BobDownSeconds = 0.75f;

    /// <summary>
    /// Kept so that a later BobBadge call can stop the running loop before starting another.
    /// </summary>
    private Tween? bob;

    public Label title { get; private set; } = null!;

    public GradeStars grade { get; private set; } = null!;

    public Label expPointScore { get; private set; } = null!;

    public Node levelObject { get; private set; } = null!;

    public Label levelText { get; private set; } = null!;

    public Label tipMessageText { get; private set; } = null!;

    public UserTopPanel topPanel { get; private set; } = null!;

    public ButtonAnimated homeButton { get; private set; } = null!;

    public ButtonAnimated repeatButton { get; private set; } = null!;

    private void BuildView()
    {
        var frame = BuildDialog();
        title = Kit.Title("POPUP_EXAM_PASSED");
        grade = new GradeStars();
        var xp = new ResultTile("Experience", "popup_sun");
        expPointScore = xp.Value;

        var badge = new Surface(Kit.Colors.Reward, "Level Badge") { CornerRadius = BadgeSize / 2, LipHeight = Kit.Lip };
        badge.At(0.5f, 1, BadgeSize, BadgeSize);
        // Stays empty until Show writes the passed level plus one.
        levelText = Kit.Plain("", Kit.TitleSize, FontWeight.ExtraBold, Kit.Colors.Ink, "Level");
        levelText.Stretch(0, 0, 0, Kit.Lip);
        badge.Add(levelText);
        // The badge rests at the slot's foot and bobs within it, clear of the caption above.
        var slot = new Node("Next Level") { Height = BadgeSize + BobHeight, Width = BadgeSize };
        slot.Add(badge);
        // Points at the badge, not its slot, so BobBadge moves the badge while the slot keeps its
        // place in the tile's layout.
        levelObject = badge;
        // Zero width with Grow lets the tile take its width from the free space in the row it
        // shares with the experience tile.
        var levelTile = new Surface(Kit.Colors.Well, "Level Tile") { CornerRadius = Kit.Radius, Grow = 1, Width = 0, Height = TileHeight, Layout = new Platform.Stack(Axis.Vertical, Kit.Gap / 3) { Align = Align.Center, Justify = Justify.Center } };
        levelTile.Add(Kit.Caption("POPUP_NEXT_LEVEL"), slot);

        tipMessageText = Tip();
        topPanel = new UserTopPanel();
        repeatButton = Kit.IconButton("replay", name: "Repeat");
        homeButton = WideButton("POPUP_CONTINUE", "Continue");
        var cap = Icon.Named("popup_graduation", 150);

        Arrange(
            frame,
            [cap, title],
            [grade, Kit.Row(Kit.Gap, xp, levelTile), tipMessageText],
            topPanel,
            Kit.Row(Kit.Gap, repeatButton, homeButton));
    }

    private void BobBadge()
    {
        // The old loop must end before Position is read. A rest point taken in mid-bounce would
        // lie too high, and each new call could shift the badge further from the slot's foot.
        bob?.Kill(complete: true);
        var rest = levelObject.Position;
        // Subtracting from y moves the badge up by 24 units in 0.35 seconds, and it then sinks
        // back in 0.75, so one bounce lasts 1.1 seconds. Ending each round at the rest point lets
        // the next one start without a jump.
        bob = levelObject.Animate()
            .MoveTo(rest - new Vector2(0, BobHeight), BobUpSeconds, Ease.OutSine)
            .Then()
            .MoveTo(rest, BobDownSeconds, Ease.OutSine)
            .Loop(-1);
    }
}
