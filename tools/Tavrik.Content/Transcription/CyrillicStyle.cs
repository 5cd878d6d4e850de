namespace Tavrik.Content.Transcription;

/// <summary>
/// How one Cyrillic language writes English sounds. <see cref="Iotated"/> gives the letters
/// for [j] and a vowel together (я, ю, є, ї, ё); after a consonant they are kept apart from it
/// by ь, or by the apostrophe after the consonants in <see cref="ApostropheAfter"/>.
/// <see cref="Initial"/> holds the vowels written otherwise at the start of a word or after
/// another vowel, and <see cref="HardAfter"/> the consonants after which і is written ы.
/// [w] is <see cref="WAfterConsonant"/> after a consonant and в before [ʊ] and [uː] in all
/// three, where у or ў would run into the vowel.
/// </summary>
public sealed record CyrillicStyle(
    string Code,
    IReadOnlyDictionary<string, string> Consonants,
    IReadOnlyDictionary<string, string> Vowels,
    IReadOnlyDictionary<string, string> Iotated,
    IReadOnlyDictionary<string, string> Initial,
    string ApostropheAfter,
    string HardAfter,
    string WAfterConsonant)
{
    public const string WBeforeU = "в";

    public const string Apostrophe = "\u2019";

    private static readonly Dictionary<string, string> SharedConsonants = new(StringComparer.Ordinal)
    {
        ["p"] = "п",
        ["b"] = "б",
        ["t"] = "т",
        ["d"] = "д",
        ["k"] = "к",
        ["f"] = "ф",
        ["v"] = "в",
        ["s"] = "с",
        ["z"] = "з",
        ["ʃ"] = "ш",
        ["ʒ"] = "ж",
        ["tʃ"] = "ч",
        ["dʒ"] = "дж",
        ["m"] = "м",
        ["n"] = "н",
        ["ŋ"] = "нг",
        ["l"] = "л",
        ["r"] = "р",
        ["j"] = "й",
    };

    private static readonly Dictionary<string, string> SharedVowels = new(StringComparer.Ordinal)
    {
        ["ʌ"] = "а",
        ["a"] = "а",
        ["ɑː"] = "а",
        ["ɒ"] = "о",
        ["ɒ̃"] = "он",
        ["ɔː"] = "о",
        ["ʊ"] = "у",
        ["uː"] = "у",
        ["aɪ"] = "ай",
        ["ɔɪ"] = "ой",
    };

    /// <summary>
    /// Russian: [h] х, [w] у, [θ ð] с з, [ə æ e] э, [ɜː] ё, [ɪ] and [iː] both и, length unwritten,
    /// ь before я ю е after any consonant.
    /// </summary>
    public static readonly CyrillicStyle Russian = new(
        "ru",
        With(SharedConsonants, ("g", "г"), ("h", "х"), ("w", "у"), ("θ", "с"), ("ð", "з")),
        With(
            SharedVowels,
            ("iː", "и"), ("i", "и"), ("ɪ", "и"), ("e", "э"), ("æ", "э"), ("ə", "э"), ("ɜː", "ё"),
            ("eɪ", "эй"), ("aʊ", "ау"), ("əʊ", "оу"), ("oʊ", "оу"), ("ɪə", "иэ"), ("eə", "эа"),
            ("ʊə", "уэ"), ("aɪə", "айэ"), ("aʊə", "ауэ")),
        Table(
            ("uː", "ю"), ("ʊ", "ю"), ("ʊə", "юэ"), ("ʌ", "я"), ("æ", "я"), ("ɑː", "я"), ("e", "е"),
            ("ə", "е"), ("eə", "еа"), ("eɪ", "ей"), ("ɒ", "йо"), ("ɔː", "йо"), ("əʊ", "йоу"),
            ("oʊ", "йоу"), ("ɜː", "ё"), ("aɪ", "яй"), ("aʊ", "яу")),
        Table(("ɜː", "э")),
        "",
        "",
        "у");

    /// <summary>
    /// Ukrainian: [h] г and [g] ґ, [w] в, [θ ð] т д as in its spelling of English names,
    /// [ə æ e ɜː] е, [iː] і against [ɪ] и (і at the start of a word), є ї ю я for [j] and a
    /// vowel, the apostrophe after labials and hard consonants.
    /// </summary>
    public static readonly CyrillicStyle Ukrainian = new(
        "uk",
        With(SharedConsonants, ("g", "ґ"), ("h", "г"), ("w", "в"), ("θ", "т"), ("ð", "д")),
        With(
            SharedVowels,
            ("iː", "і"), ("i", "і"), ("ɪ", "и"), ("e", "е"), ("æ", "е"), ("ə", "е"), ("ɜː", "е"),
            ("eɪ", "ей"), ("aʊ", "ау"), ("əʊ", "оу"), ("oʊ", "оу"), ("ɪə", "іе"), ("eə", "еа"),
            ("ʊə", "уе"), ("aɪə", "айе"), ("aʊə", "ауе")),
        Table(
            ("iː", "ї"), ("i", "ї"), ("ɪ", "ї"), ("ɪə", "їе"), ("uː", "ю"), ("ʊ", "ю"), ("ʊə", "юе"),
            ("ʌ", "я"), ("æ", "я"), ("ɑː", "я"), ("e", "є"), ("ə", "є"), ("ɜː", "є"), ("eə", "єа"),
            ("eɪ", "єй"), ("ɒ", "йо"), ("ɔː", "йо"), ("əʊ", "йоу"), ("oʊ", "йоу"), ("aɪ", "яй"),
            ("aʊ", "яу")),
        Table(("ɪ", "і")),
        "пбвмфрґгкхжчш",
        "",
        "в");

    /// <summary>
    /// Belarusian: [h] and [g] г, [w] ў (so [aʊ] аў, [əʊ] оў; в after a consonant), [θ ð] с з,
    /// [ə æ e] э, [ɜː] ё, [ɪ] and [iː] both і, and ы for them after the always-hard ш ж ч р;
    /// ё for [jɒ], the apostrophe after labials and hard consonants.
    /// </summary>
    public static readonly CyrillicStyle Belarusian = new(
        "be",
        With(SharedConsonants, ("g", "г"), ("h", "г"), ("w", "ў"), ("θ", "с"), ("ð", "з")),
        With(
            SharedVowels,
            ("iː", "і"), ("i", "і"), ("ɪ", "і"), ("e", "э"), ("æ", "э"), ("ə", "э"), ("ɜː", "ё"),
            ("eɪ", "эй"), ("aʊ", "аў"), ("əʊ", "оў"), ("oʊ", "оў"), ("ɪə", "іэ"), ("eə", "эа"),
            ("ʊə", "уэ"), ("aɪə", "айэ"), ("aʊə", "аўэ")),
        Table(
            ("uː", "ю"), ("ʊ", "ю"), ("ʊə", "юэ"), ("ʌ", "я"), ("æ", "я"), ("ɑː", "я"), ("e", "е"),
            ("ə", "е"), ("eə", "еа"), ("eɪ", "ей"), ("ɒ", "ё"), ("ɔː", "ё"), ("əʊ", "ёў"),
            ("oʊ", "ёў"), ("ɜː", "ё"), ("aɪ", "яй"), ("aʊ", "яў")),
        Table(("ɜː", "э")),
        "пбвмфргкхжчштд",
        "шжчр",
        "в");

    private static Dictionary<string, string> Table(params (string Sound, string Letters)[] pairs) =>
        pairs.ToDictionary(p => p.Sound, p => p.Letters, StringComparer.Ordinal);

    private static Dictionary<string, string> With(Dictionary<string, string> shared, params (string Sound, string Letters)[] own)
    {
        var table = new Dictionary<string, string>(shared, StringComparer.Ordinal);
        foreach (var (sound, letters) in own)
        {
            table.Add(sound, letters);
        }

        return table;
    }
}
