namespace Tavrik.Lesson;

/// <summary>The arithmetic of the true/false bar: its step, its drain per level and the reward of a full bar.</summary>
public sealed record TrueFalseRules
{
    public const int QuestionsPerLevel = 8;
    public const float Step = 1f / QuestionsPerLevel;

    /// <summary>The drain of the frames between a card's arrival and a tap given at once does not keep the bar from filling.</summary>
    public const float FullTolerance = 0.01f;

    public float RewardAmount { get; init; } = 180;

    public float RewardFactor { get; init; } = 1.05f;

    public float PenaltyAmount { get; init; } = 0.1f;

    public float PenaltyFactor { get; init; } = 1.025f;

    public int MaxAffectedLevel { get; init; } = 30;

    /// <summary>Energy for the bar filled at a game level, rounded half to even.</summary>
    public int Reward(int gameLevel) =>
        (int)Math.Round(RewardAmount * MathF.Pow(RewardFactor, Math.Min(MaxAffectedLevel, gameLevel - 1)), MidpointRounding.ToEven);

    /// <summary>The bar after waiting the given seconds at a game level.</summary>
    public float Drain(float bar, int gameLevel, float seconds) =>
        Math.Max(0, bar - (seconds * Step * PenaltyAmount * MathF.Pow(PenaltyFactor, Math.Min(MaxAffectedLevel, gameLevel))));

    public static float Rise(float bar) => bar + Step >= 1 - FullTolerance ? 1 : bar + Step;

    public static float Fall(float bar) => Math.Max(0, bar - Step);
}
