namespace Tavrik.Lesson;

/// <summary>The numbers of a finished run: percents, seconds, coins and experience points, in single precision.</summary>
public static class LessonScore
{
    public const int DefaultMinReward = 20;
    public const int DefaultMaxReward = 60;
    public const int DefaultRewardPenalty = 3;
    public const int LessonExperienceFactor = 10;
    public const int ExamExperienceFactor = 20;
    public const float FullExperienceMinutes = 30;
    public const int MaxFibIndex = 80;
    public const int HowToFinishAfter = 2;

    private static readonly long[] Fib = BuildFib();

    /// <summary>Right minus wrong over the questions, in percent; negative when wrong answers outnumber right ones.</summary>
    public static int LessonPercent(int correct, int wrong, int questions) =>
        Nearest((float)(correct - wrong) / (float)questions * 100f);

    public static int ExamPercent(int correct, int questions) => Nearest((float)correct / (float)questions * 100f);

    /// <summary>Seconds of the run without the paused ones, rounded up.</summary>
    public static int Seconds(float totalTime, float pausedTime) => (int)MathF.Ceiling(totalTime - pausedTime);

    /// <summary>The coin reward, smaller for each earlier run of the lesson down to the minimum.</summary>
    public static int Coins(int earlierRuns, int minReward = DefaultMinReward, int maxReward = DefaultMaxReward, int penalty = DefaultRewardPenalty) =>
        minReward + Math.Max(0, maxReward - minReward - (penalty * earlierRuns));

    /// <summary>Points grow with the minutes since the last run (full from half an hour on) and with the level.</summary>
    public static long Experience(int now, int lastRunStamp, int level, int factor)
    {
        var minutes = MathF.Min(FullExperienceMinutes, (float)(now - lastRunStamp) / 60f);
        var share = 1f - MathF.Cos(minutes / FullExperienceMinutes * MathF.PI * 0.5f);
        var points = share * (float)(GetFib(level) * factor);
        return (long)MathF.Ceiling(points);
    }

    /// <summary>When the "how to finish" tutorial is due: some right and some wrong, or three of either.</summary>
    public static bool ShowHowToFinish(int correct, int wrong) => (correct > 0 && (wrong > 0 || correct > HowToFinishAfter)) || wrong > HowToFinishAfter;

    public static long GetFib(int n) => Fib[Math.Clamp(n, 0, MaxFibIndex)];

    private static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    private static long[] BuildFib()
    {
        var fib = new long[MaxFibIndex + 1];
        fib[1] = 1;
        for (var k = 2; k <= MaxFibIndex; k++)
        {
            fib[k] = fib[k - 1] + fib[k - 2];
        }

        return fib;
    }
}
