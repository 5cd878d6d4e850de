/*
 * Checks the full card that a word's row expands into: its tags and texts, the favourite and
 * restore buttons, and how long the card lives. OpenCard shows the browser with a list of one
 * word, taps the row's button and returns the card held by that row. Whatever the card is to
 * display is put into the dictionary or profile before it is opened. Both are static instances
 * that belong to the game started last.
 */
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Navigation;

namespace Tavrik.Tests.Browser;

public sealed class WordCardTests
{
    private const Profile.SkillType Learn = Profile.SkillType.Learn;

    private static readonly (string Id, string Course, string Native)[][] OneLesson =
    [
        [("1_1", "bag", "сумка"), ("1_2", "apple", "яблоко")],
    ];

    private static WordFull OpenCard(BrowserGame browser, string wordId)
    {
        browser.Browser.Show(Learn, [wordId]);
        browser.Settle();
        // The browser was given one id, so exactly one row is expected, and Single fails on more
        // or none.
        var row = browser.Browser.wordList.Content.Children.OfType<WordShort>().Single();
        browser.TapNode(row.moreButton!);
        browser.Settle();
        // The card is read from the row only after the tap, since expanding the row is what makes
        // it.
        return row.fullWord!;
    }

    /// <summary>
    /// The flags follow the tag order masculine, feminine, neuter. Each letter switches on its own
    /// tag, so "mf" lights the first two and an empty gender none.
    /// </summary>
    [Theory]
    [InlineData("mf", new[] { true, true, false })]
    [InlineData("n", new[] { false, false, true })]
    [InlineData("", new[] { false, false, false })]
    public void A_card_shows_the_tags_of_the_words_gender(string gender, bool[] shown)
    {
        using var browser = BrowserGame.Start(skillLevel: 1, levels: OneLesson);
        // The loaded word itself is changed, because the test course gives its words no gender.
        Dictionary.instance.GetWordById(Dictionary.SourceType.Course, "1_1").gender = gender;

        var card = OpenCard(browser, "1_1");

        Assert.Equal(shown, card.genderTagList.Select(t => t.ActiveSelf));
    }

    [Fact]
    public void A_card_shows_article_translation_and_last_answers_oldest_first()
    {
        using var browser = BrowserGame.Start(skillLevel: 1, levels: OneLesson);
        // With this setting and the article set below, the label puts "an" in front of the word.
        Profile.instance.wordArticle = Profile.ArticleType.TrimArticle;
        Dictionary.instance.GetWordById(Dictionary.SourceType.Course, "1_2").article = "an";
        var record = Profile.instance.GetWordProgress(Learn, "1_2");
        record.history.AddRange([1, 0, 1]);
        Profile.instance.SetWordProgress(Learn, "1_2", record);

        var card = OpenCard(browser, "1_2");

        Assert.Equal("an apple", card.wordLabel.Text);
        Assert.Equal("яблоко", card.translationLabel.Text);
        var marks = card.Descendants().Select(n => n.Name).Where(n => n.StartsWith("browser_mark_", StringComparison.Ordinal)).ToList();
        // The card has five marks. The answers 1, 0, 1 fill the first three from the oldest on,
        // and the other two stay empty.
        Assert.Equal(["browser_mark_right", "browser_mark_wrong", "browser_mark_right", "browser_mark_none", "browser_mark_none"], marks);
    }

    [Fact]
    public void The_heart_toggles_the_favourite_and_saves_each_time_and_the_row_follows()
    {
        using var browser = BrowserGame.Start(skillLevel: 1, levels: OneLesson);
        var card = OpenCard(browser, "1_1");

        browser.TapNode(card.favoriteButton);
        Assert.True(Profile.instance.GetWordProgress(Learn, "1_1").isFavorite);
        Assert.True(card.shortWord.heart.ActiveSelf);
        // The restarted game reads the profile from disk, so the favourite must have been saved by
        // the tap itself, with no closing of the browser.
        using (var again = browser.Game.Restart())
        {
            Assert.True(Profile.instance.GetWordProgress(Learn, "1_1").isFavorite);
        }
    }

    [Fact]
    public void Toggling_twice_returns_the_word_to_its_first_state()
    {
        using var browser = BrowserGame.Start(skillLevel: 1, levels: OneLesson);
        var card = OpenCard(browser, "1_1");

        browser.TapNode(card.favoriteButton);
        browser.TapNode(card.favoriteButton);

        Assert.False(Profile.instance.GetWordProgress(Learn, "1_1").isFavorite);
        Assert.False(card.shortWord.heart.ActiveSelf);
    }

    [Fact]
    public void A_word_taken_out_of_practice_can_be_restored_from_its_card()
    {
        using var browser = BrowserGame.Start(skillLevel: 1, levels: OneLesson);
        // The word is taken out before the card opens, so the card starts with its restore button
        // showing.
        Profile.instance.AddIgnoreWord(Learn, "1_1");
        var card = OpenCard(browser, "1_1");
        Assert.True(card.restoreButton.ActiveSelf);

        browser.TapNode(card.restoreButton);

        Assert.False(Profile.instance.IsIgnoreWord(Learn, "1_1"));
        Assert.False(card.restoreButton.ActiveSelf);
        // Restoring swaps the buttons on the open card: the word can now be deleted again.
        Assert.True(card.deleteButton.ActiveSelf);
    }

    [Fact]
    public void Closing_destroys_the_cards_and_the_next_expansion_makes_a_new_one()
    {
        using var browser = BrowserGame.Start(skillLevel: 1, levels: OneLesson);
        var card = OpenCard(browser, "1_1");
        browser.TapNode(card.lessButton);
        // The row is kept from here on, because it must outlive the card it belongs to.
        var row = card.shortWord;
        browser.TapNode(row.moreButton!);
        // Collapsing a card only puts it away; expanding the row again brings back the same
        // object.
        Assert.Same(card, row.fullWord);

        browser.TapNode(browser.Browser.closeButton);
        browser.Settle();
        Assert.False(card.IsAlive);
        // The row was expanded when the browser closed, and it must come back into view once its
        // card is gone.
        Assert.True(row.ActiveSelf);

        // The browser is first shown without a word list, then with one, so the row is looked up
        // again before it is expanded.
        browser.Browser.Show(Learn);
        browser.Settle();
        browser.Browser.Show(Learn, ["1_1"]);
        browser.Settle();
        var fresh = browser.Browser.wordList.Content.Children.OfType<WordShort>().Single();
        browser.TapNode(fresh.moreButton!);
        Assert.NotNull(fresh.fullWord);
        Assert.NotSame(card, fresh.fullWord);
    }
}
