namespace Tavrik.Economy.Achievements;

/// <summary>The picture shown beside a reward amount of one kind.</summary>
public sealed record RewardTypeIcon(RewardType rewardType, string icon);
