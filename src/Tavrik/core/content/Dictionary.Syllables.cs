using System.Globalization;
using Tavrik.Platform;

namespace Tavrik.Core.Content;

// Letter cards of the "Write" exercise: one card per character, joined at random into
// longer cards when the board holds fewer, so that joined cards stay distinguishable.
public sealed partial class Dictionary
{
    private const int FirstJoinLimit = 2;

    /// <summary>The card texts of a word: at most <paramref name="maxSize"/> where the join rule allows.</summary>
    public List<string> WordToSyllableList(string word, int maxSize)
    {
        var items = word.Select(c => c.ToString()).ToList();
        for (var i = 1; i < items.Count;)
        {
            if (IsSyllableToneMark(items[i]))
            {
                items[i - 1] += items[i];
                items.RemoveAt(i);
            }
            else
            {
                i++;
            }
        }

        var limit = FirstJoinLimit;
        while (items.Count > maxSize)
        {
            var candidates = GetCandidateSyllableIndexList(items, limit);
            if (candidates.Count > 0)
            {
                var j = candidates[App.Current.Random.Next(0, candidates.Count)];
                items[j - 1] += items[j];
                items.RemoveAt(j);
            }
            else if (limit > maxSize)
            {
                break;
            }
            else
            {
                limit++;
            }
        }

        return items;
    }

    /// <summary>
    /// Random letters for wrong cards, none of them hidden inside a joined card of the word.
    /// Stops short when no letter can pass, rather than drawing for ever.
    /// </summary>
    public List<string> GetExtraSyllableList(List<string> existingSyllableList, int amount)
    {
        var joined = existingSyllableList.Where(s => s.Length >= 2).ToList();
        bool Hidden(string letter) => joined.Exists(s => s.Contains(letter, StringComparison.CurrentCulture));

        var result = new List<string>();
        if (amount <= 0 || extraCharList.TrueForAll(Hidden))
        {
            return result;
        }

        while (result.Count < amount)
        {
            var letter = extraCharList[App.Current.Random.Next(0, extraCharList.Count)];
            if (!Hidden(letter))
            {
                result.Add(letter);
            }
        }

        return result;
    }

    public List<string> GetExtraSyllableList(List<string> existingSyllableList, int minAmount, int maxAmount) =>
        GetExtraSyllableList(existingSyllableList, App.Current.Random.Next(minAmount, maxAmount));

    public bool IsSyllableToneMark(string syllable) => toneMarkList.Contains(syllable);

    public int GetToneMarkIndex(string syllable) => toneMarkList.IndexOf(syllable);

    /// <summary>Splits tone marks off joined cards until the list holds <paramref name="maxSize"/> cards.</summary>
    public List<string> WidenSyllabeList(List<string> syllableList, int maxSize)
    {
        while (syllableList.Count < maxSize)
        {
            var marks = new List<(int Index, string Mark)>();
            for (var i = 0; i < syllableList.Count; i++)
            {
                if (syllableList[i].Length > 1)
                {
                    marks.AddRange(syllableList[i].Select(c => c.ToString()).Where(IsSyllableToneMark).Select(m => (i, m)));
                }
            }

            if (marks.Count == 0)
            {
                break;
            }

            var (index, mark) = marks[App.Current.Random.Next(0, marks.Count)];
            syllableList[index] = syllableList[index].Replace(mark, "", StringComparison.Ordinal);
            syllableList.Add(mark);
        }

        return syllableList;
    }

    /// <summary>Positions j where items j - 1 and j may join under the length limit.</summary>
    internal List<int> GetCandidateSyllableIndexList(List<string> syllableList, int maxSize)
    {
        var candidates = new List<int>();
        for (var j = 1; j < syllableList.Count; j++)
        {
            var left = syllableList[j - 1];
            var right = syllableList[j];
            if (!singleCharList.Contains(left)
                && !singleCharList.Contains(right)
                && left.Length + right.Length <= maxSize
                && (GetOccurInList(syllableList, left) == 1 || GetOccurInList(syllableList, right) == 1))
            {
                candidates.Add(j);
            }
        }

        return candidates;
    }

    internal static int GetOccurInList(List<string> syllableList, string syllable) =>
        syllableList.Count(s => string.Equals(s, syllable, StringComparison.Ordinal));
}
