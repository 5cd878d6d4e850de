/*
 * Exercises the lesson and word lists of the browser: pages, letters, search, closing, given word
 * lists and scrolling. A test starts a game at some skill level, shows the browser, taps, settles
 * for a second and compares the rows as short texts. Levels above the skill level give locked
 * rows, marked "!" among the words. Rows are built over several frames, and some tests leave out
 * the settling on purpose to act in the middle of a build.
 */
using Tavrik.Core.UserData;
using Tavrik.Navigation;

namespace Tavrik.Tests.Browser;

public sealed class BrowserListTests
{
    private const Profile.SkillType Learn = Profile.SkillType.Learn;

    [Fact]
    public void Lesson_mode_opens_on_level_one_and_the_all_page_lists_every_level_under_its_title()
    {
        using var browser = BrowserGame.Start(skillLevel: 2);
        foreach (var id in new[] { "2_1", "2_2" })
        {
            var record = Profile.instance.GetWordProgress(Learn, id);
            // Five right answers for both words of level 2 are what make its lesson read as
            // mastered below. They are stored before the browser is shown.
            record.history.AddRange([1, 1, 1, 1, 1]);
            Profile.instance.SetWordProgress(Learn, id, record);
        }

        browser.Browser.Show(Learn);
        browser.Settle();
        Assert.Equal(["Level 1", "1:Default"], browser.LessonRows());

        // The first pagination button is the page of all levels. At skill level 2 the lessons of
        // levels 3 and 4 appear on it as locked.
        browser.TapNode(browser.Browser.levelPagination.paginationButtonList[0]);
        browser.Settle();
        Assert.Equal(["Level 1", "1:Default", "Level 2", "2:Mastered", "Level 3", "3:Locked", "Level 4", "4:Locked"], browser.LessonRows());
    }

    [Fact]
    public void A_letter_page_lists_the_open_words_sorted_and_then_the_locked_ones_in_course_order()
    {
        using var browser = BrowserGame.Start(skillLevel: 2);
        browser.Browser.Show(Learn);
        browser.Settle();

        browser.TapNode(browser.Browser.wordListButton);
        browser.Settle();
        // The course has "apple" before "ant", so the open words are sorted here; "axe" is at
        // level 4 and comes last as locked.
        Assert.Equal(["ant", "apple", "axe!"], browser.WordRows());

        browser.TapNode(browser.Browser.letterPagination.paginationButtonList[LetterPagination.GetIndexByLetter("b")]);
        browser.Settle();
        // "ball" is at level 3 and "bus" at level 4, so the locked tail follows the course.
        Assert.Equal(["bag", "bear", "box", "ball!", "bus!"], browser.WordRows());
    }

    [Theory]
    [InlineData("B", new[] { "bag", "bear", "box", "ball!", "bus!" })]
    [InlineData("Я", new[] { "apple", "box" })]
    [InlineData("м", new[] { "ant", "bear", "ball!" })]
    [InlineData("\u0410", new[] { "bus!" })]
    public void A_search_finds_words_by_course_or_native_name_whatever_the_case_available_first(string typed, string[] rows)
    {
        using var browser = BrowserGame.Start(skillLevel: 2);
        browser.Browser.Show(Learn);
        browser.Settle();

        browser.TapNode(browser.Browser.searchButton);
        browser.Type(typed);
        browser.Settle();

        Assert.Equal(rows, browser.WordRows());
        Assert.Null(browser.Browser.letterPagination.activePaginationButton);
    }

    [Fact]
    public void A_search_lists_at_most_fifty_words_and_cancelling_it_returns_to_the_letter_a()
    {
        // All 60 words are open at level 1 and match "c", as does the locked "cow". Open words
        // come first, so the cut at fifty leaves "cow" out.
        var many = Enumerable.Range(0, 60).Select(i => ($"1_{i}", $"cat{i:D2}", $"кот{i}")).ToArray();
        using var browser = BrowserGame.Start(skillLevel: 1, levels: [many, [("2_1", "cow", "корова")]]);
        browser.Browser.Show(Learn);
        browser.Settle();

        browser.TapNode(browser.Browser.searchButton);
        browser.Type("c");
        browser.Game.Frames(3);
        Assert.Equal(50, browser.WordRows().Count);
        Assert.DoesNotContain("cow!", browser.WordRows());

        browser.TapNode(browser.Browser.cancelSearchButton);
        browser.Game.Frames(3);
        // Cancelling goes back to the letter "a", and no word of this course begins with it, so an
        // empty list is the right result.
        Assert.Empty(browser.WordRows());
        Assert.False(browser.Browser.searchContainer.ActiveSelf);
        Assert.Equal("a", browser.Browser.lastSearchText);
    }

