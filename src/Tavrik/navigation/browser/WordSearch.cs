using System.Globalization;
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
        for (var level = fromLevel; level <= toLevel; level++)
        {
            var native = onlyCourse ? [] : dictionary.GetWordListByLevel(Dictionary.SourceType.Native, level);
            var nativeById = native.Where(w => w.id != null).GroupBy(w => w.id!).ToDictionary(g => g.Key, g => g.First().name);
            foreach (var word in dictionary.GetWordListByLevel(Dictionary.SourceType.Course, level))
            {
                if (Begins(word.name, folded)
                    || (!onlyCourse && word.id != null && nativeById.TryGetValue(word.id, out var nativeName) && Begins(nativeName, folded)))
                {
                    found.Add(word);
                }
            }
        }

        return found;
    }
}
