/*
 * Builds the starting data of the achievement system: a counter for each step type, the list of
 * achievements, and the picture for each kind of reward. An achievement refers to its counter only
 * through its step type, so several goals can share one counter, as the five word goals from 100
 * to 1500 do. The factory methods build new objects on each call, which matters because an
 * Achievement carries its own completed and rewarded flags. A step type missing from
 * LatestValueSteps gets true as the second argument of its StepRecord, so a new step that reports
 * a running value must be added to that set.
 */
namespace Tavrik.Economy.Achievements;

/// <summary>
/// The shipped achievements and step counters. Counts are set so that each achievement can
/// be earned in the course of 100 lessons and 1,500 words: the word goals end at the whole
/// course, the mastered-lesson goals at a third of the 300 lesson-skill pairs.
/// </summary>
public static class AchievementCatalog
{
    /// <summary>
    /// Make puts this before the text key and adds _NAME or _DESC, so NIGHT_OWL yields
    /// ACHIEVEMENT_NIGHT_OWL_NAME and ACHIEVEMENT_NIGHT_OWL_DESC.
    /// </summary>
    private const string KeyPrefix = "ACHIEVEMENT_";
    /// <summary>
    /// Joined to the lower-cased text key: WORDS_100 gives Achievements/words_100.
    /// </summary>
    private const string IconPrefix = "Achievements/";

    /// <summary>Steps fed with the latest value (a level, a score, a count), not with an amount to add.</summary>
    private static readonly HashSet<eStepType> LatestValueSteps =
    [
        eStepType.TotalWordsMastered,
        eStepType.LessonPerfectStick,
        eStepType.LearnLevel,
        eStepType.ListenLevel,
        eStepType.WriteLevel,
        eStepType.LearnWordsMastered,
        eStepType.ListenWordsMastered,
        eStepType.WriteWordsMastered,
        eStepType.ExamPerfectStick,
        eStepType.LearnLessonsMastered,
        eStepType.ListenLessonsMastered,
        eStepType.WriteLessonsMastered,
        eStepType.TotalLessonsMastered,
    ];

    /// <summary>One fresh counter per step type, in the order of the type's numbers.</summary>
    public static StepRecord[] CreateStepRecords() =>
        [.. Enum.GetValues<eStepType>().Select(t => new StepRecord(t, !LatestValueSteps.Contains(t)))];

    /// <summary>Fresh achievements in the order the achievements screen lists them.</summary>
    public static Achievement[] CreateAchievements() =>
    [
        Make(eAchievementId.CheatMaster, "CHEAT_MASTER", eStepType.HintUsed, 25, RewardType.Coin, 300),
        Make(eAchievementId.HalfTheBattle, "HALF_THE_BATTLE", eStepType.LessonComplete, 50, RewardType.Energy, 1000),
        Make(eAchievementId.NightOwl, "NIGHT_OWL", eStepType.LearnAtNight, 3, RewardType.Time, 1800),
        Make(eAchievementId.Diligent, "DILIGENT", eStepType.LearnStickDays, 7, RewardType.Coin, 1000),
        Make(eAchievementId.NoKidding, "NO_KIDDING", eStepType.LessonPerfect, 10, RewardType.Energy, 600),
        Make(eAchievementId.Words100, "WORDS_100", eStepType.TotalWordsMastered, 100, RewardType.Coin, 200),
        Make(eAchievementId.Words300, "WORDS_300", eStepType.TotalWordsMastered, 300, RewardType.Coin, 400),
        Make(eAchievementId.Words600, "WORDS_600", eStepType.TotalWordsMastered, 600, RewardType.Coin, 700),
        Make(eAchievementId.Words1000, "WORDS_1000", eStepType.TotalWordsMastered, 1000, RewardType.Coin, 1000),
        Make(eAchievementId.Words1500, "WORDS_1500", eStepType.TotalWordsMastered, 1500, RewardType.Coin, 1500),
        Make(eAchievementId.Coins1000, "COINS_1000", eStepType.TotalCoinsCollected, 1000, RewardType.Energy, 300),
        Make(eAchievementId.Coins2000, "COINS_2000", eStepType.TotalCoinsCollected, 2000, RewardType.Energy, 500),
        Make(eAchievementId.Coins4000, "COINS_4000", eStepType.TotalCoinsCollected, 4000, RewardType.Energy, 800),
        Make(eAchievementId.Coins7000, "COINS_7000", eStepType.TotalCoinsCollected, 7000, RewardType.Energy, 1200),
        Make(eAchievementId.Coins11000, "COINS_11000", eStepType.TotalCoinsCollected, 11000, RewardType.Energy, 1800),
        Make(eAchievementId.LessonsMastered5, "LESSONS_MASTERED_5", eStepType.TotalLessonsMastered, 5, RewardType.Time, 600),
        Make(eAchievementId.LessonsMastered10, "LESSONS_MASTERED_10", eStepType.TotalLessonsMastered, 10, RewardType.Time, 900),
        Make(eAchievementId.LessonsMastered20, "LESSONS_MASTERED_20", eStepType.TotalLessonsMastered, 20, RewardType.Time, 1200),
        Make(eAchievementId.LessonsMastered40, "LESSONS_MASTERED_40", eStepType.TotalLessonsMastered, 40, RewardType.Time, 1800),
        Make(eAchievementId.LessonsMastered70, "LESSONS_MASTERED_70", eStepType.TotalLessonsMastered, 70, RewardType.Time, 2700),
        Make(eAchievementId.LessonsMastered100, "LESSONS_MASTERED_100", eStepType.TotalLessonsMastered, 100, RewardType.Time, 3600),
    ];

    /// <summary>
    /// The entries cover each reward type that CreateAchievements hands out. The paths are written
    /// whole here, without IconPrefix.
    /// </summary>
    public static RewardTypeIcon[] CreateRewardTypeIcons() =>
    [
        new(RewardType.Energy, "Rewards/energy"),
        new(RewardType.Coin, "Rewards/coin"),
        new(RewardType.Time, "Rewards/time"),
    ];

    private static Achievement Make(eAchievementId key, string textKey, eStepType step, int count, RewardType reward, int amount) => new()
    {
        key = key,
        name = $"{KeyPrefix}{textKey}_NAME",
        description = $"{KeyPrefix}{textKey}_DESC",
        stepType = step,
        stepCount = count,
        icon = IconPrefix + textKey.ToLowerInvariant(),
        rewardType = reward,
        rewardAmount = amount,
    };
}
