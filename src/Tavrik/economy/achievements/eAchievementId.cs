/*
 * AchievementManager casts these numbers into its save entries and back on load, so renumbering a
 * member would attach a user's saved completion and reward flags to a different achievement.
 */
namespace Tavrik.Economy.Achievements;

/// <summary>The achievements; stored by number in the achievement file.</summary>
public enum eAchievementId
{
    CheatMaster = 0,
    HalfTheBattle = 1,
    NightOwl = 2,
    Diligent = 3,
    NoKidding = 4,
    Words100 = 5,
    Words300 = 6,
    Words600 = 7,
    Words1000 = 8,
    Words1500 = 9,
    Coins1000 = 10,
    Coins2000 = 11,
    Coins4000 = 12,
    Coins7000 = 13,
    Coins11000 = 14,
    LessonsMastered5 = 15,
    LessonsMastered10 = 16,
    LessonsMastered20 = 17,
    LessonsMastered40 = 18,
    LessonsMastered70 = 19,
    LessonsMastered100 = 20,
}
