/*
 * Checks the arithmetic of the result screen by calling ResultMath directly, without a running
 * game.
 */
using Tavrik.Navigation.Results;

namespace Tavrik.Tests.Popups;

public sealed class ResultMathTests
{
    /// <summary>
    /// 66 * 3 / 100 is 1.98 and gives 1, while 67 gives 2.01 and so 2; a negative score stops at 0.
    /// </summary>
    [Theory]
    [InlineData(66, 1)]
    [InlineData(67, 2)]
    [InlineData(100, 3)]
    [InlineData(0, 0)]
    [InlineData(-40, 0)]
    public void The_grade_is_a_third_of_the_score_rounded_down(int score, int stars) =>
        Assert.Equal(stars, ResultMath.Grade(score));

    /// <summary>
    /// 3725 seconds are 1 h 2 min 5 s; the hour is dropped, not turned into 62 minutes.
    /// </summary>
    [Theory]
    [InlineData(75, "01:15")]
    [InlineData(-3, "00:00")]
    [InlineData(3725, "02:05")]
    [InlineData(200, "03:20")]
    public void Times_show_minutes_and_seconds_without_hours(int seconds, string shown) =>
        Assert.Equal(shown, ResultMath.FormatTime(seconds));

    [Fact]
    public void The_next_lesson_is_the_least_known_and_the_shuffle_breaks_ties()
    {
        // All three share the first value, so the third decides; 7 and 4 tie there too, and the
        // earlier one wins.
        var pick = ResultMath.PickLowest([new(1, 3, 0.5f), new(1, 7, 0.2f), new(1, 4, 0.2f)]);
        Assert.Equal(7, pick!.id);
    }

    [Theory]
    [InlineData(0f, 60, 1f)]
    [InlineData(3f, 60, 1.4f)]
    public void A_failure_counts_more_for_a_higher_score_when_skips_are_earned_by_score(float skipExamFail, int score, float added) =>
        Assert.Equal(added, ResultMath.FailIncrement(skipExamFail, score), 4);
}
