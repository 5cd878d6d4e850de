namespace Tavrik.Economy.Achievements;

/// <summary>
/// What an achievement pays: energy points, coins or seconds of offline time. The numbers
/// match the reward popup's own kinds, so a reward passes to it by value.
/// </summary>
public enum RewardType
{
    Energy = 0,
    Coin = 1,
    Time = 2,
}
