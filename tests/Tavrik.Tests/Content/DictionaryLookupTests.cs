/*
 * Checks lookups by level, id and name on a dictionary that the constructor loads once for each
 * test. The fixtures hold the same three lessons in English and Russian, but lesson 3 has level 3
 * in one and level 2 in the other. Searches over a source answer a missed id with an empty word,
 * whereas searches in a passed list answer with null or an empty list.
 */
using Tavrik.Core.Content;
using static Tavrik.Tests.Content.ContentHost;
using Language = Tavrik.Core.Content.Dictionary.LanguageType;
using Source = Tavrik.Core.Content.Dictionary.SourceType;

namespace Tavrik.Tests.Content;

public sealed class DictionaryLookupTests : IDisposable
{
    private readonly ContentHost host = new();
    private readonly Dictionary dictionary;

    public DictionaryLookupTests()
    {
        host.WriteList("2", "en", ContentHost.Lesson(1, 0, "Zero", Word("1_1", "zero")), ContentHost.Lesson(2, 1, "One", Word("2_1", "a"), Word("2_2", "b")), ContentHost.Lesson(3, 3, "Three", Word("3_1", "c")));
        host.WriteList("2", "ru", ContentHost.Lesson(1, 0, "Ноль", Word("1_1", "ноль")), ContentHost.Lesson(2, 1, "Один", Word("2_1", "а"), Word("2_2", "б")), ContentHost.Lesson(3, 2, "Два", Word("3_1", "в")));
        dictionary = Dictionary.instance;
        dictionary.SetLanguage("2", Language.English, Language.Russian, "");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Max_level_is_the_lower_of_both_lists() => Assert.Equal(2, dictionary.GetMaxLevel());

    /// <summary>
    /// Asking for level 0 alone gives nothing, but the range 0 to 0 gives "1_1". The range 0 to 2
    /// leaves out "3_1", since its course level is 3, and a range whose start is above its end is
    /// empty.
    /// </summary>
    [Fact]
    public void Level_zero_words_are_reached_only_through_a_range()
    {
        Assert.Empty(dictionary.GetWordListByLevel(Source.Course, 0));
        Assert.Equal(["1_1"], dictionary.GetWordListByLevel(Source.Course, 0, 0).Select(w => w.id));
        Assert.Equal(["1_1", "2_1", "2_2"], dictionary.GetWordListByLevel(Source.Course, 0, 2).Select(w => w.id));
        Assert.Empty(dictionary.GetWordListByLevel(Source.Course, 2, 1));
    }

    /// <summary>
    /// The result lines up with the request: an unknown word, an unknown lesson and an id without a
    /// lesson number each leave a word with a null id in their place.
    /// </summary>
    [Fact]
    public void Ids_that_match_nothing_keep_an_empty_word_in_place()
    {
        var words = dictionary.GetWordListByIdList(Source.Native, ["2_2", "2_9", "7_1", "x_1", "1_1"]);

        Assert.Equal(["2_2", null, null, null, "1_1"], words.Select(w => w.id));
        Assert.Same(dictionary.GetWordById(Source.Native, "2_2"), words[0]);
    }

    [Fact]
    public void Lookups_in_a_passed_list_give_nothing_when_they_miss()
    {
        var words = dictionary.GetWordListByLevel(Source.Course, 1);

        Assert.Null(dictionary.GetWordById(words, "3_1"));
        Assert.Equal(["2_2"], dictionary.GetWordListByName(words, "b").Select(w => w.id));
        // Names are compared with case, so "B" does not find "b".
        Assert.Empty(dictionary.GetWordListByName(words, "B"));
    }
}
