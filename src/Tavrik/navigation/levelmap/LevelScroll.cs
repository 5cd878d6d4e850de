namespace Tavrik.Navigation;

/// <summary>
/// The level list's scroll arithmetic. The slider runs from 0 (level 1, the top) to 1 (the last
/// level); the list's vertical position is 1 minus the slider value.
/// </summary>
public static class LevelScroll
{
    public const int ElementaryUpTo = 5;
    public const int IntermediateUpTo = 15;

    /// <summary>round(value / (1 / (max - 1))) + 1, halves to even; a one-level course always shows level 1.</summary>
    public static int VisibleLevel(float value, int maxLevel) =>
        maxLevel <= 1 ? 1 : (int)Math.Round(value / (1f / (maxLevel - 1)), MidpointRounding.ToEven) + 1;

    /// <summary>The slider value that shows a level at the top, kept in the slider's range.</summary>
    public static float Target(int level, int maxLevel) =>
        maxLevel <= 1 ? 0 : Math.Clamp(1f / (maxLevel - 1) * (level - 1), 0, 1);

    /// <summary>
    /// Where a long scroll starts, so the list glides only over its last stretch: two steps of
    /// 1 / max short of the target; a short scroll starts where it is.
    /// </summary>
    public static float GlideStart(float target, float current, int maxLevel)
    {
        var stretch = 2f * (1f / maxLevel);
        if (Math.Abs(target - current) <= stretch)
        {
            return current;
        }

        return target - current > 0 ? target - stretch : target + stretch;
    }

    public static string DifficultyKey(int level) => level switch
    {
        <= ElementaryUpTo => "LEVEL_MAP_LEVEL_ELEMENTARY",
        <= IntermediateUpTo => "LEVEL_MAP_LEVEL_INTERMEDIATE",
        _ => "LEVEL_MAP_LEVEL_ADVANCED",
    };
}
