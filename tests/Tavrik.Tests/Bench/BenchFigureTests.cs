/*
 * Pins the arithmetic behind the bench figures with literal inputs: percentiles, medians,
 * processor and memory readings, and verdicts against a limit. The process texts are passed in as
 * strings, so no running process is needed.
 */
using Tavrik.Workbench.Bench;

namespace Tavrik.Tests.Bench;

public class BenchFigureTests
{
    /// <summary>
    /// The expected value sits at rank percent / 100 * count, rounded up, in sorted order. For 4,
    /// 1, 3, 2 at 50 percent that is rank 2, so 2 and not a mean.
    /// </summary>
    public static TheoryData<double[], double, double> Percentiles => new()
    {
        { [.. Enumerable.Range(1, 100).Select(i => (double)i)], 99, 99 },
        { [.. Enumerable.Range(1, 10).Select(i => (double)i)], 99, 10 },
        { [7, 3, 5], 50, 5 },
        { [4, 1, 3, 2], 50, 2 },
        { [4, 1, 3, 2], 100, 4 },
        { [2.5], 99, 2.5 },
    };

    [Theory]
    [MemberData(nameof(Percentiles))]
    public void APercentileIsTheSmallestValueThatEnoughValuesDoNotExceed(double[] values, double percent, double expected) =>
        Assert.Equal(expected, Stats.Percentile(values, percent));

    [Theory]
    [InlineData(new double[] { 9, 1, 5 }, 5)]
    [InlineData(new double[] { 9, 1, 5, 3 }, 4)]
    public void TheMedianOfAnEvenCountIsTheMeanOfTheMiddleTwo(double[] values, double expected) =>
        Assert.Equal(expected, Stats.Median(values));

    /// <summary>
    /// The sum is of the twelfth and thirteenth fields after the last closing parenthesis: 250 + 75
    /// = 325, and 7 + 3 = 10 for the nested name.
    /// </summary>
    [Theory]
    [InlineData("1234 (Tavrik) S 1 1234 1234 0 -1 4194304 100 0 0 0 250 75 0 0 20 0 12", 325)]
    [InlineData("77 (a (b) c) R 1 77 77 0 -1 0 0 0 0 0 7 3 1 1 20 0 1", 10)]
    public void ProcessorTimeIsReadPastAProgramNameWithSpacesAndParentheses(string stat, long ticks) =>
        Assert.Equal(ticks, ProcFiles.CpuTicks(stat));

    [Fact]
    public void ResidentMemoryIsTheVmRssLine() =>
        Assert.Equal(148_312, ProcFiles.ResidentKilobytes("Name:\tTavrik\nVmHWM:\t  150000 kB\nVmRSS:\t  148312 kB\nThreads:\t21\n"));

    [Theory]
    [InlineData(8.0, Verdict.Within)]
    [InlineData(8.01, Verdict.Over)]
    public void ACeilingIsMetAtItsValueAndAFloorLikewise(double value, Verdict ceiling)
    {
        Assert.Equal(ceiling, BenchRow.AtMost("m", value, 8, "ms").Verdict);
        // The floor is 8.01, so the same two values fall on opposite sides: 8.0 meets the ceiling
        // but misses the floor, and 8.01 does the reverse.
        Assert.Equal(ceiling == Verdict.Within ? Verdict.Over : Verdict.Within, BenchRow.AtLeast("m", value, 8.01, "/s").Verdict);
    }
}
