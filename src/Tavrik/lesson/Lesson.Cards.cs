using System.Collections;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Economy.Achievements;
using Tavrik.Platform;

namespace Tavrik.Lesson;

// The card cycle: the base part of showing a card, the four answer handlers and the transition.
public abstract partial class Lesson
{
    /// <summary>The longest a transition waits for its hide steps, pauses included.</summary>
    public const float TransitionTimeout = 2.0f;

    // One judgement and one transition per card, whatever reports it: keys, buttons, the timer or a resume.
    private bool cardRecorded;
    private bool cardClosing;

    /// <summary>True while the shown card waits for its answer.</summary>
    public bool isAwaitingAnswer => !isFinished && !cardRecorded && !string.IsNullOrEmpty(activeWordId);

    /// <summary>True when an answer may be judged now: the card waits and no tutorial page or pause screen covers it.</summary>
    public bool CanJudge() => isAwaitingAnswer && !isPaused && !Tutorial.IsAnyShowing && !GamePausedPopup.IsPaused;

    /// <summary>True between <see cref="Pause"/> and <see cref="Resume"/>: the timer stands and nothing is judged.</summary>
    public bool isPaused { get; private set; }

    /// <summary>The base part of a card: releases the last card's assets, then refills or ends the run.</summary>
    public virtual void ShowNextCard()
    {
        if (isFinished)
        {
            return;
        }

        // The last card's pictures go with its bundles; nothing may draw them afterwards.
        questionControler.ReleasePictures();
        answerListControler?.ReleasePictures();
        Tavrik.Core.Content.AssetManager.instance.UnloadAllBundles();
        cardRecorded = false;
        cardClosing = false;
        if (wordIdList.Count > 0)
        {
            RefreshHeartBox();
            return;
        }

        if (IsExam && skipExamFail > 0)
        {
            if (totalWrongAnswer - fixMistakeUsed <= 0)
            {
                ExamPassed();
            }
            else
            {
                ExamFailed();
            }

            return;
        }

        if (repeatWordIdList.Count > 0)
        {
            wordIdList.AddRange(repeatWordIdList);
            repeatWordIdList.Clear();
            Dictionary.ShuffleList(wordIdList);
            MoveToEndIfFirst(wordIdList, activeWordId);
            RefreshHeartBox();
            return;
        }

        if (IsExam)
        {
            ExamPassed();
        }
        else if (lessonType == Profile.LessonType.Lesson)
        {
            LessonComplete();
        }
        else
        {
            CustomComplete();
        }
    }

    public virtual void AnswerCorrect(bool delayed)
    {
        if (!BeginAnswer(delayed))
        {
            return;
        }

        progressControler.SetCorrect(activeWordId);
        wordIdList.Remove(activeWordId);
        totalCorrectAnswer++;
        Profile.instance.IncWordProgressCorrect(skill, activeWordId);
        AchievementManager.instance?.UpdateStep(IsExam ? eStepType.ExamCorrectAnswer : eStepType.LessonCorrectAnswer, 1);
        UpdateWordsMasteredCounter();
    }

    public virtual void AnswerWrong(bool delayed)
    {
        if (!BeginAnswer(delayed))
        {
            return;
        }

        progressControler.SetWrong(activeWordId);
        MoveToRepeat();
        totalWrongAnswer++;
        Profile.instance.IncWordProgressWrong(skill, activeWordId);
        if (IsExam && heartCounter > 0)
        {
            ShowBrokenHeart();
        }

        AchievementManager.instance?.UpdateStep(IsExam ? eStepType.ExamWrongAnswer : eStepType.LessonWrongAnswer, 1);
        UpdateWordsMasteredCounter();
    }

    public virtual void AnswerTimeout(bool delayed)
    {
        if (BeginAnswer(delayed))
        {
            progressControler.RestoreActive(activeWordId);
            MoveToRepeat();
        }
    }

    public virtual void AnswerHelp(bool delayed)
    {
        if (BeginAnswer(delayed))
        {
            progressControler.RestoreActive(activeWordId);
            MoveToRepeat();
        }
    }

    /// <summary>The transition after a judged card: hide the answers, slide the card out, then go on.</summary>
    public void NextCard(AnswerType type, float timeToAnswer)
    {
        if (isFinished || cardClosing || !cardRecorded)
        {
            return;
        }

        cardClosing = true;
        var steps = new List<Action<Action>>();
        if (answerListControler != null)
        {
            steps.Add(answerListControler.HideAnswerList);
        }

        if (letterListControler != null)
        {
            steps.Add(letterListControler.HideLetterList);
        }

        totalTime += timeToAnswer;
        var wrongInExam = IsExam && type is AnswerType.Wrong or AnswerType.Timeout;
        if (wrongInExam && skipExamFail > 0)
        {
            OfferToFixMistake(steps);
            return;
        }

        Action final = ShowNextCard;
        if (wrongInExam)
        {
            if (heartCounter <= 0)
            {
                final = ExamFailed;
            }
            else
            {
                heartCounter--;
            }

            steps.Add(questionControler.ShowWrong);
        }
        else
        {
            steps.Add(type switch
            {
                AnswerType.Correct => questionControler.ShowCorrect,
                AnswerType.Wrong => questionControler.ShowWrong,
                _ => questionControler.ShowTimeout,
            });
        }

        Run(WaitAllAction(steps, final, TransitionTimeout));
    }

