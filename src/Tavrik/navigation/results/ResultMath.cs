using System.Globalization;

namespace Tavrik.Navigation.Results;

/// <summary>The arithmetic of the result popups, free of the scene.</summary>
public static class ResultMath
{
    public const int MaxGrade = 3;

    /// <summary>The factor the doubling offer applies to a lesson's coins.</summary>
    public const float DoubleFactor = 2;

    /// <summary>Hours from midnight in which a finished lesson counts as learning at night.</summary>
    public const int NightEndHour = 4;

    /// <summary>Stars for a score in percent: floor(score / 100 x 3), none at 0 or below.</summary>
    public static int Grade(int progress) => Math.Clamp((int)MathF.Floor(progress / 100f * MaxGrade), 0, MaxGrade);

    /// <summary>Seconds as "mm:ss"; whole hours are dropped and a negative time shows as 00:00.</summary>
    public static string FormatTime(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return time.Minutes.ToString("00", CultureInfo.InvariantCulture) + ":" + time.Seconds.ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>The reward after a successful doubling, rounding halves to even.</summary>
    public static int Multiply(int reward, float factor) => (int)Math.Round(factor * reward, MidpointRounding.ToEven);

    /// <summary>The factor as the doubling offer writes it ("2", "1.5").</summary>
    public static string FormatFactor(float factor) => factor.ToString("###.##", CultureInfo.InvariantCulture);

    /// <summary>The candidate with the lowest score; among equal lowest the first in the given (shuffled) order.</summary>
    public static LessonProgressScore? PickLowest(IReadOnlyList<LessonProgressScore> candidates)
    {
        LessonProgressScore? pick = null;
        foreach (var candidate in candidates)
        {
            if (pick == null || candidate.score < pick.score)
            {
                pick = candidate;
            }
        }

        return pick;
    }

    /// <summary>How a lesson today changes the streak of practice days since the last practice.</summary>
    public static PracticeDay CompareDays(DateTime lastPractice, DateTime now) => (now.Date - lastPractice.Date).TotalDays switch
    {
        0 => PracticeDay.Same,
        1 => PracticeDay.Next,
        _ => PracticeDay.Gap,
    };

    /// <summary>What one failure adds to the exam's fail counter: more for a higher score when skipping is earned by score.</summary>
    public static float FailIncrement(float skipExamFail, int progress) =>
        skipExamFail > 0 ? Tavrik.Core.UserData.Profile.ExamSkipAfterFailCount / skipExamFail * progress / 100f : 1;

    public static bool IsNight(int hour) => hour is >= 0 and <= NightEndHour;
}
