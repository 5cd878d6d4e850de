/*
 * Exercises the letter bar mounted on the home screen: selection by tap and by call, scrolling of
 * the chosen page into view, and the mapping between letters and page indexes. Indexes start at
 * zero, so 0 stands for "a" and 25 for "z".
 */
using Tavrik.Navigation;

namespace Tavrik.Tests.Navigation;

public sealed class PaginationTests
{
    [Fact]
    public void A_tapped_page_lights_up_and_names_itself_and_the_page_before_goes_dark()
    {
        using var game = new MapGame();
        var bar = game.Mount(new LetterPagination());
        var pages = new List<int>();
        bar.OnPageChange.AddListener(pages.Add);

        game.TapNode(bar.paginationButtonList[1]);
        game.TapNode(bar.paginationButtonList[2]);

        Assert.Equal([1, 2], pages);
        Assert.Same(bar.paginationButtonList[2], bar.activePaginationButton);
        Assert.Equal(bar.activeTextColor, bar.paginationButtonList[2].label.Color);
        Assert.Equal(bar.normalTextColor, bar.paginationButtonList[1].label.Color);
        // The page left behind has to accept taps again, or the user could not go back to it.
        Assert.True(bar.paginationButtonList[1].interactable);

        // Selecting the page that is already active notifies the listeners again and keeps it
        // selected; it does not toggle it off.
        bar.SelectPage(2);
        Assert.Equal([1, 2, 2], pages);
        Assert.Same(bar.paginationButtonList[2], bar.activePaginationButton);
    }

    [Fact]
    public void A_far_page_is_scrolled_into_the_middle_and_a_reset_goes_back_to_the_first()
    {
        using var game = new MapGame();
        var bar = game.Mount(new LetterPagination());
        var m = bar.paginationButtonList[12];

        bar.SelectPage(12);
        game.Settle(1);
        Assert.InRange(m.CanvasCenter.X - bar.scrollView.CanvasCenter.X, -2, 2);

        // The last page has nothing after it to scroll in, so the bar stops at its largest offset
        // and does not centre the button.
        bar.SelectPage(25);
        game.Settle(1);
        Assert.Equal(bar.scrollView.MaxOffset.X, bar.scrollView.Offset.X, 1);

        bar.ResetSelection();
        game.Settle(1);
        Assert.Null(bar.activePaginationButton);
        Assert.Equal(0, bar.scrollView.Offset.X, 1);
        Assert.Equal(bar.normalTextColor, bar.paginationButtonList[25].label.Color);
    }

    [Theory]
    [InlineData("a", 0)]
    [InlineData("z", 25)]
    [InlineData("m", 12)]
    [InlineData("A", -1)]
    [InlineData("ab", -1)]
    [InlineData("", -1)]
    [InlineData("ж", -1)]
    public void A_letter_names_its_page(string letter, int index)
    {
        Assert.Equal(index, LetterPagination.GetIndexByLetter(letter));
        // An index of -1 has no letter, so only the valid rows are checked in the reverse
        // direction.
        if (index >= 0)
        {
            Assert.Equal(letter, LetterPagination.GetLetterByIndex(index));
        }
    }
}
