/*
 * Checks how a word is split into letter cards for a board of 24, and how extra letters are picked
 * to go with them. Words that fit give one card per character, and longer ones have neighbours
 * joined until they fit. The joins are random, so tests check counts, lengths and the rejoined
 * text instead of exact cards.
 */
using Tavrik.Core.Content;

namespace Tavrik.Tests.Content;

public sealed class LetterCardTests : IDisposable
{
    private const int BoardSize = 24;

    private readonly ContentHost host = new();
    /// <summary>
    /// Field initializers run in order, so this must stay below host to get the dictionary of that
    /// host's app.
    /// </summary>
    private readonly Dictionary dictionary = Dictionary.instance;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("ice cream")]
    [InlineData("abcdefghijklmnopqrstuvwx")]
    [InlineData("")]
    public void Short_words_give_one_card_per_character(string word) =>
        Assert.Equal(word.Select(c => c.ToString()), dictionary.WordToSyllableList(word, BoardSize));

    /// <summary>
    /// 26 letters on 24 cards need two joins, giving 22 single cards and two pairs. Sorted by
    /// length, the last four are therefore 1, 1, 2, 2.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Long_words_join_neighbours_into_distinguishable_cards(int seed)
    {
        host.App.Random = new Random(seed);
        const string word = "abcdefghijklmnopqrstuvwxyz";

        var cards = dictionary.WordToSyllableList(word, BoardSize);

        Assert.Equal(BoardSize, cards.Count);
        Assert.Equal(word, string.Concat(cards));
        Assert.Equal([1, 1, 2, 2], cards.Select(c => c.Length).Order().Skip(20));
    }

    /// <summary>
    /// The phrase has 28 characters, so joins are needed, but none may swallow the space or the
    /// hyphen.
    /// </summary>
    [Fact]
    public void Spaces_and_hyphens_stay_cards_of_their_own()
    {
        const string phrase = "abcdefgh ijklmnop-qrstuvwxyz";

        var cards = dictionary.WordToSyllableList(phrase, BoardSize);

        Assert.Equal(BoardSize, cards.Count);
        Assert.Contains(" ", cards);
        Assert.Contains("-", cards);
        Assert.Equal(phrase, string.Concat(cards));
    }

    /// <summary>
    /// Splitting 30 equal letters gives 30 cards, so the board size is a goal and not a guarantee.
    /// </summary>
    [Fact]
    public void Repeated_letters_cannot_be_joined() =>
        Assert.Equal(30, dictionary.WordToSyllableList(new string('a', 30), BoardSize).Count);

    /// <summary>
    /// Letters of "ab" and "de" are barred, while "c" is a card by itself and may be drawn again.
    /// </summary>
    [Fact]
    public void Extra_letters_are_never_inside_a_joined_card()
    {
        var extra = dictionary.GetExtraSyllableList(["ab", "c", "de"], 200);

        Assert.Equal(200, extra.Count);
        Assert.DoesNotContain(extra, l => l is "a" or "b" or "d" or "e");
        Assert.Contains("c", extra);
    }

    /// <summary>
    /// The two cards use up all 26 letters, so the result is empty although 3 were asked for.
    /// </summary>
    [Fact]
    public void Extra_letters_stop_when_every_letter_is_taken() =>
        Assert.Empty(dictionary.GetExtraSyllableList(["abcdefghijklm", "nopqrstuvwxyz"], 3));
}
