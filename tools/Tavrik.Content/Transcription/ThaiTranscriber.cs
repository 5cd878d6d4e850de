using System.Text;

namespace Tavrik.Content.Transcription;

/// <summary>
/// Writes an English transcription in Thai script the way Thai spells English loanwords:
/// syllable by syllable, an initial consonant (อ when there is none) with its vowel form
/// around it, one sounding final consonant and the rest silent under ์ (thanthakhat). Stress
/// is left out, and no tone marks are written.
/// </summary>
public sealed class ThaiTranscriber : INativeTranscriber
{
    public const char Thanthakhat = '\u0E4C';
    private const string Place = "C";
    private const string NoInitial = "อ";

    private static readonly Dictionary<string, string> Initials = new(StringComparer.Ordinal)
    {
        ["p"] = "พ",
        ["b"] = "บ",
        ["t"] = "ท",
        ["d"] = "ด",
        ["k"] = "ค",
        ["g"] = "ก",
        ["f"] = "ฟ",
        ["v"] = "ว",
        ["θ"] = "ธ",
        ["ð"] = "ด",
        ["s"] = "ซ",
        ["z"] = "ซ",
        ["ʃ"] = "ช",
        ["ʒ"] = "ช",
        ["tʃ"] = "ช",
        ["dʒ"] = "จ",
        ["h"] = "ฮ",
        ["m"] = "ม",
        ["n"] = "น",
        ["ŋ"] = "ง",
        ["l"] = "ล",
        ["r"] = "ร",
        ["w"] = "ว",
        ["j"] = "ย",
    };

    // After s the English stops lose their breath: "sp", "st", "sk" take the plain letters. So
    // does t before r, since ทร reads [s] in Thai and ตร is a cluster of its own.
    private static readonly Dictionary<string, string> AfterS = new(StringComparer.Ordinal)
    {
        ["p"] = "ป",
        ["t"] = "ต",
        ["k"] = "ก",
    };

    // A consonant standing before a cluster is written on its own, with no vowel: ส of "สตรีต".
    private static readonly Dictionary<string, string> Leading = new(StringComparer.Ordinal)
    {
        ["s"] = "ส",
    };

    // A final is written with the initial's letter but for these: the unaspirated stops, the
    // finals' own ธ and ส, and a silent h.
    private static readonly Dictionary<string, string> Finals = new(Initials, StringComparer.Ordinal)
    {
        ["p"] = "ป",
        ["t"] = "ต",
        ["k"] = "ก",
        ["v"] = "ฟ",
        ["ð"] = "ธ",
        ["s"] = "ส",
        ["h"] = "",
    };

    // Vowel forms around the initial C: in an open syllable, in an open one that ends the
    // word, and before a final consonant. Glide vowels end in [j] or [w] (or a nasal) already,
    // so every final after them is silent.
    private static readonly Dictionary<string, VowelForm> Forms = new(StringComparer.Ordinal)
    {
        ["ɪ"] = new("Cิ", "Cิ", "Cิ"),
        ["iː"] = new("Cี", "Cี", "Cี"),
        ["i"] = new("Cี", "Cี", "Cี"),
        ["e"] = new("เC", "เCะ", "เC็"),
        ["æ"] = new("แC", "แCะ", "แC็"),
        ["ʌ"] = new("Cา", "Cา", "Cั"),
        ["a"] = new("Cา", "Cา", "Cา"),
        ["ɑː"] = new("Cา", "Cา", "Cา"),
        ["ɒ"] = new("Cอ", "เCาะ", "C็อ"),
        ["ɔː"] = new("Cอ", "Cอ", "Cอ"),
        ["ʊ"] = new("Cุ", "Cุ", "Cุ"),
        ["uː"] = new("Cู", "Cู", "Cู"),
        ["ə"] = new("Cะ", "เCอ", "เCิ"),
        ["ɜː"] = new("เCอ", "เCอ", "เCิ"),
        ["eɪ"] = new("เC", "เC", "เC"),
        ["əʊ"] = new("โC", "โC", "โC"),
        ["oʊ"] = new("โC", "โC", "โC"),
        ["ɪə"] = new("เCีย", "เCีย", "เCีย"),
        ["eə"] = new("แC", "แC", "แC"),
        ["ʊə"] = new("Cัว", "Cัว", "Cว"),
        ["aɪ"] = new("ไC", "ไC", "ไC", Glide: true),
        ["ɔɪ"] = new("Cอย", "Cอย", "Cอย", Glide: true),
        ["aʊ"] = new("เCา", "เCา", "เCา", Glide: true),
        ["ɒ̃"] = new("Cอง", "Cอง", "Cอง", Glide: true),
    };

    // [j] after a consonant before [uː], [ʊ] or [ʊə] is written ิว, as in นิว and มิวสิก.
    private static readonly VowelForm JoinedU = new("Cิว", "Cิว", "Cิว", Glide: true);

    // Before a silent r a vowel takes the form Thai loanwords give it there: แชร์, เบียร์, เลอร์.
    private static readonly Dictionary<string, string> BeforeR = new(StringComparer.Ordinal)
    {
        ["e"] = "eə",
        ["ɪ"] = "ɪə",
        ["ʊ"] = "ʊə",
        ["ə"] = "ɜː",
        ["ʌ"] = "ɑː",
    };

