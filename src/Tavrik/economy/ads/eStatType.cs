namespace Tavrik.Economy.Ads;

/// <summary>The ad statistics; stored by number in the ad-statistics file.</summary>
public enum eStatType
{
    LessonCompleteTimes = 0,
    LearnTotalSeconds = 1,
    UseAppTotalSeconds = 2,
}
