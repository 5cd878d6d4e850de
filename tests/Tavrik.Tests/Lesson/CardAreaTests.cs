/*
 * Checks that the card's scale stays 1 in a large enough area and otherwise drops until both
 * scaled sides fit.
 */
using Tavrik.Lesson;

namespace Tavrik.Tests.Lessons;

public sealed class CardAreaTests
{
    [Fact]
    public void The_card_keeps_its_size_where_it_fits() =>
        Assert.Equal(1, CardArea.FitScale(1080, 800));

    [Fact]
    public void A_short_area_shrinks_the_whole_card_so_it_stays_inside()
    {
        var scale = CardArea.FitScale(1080, 400);
        Assert.True(scale < 1);
        Assert.True(Question.CardHeight * scale <= 400);
        Assert.True(Question.CardWidth * scale <= 1080);
    }
}
