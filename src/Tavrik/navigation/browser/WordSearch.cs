using System.Globalization;
using Tavrik.Core.Content;

namespace Tavrik.Navigation;

/// <summary>
/// The browser's word collections: course words of a level range whose course name (or,
/// unless only the course counts, native name) begins with a text, each word once.
/// </summary>
public static class WordSearch
{
    /// <summary>The words of levels 1 to the skill level that match, sorted by course name.</summary>
    public static List<DictionaryWord> Available(Dictionary dictionary, int skillLevel, string search, bool onlyCourse, CultureInfo culture)
    {
        var words = Matching(dictionary, 1, skillLevel, search, onlyCourse, culture);
        var compare = culture.CompareInfo;
        words.Sort((a, b) => compare.Compare(a.name ?? "", b.name ?? "", CompareOptions.None));
        return words;
    }

    /// <summary>The words above the skill level that match, in level and content order.</summary>
    public static List<DictionaryWord> Locked(Dictionary dictionary, int skillLevel, string search, bool onlyCourse, CultureInfo culture) =>
        Matching(dictionary, Math.Max(1, skillLevel + 1), dictionary.GetMaxLevel(), search, onlyCourse, culture);

    public static bool Begins(string? name, string search, CultureInfo culture) =>
        (name ?? "").ToLower(culture).StartsWith(search.ToLower(culture), false, culture);

    private static List<DictionaryWord> Matching(Dictionary dictionary, int fromLevel, int toLevel, string search, bool onlyCourse, CultureInfo culture)
    {
        var found = new List<DictionaryWord>();
        for (var level = fromLevel; level <= toLevel; level++)
        {
            var native = onlyCourse ? [] : dictionary.GetWordListByLevel(Dictionary.SourceType.Native, level);
            var nativeById = native.Where(w => w.id != null).GroupBy(w => w.id!).ToDictionary(g => g.Key, g => g.First().name);
            foreach (var word in dictionary.GetWordListByLevel(Dictionary.SourceType.Course, level))
            {
                if (Begins(word.name, search, culture)
                    || (!onlyCourse && word.id != null && nativeById.TryGetValue(word.id, out var nativeName) && Begins(nativeName, search, culture)))
                {
                    found.Add(word);
                }
            }
        }

        return found;
    }
}