    // The triphthongs are two syllables in Thai spelling: ไฟ-เออ, เทา-เออ.
    private static readonly Dictionary<string, string[]> Split = new(StringComparer.Ordinal)
    {
        ["aɪə"] = ["aɪ", "ə"],
        ["aʊə"] = ["aʊ", "ə"],
    };

    // The consonants that join the r, l or w after them into one cluster, as Thai has them.
    private static readonly Dictionary<string, HashSet<string>> Clusters = new(StringComparer.Ordinal)
    {
        ["r"] = ["p", "b", "t", "d", "k", "g", "f"],
        ["l"] = ["p", "b", "k", "g", "f"],
        ["w"] = ["k", "g"],
    };

    public string Code => "th";

    public string Transcribe(string ipa) => string.Join(' ', Ipa.Read(ipa).Select(Word));

    private static string Word(IReadOnlyList<Sound> written)
    {
        var sounds = written.SelectMany(s => Split.TryGetValue(s.Symbol, out var parts)
            ? parts.Select((p, i) => s with { Symbol = p, StartsSyllable = i == 0 && s.StartsSyllable })
            : [s]).ToList();
        var nuclei = sounds.Select((s, i) => (s, i)).Where(p => p.s.IsVowel).Select(p => p.i).ToList();
        if (nuclei.Count == 0)
        {
            return string.Concat(sounds.Select(s => Initials[s.Symbol]));
        }

        var text = new StringBuilder();
        var onsetStart = 0;
        for (var n = 0; n < nuclei.Count; n++)
        {
            var nucleus = nuclei[n];
            var end = n + 1 < nuclei.Count ? OnsetStart(sounds, nucleus + 1, nuclei[n + 1]) : sounds.Count;
            var onset = sounds.GetRange(onsetStart, nucleus - onsetStart).Select(s => s.Symbol).ToList();
            var coda = sounds.GetRange(nucleus + 1, end - nucleus - 1).Select(s => s.Symbol).ToList();
            Syllable(text, onset, sounds[nucleus].Symbol, coda, n == nuclei.Count - 1);
            onsetStart = end;
        }

        return text.ToString();
    }

    /// <summary>
    /// Where the next syllable begins among the consonants between two vowels: at a stress
    /// mark if there is one, else at the last consonant, or at the one before it when the two
    /// make a cluster Thai writes together (คร, พล, คว) or the last is the [j] of [kj].
    /// </summary>
    private static int OnsetStart(List<Sound> sounds, int first, int nextVowel)
    {
        for (var i = first; i <= nextVowel; i++)
        {
            if (sounds[i].StartsSyllable)
            {
                return i;
            }
        }

        var last = nextVowel - 1;
        if (last < first)
        {
            return nextVowel;
        }

        return last > first && (Joins(sounds[last - 1].Symbol, sounds[last].Symbol) || sounds[last].Symbol == "j") ? last - 1 : last;
    }

    private static void Syllable(StringBuilder text, List<string> onset, string vowel, List<string> coda, bool lastInWord)
    {
        // An English r after a vowel is not said in Thai: it is written silent, as in คาร์.
        var silentR = coda.Contains("r");
        var form = Forms[silentR && BeforeR.TryGetValue(vowel, out var changed) ? changed : vowel];
        if (onset.Count >= 2 && onset[^1] == "j" && vowel is "uː" or "ʊ" or "ʊə")
        {
            onset.RemoveAt(onset.Count - 1);
            form = JoinedU;
        }

        // The cluster that carries the vowel: the last consonant, with the one before it when they join.
        var cluster = onset.Count >= 2 && Joins(onset[^2], onset[^1]) ? 2 : Math.Min(1, onset.Count);
        for (var i = 0; i < onset.Count - cluster; i++)
        {
            text.Append(Leading.TryGetValue(onset[i], out var lead) ? lead : Initials[onset[i]]);
        }

        var initial = new StringBuilder();
        for (var i = onset.Count - cluster; i < onset.Count; i++)
        {
            var plain = (i > 0 && onset[i - 1] == "s") || (onset[i] == "t" && i + 1 < onset.Count && onset[i + 1] == "r");
            initial.Append(plain && AfterS.TryGetValue(onset[i], out var letter) ? letter : Initials[onset[i]]);
        }

        if (initial.Length == 0)
        {
            initial.Append(NoInitial);
        }

        var sounding = coda.Where(c => c != "r" && c != "h").ToList();
        var pattern = sounding.Count > 0 ? form.Closed : lastInWord ? form.FinalOpen : form.Open;
        text.Append(pattern.Replace(Place, initial.ToString(), StringComparison.Ordinal));
        if (silentR)
        {
            text.Append(Finals["r"]).Append(Thanthakhat);
        }

        if (sounding.Count == 0)
        {
            return;
        }

        var silentFrom = form.Glide ? 0 : 1;
        for (var i = 0; i < sounding.Count; i++)
        {
            text.Append(Finals[sounding[i]]);
        }

        if (sounding.Count > silentFrom)
        {
            text.Append(Thanthakhat);
        }
    }

    private static bool Joins(string first, string second) => Clusters.TryGetValue(second, out var starts) && starts.Contains(first);

    private sealed record VowelForm(string Open, string FinalOpen, string Closed, bool Glide = false);
}
