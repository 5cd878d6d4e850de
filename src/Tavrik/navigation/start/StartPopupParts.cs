/*
 * Assembles the common body of the start popups and hands the pieces back, so each popup can keep
 * the ones it fills. Build makes the optional parts according to its flags, puts everything into a
 * dialog frame inside the given popup, and returns the parts through the private constructor.
 * Labels are created empty or with stand-by text; figures, tips and prices are written later by
 * the popups' Show methods. Click handlers are also left to the popups.
 */
using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>
/// The pieces every start popup is made of: title, optional grade and runs, learnt share and word
/// statistics, the tip line, an optional extra block (the top list), and the price beside the start button.
/// </summary>
public sealed class StartPopupParts
{
    private const float StarSize = 64;
    private const float ChipHeight = 84;
    private const float PriceIconSize = 52;

    /// <summary>
    /// The labels share one type, so swapping two arguments would still compile and show figures in
    /// the wrong place; keep this order in step with the call at the end of Build.
    /// </summary>
    private StartPopupParts(Kit.DialogFrame frame, Label title, GradeStars? grade, Label? repeatText, Label? learntText,
        Label? red, Label? blue, Label? green, Label tip, Node facts, Node pricePanel, Label priceText, KitButton startButton, KitButton? wordsButton)
    {
        this.wordsButton = wordsButton;
        this.facts = facts;
        Frame = frame;
        this.title = title;
        this.grade = grade;
        this.repeatText = repeatText;
        this.learntText = learntText;
        statsTextRed = red;
        statsTextBlue = blue;
        statsTextGreen = green;
        tipMessageText = tip;
        this.pricePanel = pricePanel;
        this.priceText = priceText;
        this.startButton = startButton;
    }

    public Kit.DialogFrame Frame { get; }

    public Label title { get; }

    public GradeStars? grade { get; }

    public Label? repeatText { get; }

    public Label? learntText { get; }

    public Label? statsTextRed { get; }

    public Label? statsTextBlue { get; }

    public Label? statsTextGreen { get; }

    public Label tipMessageText { get; }

    /// <summary>The grade, runs and word statistics, for the start tours to point at.</summary>
    public Node facts { get; }

    public Node pricePanel { get; }

    public Label priceText { get; }

    public KitButton startButton { get; }

    /// <summary>The book beside the price that shows the lesson's words in the word browser; null when not asked for.</summary>
    public KitButton? wordsButton { get; }

    /// <summary>Builds the popup's frame and parts into the popup.</summary>
    public static StartPopupParts Build(Node popup, SKColor color, Label title, string priceIcon, bool withGrade, bool withRuns, bool withStats, Node? extra = null, bool withWords = false)
    {
        var colors = Kit.Colors;
        title.MaxLines = 2;
        var grade = withGrade ? new GradeStars(StarSize) { Name = "Grade" } : null;
        // A label whose flag is off stays null, so callers may use ! only on parts they asked for.
        Label? repeat = null, learnt = null, red = null, blue = null, green = null;
        var facts = Kit.Row(Kit.Gap);
        facts.Name = "Facts";
        ((Stack)facts.Layout!).Justify = Justify.Center;
        if (withRuns)
        {
            facts.Add(Chip("Runs", "replay", colors.Muted, out repeat));
        }

        if (withStats)
        {
            // The learnt chip shares the row with the runs chip, while the three word counts get a
            // row of their own below; withStats governs both.
            facts.Add(Chip("Learnt", "book", colors.Ink, out learnt));
        }

        Node? stats = null;
        if (withStats)
        {
            // StartFacts.Fill writes the struggling, learning and mastered counts into red, blue
            // and green in this order.
            stats = Kit.Row(Kit.Gap / 2, Stat("Struggling", colors.Wrong, out red), Stat("Learning", colors.Learn, out blue), Stat("Mastered", colors.Right, out green));
            stats.Name = "Stats";
            ((Stack)stats.Layout!).Justify = Justify.Center;
        }

        // The key is only the first tip; each popup's Show rebinds the label to the profile's last
        // hint.
        var tip = Kit.Caption("LOADING_TIP_1");
        tip.Name = "Tip";
        tip.Wrap = true;
        tip.MaxLines = 3;
        // Sets the smallest font size to 85% of the normal one, so a size of 40 could go down to
        // 34.
        tip.MinFontSize = tip.FontSize * 0.85f;
        var priceText = Kit.Plain("", Kit.HeadingSize, FontWeight.ExtraBold, colors.Ink, "Price");
        var pricePanel = Kit.Row(8, Icon.Named(priceIcon, PriceIconSize), priceText);
        pricePanel.Name = "Price Panel";
        ((Stack)pricePanel.Layout!).Align = Align.Center;
        var start = Kit.PrimaryButton("POPUP_START", color, "play");
        start.Name = "Start";
        start.Grow = 1;
        start.stillAnimation = ButtonAnimated.ButtonAnimationType.WideTall;
        // Stays null without withWords, and the bottom row is then given a null in its place.
        var words = withWords ? Kit.IconButton("map_words", colors.Panel, color, Kit.ButtonHeight, "Words") : null;
        var bottom = Kit.Row(Kit.Gap, words, pricePanel, start);
        bottom.Name = "Bottom";
        ((Stack)bottom.Layout!).Align = Align.Center;
        // This whole column, not the row named Facts, becomes the facts property, so that a tour
        // pointing at it covers the grade and word counts too.
        var summary = Kit.Column(Kit.Gap, grade, facts, stats);
        summary.Name = "Summary";
        // The extra block goes between the tip and the price row; it is null for a popup without a
        // top list.
        var frame = Kit.Dialog(popup, content: [title, summary, tip, extra, bottom]);
        return new StartPopupParts(frame, title, grade, repeat, learnt, red, blue, green, tip, summary, pricePanel, priceText, start, words);
    }

    private static Node Chip(string name, string icon, SKColor color, out Label text)
    {
        text = Kit.Plain("", Kit.BodySize, FontWeight.ExtraBold, color, name + " Text");
        // A radius of half the height, 84 / 2 = 42, rounds the ends fully; the icon below is 84 x
        // 0.55 = 46.2 high, which leaves room around it.
        var chip = new Surface(Kit.Colors.Well, name) { CornerRadius = ChipHeight / 2, Height = ChipHeight };
        chip.Layout = new Stack(Axis.Horizontal, 10) { Align = Align.Center, Padding = new Thickness(28, 0) };
        chip.Add(Icon.Named(icon, ChipHeight * 0.55f, color), text);
        return chip;
    }

    private static Node Stat(string name, SKColor color, out Label text)
    {
        text = Kit.Plain("", Kit.BodySize, FontWeight.ExtraBold, Kit.Colors.OnColor, name + " Text");
        // The fixed width keeps the three counts equally wide whatever their number of digits,
        // unlike Chip, which sets no width.
        var chip = new Surface(color, name) { CornerRadius = ChipHeight / 2, Height = ChipHeight, Width = 150 };
        chip.Layout = new Stack(Axis.Horizontal) { Align = Align.Center, Justify = Justify.Center };
        chip.Add(text);
        return chip;
    }
}
