/*
 * Checks the word search directly, without opening the browser. Each case writes an English list
 * and a native list whose words share ids, selects that language pair, and compares the course
 * names the search returns. The names of each language must stay in the order apple, tree,
 * hedgehog, because their position makes the id that ties them to the English word.
 */
using System.Globalization;
using Tavrik.Core.Content;
using Tavrik.Navigation;
using Tavrik.Tests.Content;
using Language = Tavrik.Core.Content.Dictionary.LanguageType;

namespace Tavrik.Tests.Browser;

/// <summary>The browser's search finds a native name typed as its speakers type it, in every script.</summary>
public sealed class NativeSearchTests
{
    // apple, tree and hedgehog in each native language, as the lists have them.
    private static readonly Dictionary<Language, string[]> Names = new()
    {
        [Language.Russian] = ["яблоко", "ёлка", "ёжик"],
        [Language.Ukrainian] = ["яблуко", "ялинка", "їжак"],
        [Language.Greek] = ["μήλο", "δέντρο", "σκαντζόχοιρος"],
        [Language.French] = ["pomme", "arbre", "hérisson"],
        [Language.Turkish] = ["elma", "ağaç", "kirpi"],
        [Language.Arabic] = ["تفاحة", "شجرة", "قنفذ"],
        [Language.Farsi] = ["سیب", "درخت", "جوجه\u200Cتیغی"],
        [Language.Hindi] = ["सेब", "पेड़", "साही"],
        [Language.Thai] = ["แอปเปิล", "ต้นไม้", "เม่น"],
        [Language.Chinese] = ["苹果", "树", "刺猬"],
        [Language.Japanese] = ["りんご", "木", "ハリネズミ"],
        [Language.Korean] = ["사과", "나무", "고슴도치"],
    };

    /// <summary>
    /// Typed forms may differ from the listed ones in case, accents, vowel marks, letter variants,
    /// joiners or character width: "HERI" finds "hérisson" and half-width "ﾊﾘ" finds "ハリネズミ". The
    /// match is at the start of the name, so "リ" finds nothing there, and it does not stand for the
    /// hiragana "り" either. A lone Korean consonant matches the first syllable it opens: "ㄱ" finds
    /// "고슴도치" but not "사과".
    /// </summary>
    [Theory]
    [InlineData(Language.Russian, "ЕЛ", "tree")]
    [InlineData(Language.Ukrainian, "ЇЖ", "hedgehog")]
    [InlineData(Language.Greek, "ΔΕΝΤ", "tree")]
    [InlineData(Language.French, "HERI", "hedgehog")]
    [InlineData(Language.Turkish, "AĞA", "tree")]
    [InlineData(Language.Arabic, "شَجَ", "tree")]
    [InlineData(Language.Farsi, "سيب", "apple")]
    [InlineData(Language.Farsi, "جوجهت", "hedgehog")]
    [InlineData(Language.Hindi, "पे\u095C", "tree")]
    [InlineData(Language.Thai, "ต้น", "tree")]
    [InlineData(Language.Chinese, "刺", "hedgehog")]
    [InlineData(Language.Japanese, "ﾊﾘ", "hedgehog")]
    [InlineData(Language.Japanese, "リ", null)]
    [InlineData(Language.Korean, "나", "tree")]
    [InlineData(Language.Korean, "ㄱ", "hedgehog")]
    public void A_native_name_is_found_as_its_speakers_type_it(Language native, string query, string? expected)
    {
        using var host = new ContentHost();
        host.WriteList("2", "en", ContentHost.Lesson(1, 1, "Things", ContentHost.Word("1_1", "apple"), ContentHost.Word("1_2", "tree"), ContentHost.Word("1_3", "hedgehog")));
        // Index 0 becomes id 1_1, the id of "apple" in the list above, and so on for the other
        // two.
        host.WriteList("2", Dictionary.LanguageToCode(native), ContentHost.Lesson(1, 1, "—", [.. Names[native].Select((name, i) => ContentHost.Word($"1_{i + 1}", name))]));
        Dictionary.instance.SetLanguage("2", Language.English, native, "");

        var found = WordSearch.Available(Dictionary.instance, 1, query, false, CultureInfo.InvariantCulture).Select(w => w.name);

        // The whole result is compared, so an extra match fails the case too; null stands for no
        // match at all.
        Assert.Equal(expected == null ? [] : [expected], found);
    }
}
