using Tavrik.Platform;

namespace Tavrik.Core.Content;

public sealed partial class Dictionary
{
    private const string NounCode = "n";

    /// <summary>
    /// Up to <paramref name="amount"/> ids of wrong choices for a question word of the
    /// current lesson. No choice reads the same as the question word in either language.
    /// Unless choices prefer the question's part of speech, the course list is shuffled in place.
    /// </summary>
    public List<string> GetAnswerWordIdList(List<DictionaryWord> courseWordList, List<DictionaryWord> nativeWordList, string questionWordId, int amount)
    {
        var question = GetWordById(courseWordList, questionWordId);
        var nativeQuestion = GetWordById(nativeWordList, questionWordId);
        if (question == null || nativeQuestion == null)
        {
            return [];
        }

        var excluded = new HashSet<string?>(StringComparer.Ordinal);
        excluded.UnionWith(GetWordListByName(courseWordList, question.name).Select(w => w.id));
        excluded.UnionWith(GetWordListByName(nativeWordList, nativeQuestion.name).Select(w => w.id));

        var choices = new List<string>();
        foreach (var id in Candidates(courseWordList, question))
        {
            if (choices.Count >= amount)
            {
                break;
            }

            // A word without an id cannot be answered with.
            if (id != null && !excluded.Contains(id))
            {
                choices.Add(id);
            }
        }

        return choices;
    }

    /// <summary>Shuffles a list in place (Fisher-Yates from the end) with the app's one generator.</summary>
    public static void ShuffleList<T>(IList<T> list)
    {
        var random = App.Current.Random;
        for (var n = list.Count; n > 1;)
        {
            var k = random.Next(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    private IEnumerable<string?> Candidates(List<DictionaryWord> courseWordList, DictionaryWord question)
    {
        if (!answersSamePos())
        {
            ShuffleList(courseWordList);
            return [.. courseWordList.Select(w => w.id)];
        }

        // Same part of speech first, then other non-nouns, then the words where exactly one is a noun.
        var same = new List<string?>();
        var otherNonNouns = new List<string?>();
        var rest = new List<string?>();
        foreach (var word in courseWordList)
        {
            if (string.Equals(word.pos, question.pos, StringComparison.Ordinal))
            {
                same.Add(word.id);
            }
            else if (!IsNoun(question) && !IsNoun(word))
            {
                otherNonNouns.Add(word.id);
            }
            else
            {
                rest.Add(word.id);
            }
        }

        ShuffleList(same);
        ShuffleList(otherNonNouns);
        ShuffleList(rest);
        return [.. same, .. otherNonNouns, .. rest];
    }

    private static bool IsNoun(DictionaryWord word) => string.Equals(word.pos, NounCode, StringComparison.Ordinal);
}
