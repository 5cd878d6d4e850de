/*
 * Pins down how IPA is respelled in Russian, Ukrainian, Belarusian and Thai letters. Tables of
 * input and expected spelling feed the theories, which fetch a transcriber by language code and
 * compare its whole output. A last theory runs over the full set of transcribers and demands the
 * same error for a symbol that has no rule.
 */
using Tavrik.Content.Transcription;

namespace Tavrik.Content.Tests.Transcription;

/// <summary>
/// In the Cyrillic rows a stressed vowel carries an acute when the word has more than one vowel:
/// ˈmʌðə gives ма́зэ, but ˈhæt gives plain хэт. The letter ё goes without it even in a longer word,
/// as in сётин.
/// </summary>
public sealed class TranscriberTests
{
    // Each row: British or American IPA as the course tables write it, and the letters a reader
    // of the language should see. The words pick the sounds each language writes its own way.
    public static TheoryData<string, string, string> Cyrillic => new()
    {
        { "ru", "ˈmʌðə", "ма́зэ" },
        { "ru", "ˈmʌðɚ", "ма́зэр" },
        { "ru", "ˈhæt", "хэт" },
        { "ru", "ˈwɔːtə", "уо́тэ" },
        { "ru", "ˈwʊlf", "вулф" },
        { "ru", "ˈθæŋk", "сэнк" },
        { "ru", "ˈjeləʊ", "е́лоу" },
        { "ru", "ˈnjuː", "нью" },
        { "ru", "kəmˈpjuːtɚ", "кэмпью́тэр" },
        { "ru", "ˈθɜːtiːn", "сётин" },
        { "ru", "ˈɜːli", "э́ли" },
        { "ru", "ˌaɪs ˈkriːm", "айс крим" },
        { "uk", "ˈmʌðə", "ма́де" },
        { "uk", "ˈhæt", "гет" },
        { "uk", "ˈgɜːl", "ґел" },
        { "uk", "ˈwɔːtə", "во́те" },
        { "uk", "ˈθæŋk", "тенк" },
        { "uk", "ˈjeləʊ", "є́лоу" },
        { "uk", "ˈjiːst", "їст" },
        { "uk", "ˈnjuː", "нью" },
        { "uk", "ˈkjuː", "к’ю" },
        { "uk", "ˈsɪti", "си́ті" },
        { "uk", "ˈɪŋglɪʃ", "і́нґлиш" },
        { "uk", "ˈbɝːd", "берд" },
        { "be", "ˈmʌðə", "ма́зэ" },
        { "be", "ˈhæt", "гэт" },
        { "be", "ˈwɔːtə", "ўо́тэ" },
        { "be", "ˈkwiːn", "квін" },
        { "be", "ˈbraʊn", "браўн" },
        { "be", "ˈgəʊld", "гоўлд" },
        { "be", "ˈtʃiːz", "чыз" },
        { "be", "ˈrɪŋ", "рынг" },
        { "be", "ˈjɒt", "ёт" },
        { "be", "ˈkjuːb", "к’юб" },
        { "be", "ˈnjuː", "нью" },
        { "be", "ˈɜːli", "э́лі" },
    };

    /// <summary>
    /// Pairs of near-identical words show single rules. ˈkɑː gives คา, while ˈkɑːr gives คาร์,
    /// where the final r keeps its letter under a silencing mark. A space between words is kept, as
    /// in ไลต์ บลู.
    /// </summary>
    public static TheoryData<string, string> Thai => new()
    {
        { "ˈmʌðɚ", "มาเดอร์" },
        { "ˈkɑː", "คา" },
        { "ˈkɑːr", "คาร์" },
        { "ˈbʌs", "บัส" },
        { "ˈnaɪt", "ไนต์" },
        { "ˈstriːt", "สตรีต" },
        { "ˈsmaɪl", "สไมล์" },
        { "ˈdesk", "เด็สก์" },
        { "ˈeg", "เอ็ก" },
        { "ˈgəʊld", "โกลด์" },
        { "ˈnjuː", "นิว" },
        { "ˈkwiːn", "ควีน" },
        { "əˈbaʊt", "อะเบาต์" },
        { "ˈtʃɛr", "แชร์" },
        { "ˈbɪrd", "เบียร์ด" },
        { "ˈlaɪt ˈbluː", "ไลต์ บลู" },
    };

    /// <summary>
    /// The code decides the result as much as the IPA does: ˈhæt is хэт for ru, гет for uk and гэт
    /// for be.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cyrillic))]
    public void Cyrillic_letters_follow_each_language(string code, string ipa, string expected) =>
        Assert.Equal(expected, NativeTranscribers.For(code)!.Transcribe(ipa));

    [Theory]
    [MemberData(nameof(Thai))]
    public void Thai_spells_syllables_as_loanwords_do(string ipa, string expected) =>
        Assert.Equal(expected, NativeTranscribers.For("th")!.Transcribe(ipa));

    /// <summary>
    /// In the second row ː follows a consonant. The same mark is accepted after a vowel, as in
    /// ˈkɑː, so the error depends on where it stands.
    /// </summary>
    [Theory]
    [InlineData("ˈʔuh", "'ˈʔuh' has 'ʔ', which no rule covers")]
    [InlineData("ˈtːi", "'ˈtːi' has 'ː', which no rule covers")]
    public void A_symbol_without_a_rule_is_named(string ipa, string message)
    {
        foreach (var transcriber in NativeTranscribers.All)
        {
            Assert.Equal(message, Assert.Throws<FormatException>(() => transcriber.Transcribe(ipa)).Message);
        }
    }
}
