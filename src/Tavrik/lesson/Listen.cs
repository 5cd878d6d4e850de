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

    public override void AnswerCorrect(bool delayed)
    {
        var accepted = CanJudge();
        base.AnswerCorrect(false);
        if (accepted)
        {
            questionControler.Reveal();
            OnCorrectAnswer.Invoke();
        }
    }

    public override void AnswerWrong(bool delayed)
    {
        var accepted = CanJudge();
        base.AnswerWrong(false);
        if (accepted)
        {
            questionControler.Reveal();
            OnWrongAnswer.Invoke();
        }
    }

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
        if (wordIdList.Count == 0 || isFinished)
        {
            return;
        }

        activeWordId = wordIdList[0];
        progressControler.SetActive(activeWordId);
        var profile = Profile.instance;
        var (choices, seconds) = CardRules.Listen(IsExam, profile.GetWordProgressInPercent(skill, activeWordId));
        var withArticle = profile.wordArticle == Profile.ArticleType.WithArticle;
        var list = Dictionary.instance.GetAnswerWordIdList(wordListCourse, wordListNative, activeWordId, choices - 1);
        list.Add(activeWordId);
        Dictionary.ShuffleList(list);
        var answers = answerListControler!;
        answers.ShowAnswerList(list, activeWordId, Dictionary.SourceType.Native, Dictionary.SourceType.Course, false);
        answers.EnableInput();
        if (!IsExam && !profile.effects.questionWithTimer)
        {
            questionControler.HideTimer();
        }

        if (isDebugBuild)
        {
            Log.Info("Answer: " + Dictionary.instance.GetWordById(Dictionary.SourceType.Native, activeWordId).name);
        }

        questionControler.timer!.timeAmount = seconds;
        questionControler.OnAssetsReady.RemoveAllListeners();
        questionControler.OnAssetsReady.AddListener(questionControler.PlayAudio);
        questionControler.ShowQuestion(skill, activeWordId, withArticle, "", EnableLessonExamMenu);
        HoldIfPaused();
    }

    public override void LessonComplete()
    {
        base.LessonComplete();
        ReportEnd(LessonResult.Kind.LessonComplete);
    }

    public override void ExamPassed()
    {
        base.ExamPassed();
        ReportEnd(LessonResult.Kind.ExamPassed);
    }

    public override void ExamFailed()
    {
        base.ExamFailed();
        ReportEnd(LessonResult.Kind.ExamFailed);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        ReportStart();
        if (IsExam)
        {
            Tavrik.Navigation.SideMenu.instance?.HideTutorial();
        }

        ArmTutorials(TutorialCatalog.RepeatAudio, [questionControler], OnCorrectAnswer, OnWrongAnswer);
    }
}
