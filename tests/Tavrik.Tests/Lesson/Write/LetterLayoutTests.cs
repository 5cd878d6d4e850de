/*
 * Checks the pure layout sums of the letter board: how a long word breaks into two rows and how
 * much space lies between pool cards.
 */
using Tavrik.Lesson.Writing;
using Xunit;

namespace Tavrik.Tests.Writing;

public sealed class LetterLayoutTests
{
    /// <summary>
    /// A blank used as the break belongs to neither row: "abcdefghij abc" gives 10 and 3 letters
    /// with the blank at index 10. A result of -1 means that no blank was used.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijkl", 12, 0, -1)]
    [InlineData("abcdefghij abc", 10, 3, 10)]
    [InlineData("abc abcdefghijklmnop", 10, 10, -1)]
    [InlineData("abcdefghijklmnopqrstuvwx", 12, 12, -1)]
    public void Long_words_split_at_a_blank_or_in_the_middle(string word, int row1, int row2, int blank)
    {
        var (r1, r2, b) = LetterLayout.SplitRows([.. word.Select(c => c.ToString())]);

        Assert.Equal((row1, row2, blank), (r1.Count, r2.Count, b));
    }

    /// <summary>
    /// Two rows of 1000 leave 368 beside cards totalling 1632, about 15 for each of 24 cards. Three
    /// small cards stop at 64.
    /// </summary>
    [Theory]
    [InlineData(1000, 300, 3, 64)]
    [InlineData(1000, 1632, 24, 15)]
    public void The_pool_spacing_shares_the_room_of_two_rows(float width, float total, int count, float spacing) =>
        Assert.Equal(spacing, LetterLayout.PoolSpacing(width, total, count));
}