    /// <summary>Starts every step at once and runs the final step when all have called back, or after the timeout.</summary>
    public IEnumerator WaitAllAction(List<Action<Action>> steps, Action? final, float timeout)
    {
        var counter = steps.Count;
        foreach (var step in steps)
        {
            step(() => counter--);
        }

        var clock = App!.Clock;
        var start = clock.GetTimestamp();
        while (counter > 0 && clock.GetElapsedTime(start).TotalSeconds < timeout)
        {
            yield return Wait.EndOfFrame;
        }

        final?.Invoke();
    }

    public void Pause()
    {
        if (isPaused)
        {
            return;
        }

        isPaused = true;
        pauseStartTime = App.Current.Clock.GetLocalNow().DateTime;
        questionControler.Pause();
        answerListControler?.DisableInput(false);
        DisableLessonExamMenu();
    }

    public void Resume()
    {
        if (!isPaused)
        {
            return;
        }

        isPaused = false;
        totalTimeWhilePaused += (float)(App.Current.Clock.GetLocalNow().DateTime - pauseStartTime).TotalSeconds;

        // A card that was judged before the pause stays judged: its choices and menu stay off.
        if (!isAwaitingAnswer)
        {
            return;
        }

        answerListControler?.EnableInput();
        EnableLessonExamMenu();
        questionControler.Resume();
    }

    /// <summary>Runs a base answer handler, then the screen's reaction when the card could be judged as it came.</summary>
    protected void JudgeThen(Action record, Action reaction)
    {
        var accepted = CanJudge();
        record();
        if (accepted)
        {
            reaction();
        }
    }

    /// <summary>Shows the card's choices: other words of the run's lessons and the card's own, shuffled, named from <paramref name="source"/>.</summary>
    protected AnswerList ShowChoices(int choices, Dictionary.SourceType source, bool withArticle)
    {
        var list = Dictionary.instance.GetAnswerWordIdList(wordListCourse, wordListNative, activeWordId, choices - 1);
        list.Add(activeWordId);
        Dictionary.ShuffleList(list);
        var answers = answerListControler!;
        answers.ShowAnswerList(list, activeWordId, source, Dictionary.SourceType.Course, withArticle);
        answers.EnableInput();
        return answers;
    }

    /// <summary>Sets the card's timer (hidden in a lesson without the timer effect) and shows its question; <paramref name="onAssetsReady"/> runs once its voice is loaded.</summary>
    protected void ShowQuestion(float seconds, bool withArticle, Action onAssetsReady)
    {
        if (!IsExam && !Profile.instance.effects.questionWithTimer)
        {
            questionControler.HideTimer();
        }

        questionControler.timer!.timeAmount = seconds;
        questionControler.OnAssetsReady.RemoveAllListeners();
        questionControler.OnAssetsReady.AddListener(onAssetsReady);
        questionControler.ShowQuestion(skill, activeWordId, withArticle, "", EnableLessonExamMenu);
    }

    /// <summary>A card shown during a pause (under a tutorial) waits with its timer standing and its choices off.</summary>
    protected void HoldIfPaused()
    {
        if (isPaused)
        {
            questionControler.Pause();
            answerListControler?.DisableInput(false);
        }
    }

    public void UpdateWordsMasteredCounter()
    {
        var step = skill switch
        {
            Profile.SkillType.Learn => eStepType.LearnWordsMastered,
            Profile.SkillType.Listen => eStepType.ListenWordsMastered,
            _ => eStepType.WriteWordsMastered,
        };
        AchievementManager.instance?.UpdateStep(step, (long)MathF.Ceiling(Profile.instance.GetSkillScore([skill])));
    }

    /// <summary>Marks the card answered once; false when nothing more is to be done (delayed, or already recorded).</summary>
    private bool BeginAnswer(bool delayed)
    {
        if (!CanJudge())
        {
            return false;
        }

        answerListControler?.DisableInput(delayed);
        letterListControler?.DisableInput();
        DisableLessonExamMenu();
        questionControler.timer?.Pause();
        if (delayed)
        {
            return false;
        }

        cardRecorded = true;
        return true;
    }

    private void MoveToRepeat()
    {
        wordIdList.Remove(activeWordId);
        repeatWordIdList.Add(activeWordId);
    }

    private static void MoveToEndIfFirst(List<string> list, string wordId)
    {
        if (list.Count > 1 && list[0] == wordId)
        {
            list.RemoveAt(0);
            list.Add(wordId);
        }
    }
}
