/*
 * Checks how the dictionary picks the wrong answers offered beside a question word, and how it
 * shuffles lists. The tests pass small course and native lists, matched by word id, straight to
 * GetAnswerWordIdList. Picks come in random order, so results are sorted or counted before they
 * are compared.
 */
using Tavrik.Core.Content;
using static Tavrik.Tests.Content.ContentHost;

namespace Tavrik.Tests.Content;

public sealed class AnswerChoiceTests : IDisposable
{
    private readonly ContentHost host = new();
    /// <summary>
    /// Initialisers run in the order written, so the host exists before Dictionary.instance is
    /// read.
    /// </summary>
    private readonly Dictionary dictionary = Dictionary.instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void No_choice_reads_like_the_question_in_either_language()
    {
        List<DictionaryWord> course = [Word("1_1", "bat"), Word("1_2", "bat"), Word("1_3", "cup"), Word("1_4", "pen"), Word("1_5", "box")];
        List<DictionaryWord> native = [Word("1_1", "летучая мышь"), Word("1_2", "бита"), Word("1_3", "чашка"), Word("1_4", "летучая мышь"), Word("1_5", "коробка")];

        // The question 1_1 is "bat", "летучая мышь". 1_2 reads the same in the course language and
        // 1_4 in the native one, so either would be a second right answer; 1_3 and 1_5 remain.
        var choices = dictionary.GetAnswerWordIdList(course, native, "1_1", 10);

        Assert.Equal(["1_3", "1_5"], choices.Order());
    }

    /// <summary>
    /// Five words less the question leave four, so asking for 9 gives 4, and asking for 0 gives an
    /// empty list.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 4)]
    [InlineData(0, 0)]
    public void At_most_the_asked_amount_of_eligible_ids(int amount, int expected)
    {
        var course = Words(5);

        var choices = dictionary.GetAnswerWordIdList(course, Words(5), "1_0", amount);

        Assert.Equal(expected, choices.Count);
        Assert.DoesNotContain("1_0", choices);
    }

    /// <summary>
    /// Bars separate the pools, which must come in that order; within a pool the order is free. A
    /// noun question gets the two other nouns and then the rest mixed, while a verb question gets
    /// verbs, then the adjective, then nouns.
    /// </summary>
    [Theory]
    [InlineData("n", "n,n|adj,v,v")]
    [InlineData("v", "v,v|adj|n,n")]
    public void Same_part_of_speech_comes_first_when_asked(string questionPos, string expectedPools)
    {
        dictionary.answersSamePos = () => true;
        List<DictionaryWord> course =
        [
            Word("1_0", "q", questionPos), Word("1_1", "n1", "n"), Word("1_2", "v1", "v"), Word("1_3", "a1", "adj"),
            Word("1_4", "n2", "n"), Word("1_5", "v2", "v"),
        ];
        // Noted beforehand to show that picking answers leaves the caller's list in its order.
        var order = course.Select(w => w.id).ToList();

        var choices = dictionary.GetAnswerWordIdList(course, [.. course], "1_0", 10);

        var pos = choices.Select(id => course.Find(w => w.id == id)!.pos!).ToList();
        var pools = new List<string>();
        foreach (var pool in expectedPools.Split('|').Select(p => p.Split(',')))
        {
            // Cuts off as many picks as the expected pool holds and sorts them, so that only the
            // order between pools is tested.
            pools.Add(string.Join(",", pos.Take(pool.Length).Order(StringComparer.Ordinal)));
            pos = [.. pos.Skip(pool.Length)];
        }

        Assert.Equal(expectedPools, string.Join("|", pools));
        Assert.Equal(order, course.Select(w => w.id));
    }

    /// <summary>
    /// The last item left has just one place to go, so n items take n - 1 draws, and lists of none
    /// or one take no draw.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(6, 5)]
    public void Shuffle_draws_one_number_less_than_the_items(int count, int draws)
    {
        var random = new CountingRandom();
        // The shuffle draws from the app's Random, so replacing it lets the test count the draws.
        host.App.Random = random;
        var list = Enumerable.Range(0, count).ToList();

        Dictionary.ShuffleList(list);

        Assert.Equal(draws, random.Draws);
        Assert.Equal(Enumerable.Range(0, count), list.Order());
    }

    private static List<DictionaryWord> Words(int count) => [.. Enumerable.Range(0, count).Select(i => Word("1_" + i, "w" + i))];

    private sealed class CountingRandom : Random
    {
        public int Draws { get; private set; }

        /// <summary>
        /// Only this overload is counted, so the shuffle must draw through Next with two bounds for
        /// Draws to rise.
        /// </summary>
        public override int Next(int minValue, int maxValue)
        {
            Draws++;
            return base.Next(minValue, maxValue);
        }
    }
}
