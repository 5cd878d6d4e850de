/*
 * Ends a run in one of four ways: a completed lesson, a passed or a failed exam, or a completed
 * custom lesson. Each way first goes through Finish, which lets only the first caller on and
 * pauses the question timer, then builds a LessonResult with LessonScore and gives it to
 * ShowResult, which opens the matching popup. A completed lesson and a passed exam then update the
 * achievements. A custom run sends no analytics report, at its start or its end.
 */
using Tavrik.Core.UserData;
using Tavrik.Economy.Achievements;
using Tavrik.Navigation.Results;
using Tavrik.Online.Analytics;
using Tavrik.Platform;

namespace Tavrik.Lesson;

// The four ways a run ends. Each computes the run's numbers and hands them to its result popup,
// which stores the record and the experience points, then sends the analytics report of the end.
public abstract partial class Lesson
{
    /// <summary>The numbers handed to the last result popup; none while the run goes on.</summary>
    public LessonResult? result { get; private set; }

    public virtual void LessonComplete()
    {
        CompleteLesson();
        ReportEvent("lesson_complete", withId: true);
    }

    public virtual void ExamPassed()
    {
        PassExam();
        ReportEvent("exam_passed", withId: false);
        // A second event carries the level in its name, as "learn_exam_passed_3", beside the plain
        // one that has it as a parameter. The ready check inside ReportEvent ends only that call,
        // so this one needs its own.
        if (UniversalAnalyticsApp.instance.isReady)
        {
            UniversalAnalyticsEvents.instance.LogEvent($"{skill.ToString().ToLowerInvariant()}_exam_passed_{Decimal(level)}", []);
        }
    }

    public virtual void ExamFailed()
    {
        if (Finish("Exam Failed"))
        {
            // Wrong answers do not lower an exam's percent, and halves round to the even number: 7
            // of 10 gives 70, 1 of 8 gives 12 from 12.5.
            ShowResult(new LessonResult(LessonResult.Kind.ExamFailed, skill, level, id, LessonScore.ExamPercent(totalCorrectAnswer, totalQuestion), 0, 0, 0, lessonType));
        }

        ReportEvent("exam_failed", withId: false);
    }

    public void CustomComplete()
    {
        if (Finish("Custom Complete"))
        {
            // Level and id are 0 because the custom popup takes neither. Seconds rounds up: 95.2
            // in all with 10 paused gives 86.
            ShowResult(new LessonResult(
                LessonResult.Kind.CustomComplete,
                skill,
                0,
                0,
                LessonScore.LessonPercent(totalCorrectAnswer, totalWrongAnswer, totalQuestion),
                LessonScore.Seconds(totalTime, totalTimeWhilePaused),
                0,
                0,
                lessonType));
        }
    }

    /// <summary>The analytics report of the screen's skill, as "learn_lesson_complete" with its level and id.</summary>
    private void ReportEvent(string what, bool withId)
    {
        if (!UniversalAnalyticsApp.instance.isReady)
        {
            return;
        }

        var name = $"{skill.ToString().ToLowerInvariant()}_{what}";
        var parameters = withId
            ? new[] { new Parameter("level", Decimal(level)), new Parameter("id", Decimal(id)) }
            : new[] { new Parameter("level", Decimal(level)) };
        UniversalAnalyticsEvents.instance.LogEvent(name, parameters);
    }

    /// <summary>The analytics start report of a lesson or an exam.</summary>
    private void ReportStart()
    {
        if (lessonType == Profile.LessonType.Lesson)
        {
            ReportEvent("lesson_start", withId: true);
        }
        else if (IsExam)
        {
            ReportEvent("exam_start", withId: false);
        }
    }

