/*
 * Builds the widget tree of an exercise screen and wires its answer widget to the run. BuildView
 * creates the strip, the card and the menus once, lets the derived screen fill the answer area
 * through BuildAnswers, and calls ApplyOrientation, which runs again on each turn of the window
 * and only re-anchors the three areas. BindAnswerEvents connects the answer widget to the judging
 * methods, so BuildAnswers must have set its controller by then. The heart nodes start hidden, and
 * the exam prices start blank.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Lesson;

// The frame of an exercise screen: the progress strip, the card, the skill's answer area and the
// help menus. Portrait stacks the card over the answers; landscape puts them side by side.
public abstract partial class Lesson
{
    /// <summary>
    /// Space kept free at the top for the strip; the areas below use it as their top inset, so
    /// strip and areas move together when it changes.
    /// </summary>
    public const float ProgressHeight = 84;
    public const float MenuHeight = 170;
    public const float HelpButtonSize = 120;
    public const float BrokenHeartSize = 400;

    /// <summary>
    /// The three areas are null until BuildView has run, and ApplyOrientation needs them all.
    /// </summary>
    private Node cardArea = null!;
    private Node answerArea = null!;
    private Node menuArea = null!;

    public Question questionControler { get; private set; } = null!;

    public Progress progressControler { get; private set; } = null!;

    /// <summary>The choices of "Learn" and "Listen"; absent on "Write".</summary>
    public AnswerList? answerListControler { get; protected set; }

    /// <summary>The letter cards of "Write"; absent on "Learn" and "Listen".</summary>
    public ILetterListControler? letterListControler { get; protected set; }

    /// <summary>The skill's colour: the top bar, the help menu and the timer follow it.</summary>
    protected abstract SkiaSharp.SKColor SkillColor { get; }

    /// <summary>Builds the skill's answer widget into its area and sets <see cref="answerListControler"/> or <see cref="letterListControler"/>.</summary>
    protected abstract void BuildAnswers(Node area);

    /// <summary>
    /// The order matters: the card exists before CardArea takes it, the areas before they are
    /// filled, and ApplyOrientation comes last because it places what was built here.
    /// </summary>
    protected override void BuildView()
    {
        var root = new Node("Lesson");
        root.Stretch();
        progressControler = new Progress();
        progressControler.Stretch(Kit.Margin, 12, Kit.Margin, 0);
        // Pins the strip to the top edge, after Stretch has spread it over the whole parent. The
        // width is then the parent's less both margins, and the height is 84 - 12 = 72. The centre
        // sits at 42 + 6 = 48, so the strip runs from 12 down to 84.
        progressControler.AnchorMax = new System.Numerics.Vector2(1, 0);
        progressControler.Size = new System.Numerics.Vector2(-2 * Kit.Margin, ProgressHeight - 12);
        progressControler.Position = new System.Numerics.Vector2(0, (ProgressHeight / 2) + 6);
        questionControler = new Question();
        cardArea = new CardArea(questionControler);
        answerArea = new Node("Answer Area");
        menuArea = new Node("Menu");
        cardArea.Add(questionControler, BuildHeartBox(), BuildBrokenHeart());
        BuildAnswers(answerArea);
        menuArea.Add(BuildLessonMenu(), BuildExamMenu());
        root.Add(progressControler, cardArea, answerArea, menuArea);
        Body.Add(root);
        BuildChrome();
        ApplyOrientation();
    }

    /// <summary>The card keeps its state when the window turns: only the areas move.</summary>
    protected override void OnOrientationChanged() => ApplyOrientation();

    /// <summary>
    /// Stretch comes first for each area, and the anchors then cut it down to its share. Both
    /// branches set the same anchors, so nothing of the former orientation is left behind.
    /// </summary>
    private void ApplyOrientation()
    {
        var portrait = App.Current.IsPortrait;
        if (portrait)
        {
            // On a body 1000 high the card runs from 84 to 450, the answers from 450 to 830 and
            // the menu from 830 to 1000.
            cardArea.Stretch(0, ProgressHeight, 0, 0);
            cardArea.AnchorMax = new System.Numerics.Vector2(1, 0.45f);
            answerArea.Stretch(0, 0, 0, MenuHeight);
            answerArea.AnchorMin = new System.Numerics.Vector2(0, 0.45f);
            menuArea.Stretch();
            menuArea.AnchorMin = new System.Numerics.Vector2(0, 1);
            menuArea.Size = new System.Numerics.Vector2(0, MenuHeight);
            menuArea.Position = new System.Numerics.Vector2(0, -MenuHeight / 2);
        }
        else
        {
            // The card takes the whole left half below the strip. The answers and the menu share
            // the right half, the menu in its bottom 170.
            cardArea.Stretch(0, ProgressHeight, 0, 0);
            cardArea.AnchorMax = new System.Numerics.Vector2(0.5f, 1);
            answerArea.Stretch(0, ProgressHeight, 0, MenuHeight);
            answerArea.AnchorMin = new System.Numerics.Vector2(0.5f, 0);
            menuArea.Stretch();
            menuArea.AnchorMin = new System.Numerics.Vector2(0.5f, 1);
            menuArea.Size = new System.Numerics.Vector2(0, MenuHeight);
            menuArea.Position = new System.Numerics.Vector2(0, -MenuHeight / 2);
        }

        App.Current.MarkLayoutDirty();
    }

    /// <summary>
    /// Wires whichever answer widget BuildAnswers has set. OnCreated calls this before the run
    /// starts, so the first card is already listened to.
    /// </summary>
    private void BindAnswerEvents()
    {
        if (answerListControler is { } answers)
        {
            answers.onCorrect.AddListener(AnswerCorrect);
            answers.onWrong.AddListener(AnswerWrong);
            answers.onTimeout.AddListener(AnswerTimeout);
            answers.onHelp.AddListener(AnswerHelp);
            answers.onNext.AddListener(e => NextCard(e.type, e.timeToAnswer));
            answers.onDelete.AddListener(DeleteWord);
            // The list gets CanJudge from the run, while the letter cards get neither this nor a
            // delete listener.
            answers.canJudge = CanJudge;
            // The timer's timeout goes to the list and not straight to this class's AnswerTimeout.
            // The letter branch connects no timer.
            questionControler.timer?.OnTimeout.AddListener(() => answers.AnswerTimeout(false));
        }

        if (letterListControler is { } letters)
        {
            letters.onCorrect.AddListener(AnswerCorrect);
            letters.onWrong.AddListener(AnswerWrong);
            letters.onTimeout.AddListener(AnswerTimeout);
            letters.onHelp.AddListener(AnswerHelp);
            letters.onNext.AddListener(e => NextCard(e.type, e.timeToAnswer));
        }
    }

    private Node BuildLessonMenu()
    {
        lessonMenu = new Node("Lesson Menu");
        lessonMenu.Stretch();
        var help = Kit.IconButton("hint", Kit.Colors.Reward, null, HelpButtonSize, "Help");
        // Half of the button's side as the radius, 60 of 120, makes it a circle.
        help.Face.CornerRadius = HelpButtonSize / 2;
        help.At(0.5f, 0.5f, HelpButtonSize, HelpButtonSize);
        lessonMenuHelpButton = help;
        lessonMenu.Add(help);
        return lessonMenu;
    }

    /// <summary>
    /// The three buttons take 3 * 220 = 660 and two gaps in width, and in landscape the menu has
    /// only half the screen. This menu and the lesson menu fill the same area, so they overlap when
    /// both are active.
    /// </summary>
    private Node BuildExamMenu()
    {
        examMenu = new Node("Exam Menu") { Layout = new Stack(Axis.Horizontal, Kit.Gap) { Justify = Justify.Center, Align = Align.Center } };
        examMenu.Stretch();
        (examMenuClockButton, examMenuClockText) = PriceButton("Clock", "more-time");
        (examMenuHelpButton, examMenuHelpText) = PriceButton("Help", "hint");
        (examMenuPassButton, examMenuPassText) = PriceButton("Pass", "skip-exam");
        examMenu.Add(examMenuClockButton, examMenuHelpButton, examMenuPassButton);
        return examMenu;
    }

    private Node BuildHeartBox()
    {
        heartBox = new Node("Heart Box") { Layout = new Stack(Axis.Horizontal, 8) { Align = Align.Center } };
        // Hangs from the top right corner of the card area, a margin in and 8 down. The heart, the
        // gap and the number take 56 + 8 + 60 = 124 of its 160.
        heartBox.At(1, 0, 160, 72, -Kit.Margin, 8);
        heartCounterText = Kit.Plain("0", Kit.HeadingSize, FontWeight.ExtraBold, Kit.Colors.Wrong, "Hearts");
        heartCounterText.Width = 60;
        heartBox.Add(Core.Widgets.Icon.Named("heart", 56), heartCounterText);
        heartBox.SetActive(false);
        return heartBox;
    }

    // Two clipped halves of one drawing, so the heart can split down the middle.
    private Node BuildBrokenHeart()
    {
        brokenHeart = new Node("Broken Heart");
        brokenHeart.At(0.5f, 0.5f, BrokenHeartSize, BrokenHeartSize);
        brokenHeart.Add(HeartHalf("Left Half", 0), HeartHalf("Right Half", 1));
        brokenHeart.SetActive(false);
        return brokenHeart;
    }

    /// <summary>
    /// Side 0 is the left half and side 1 the right one. Each is a clipping window over half of the
    /// parent's width that holds the full drawing, so moving a window carries its piece of the
    /// heart along.
    /// </summary>
    private static Node HeartHalf(string name, int side)
    {
        var half = new Node(name) { ClipChildren = true };
        half.Stretch();
        half.AnchorMin = new System.Numerics.Vector2(side * 0.5f, 0);
        half.AnchorMax = new System.Numerics.Vector2(0.5f + (side * 0.5f), 1);
        var drawing = Core.Widgets.Icon.Named("broken-heart", BrokenHeartSize);
        // At pins the drawing by the edge that lies on the split, and the offset moves it back by
        // half its size. The left window is 200 wide: the drawing's right edge goes to 200 + 200 =
        // 400, so it spans 0 to 400 and shows its left half. In the right window it spans -200 to
        // 200 and shows the right half. The offset is fixed, so the parent must stay
        // BrokenHeartSize wide.
        drawing.At(1 - side, 0.5f, BrokenHeartSize, BrokenHeartSize, side == 0 ? BrokenHeartSize / 2 : -BrokenHeartSize / 2);
        half.Add(drawing);
        return half;
    }

    /// <summary>
    /// Returns the button with its price label, because the caller keeps both and the price is
    /// filled in later. The icon, the coin and two gaps take 56 + 40 + 20 = 116 of the 220, which
    /// leaves at most 104 for the price.
    /// </summary>
    private static (ButtonAnimated Button, Label Price) PriceButton(string name, string icon)
    {
        var button = new KitButton(Kit.Colors.Reward, name) { Width = 220, Height = HelpButtonSize, Size = new(220, HelpButtonSize) };
        button.Content.Layout = new Stack(Axis.Horizontal, 10) { Justify = Justify.Center, Align = Align.Center };
        var price = Kit.Plain("", Kit.BodySize, FontWeight.ExtraBold, Kit.Colors.Ink, "Price");
        button.Content.Add(Core.Widgets.Icon.Named(icon, 56, Kit.Colors.Ink), Core.Widgets.Icon.Named("coin", 40), price);
        return (button, price);
    }
}
