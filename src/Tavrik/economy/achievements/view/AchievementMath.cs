using System.Globalization;

namespace Tavrik.Economy.Achievements;

/// <summary>The numbers an achievement tile shows: its reward and how far its counter has come.</summary>
public static class AchievementMath
{
    private const int SecondsPerMinute = 60;

    /// <summary>"+" and the amount; offline time in whole minutes.</summary>
    public static string RewardText(RewardType type, int amount) =>
        "+" + (type == RewardType.Time ? amount / SecondsPerMinute : amount).ToString(CultureInfo.InvariantCulture);

    /// <summary>The counter as the tile shows it: never past the goal.</summary>
    public static long Shown(long stepProgress, int stepCount) => Math.Min(stepProgress, stepCount);

    /// <summary>The bar's fill, 0 to 1; a goal of nothing counts as reached.</summary>
    public static float Fill(long stepProgress, int stepCount) =>
        stepCount <= 0 ? 1 : Math.Clamp((float)Shown(stepProgress, stepCount) / stepCount, 0, 1);

    public static string ProgressText(long stepProgress, int stepCount) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Shown(stepProgress, stepCount), stepCount);
}
