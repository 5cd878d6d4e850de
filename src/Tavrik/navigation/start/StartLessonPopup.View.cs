/*
 * Builds the lesson popup with the full set of shared parts: grade, runs, statistics, words button
 * and top list. The constructor copies the parts into the properties that Show and StartFacts.Fill
 * write to, hooks the words and start buttons to their handlers, and hides the popup until Show.
 * The skill given here sets the colour alone; Show receives the skill whose progress and words are
 * displayed.
 */
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Navigation.Results;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

public sealed partial class StartLessonPopup
{
    public StartLessonPopup(Profile.SkillType skill)
        : base(nameof(StartLessonPopup))
    {
        topPanel = new UserTopPanel();
        // The title is a plain label, not a keyed one, because Show writes the lesson's own name
        // into it.
        var parts = StartPopupParts.Build(this, Kit.SkillColor(skill), Kit.Plain("", Kit.TitleSize, FontWeight.ExtraBold, name: "Title"), "bolt", withGrade: true, withRuns: true, withStats: true, topPanel, withWords: true);
        membraneButton = parts.Frame.Membrane;
        closeButton = parts.Frame.Close;
        title = parts.title;
        // Each part taken with a null-forgiving mark depends on a flag passed to Build above;
        // turning a flag off would leave that property null and make Show fail on it.
        grade = parts.grade!;
        repeatText = parts.repeatText!;
        learntText = parts.learntText!;
        statsTextRed = parts.statsTextRed!;
        statsTextBlue = parts.statsTextBlue!;
        statsTextGreen = parts.statsTextGreen!;
        tipMessageText = parts.tipMessageText;
        pricePanel = parts.pricePanel;
        factsPanel = parts.facts;
        priceText = parts.priceText;
        startButton = parts.startButton;
        wordsButton = parts.wordsButton!;
        wordsButton.onClick.AddListener(ShowWords);
        startButton.onClick.AddListener(StartLesson);
        SetActive(false);
    }

    public Label title { get; }

    public GradeStars grade { get; }

    public Label repeatText { get; }

    public Label learntText { get; }

    public Label statsTextRed { get; }

    public Label statsTextBlue { get; }

    public Label statsTextGreen { get; }

    public Label tipMessageText { get; }

    public Node pricePanel { get; }

    public Node factsPanel { get; }

    public Label priceText { get; }

    public KitButton startButton { get; }

    /// <summary>Shows the words of the lesson in the word browser, over the popup.</summary>
    public KitButton wordsButton { get; }

    public UserTopPanel topPanel { get; }
}
