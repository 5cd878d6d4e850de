using System.Numerics;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Economy.Achievements;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Text;

namespace Tavrik.Lesson;

// The aids around the cards: the free help of lessons, the paid exam menu, the hearts, the fix
// offer of exams in fix mode and the deletion of a new word.
public abstract partial class Lesson
{
    public const int ExamClockPrice = Profile.ExamClockPrice;
    public const int ExamHelpPrice = Profile.ExamHelpPrice;
    public const int ExamPassPrice = Profile.ExamPassPrice;
    public const float ExamClockSeconds = 10;
    public const int DeletableWordsPerLevel = 5;
    public const float BrokenHeartStartScale = 0.1256f;
    public const float BrokenHeartJump = 20;
    public const float BrokenHeartFlySeconds = 0.75f;
    public const float BrokenHeartSplit = 20;
    public const float BrokenHeartSplitSeconds = 0.5f;
    public const float BrokenHeartFadeSeconds = 0.3f;

    public Node lessonMenu { get; protected set; } = null!;

    public Node examMenu { get; protected set; } = null!;

    public ButtonAnimated lessonMenuHelpButton { get; protected set; } = null!;

    public ButtonAnimated examMenuClockButton { get; protected set; } = null!;

    public Label examMenuClockText { get; protected set; } = null!;

    public ButtonAnimated examMenuHelpButton { get; protected set; } = null!;

    public Label examMenuHelpText { get; protected set; } = null!;

    public ButtonAnimated examMenuPassButton { get; protected set; } = null!;

    public Label examMenuPassText { get; protected set; } = null!;

    public Node heartBox { get; protected set; } = null!;

    public Label heartCounterText { get; protected set; } = null!;

    /// <summary>Two halves that split when an exam heart is lost; rests where it was laid out.</summary>
    public Node brokenHeart { get; protected set; } = null!;

    public void EnableLessonExamMenu() => SetMenuInteractable(isAwaitingAnswer && !isPaused);

    public void DisableLessonExamMenu() => SetMenuInteractable(false);

    /// <summary>The free help of lessons: the answer is shown and the word comes back later.</summary>
    public void LessonHelp()
    {
        if (!isAwaitingAnswer)
        {
            return;
        }

        ShowHelpAnswer();
        hintUsedTimes++;
        AchievementManager.instance?.UpdateStep(eStepType.HintUsed, 1);
    }

    /// <summary>More time on an exam card, paid through the top bar's wallet.</summary>
    public void ExamClock() => Pay(ExamClockPrice, true, () =>
    {
        if (isAwaitingAnswer)
        {
            questionControler.timer?.AddTime(ExamClockSeconds);
        }
    });

    /// <summary>The paid help of exams: like the lesson help, without counting a hint.</summary>
    public void ExamHelp() => Pay(ExamHelpPrice, true, () =>
    {
        if (isAwaitingAnswer)
        {
            ShowHelpAnswer();
        }
    });

    /// <summary>Offers to end the exam as passed with the answers given so far.</summary>
    public void ExamPass()
    {
        var popup = SkipExamPopup.CreateInstance(() => new SkipExamPopup(), popupLayer);
        popup.OnSkip.RemoveAllListeners();
        popup.OnSkip.AddListener(() => Pay(ExamPassPrice, false, () =>
        {
            if (!isFinished)
            {
                questionControler.timer?.Pause();
                ExamPassed();
            }
        }));
        popup.Show();
    }

    /// <summary>The broken-heart animation of a lost exam heart: it flies out of the heart box, splits and fades.</summary>
    protected virtual void ShowBrokenHeart()
    {
        var rest = brokenHeart.Position;
        var left = brokenHeart.Children[0];
        var right = brokenHeart.Children[1];
        brokenHeart.KillTweens(complete: true);
        brokenHeart.SetActive(true);
        brokenHeart.Position = rest + (heartBox.CanvasCenter - brokenHeart.CanvasCenter);
        brokenHeart.Scale = new Vector2(BrokenHeartStartScale);
        brokenHeart.Animate()
            .Jump(rest, BrokenHeartJump, 1, BrokenHeartFlySeconds, Ease.OutQuad)
            .ScaleTo(1, BrokenHeartFlySeconds, Ease.OutQuad)
            .Then()
            .Step(Split(left, -BrokenHeartSplit))
            .Step(Split(right, BrokenHeartSplit))
            .Then()
            .FadeTo(0, BrokenHeartFadeSeconds, Ease.OutSine)
            .Call(() =>
            {
                brokenHeart.SetActive(false);
                brokenHeart.Alpha = 1;
                left.Position = right.Position = Vector2.Zero;
            });
    }

