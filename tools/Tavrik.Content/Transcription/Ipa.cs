namespace Tavrik.Content.Transcription;

/// <summary>
/// One sound of a transcription. <see cref="Stressed"/> marks the vowel after a primary
/// stress mark; <see cref="StartsSyllable"/> the sound right after any stress mark, which
/// the course tables put at the start of the syllable.
/// </summary>
public readonly record struct Sound(string Symbol, bool IsVowel, bool Stressed, bool StartsSyllable);

/// <summary>
/// Reads the IPA of the course tables (British and American, with ˈ and ˌ) into words of
/// sounds. Spelling variants become one symbol (ɛ is e, ɡ is g), the r-coloured vowels
/// become their vowel and an r, and length marks are part of the vowels that have them.
/// </summary>
public static class Ipa
{
    public const string Primary = "ˈ";
    public const string Secondary = "ˌ";

    /// <summary>Every vowel symbol a converter has to know, diphthongs and triphthongs included.</summary>
    public static readonly IReadOnlyList<string> Vowels =
    [
        "iː", "i", "ɪ", "e", "æ", "a", "ʌ", "ɑː", "ɒ", "ɒ̃", "ɔː", "ʊ", "uː", "ə", "ɜː",
        "eɪ", "aɪ", "ɔɪ", "aʊ", "əʊ", "oʊ", "ɪə", "eə", "ʊə", "aɪə", "aʊə",
    ];

    /// <summary>Every consonant symbol a converter has to know.</summary>
    public static readonly IReadOnlyList<string> Consonants =
    [
        "p", "b", "t", "d", "k", "g", "f", "v", "θ", "ð", "s", "z", "ʃ", "ʒ", "tʃ", "dʒ",
        "h", "m", "n", "ŋ", "l", "r", "w", "j",
    ];

    // Written forms that stand for the symbols above (one or two of them).
    private static readonly Dictionary<string, string[]> Variants = new(StringComparer.Ordinal)
    {
        ["ɛ"] = ["e"],
        ["ɛə"] = ["eə"],
        ["ɑ"] = ["ɑː"],
        ["ɔ"] = ["ɔː"],
        ["o"] = ["ɔː"],
        ["ɜ"] = ["ɜː"],
        ["u"] = ["uː"],
        ["ɝ"] = ["ɜː", "r"],
        ["ɝː"] = ["ɜː", "r"],
        ["ɚ"] = ["ə", "r"],
        ["ɡ"] = ["g"],
        ["ɹ"] = ["r"],
        ["ʧ"] = ["tʃ"],
        ["ʤ"] = ["dʒ"],
    };

    private static readonly HashSet<string> VowelSet = [.. Vowels];

    // Longest written form first, so "aɪə" wins over "aɪ" and "tʃ" over "t".
    private static readonly (string Written, string[] Symbols)[] Forms =
    [
        .. Vowels.Concat(Consonants).Select(s => (s, new[] { s }))
            .Concat(Variants.Select(v => (v.Key, v.Value)))
            .OrderByDescending(f => f.Item1.Length),
    ];

    /// <summary>The words of a transcription, each a list of sounds. Throws <see cref="FormatException"/> on a symbol it does not know.</summary>
    public static IReadOnlyList<IReadOnlyList<Sound>> Read(string ipa)
    {
        var words = new List<IReadOnlyList<Sound>>();
        var word = new List<Sound>();
        var stressPending = false;
        var boundary = false;
        for (var i = 0; i < ipa.Length;)
        {
            var c = ipa[i];
            if (char.IsWhiteSpace(c))
            {
                Flush();
                i++;
                continue;
            }

            if (c is 'ˈ' or 'ˌ')
            {
                stressPending |= c == 'ˈ';
                boundary = true;
                i++;
                continue;
            }

            if (c is '.' or '-')
            {
                boundary = true;
                i++;
                continue;
            }

            var form = Forms.FirstOrDefault(f => string.CompareOrdinal(ipa, i, f.Written, 0, f.Written.Length) == 0);
            if (form.Written == null)
            {
                throw new FormatException($"'{ipa}' has '{char.ConvertFromUtf32(char.ConvertToUtf32(ipa, i))}', which no rule covers");
            }

            i += form.Written.Length;

            // A length mark after a vowel that has no long form of its own changes nothing.
            if (i < ipa.Length && ipa[i] == 'ː' && VowelSet.Contains(form.Symbols[^1]))
            {
                i++;
            }

            foreach (var symbol in form.Symbols)
            {
                var vowel = VowelSet.Contains(symbol);
                word.Add(new Sound(symbol, vowel, vowel && stressPending, boundary));
                stressPending &= !vowel;
                boundary = false;
            }
        }

        Flush();
        return words;

        void Flush()
        {
            if (word.Count > 0)
            {
                words.Add(word);
                word = [];
            }

            stressPending = false;
            boundary = false;
        }
    }
}
