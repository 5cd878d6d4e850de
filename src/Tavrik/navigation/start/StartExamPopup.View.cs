/*
 * Builds the exam popup from the shared start parts, with grade and runs but no word statistics
 * and no words button, and a coin as the price icon. The constructor wires the start button to
 * StartExam and leaves the popup inactive; Show then fills the grade, runs, price, tip and top
 * list for a level.
 */
using Tavrik.Core.L10n;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Navigation.Results;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

public sealed partial class StartExamPopup
{
    public const string TitleKey = "POPUP_EXAM_TITLE";

    public StartExamPopup(Profile.SkillType skill)
        : base(nameof(StartExamPopup))
    {
        // Made before Build, which takes it as the extra block of the dialog.
        topPanel = new UserTopPanel();
        // The level parameter starts empty and Show sets it under the same LevelParameter name, so
        // the two must stay in step.
        var parts = StartPopupParts.Build(this, Kit.SkillColor(skill), Kit.Title(TitleKey, new StringParameter(LevelParameter, "")), "coin", withGrade: true, withRuns: true, withStats: false, topPanel);
        membraneButton = parts.Frame.Membrane;
        closeButton = parts.Frame.Close;
        title = parts.title;
        grade = parts.grade!;
        repeatText = parts.repeatText!;
        tipMessageText = parts.tipMessageText;
        pricePanel = parts.pricePanel;
        factsPanel = parts.facts;
        priceText = parts.priceText;
        startButton = parts.startButton;
        startButton.onClick.AddListener(StartExam);
        SetActive(false);
    }

    public Label title { get; }

    public GradeStars grade { get; }

    public Label repeatText { get; }

    public Label tipMessageText { get; }

    public Node pricePanel { get; }

    public Node factsPanel { get; }

    public Label priceText { get; }

    public KitButton startButton { get; }

    public UserTopPanel topPanel { get; }
}
