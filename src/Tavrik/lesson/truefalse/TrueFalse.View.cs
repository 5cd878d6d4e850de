/*
 * Builds the node tree of the true/false game and places it for upright and wide windows.
 * BuildView makes the card area and the side area, connects taps and swipes to the answer methods,
 * then calls ApplyOrientation, which runs again whenever the window turns. The nodes are kept in
 * properties that the game logic writes to later, such as the bar's scale and the streak texts.
 * Those properties hold null until BuildView has run, so nothing may touch them earlier.
 */
using System.Numerics;
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Wallet;
using Tavrik.Navigation;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Lesson;

// The game's screen: the level, the streaks and the bar above the card, the two big answer
// buttons below it; landscape puts the card left and the rest right.
public sealed partial class TrueFalse
{
    public const string TitleKey = "MAIN_TRUE_FALSE";
    public const string StreakKey = "TRUE_FALSE_STREAK";
    public const string BestKey = "TRUE_FALSE_BEST";
    public const string LevelKey = "TRUE_FALSE_LEVEL";
    public const string NumberParameter = "number";
    public const float AnswerButtonSize = 200;
    public const float BarHeight = 36;
    public const float StatsHeight = 120;

    private Node cardArea = null!;
    private Node sideArea = null!;

    public Question questionControler { get; private set; } = null!;

    /// <summary>The bar's fill; its horizontal scale is the bar value.</summary>
    public Surface progress { get; private set; } = null!;

    /// <summary>Punched when the bar is full.</summary>
    public Node progressFinish { get; private set; } = null!;

    public Label gameLevelText { get; private set; } = null!;

    public Label currentResultText { get; private set; } = null!;

    public Label bestResultText { get; private set; } = null!;

    public ButtonAnimated buttonTrue { get; private set; } = null!;

    public ButtonAnimated buttonFalse { get; private set; } = null!;

    public Tutorial trueFalseTutorial { get; private set; } = null!;

    /// <summary>Quick swipes that begin on the card: right says "true", left says "false".</summary>
    public SwipeManager swipeManager { get; private set; } = null!;

    /// <summary>The verdict over the card after an answer.</summary>
    public AnswerFeedback answerFeedback { get; private set; } = null!;

    private Node portraitGap = null!;

    /// <summary>The course word while the card waits: the skill's colour, which says nothing of the answer.</summary>
    public static SkiaSharp.SKColor CourseWordColor => Kit.Colors.Learn;

    protected override void BuildView()
    {
        UserMenu.Create(this, TitleKey, Kit.Colors.Learn);
        // The menus are created here because ConnectChrome later looks them up through their
        // instance properties and skips one that is missing.
        SideMenu.Create(this, SideMenuItems.Common | SideMenuItems.Tutorial | SideMenuItems.Pause);
        cardArea = new Node("Card Area");
        questionControler = new Question();
        questionControler.timer?.SetActive(false);
        questionControler.favorites?.SetActive(false);
        questionControler.cardButton.onClick.AddListener(questionControler.PlayAudio);
        answerFeedback = new AnswerFeedback(Kit.Radius + 8, Question.Inset);
        questionControler.Add(answerFeedback);
        cardArea.Add(questionControler);
        swipeManager = new SwipeManager();
        // The swipe manager covers the card area, yet a swipe counts as an answer only if OnSwipe
        // finds that the press began on the card.
        cardArea.AddChild(swipeManager);
        sideArea = new Node("Side Area") { Layout = new Stack(Axis.Vertical, Kit.Margin) { Align = Align.Center, Justify = Justify.Center, Padding = new Thickness(Kit.Margin) } };
        // Upright, the card sits between the bar and the buttons; the spacer keeps that room.
        portraitGap = Kit.Space(0, 1);
        portraitGap.Name = "Card Room";
        sideArea.Add(BuildStats(), BuildBar(), portraitGap, BuildButtons());
        Body.Add(cardArea, sideArea);
        // buttonTrue and buttonFalse are set inside BuildButtons, so listeners can be added only
        // after the side area is filled.
        buttonTrue.onClick.AddListener(OnCardTrue);
        buttonFalse.onClick.AddListener(OnCardFalse);
        swipeManager.OnSwipeRight.AddListener(() => OnSwipe(true));
        swipeManager.OnSwipeLeft.AddListener(() => OnSwipe(false));
        // Built last because its pages point at the card and at the parent of buttonTrue, which
        // must both exist by now.
        trueFalseTutorial = BuildTutorial();
        popupLayer.AddChild(trueFalseTutorial);
        ApplyOrientation();
    }

    /// <summary>The card keeps its word when the window turns: only the areas move.</summary>
    protected override void OnOrientationChanged() => ApplyOrientation();

    protected override void OnNightModeChanged() => Writing.NightRecolour.Apply(this);