    private static Sequence Split(Node half, float by) =>
        new Sequence(half).MoveBy(new Vector2(by, 0), BrokenHeartSplitSeconds, Ease.OutBounce);

    /// <summary>Exams in fix mode: a wrong answer may be fixed (counted right) instead of kept.</summary>
    protected virtual void OfferToFixMistake(List<Action<Action>> steps)
    {
        void Continue()
        {
            steps.Add(questionControler.ShowWrong);
            Run(WaitAllAction(steps, ShowNextCard, TransitionTimeout));
            isContinueExam = true;
        }

        if (fixMistakeUsed >= maxFixMistake || isContinueExam)
        {
            Continue();
            return;
        }

        var popup = FixMistakePopup.CreateInstance(() => new FixMistakePopup(), popupLayer);
        popup.OnFixMistake.RemoveAllListeners();
        popup.OnFixMistake.AddListener(() => FixMistake(steps));
        popup.OnContinueExam.RemoveAllListeners();
        popup.OnContinueExam.AddListener(Continue);
        popup.OnClose.RemoveAllListeners();
        popup.OnClose.AddListener(Continue);
        popup.Show();
    }

    /// <summary>Takes a fix for the current card: the dot turns right and the exam goes on.</summary>
    protected void FixMistake(List<Action<Action>> steps)
    {
        fixMistakeUsed++;
        progressControler.SetCorrect(activeWordId);
        steps.Add(questionControler.ShowCorrect);
        Run(WaitAllAction(steps, ShowNextCard, TransitionTimeout));
    }

    /// <summary>The preview card's delete button: asks, then drops the word from the user's lessons of this skill.</summary>
    public virtual void DeleteWord(string wordId)
    {
        var profile = Profile.instance;
        var popup = DeleteWordPopup.CreateInstance(() => new DeleteWordPopup(), popupLayer);
        popup.onDelete.RemoveAllListeners();
        popup.onDelete.AddListener(() => ConfirmDeleteWord(wordId));
        popup.Show(profile.GetIngoreWordCount(skill), profile.GetUserLevel(skill) * DeletableWordsPerLevel);
    }

    protected void ConfirmDeleteWord(string wordId)
    {
        if (!isAwaitingAnswer)
        {
            return;
        }

        cardRecorded = true;
        Profile.instance.AddIgnoreWord(skill, wordId);
        Profile.instance.Save();
        progressControler.SetCorrect(activeWordId);
        wordIdList.Remove(activeWordId);
        totalCorrectAnswer++;
        ShowNextCard();
    }

    // The wallet never runs short; a request while the top bar still counts is ignored and never answers.
    private static void Pay(int price, bool instantly, Action paid)
    {
        if (Tavrik.Economy.Wallet.UserMenu.instance is { } bar)
        {
            bar.RemoveCoin(price, false, ok =>
            {
                if (ok)
                {
                    paid();
                }
            }, instantly);
        }
        else
        {
            paid();
        }
    }

    private void ShowHelpAnswer()
    {
        answerListControler?.AnswerHelp(false);
        letterListControler?.AnswerHelp();
    }

    private void ShowMenus()
    {
        lessonMenu.SetActive(!IsExam);
        examMenu.SetActive(IsExam);
        lessonMenuHelpButton.onClick.AddListener(LessonHelp);
        examMenuClockButton.onClick.AddListener(ExamClock);
        examMenuHelpButton.onClick.AddListener(ExamHelp);
        examMenuPassButton.onClick.AddListener(ExamPass);
        examMenuClockText.Text = ExamClockPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        examMenuHelpText.Text = ExamHelpPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        examMenuPassText.Text = ExamPassPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        DisableLessonExamMenu();
    }

    private void RefreshHeartBox()
    {
        heartBox.SetActive(IsExam && heartCounter > 0);
        heartCounterText.Text = heartCounter.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void SetMenuInteractable(bool on)
    {
        lessonMenuHelpButton.interactable = on;
        examMenuClockButton.interactable = on;
        examMenuHelpButton.interactable = on;
        examMenuPassButton.interactable = on;
    }
}
