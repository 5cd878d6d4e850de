/*
 * Runs the card loop of one exercise on top of the base lesson. ShowNextCard lets the base refill
 * or end the run, picks the word at the front of wordIdList, and takes choices, seconds and
 * preview from CardRules. The answer handlers let the base record the result, then play the word
 * and raise the signals handed to the tutorials.
 */
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>
/// The "Learn" screen: the card shows the native word and its picture, the user picks the course word.
/// A word not met yet comes first as a one-choice preview; many waiting repeats come back early.
/// </summary>
public sealed partial class Learn : Lesson
{
    public const string ScreenName = "Learn";
    public const int EarlyRepeatAbove = 4;

    public Learn()
        : base(ScreenName)
    {
    }

    public override Profile.SkillType skill => Profile.SkillType.Learn;

    public Signal OnCorrectAnswer { get; } = new();

    public Signal OnWrongAnswer { get; } = new();

    public Signal OnBackButton { get; } = new();

    /// <summary>
    /// JudgeThen tests the card before the base handler marks it recorded, so a second report of
    /// the same card neither plays audio nor raises the signal again.
    /// </summary>
    public override void AnswerCorrect(bool delayed) => JudgeThen(() => base.AnswerCorrect(delayed), () =>
    {
        questionControler.PlayAudio();
        OnCorrectAnswer.Invoke();
    });

    public override void AnswerWrong(bool delayed) => JudgeThen(() => base.AnswerWrong(delayed), () =>
    {
        questionControler.PlayAudio();
        OnWrongAnswer.Invoke();
    });

    public override void AnswerTimeout(bool delayed) => JudgeThen(() => base.AnswerTimeout(delayed), questionControler.PlayAudio);

    public override void AnswerHelp(bool delayed) => JudgeThen(() => base.AnswerHelp(delayed), questionControler.PlayAudio);

    public override void ShowNextCard()
    {
        base.ShowNextCard();
        // The base call may have ended the run; going on with an empty list would fail at
        // wordIdList[0].
        if (wordIdList.Count == 0 || isFinished)
        {
            return;
        }

        // The fifth waiting repeat triggers this: one word goes to the front of wordIdList and
        // four keep waiting.
        if (!IsExam && repeatWordIdList.Count > EarlyRepeatAbove)
        {
            Dictionary.ShuffleList(repeatWordIdList);
            // activeWordId is still the previous card's word here, so moving it to the back keeps
            // it from being asked twice in a row.
            if (repeatWordIdList[0] == activeWordId)
            {
                repeatWordIdList.RemoveAt(0);
                repeatWordIdList.Add(activeWordId);
            }

            wordIdList.Insert(0, repeatWordIdList[0]);
            repeatWordIdList.RemoveAt(0);
        }

        activeWordId = wordIdList[0];
        progressControler.SetActive(activeWordId);
        var profile = Profile.instance;
        var (choices, seconds, preview) = CardRules.Learn(IsExam, knownWordIdList.Contains(activeWordId), profile.GetWordProgressInPercent(skill, activeWordId));
        if (preview)
        {
            // Marked as known at once, so when the word returns its progress decides the choices,
            // two at least, and the timer is used.
            knownWordIdList.Add(activeWordId);
            questionControler.HideTimer();
        }
        else
        {
            // Has to come before ShowQuestion, which hides the timer again in lessons with the
            // timer effect off.
            questionControler.ShowTimer();
        }

        var withArticle = profile.wordArticle == Profile.ArticleType.WithArticle;
        var answers = ShowChoices(choices, Dictionary.SourceType.Course, withArticle);
        // The clip length can be read only once the voice is loaded, so minDelay is set in the
        // callback.
        ShowQuestion(seconds, withArticle, () => answers.minDelay = questionControler.GetAudioClipLength());
        HoldIfPaused();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        ArmTutorials(TutorialCatalog.Lesson, [questionControler, answerListControler, lessonMenuHelpButton], OnCorrectAnswer, OnWrongAnswer);
    }
}