    private void CompleteLesson()
    {
        if (!Finish("Lesson Complete"))
        {
            return;
        }

        var profile = Profile.instance;
        // Must be read before ShowResult, whose popup stores the new record: the points need the
        // stamp of the previous run and the coins the count of earlier ones.
        var record = profile.GetLessonProgress(skill, id);
        // With 9 right and 1 wrong of 10 the percent is 80. With the default rewards 5 earlier
        // runs give 20 + (60 - 20 - 15) = 45 coins, and from 14 on it stays 20. Level 5 is worth
        // up to 5 * 10 points; 15 minutes after the last run the share is about 0.29, so 14.6
        // rounds up to 15.
        var outcome = new LessonResult(
            LessonResult.Kind.LessonComplete,
            skill,
            level,
            id,
            LessonScore.LessonPercent(totalCorrectAnswer, totalWrongAnswer, totalQuestion),
            LessonScore.Seconds(totalTime, totalTimeWhilePaused),
            LessonScore.Experience(Profile.UnixTimestamp, record.uTimestamp, level, LessonScore.LessonExperienceFactor),
            LessonScore.Coins(record.count, minReward, maxReward, rewardPenaltyPerLessonRepeat),
            lessonType);
        ShowResult(outcome);

        var perfect = IsPerfect;
        var achievements = AchievementManager.instance;
        if (perfect)
        {
            achievements?.UpdateStep(eStepType.LessonPerfect, 1);
        }

        // Sent after an imperfect lesson too, with 0, while LessonPerfect gets a step only from a
        // perfect one.
        achievements?.UpdateStep(eStepType.LessonPerfectStick, perfect ? 1 : 0);
        var skillStep = skill switch
        {
            Profile.SkillType.Learn => eStepType.LearnLessonsMastered,
            Profile.SkillType.Listen => eStepType.ListenLessonsMastered,
            _ => eStepType.WriteLessonsMastered,
        };
        // Counted after ShowResult, so that the record stored by the popup can be part of the
        // totals.
        achievements?.UpdateStep(skillStep, profile.GetLessonsMasteredCount([skill]));
        achievements?.UpdateStep(eStepType.TotalLessonsMastered, profile.GetLessonsMasteredCount([.. Profile.Skills]));
    }

    private void PassExam()
    {
        if (!Finish("Exam Passed"))
        {
            return;
        }

        // An exam's record is looked up under the negated level, so level 3 is read as -3. Its
        // stamp has to be taken before the popup stores the new one.
        var record = Profile.instance.GetLessonProgress(skill, -level);
        ShowResult(new LessonResult(
            LessonResult.Kind.ExamPassed,
            skill,
            level,
            id,
            LessonScore.ExamPercent(totalCorrectAnswer, totalQuestion),
            0,
            LessonScore.Experience(Profile.UnixTimestamp, record.uTimestamp, level, LessonScore.ExamExperienceFactor),
            0,
            lessonType));
        var perfect = IsPerfect;
        if (perfect)
        {
            AchievementManager.instance?.UpdateStep(eStepType.ExamPerfect, 1);
        }

        AchievementManager.instance?.UpdateStep(eStepType.ExamPerfectStick, perfect ? 1 : 0);
    }

    private bool IsPerfect => hintUsedTimes == 0 && totalWrongAnswer == 0;

    /// <summary>
    /// Claims the end of the run: true for the first caller, false for later ones, which then skip
    /// the result and the achievements. StartRun sets isFinished itself for an empty word list, so
    /// such a run gets no result and no percent is divided by zero questions.
    /// </summary>
    private bool Finish(string logLine)
    {
        if (isFinished)
        {
            return false;
        }

        // Set before the popup opens; ShowTutorial and ReplayTutorial read it to show no tutorial
        // over a finished run.
        isFinished = true;
        questionControler.timer?.Pause();
        if (isDebugBuild)
        {
            Log.Info(logLine);
        }

        return true;
    }

    // The popup stores the record, the experience and the level; the controller only hands over the numbers.
    private void ShowResult(LessonResult outcome)
    {
        result = outcome;
        switch (outcome.kind)
        {
            case LessonResult.Kind.LessonComplete:
                LessonCompletePopup.CreateInstance(() => new LessonCompletePopup(), popupLayer)
                    .Show(outcome.skill, outcome.level, outcome.id, outcome.progress, outcome.time, outcome.expPoints, outcome.reward);
                break;
            case LessonResult.Kind.ExamPassed:
                ExamPassedPopup.CreateInstance(() => new ExamPassedPopup(), popupLayer)
                    .Show(outcome.skill, outcome.level, outcome.progress, outcome.expPoints);
                break;
            case LessonResult.Kind.ExamFailed:
                ExamFailedPopup.CreateInstance(() => new ExamFailedPopup(), popupLayer)
                    .Show(outcome.skill, outcome.level, outcome.progress);
                break;
            // CustomComplete lands here, and so would a new kind without its own case.
            default:
                CustomCompletePopup.CreateInstance(() => new CustomCompletePopup(), popupLayer)
                    .Show(outcome.skill, outcome.progress, outcome.time, outcome.lessonType);
                break;
        }
    }

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
