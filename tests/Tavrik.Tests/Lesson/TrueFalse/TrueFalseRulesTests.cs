/*
 * Pins the energy reward, the drain speed and the limits of the true/false progress bar by calling
 * TrueFalseRules directly, without a running game.
 */
using Tavrik.Lesson;
using Xunit;

namespace Tavrik.Tests.TrueFalseGame;

public sealed class TrueFalseRulesTests
{
    [Theory]
    [InlineData(1, 180)]
    [InlineData(2, 189)]
    [InlineData(3, 198)]
    [InlineData(10, 279)]
    [InlineData(31, 778)]
    [InlineData(50, 778)]
    public void A_full_bar_pays_more_each_level_up_to_level_31(int level, int energy) =>
        Assert.Equal(energy, new TrueFalseRules().Reward(level));

    [Theory]
    [InlineData(1, 0.0128f)]
    [InlineData(30, 0.0262f)]
    [InlineData(40, 0.0262f)]
    public void The_bar_drains_faster_each_level(int level, float perSecond) =>
        Assert.Equal(1 - perSecond, new TrueFalseRules().Drain(1, level, 1), 3);

    /// <summary>
    /// Draining 0.01 at level 1 for 10 seconds would take about 0.128, so the result has to stop at
    /// 0.
    /// </summary>
    [Fact]
    public void The_bar_stays_between_empty_and_full() =>
        Assert.Equal((0f, 1f, 0f), (TrueFalseRules.Fall(0.05f), TrueFalseRules.Rise(0.875f), new TrueFalseRules().Drain(0.01f, 1, 10)));
}