    /// <summary>
    /// Moves the existing areas instead of rebuilding them, so the card and its state survive a
    /// turn. Each branch must set whatever the other one changes, because either can follow the
    /// other.
    /// </summary>
    private void ApplyOrientation()
    {
        if (App.Current.IsPortrait)
        {
            // The top offset clears the stats and the bar: 120 + 36, plus three margins for the
            // padding above the stats, the gap between the two and the gap under the bar. A change
            // to the side area's padding or spacing must be matched here.
            cardArea.Stretch(0, StatsHeight + BarHeight + (3 * Kit.Margin), 0, 0);
            cardArea.AnchorMax = new Vector2(1, 0.7f);
            // Landscape moves this area's AnchorMin to 0.55, and portrait has no other line to
            // undo that, so it relies on Stretch to reset the anchors.
            sideArea.Stretch();
            sideArea.Layout = new Stack(Axis.Vertical, Kit.Margin) { Align = Align.Center, Justify = Justify.Start, Padding = new Thickness(Kit.Margin) };
            portraitGap.SetActive(true);
        }
        else
        {
            cardArea.Stretch();
            // The card ends at 55% of the width, exactly where the side area's AnchorMin begins.
            // Change both numbers together or the areas overlap or leave a gap.
            cardArea.AnchorMax = new Vector2(0.55f, 1);
            sideArea.Stretch();
            sideArea.AnchorMin = new Vector2(0.55f, 0);
            sideArea.Layout = new Stack(Axis.Vertical, Kit.Margin * 2) { Align = Align.Center, Justify = Justify.Center, Padding = new Thickness(Kit.Margin) };
            portraitGap.SetActive(false);
        }

        App.Current.MarkLayoutDirty();
    }

    private Node BuildStats()
    {
        gameLevelText = Kit.Plain("1", Kit.HeadingSize, FontWeight.ExtraBold, Kit.Colors.Ink, "Level");
        // The streak and best texts start at 0, and UpdateGameStats later replaces the value
        // through the same NumberParameter name. The level label is plain text and is overwritten
        // directly.
        currentResultText = Kit.Text(StreakKey, Kit.BodySize, FontWeight.ExtraBold, Kit.Colors.Ink, new StringParameter(NumberParameter, "0"));
        bestResultText = Kit.Text(BestKey, Kit.BodySize, FontWeight.ExtraBold, Kit.Colors.Muted, new StringParameter(NumberParameter, "0"));
        var level = Kit.Column(0, Kit.Caption(LevelKey), gameLevelText);
        var streak = Kit.Row(Kit.Gap, Icon.Named("bolt", 56), currentResultText);
        var best = Kit.Row(Kit.Gap, Icon.Named("trophy", 56), bestResultText);
        var stats = Kit.Row(Kit.Margin * 2, level, streak, best);
        stats.Name = "Stats";
        stats.Height = StatsHeight;
        return stats;
    }

    private Node BuildBar()
    {
        var track = new Surface(Kit.Colors.Well, "Bar") { CornerRadius = BarHeight / 2, Width = 840, Height = BarHeight };
        progress = new Surface(Kit.Colors.Reward, "Bar Fill") { CornerRadius = BarHeight / 2 };
        progress.Stretch();
        // The pivot on the left edge makes the fill shrink towards the left when its horizontal
        // scale drops. At a bar value of 0.25 it covers the first 210 of the track's 840 units; a
        // centred pivot would shrink it from both ends.
        progress.Pivot = new Vector2(0, 0.5f);
        var finish = Icon.Named("bolt", BarHeight * 2.4f);
        finish.Name = "Bar Finish";
        // The bolt is centred on the track's right end and measures 36 * 2.4 = 86.4, so it stands
        // out above and below the bar.
        finish.At(1, 0.5f, BarHeight * 2.4f, BarHeight * 2.4f);
        progressFinish = finish;
        track.Add(progress, finish);
        return track;
    }

    private Node BuildButtons()
    {
        buttonFalse = AnswerButton("False", "close", Kit.Colors.Wrong);
        buttonTrue = AnswerButton("True", "check", Kit.Colors.Right);
        var row = Kit.Row(AnswerButtonSize * 0.6f, buttonFalse, buttonTrue);
        row.Name = "Answers";
        // The row is taller than the 200-unit buttons by Kit.Lip, which leaves room for the lip
        // under their faces.
        row.Height = AnswerButtonSize + Kit.Lip;
        return row;
    }

    private static KitButton AnswerButton(string name, string icon, SkiaSharp.SKColor color)
    {
        var button = Kit.IconButton(icon, color, Kit.Colors.OnColor, AnswerButtonSize, name);
        // Half of the 200-unit side gives a radius of 100, which turns the square face into a
        // circle; size and radius must change together.
        button.Face.CornerRadius = AnswerButtonSize / 2;
        button.Width = AnswerButtonSize;
        button.Height = AnswerButtonSize;
        return button;
    }
}
