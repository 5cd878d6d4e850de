/*
 * Pins the pure arithmetic behind a lesson: score, coins, experience, the choices and seconds a
 * card gets, and how dots and answer cells split into rows. The tests call static functions with
 * plain numbers, so no game is started and no state is shared. The rows sit on the edges where a
 * result changes: halves, floors, caps and the last item that fits.
 */
using Tavrik.Lesson;

namespace Tavrik.Tests.Lessons;

public sealed class LessonArithmeticTests
{
    /// <summary>
    /// One right of eight is 12.5 and gives 12, while 27 of 200 is 13.5 and gives 14. More wrong
    /// than right goes below zero.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 10, 70)]
    [InlineData(2, 5, 10, -30)]
    [InlineData(1, 0, 8, 12)]
    [InlineData(27, 0, 200, 14)]
    public void Lesson_percent_counts_right_minus_wrong_and_rounds_halves_to_even(int correct, int wrong, int questions, int percent) =>
        Assert.Equal(percent, LessonScore.LessonPercent(correct, wrong, questions));

    /// <summary>
    /// Thirteen earlier runs give 60 - 39 = 21; forty would go far below zero and stop at 20.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 57)]
    [InlineData(13, 21)]
    [InlineData(40, 20)]
    public void Coins_fall_by_three_per_earlier_run_down_to_twenty(int earlierRuns, int coins) =>
        Assert.Equal(coins, LessonScore.Coins(earlierRuns));

    /// <summary>
    /// After a long gap the points stop at level times factor: 5 * 10 = 50 and 5 * 20 = 100.
    /// </summary>
    [Theory]
    [InlineData(5, 600, 10, 7)]
    [InlineData(5, 1_000_000, 10, 50)]
    [InlineData(5, 0, 10, 0)]
    [InlineData(5, 1_000_000, 20, 100)]
    public void Experience_grows_with_the_minutes_since_the_last_run_and_the_level(int level, int secondsAgo, int factor, long points) =>
        Assert.Equal(points, LessonScore.Experience(2_000_000, 2_000_000 - secondsAgo, level, factor));

    [Fact]
    public void Levels_beyond_eighty_earn_as_level_eighty() =>
        Assert.Equal(LessonScore.Experience(2_000_000, 0, 80, 10), LessonScore.Experience(2_000_000, 0, 95, 10));

    /// <summary>
    /// An exam ignores progress: at 0 it already gets the four choices and ten seconds of an
    /// advanced card.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0f, 2, 20f)]
    [InlineData(false, true, 0.4f, 3, 15f)]
    [InlineData(false, true, 0.6f, 4, 10f)]
    [InlineData(true, true, 0f, 4, 10f)]
    public void Learn_cards_get_choices_and_seconds_by_progress(bool exam, bool known, float progress, int choices, float seconds)
    {
        var rule = CardRules.Learn(exam, known, progress);
        Assert.Equal((choices, seconds, false), rule);
    }

    [Fact]
    public void A_new_word_on_learn_comes_as_a_one_choice_preview_without_timer() =>
        Assert.Equal((1, 20f, true), CardRules.Learn(exam: false, known: false, 0));

    [Theory]
    [InlineData(false, 0f, 2, 20f)]
    [InlineData(false, 0.6f, 4, 15f)]
    [InlineData(false, 0.8f, 5, 15f)]
    [InlineData(false, 1f, 6, 10f)]
    [InlineData(true, 0f, 6, 10f)]
    public void Listen_cards_get_choices_and_seconds_by_progress(bool exam, float progress, int choices, float seconds) =>
        Assert.Equal((choices, seconds), CardRules.Listen(exam, progress));

    /// <summary>
    /// With the gap of 16, twenty dots need 20 * 40 + 19 * 16 = 1104, more than 1000, so they split
    /// 10 and 10.
    /// </summary>
    [Theory]
    [InlineData(5, 1000, 40, 1, 5)]
    [InlineData(18, 950, 40, 2, 9)]
    [InlineData(20, 1000, 40, 2, 10)]
    public void Progress_dots_form_balanced_rows(int count, float width, float dot, int rows, int perRow) =>
        Assert.Equal((rows, perRow), LessonGrid.ProgressRows(count, width, dot));

    /// <summary>
    /// The row is 5 * 40 + 4 * 16 = 264 wide, which leaves 736, or 368 on each side.
    /// </summary>
    [Fact]
    public void Five_dots_of_forty_sit_centred_in_a_strip_of_a_thousand() =>
        Assert.Equal(368, LessonGrid.RowLeft(1000, 40, 5, LessonGrid.ProgressGap));

    [Theory]
    [InlineData(5, 3, 2, 3)]
    [InlineData(4, 3, 2, 2)]
    [InlineData(4, 1, 4, 1)]
    public void Answer_cells_form_balanced_rows(int count, int fit, int rows, int perRow)
    {
        const float cell = 300;
        // The last cell has no gap after it, so this width holds exactly the wanted number of
        // cells.
        var width = (fit * (cell + LessonGrid.AnswerGap)) - LessonGrid.AnswerGap;
        Assert.Equal((rows, perRow), LessonGrid.AnswerRows(count, width, cell));
    }
}
