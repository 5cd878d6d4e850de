namespace Tavrik.Economy.Achievements;

/// <summary>Which of the game's icons stands for an achievement and for a kind of reward.</summary>
public static class AchievementArt
{
    private const string AchievementPrefix = "achievement_";

    /// <summary>The achievement's picture, by the last part of its catalog name.</summary>
    public static string IconName(Achievement achievement) => AchievementPrefix + LastPart(achievement.icon);

    /// <summary>The wallet's own icons, so a reward looks like what it adds to.</summary>
    public static string RewardIconName(RewardTypeIcon? entry, RewardType type) => (entry == null ? type.ToString() : LastPart(entry.icon)).ToLowerInvariant() switch
    {
        "energy" => "bolt",
        "time" => "hourglass",
        _ => "coin",
    };

    private static string LastPart(string path) => path[(path.LastIndexOf('/') + 1)..];
}
