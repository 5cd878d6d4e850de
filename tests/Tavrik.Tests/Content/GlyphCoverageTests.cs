/*
 * Checks which characters the fonts have to draw and which of them no font has. FontManagerAsset
 * gathers characters from course fields, key texts and explicit lists, and GlyphCoverage looks for
 * them in a font library. Expected values are strings built by Text, so both the order of first
 * appearance and the absence of repeats are tested. The last test needs the built fonts and is
 * skipped without them.
 */
using System.Text;
using Tavrik.Core.Content;
using Tavrik.Platform.Text;
using static Tavrik.Tests.Content.ContentHost;

namespace Tavrik.Tests.Content;

public sealed class GlyphCoverageTests : IDisposable
{
    /// <summary>
    /// A private-use code point, to which Unicode assigns no character.
    /// </summary>
    private const string Unassigned = "\uE000";

    private readonly ContentHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The Arabic name "ي1" brings the displayed digit ١ as well as the plain 1, and the German
    /// text that is not JSON adds nothing. The placeholder and the space in "Hi {name}!" are
    /// dropped. DEBUG_ONLY is skipped, while DEBUG_KEEP is let in by KEEP, but its Q then falls to
    /// the character skip list, which also beats the explicit €.
    /// </summary>
    [Fact]
    public void Characters_come_from_course_fields_and_key_texts_as_displayed()
    {
        var asset = new FontManagerAsset
        {
            fieldList = ["name"],
            dictionaryList = [Course("en", "ab"), Course("ar", "ي1"), new TextResource("de", "not json")],
            localeList = "en",
            keyTexts = _ => [("MAIN_TITLE", "Hi {name}!"), ("DEBUG_ONLY", "Z"), ("DEBUG_KEEP", "Q")],
            skipKeyList = "DEBUG",
            includeKeyList = "KEEP",
            includeCharacterList = "€",
            skipCharacterList = "Q€",
        };

        Assert.Equal("abي١1Hi!", Text(asset.GenerateCharacterList()));
    }

    /// <summary>
    /// Include beats skip: with KEEP and SKIP, C_KEEP_SKIP matches both and stays, B_SKIP goes, and
    /// A_KEY stays because it matches neither. In "X,,Y" the blank entry matches any key, which is
    /// why "b" survives although B_SKIP contains neither X nor Y.
    /// </summary>
    [Theory]
    [InlineData("en", "", "", "abc")]
    [InlineData("en", "", "SKIP", "a")]
    [InlineData("en", "KEEP", "SKIP", "ac")]
    [InlineData("en", "X,,Y", "KEY,SKIP", "abc")]
    [InlineData("", "", "", "")]
    public void Key_lists_choose_the_texts(string locales, string include, string skip, string expected)
    {
        var asset = new FontManagerAsset
        {
            localeList = locales,
            includeKeyList = include,
            skipKeyList = skip,
            keyTexts = _ => [("A_KEY", "a"), ("B_SKIP", "b"), ("C_KEEP_SKIP", "c")],
        };

        Assert.Equal(expected, Text(asset.GenerateCharacterList()));
    }

    /// <summary>
    /// A repeated field and one that words do not have both throw, and they do so when the list is
    /// generated, not when it is assigned.
    /// </summary>
    [Theory]
    [InlineData("name,name")]
    [InlineData("title")]
    public void Field_names_must_name_word_fields_once(string fields)
    {
        var asset = new FontManagerAsset { fieldList = fields.Split(',') };

        Assert.Throws<ArgumentException>(() => asset.GenerateCharacterList());
    }

    [Fact]
    public void Without_fonts_every_drawn_character_is_missing()
    {
        // The folder is never created, so the library has no fonts to offer.
        var fonts = new FontLibrary(Path.Combine(host.Resources, "fonts"));
        var asset = new FontManagerAsset { includeCharacterList = "a b", fontAsset = fonts };

        // The space needs no glyph and is not reported, and "ba" adds nothing new after "a b".
        Assert.Equal("ab", Text(GlyphCoverage.Uncovered(["a b", "ba"], fonts)));
        Assert.False(asset.CheckFontAsset());
        Assert.Equal("ab", Text(asset.GetMissingCharacterList()));
        // With no characters asked for and no fonts set, the check passes.
        Assert.True(new FontManagerAsset().CheckFontAsset());
    }

    [Fact]
    public void Bundled_fonts_cover_the_scripts_and_the_main_font_keeps_its_own()
    {
        var fonts = FontLibrary.ForDirectory(Path.Combine(FindResources(), FontLibrary.FontFolder));
        var asset = new FontManagerAsset { includeCharacterList = "aЖكक" + Unassigned, fontAsset = fonts };

        Assert.Equal(Unassigned, Text(GlyphCoverage.Uncovered(["aЖكक", Unassigned], fonts)));
        Assert.False(asset.CheckFontAsset());
        Assert.Equal(Unassigned, Text(asset.GetMissingCharacterList()));
        // The Arabic kaf is covered by the bundled fonts taken together, yet it must not appear
        // among the required characters.
        Assert.DoesNotContain(new Rune('ك'), asset.GetRequiredCharacterList());
    }

    private static TextResource Course(string code, string name) =>
        new(code, DictionaryJson.Write(new DictionaryLessonList { lesson_list = [ContentHost.Lesson(1, 1, "x", Word("1_1", name))] }));

    private static string Text(IEnumerable<Rune> runes) => string.Concat(runes.Select(r => r.ToString()));

    /// <summary>
    /// Climbs from the test output folder until a parent has a data folder with the Nunito file in
    /// it, so the result does not depend on how deep the output lies.
    /// </summary>
    private static string FindResources()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var data = Path.Combine(dir.FullName, "data");
            if (File.Exists(Path.Combine(data, FontLibrary.FontFolder, FontLibrary.FileName(BundledFont.Nunito, (int)FontWeight.SemiBold))))
            {
                return data;
            }
        }

        Assert.Skip("no built data folder with the bundled fonts");
        // Assert.Skip ends the test by throwing, so this return merely satisfies the compiler.
        return "";
    }
}
