namespace Tavrik.Studio.Voice;

/// <summary>
/// Maps an IPA transcription (US or UK style, with or without slashes and stress marks)
/// to the ARPAbet-like phones the synthesisers report, so the two can be compared.
/// </summary>
public static class IpaPhonemizer
{
    // Longest symbols first: diphthongs, affricates and r-coloured vowels before their parts.
    private static readonly (string Ipa, string[] Phones)[] Symbols =
    [
        ("t͡ʃ", ["ch"]), ("d͡ʒ", ["jh"]), ("tʃ", ["ch"]), ("dʒ", ["jh"]), ("ʧ", ["ch"]), ("ʤ", ["jh"]),
        ("ɜːr", ["er"]), ("ɝː", ["er"]), ("ɜː", ["er"]), ("ɜr", ["er"]), ("ər", ["er"]), ("ɝ", ["er"]), ("ɚ", ["er"]), ("ɜ", ["er"]),
        ("eɪ", ["ey"]), ("aɪ", ["ay"]), ("ɑɪ", ["ay"]), ("ɔɪ", ["oy"]), ("aʊ", ["aw"]), ("oʊ", ["ow"]), ("əʊ", ["ow"]),
        ("ɪə", ["ih", "r"]), ("ɛə", ["eh", "r"]), ("eə", ["eh", "r"]), ("ʊə", ["uh", "r"]),
        ("iː", ["iy"]), ("uː", ["uw"]), ("ɔː", ["ao"]), ("ɑː", ["aa"]), ("ɒ", ["aa"]),
        ("i", ["iy"]), ("ɪ", ["ih"]), ("ᵻ", ["ih"]), ("ɨ", ["ih"]), ("e", ["eh"]), ("ɛ", ["eh"]), ("æ", ["ae"]), ("a", ["ae"]),
        ("ɑ", ["aa"]), ("ɔ", ["ao"]), ("o", ["ow"]), ("ʊ", ["uh"]), ("u", ["uw"]), ("ʌ", ["ah"]), ("ə", ["ah"]), ("ɐ", ["ah"]),
        ("p", ["p"]), ("b", ["b"]), ("t", ["t"]), ("d", ["d"]), ("k", ["k"]), ("c", ["k"]), ("g", ["g"]), ("ɡ", ["g"]),
        ("f", ["f"]), ("v", ["v"]), ("θ", ["th"]), ("ð", ["dh"]), ("s", ["s"]), ("z", ["z"]), ("ʃ", ["sh"]), ("ʒ", ["zh"]),
        ("h", ["hh"]), ("m", ["m"]), ("n", ["n"]), ("ŋ", ["ng"]), ("l", ["l"]), ("ɫ", ["l"]),
        ("r", ["r"]), ("ɹ", ["r"]), ("ɾ", ["t"]), ("w", ["w"]), ("ʍ", ["w"]), ("j", ["y"]), ("y", ["y"]), ("x", ["k"]), ("ʔ", ["t"]),
    ];

    // Stress, length, syllable and bracket marks carry no phone of their own.
    private const string Ignored = "ˈˌ'.ːˑ/[]()- \u0329\u032F\u0361\u0306\u0303";

    public static IReadOnlyList<string> ToPhones(string ipa)
    {
        var phones = new List<string>();
        var text = ipa.Normalize(System.Text.NormalizationForm.FormC).ToLowerInvariant();
        var i = 0;
        while (i < text.Length)
        {
            if (Ignored.Contains(text[i]))
            {
                i++;
                continue;
            }

            var match = Symbols.FirstOrDefault(s => string.CompareOrdinal(text, i, s.Ipa, 0, s.Ipa.Length) == 0);
            if (match.Ipa is null)
            {
                i++; // Unknown marks (tones, rare diacritics) are skipped rather than guessed.
                continue;
            }

            phones.AddRange(match.Phones);
            i += match.Ipa.Length;
        }

        return phones;
    }
}
