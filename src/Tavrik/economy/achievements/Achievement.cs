namespace Tavrik.Economy.Achievements;

/// <summary>
/// One achievement: it watches a step counter, completes the first time the counter reaches
/// <see cref="stepCount"/>, and then pays its reward once.
/// </summary>
public sealed class Achievement
{
    private bool _isCompleted;
    private bool _isRewarded;

    public required eAchievementId key { get; init; }

    /// <summary>Text key of the title; its text may hold {count}.</summary>
    public required string name { get; init; }

    /// <summary>Text key of the description; its text may hold {count}.</summary>
    public required string description { get; init; }

    public required eStepType stepType { get; init; }

    public required int stepCount { get; init; }

    /// <summary>Name of the picture shown for the achievement.</summary>
    public required string icon { get; init; }

    public required RewardType rewardType { get; init; }

    /// <summary>Energy points, coins, or seconds of offline time.</summary>
    public required int rewardAmount { get; init; }

    public bool isCompleted
    {
        get => _isCompleted;
        set => _isCompleted = value;
    }

    public bool isRewarded
    {
        get => _isRewarded;
        set => _isRewarded = value;
    }

    /// <summary>Completes the achievement when the count reaches its goal; true only on that first time.</summary>
    public bool CheckCopilated(long count)
    {
        if (_isCompleted || count < stepCount)
        {
            return false;
        }

        _isCompleted = true;
        return true;
    }

    /// <summary>Marks the reward as taken; true only the first time.</summary>
    public bool CheckRewarded()
    {
        if (_isRewarded)
        {
            return false;
        }

        _isRewarded = true;
        return true;
    }
}
