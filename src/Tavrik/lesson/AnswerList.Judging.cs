/*
 * Turns a pick, a time-out or a request for help into a result and schedules the end of the card.
 * Each entry point first asks MayJudge, then plays its sound, raises the matching event at once
 * and, unless the judgement is delayed, raises onNext after a wait. A delayed judgement leaves
 * isJudged false, so the confirming tap can be judged later. The wait is minDelay plus a factor
 * scaled by the user's mean answering time.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;

namespace Tavrik.Lesson;

// Judging one card: the sound, the immediate event, and the end of the card after its delay.
public sealed partial class AnswerList
{
    public const float MeanAnswerUnitMilliseconds = 4000;
    public const float ExamHighlightShare = 0.25f;

    public void AnswerCorrect(bool delayed)
    {
        if (!MayJudge)
        {
            return;
        }

        Play(correctAudioClip);
        // Tested first: with a single choice there was nothing to choose between, so the pick
        // counts as help.
        if (visibleAnswerAmount == 1)
        {
            Report(onHelp, Lesson.AnswerType.Help, helpDelay, delayed);
        }
        else if (answerAttempts > 1)
        {
            Report(onWrong, Lesson.AnswerType.Wrong, wrongDelay, delayed);
        }
        else
        {
            Report(onCorrect, Lesson.AnswerType.Correct, correctDelay, delayed);
        }
    }

    public void AnswerWrong(bool delayed)
    {
        if (!MayJudge)
        {
            return;
        }

        // Counted before the early return, so an ignored mistake still turns a later right pick
        // into Wrong.
        answerAttempts++;
        Play(wrongAudioClip);
        if (ignoreWrongAnswer)
        {
            return;
        }

        // With minDelay 0, wrongDelay 2 and a multiplier of 0.5, e is 1 s: the right choice lights
        // up after 0.25 s and the card ends after 1 s.
        var e = minDelay + (wrongDelay * CalculateDelayMultiplier());
        // Set before the event is raised, so a listener that calls back into judging is turned
        // away.
        isJudged |= !delayed;
        onWrong.Invoke(delayed);
        SetTimeout(ExamHighlightShare * e, ShowRightAnswer);
        if (!delayed)
        {
            SetTimeout(e, () => onNext.Invoke(new AnswerTypeEvent(Lesson.AnswerType.Wrong, timeToAnswer)));
        }
    }

    public void AnswerTimeout(bool delayed)
    {
        if (!MayJudge)
        {
            return;
        }

        Play(timeoutAudioClip);
        ShowRightAnswer();
        if (answerAttempts > 1)
        {
            Report(onWrong, Lesson.AnswerType.Wrong, timeoutDelay, delayed);
        }
        else
        {
            Report(onTimeout, Lesson.AnswerType.Timeout, timeoutDelay, delayed);
        }
    }

    public void AnswerHelp(bool delayed)
    {
        if (!MayJudge)
        {
            return;
        }

        Play(helpAudioClip);
        ShowRightAnswer();
        // An earlier mistake outweighs the help: the card reports Wrong and takes the wrong
        // answer's delay.
        if (answerAttempts > 1)
        {
            Report(onWrong, Lesson.AnswerType.Wrong, wrongDelay, delayed);
        }
        else
        {
            Report(onHelp, Lesson.AnswerType.Help, helpDelay, delayed);
        }
    }

    /// <summary>The user's mean answer time in units of 4 s, at most 1; 0 with the delay effect off. Adds one sample.</summary>
    public float CalculateDelayMultiplier()
    {
        if (!Profile.instance.effects.questionDelay)
        {
            return 0;
        }

        // The totals are not reset by Fill, so the mean runs across cards. Samples of 1000 and
        // 3000 ms give a mean of 2000 and a multiplier of 0.5; a mean of 4000 or more gives 1.
        totalAnswerTime += (Now - showTime).TotalMilliseconds;
        totalAnswerAmount++;
        return Math.Min(1f, (float)(totalAnswerTime / totalAnswerAmount) / MeanAnswerUnitMilliseconds);
    }

    private void Report(Tavrik.Platform.Signal<bool> signal, Lesson.AnswerType type, float factor, bool delayed)
    {
        var delay = minDelay + (factor * CalculateDelayMultiplier());
        isJudged |= !delayed;
        signal.Invoke(delayed);
        if (!delayed)
        {
            SetTimeout(delay, () => onNext.Invoke(new AnswerTypeEvent(type, timeToAnswer)));
        }
    }

    // A card is judged once, and never while its screen says it must wait (a tutorial page, the pause screen).
    private bool MayJudge => !isJudged && (canJudge?.Invoke() ?? true);

    private void ShowRightAnswer()
    {
        // Without a visible right choice there is nothing to light up.
        if (GetCorrectAnswer() is { } right)
        {
            right.SetCorrectSprite();
            right.HalfPulsAnimation();
        }
    }

    private static void Play(Tavrik.Platform.Audio.AudioClip? clip)
    {
        if (clip != null)
        {
            AudioManager.instance?.PlaySoundClip(clip);
        }
    }
}
