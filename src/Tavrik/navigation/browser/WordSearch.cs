using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Tavrik.Core.Content;

namespace Tavrik.Navigation;

/// <summary>
/// The browser's word collections: course words of a level range whose course name (or,
/// unless only the course counts, native name) begins with a text, each word once. Names
/// and text are compared <see cref="Fold">folded</see>, so a word is found however its
/// letters were typed.
/// </summary>
public static class WordSearch
{
    private const char ArabicYeh = '\u064A';
    private const char ArabicKaf = '\u0643';
    private const char ArabicHeh = '\u0647';

    private static readonly ConditionalWeakTable<List<DictionaryLesson>, FoldedIndex> Indexes = [];

    /// <summary>The words of levels 1 to the skill level that match, sorted by course name.</summary>
    public static List<DictionaryWord> Available(Dictionary dictionary, int skillLevel, string search, bool onlyCourse, CultureInfo culture)
    {
        var words = Matching(dictionary, 1, skillLevel, search, onlyCourse);
        var compare = culture.CompareInfo;
        words.Sort((a, b) => compare.Compare(a.name ?? "", b.name ?? "", CompareOptions.None));
        return words;
    }

    /// <summary>The words above the skill level that match, in level and content order.</summary>
    public static List<DictionaryWord> Locked(Dictionary dictionary, int skillLevel, string search, bool onlyCourse) =>
        Matching(dictionary, Math.Max(1, skillLevel + 1), dictionary.GetMaxLevel(), search, onlyCourse);

    /// <summary>Whether a name begins with a search text that is already <see cref="Fold">folded</see>.</summary>
    public static bool Begins(string? name, string folded) => Fold(name ?? "").StartsWith(folded, StringComparison.Ordinal);

    /// <summary>
    /// A name as search compares it. Compatibility forms become their letters (half-width kana,
    /// full-width Latin, Arabic presentation forms) and every digit its ASCII one. Latin, Greek
    /// and Cyrillic lose case and accents (é is e, ё is е, ά is α, final ς is σ, dotless ı is i);
    /// Arabic and Persian lose their vowel marks, the kashida and the joiners, and write one yeh,
    /// one kaf and one heh for their variants (ي ی ى, ك ک, ه ە). Thai, Devanagari, Han, Kana and
    /// Hangul keep every mark, so they match as typed; Hangul syllables split into their jamo,
    /// so a syllable still being typed finds the words it begins.
    /// </summary>
    public static string Fold(string text)
    {
        var folded = new StringBuilder(text.Length);
        var dropsMarks = false;
        foreach (var rune in text.Normalize(NormalizationForm.FormKD).EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (category == UnicodeCategory.NonSpacingMark && dropsMarks)
            {
                continue;
            }

            if (category == UnicodeCategory.Format || rune.Value == 0x0640)
            {
                continue;
            }

            if (category != UnicodeCategory.NonSpacingMark)
            {
                dropsMarks = rune.Value < 0x0800 || rune.Value is >= 0x1E00 and <= 0x1FFF;
            }

            if (category == UnicodeCategory.DecimalDigitNumber)
            {
                folded.Append((char)('0' + Rune.GetNumericValue(rune)));
                continue;
            }

            folded.Append(rune.Value switch
            {
                0x06CC or 0x0649 => ArabicYeh.ToString(),
                0x06A9 => ArabicKaf.ToString(),
                0x06D5 or 0x06C1 => ArabicHeh.ToString(),
                0x03C2 => "σ",
                0x0131 => "i",
                _ => Rune.ToLowerInvariant(rune).ToString(),
            });
        }

        return folded.ToString();
    }

    private static List<DictionaryWord> Matching(Dictionary dictionary, int fromLevel, int toLevel, string search, bool onlyCourse)
    {
        var folded = Fold(search);
        var found = new List<DictionaryWord>();
        foreach (var entry in FoldedWords(dictionary))
        {
            if (entry.Level < fromLevel || entry.Level > toLevel)
            {
                continue;
            }

            if (entry.Course.StartsWith(folded, StringComparison.Ordinal)
                || (!onlyCourse && entry.Native is { } native && native.StartsWith(folded, StringComparison.Ordinal)))
            {
                found.Add(entry.Word);
            }
        }

        return found;
    }

    /// <summary>
    /// The course words level by level in content order, each with its course name and the name of
    /// its native word of the same level folded. Made once per loaded content: a new language or a
    /// reload brings new lists, which make a new index.
    /// </summary>
    private static FoldedWord[] FoldedWords(Dictionary dictionary)
    {
        var course = dictionary.courseLessonList;
        var native = dictionary.nativeLessonList;
        if (course == null)
        {
            return [];
        }

        if (Indexes.TryGetValue(course, out var index) && ReferenceEquals(index.Native, native))
        {
            return index.Words;
        }

        var words = new List<FoldedWord>();
        var lastLevel = course.Count == 0 ? 0 : course.Max(l => l.level);
        for (var level = 1; level <= lastLevel; level++)
        {
            var nativeById = new Dictionary<string, string?>(StringComparer.Ordinal);
            foreach (var word in dictionary.GetWordListByLevel(Dictionary.SourceType.Native, level))
            {
                if (word.id != null)
                {
                    nativeById.TryAdd(word.id, word.name);
                }
            }

            foreach (var word in dictionary.GetWordListByLevel(Dictionary.SourceType.Course, level))
            {
                var nativeName = word.id != null && nativeById.TryGetValue(word.id, out var name) ? Fold(name ?? "") : null;
                words.Add(new FoldedWord(word, level, Fold(word.name ?? ""), nativeName));
            }
        }

        index = new FoldedIndex(native, [.. words]);
        Indexes.AddOrUpdate(course, index);
        return index.Words;
    }

    private sealed record FoldedIndex(List<DictionaryLesson>? Native, FoldedWord[] Words);

    private readonly record struct FoldedWord(DictionaryWord Word, int Level, string Course, string? Native);
}
