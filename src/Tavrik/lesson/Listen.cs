/*
 * Runs the lesson in which a word is heard and its native meaning is chosen. ShowNextCard takes
 * the first id of wordIdList, marks its dot, gets the choice count and seconds from CardRules,
 * then shows the choices and the card. The Answer overrides join the base judging with
 * questionControler.Reveal, and a right or wrong answer also raises the signal that OnStarted
 * passes to the tutorials.
 */
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>
/// The "Listen" screen: the card plays the course word and the user picks its native meaning. The
/// card keeps the word's picture and names covered until the answer is recorded.
/// </summary>
public sealed partial class Listen : Lesson
{
    public const string ScreenName = "Listen";

    public Listen()
        : base(ScreenName)
    {
    }

    public override Profile.SkillType skill => Profile.SkillType.Listen;

    public Signal OnCorrectAnswer { get; } = new();

    public Signal OnWrongAnswer { get; } = new();

    public Signal OnBackButton { get; } = new();

    // The first pick is recorded at once, whatever the choice list asks.
    public override void AnswerCorrect(bool delayed) => JudgeThen(() => base.AnswerCorrect(false), () =>
    {
        // Uncovering comes before the signal, so its listeners already find the word shown.
        questionControler.Reveal();
        OnCorrectAnswer.Invoke();
    });

    public override void AnswerWrong(bool delayed) => JudgeThen(() => base.AnswerWrong(false), () =>
    {
        questionControler.Reveal();
        OnWrongAnswer.Invoke();
    });

    /// <summary>
    /// With delayed true the card stays covered; only the undelayed call shows the word.
    /// </summary>
    public override void AnswerTimeout(bool delayed)
    {
        base.AnswerTimeout(delayed);
        if (!delayed)
        {
            questionControler.Reveal();
        }
    }

    public override void AnswerHelp(bool delayed)
    {
        base.AnswerHelp(delayed);
        if (!delayed)
        {
            questionControler.Reveal();
        }
    }

    public override void ShowNextCard()
    {
        base.ShowNextCard();
        // Without this return an empty list would make the index below throw.
        if (wordIdList.Count == 0 || isFinished)
        {
            return;
        }

        activeWordId = wordIdList[0];
        progressControler.SetActive(activeWordId);
        var profile = Profile.instance;
        var (choices, seconds) = CardRules.Listen(IsExam, profile.GetWordProgressInPercent(skill, activeWordId));
        var withArticle = profile.wordArticle == Profile.ArticleType.WithArticle;
        // The choices are native names without article; the profile's article setting goes to the
        // card alone.
        ShowChoices(choices, Dictionary.SourceType.Native, withArticle: false);
        if (isDebugBuild)
        {
            Log.Info("Answer: " + Dictionary.instance.GetWordById(Dictionary.SourceType.Native, activeWordId).name);
        }

        // PlayAudio is handed over as a callback because the card's clips are set only after its
        // assets have loaded.
        ShowQuestion(seconds, withArticle, questionControler.PlayAudio);
        HoldIfPaused();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (IsExam)
        {
            Tavrik.Navigation.SideMenu.instance?.HideTutorial();
        }

        ArmTutorials(TutorialCatalog.RepeatAudio, [questionControler], OnCorrectAnswer, OnWrongAnswer);
    }
}