    [Fact]
    public void A_list_cut_short_by_closing_is_built_again_when_shown()
    {
        var many = Enumerable.Range(0, 40).Select(i => ($"1_{i}", $"ant{i:D2}", $"муравей{i}")).ToArray();
        using var browser = BrowserGame.Start(skillLevel: 1, levels: [many]);
        browser.Browser.Show(Learn);
        browser.Settle();
        browser.TapNode(browser.Browser.wordListButton);
        // Only one frame runs after the tap, so the browser closes while the forty rows are still
        // being made.
        browser.Game.Frame();
        browser.TapNode(browser.Browser.closeButton);
        // Guards the setup: were the list already complete here, the rest would say nothing about
        // an interrupted build.
        Assert.True(browser.WordRows().Count < 40);

        browser.Browser.Show(Learn);
        browser.Settle();
        browser.TapNode(browser.Browser.wordListButton);
        browser.Settle();

        Assert.Equal(40, browser.WordRows().Count);
        Assert.True(browser.Browser.wordList.Content.ActiveSelf);
    }

    [Fact]
    public void A_second_letter_chosen_while_the_first_builds_lists_only_its_own_words()
    {
        var many = Enumerable.Range(0, 30).Select(i => ($"1_{i}", $"ant{i:D2}", $"муравей{i}")).Append(("1_b", "bag", "сумка")).ToArray();
        using var browser = BrowserGame.Start(skillLevel: 1, levels: [many]);
        browser.Browser.Show(Learn);
        browser.Settle();
        browser.TapNode(browser.Browser.wordListButton);
        // Index 1 is the letter "b". It is tapped without settling, so rows left over from the
        // unfinished "a" list would show up beside "bag".
        browser.TapNode(browser.Browser.letterPagination.paginationButtonList[1]);
        browser.Settle();

        Assert.Equal(["bag"], browser.WordRows());
    }

    [Fact]
    public void A_start_popups_word_list_shows_its_words_in_order_none_locked_and_any_letter_lists_anew()
    {
        using var browser = BrowserGame.Start(skillLevel: 1);
        // The ids come from levels 4, 1 and 2 while the skill level is 1, so both sorting and
        // locking would show in the result.
        browser.Browser.Show(Learn, ["4_1", "1_2", "2_2"]);
        browser.Settle();

        Assert.Equal(["bus", "apple", "box"], browser.WordRows());
        Assert.Null(browser.Browser.letterPagination.activePaginationButton);

        browser.TapNode(browser.Browser.letterPagination.paginationButtonList[0]);
        browser.Settle();
        // Choosing a letter drops the given list and brings the locks back: "axe" is marked again.
        Assert.Equal(["ant", "apple", "axe!"], browser.WordRows());
    }

    [Fact]
    public void The_longest_page_scrolls_with_the_mouse_wheel()
    {
        var many = Enumerable.Range(0, 40).Select(i => ($"1_{i}", $"ant{i:D2}", $"муравей{i}")).ToArray();
        using var browser = BrowserGame.Start(skillLevel: 1, levels: [many]);
        browser.Browser.Show(Learn);
        browser.Settle();
        browser.TapNode(browser.Browser.wordListButton);
        browser.Settle();

        var list = browser.Browser.wordList;
        // The pointer is first moved over the list, then the wheel is turned there; both positions
        // are scaled from canvas units to host pixels.
        browser.Game.Host.Enqueue(new Platform.Hosting.HostEvent(Platform.Hosting.HostEventKind.PointerMove) { Position = list.CanvasCenter * browser.Game.App.PixelScale });
        browser.Game.Host.Enqueue(new Platform.Hosting.HostEvent(Platform.Hosting.HostEventKind.Wheel) { Position = list.CanvasCenter * browser.Game.App.PixelScale, Wheel = new(0, -3) });
        browser.Game.Frames(1);

        // A negative wheel step moves down the list, which shows as a growing offset.
        Assert.True(list.Offset.Y > 0);
    }
}
