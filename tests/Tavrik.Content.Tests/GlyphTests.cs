/*
 * Checks that GlyphStep accepts texts whose characters the fonts can draw and names the file, line
 * and code point of one they cannot. Each case writes one small table into a temporary tree and
 * links the installed npm packages into it, so the step works with real fonts.
 */
using Tavrik.Content.Core;
using Tavrik.Content.Steps;

namespace Tavrik.Content.Tests;

public sealed class GlyphTests
{
    [Theory]
    [InlineData("l10n/x/en.tsv", "key\ttext", "мать\tˈmʌðə", null)]
    [InlineData("l10n/x/en.tsv", "key\ttext", "ok\t\uE000", "content/l10n/x/en.tsv:2: '\uE000' (U+E000) has no glyph")]
    [InlineData("course/ko/words.tsv", "id\tname", "1_1\t어머니\uE001", "content/course/ko/words.tsv:2: '\uE001' (U+E001) has no glyph")]
    [InlineData("course/th/lessons.tsv", "id\tname", "1\tครอบครัว\uE002", "content/course/th/lessons.tsv:2: '\uE002' (U+E002) has no glyph")]
    [InlineData("course/en/words.tsv", "id\tname\ttrn_gb\ttrn_us", "1_1\tcomputer\tkəmˈpjuːtə\tkəmˈpjuːtɚ", null)]
    public void EveryCharacterOfTheTextsNeedsAGlyph(string file, string header, string row, string? error)
    {
        var fonts = FindNodeModules();
        if (fonts == null)
        {
            // Skip throws, so the code below runs with a folder that was found.
            Assert.Skip("the npm packages are not installed");
        }

        using var tree = new TempTree();
        tree.Write("content/" + file, header + "\n" + row + "\n");
        Directory.CreateSymbolicLink(tree.Full("node_modules"), fonts);
        var context = new ContentContext(tree.Root, tree.Full("out"), TextWriter.Null);
        var run = () => new GlyphStep().Run(context, new StepOutput(context));

        if (error == null)
        {
            run();
        }
        else
        {
            Assert.Contains(error, Assert.Throws<ContentException>(run).Message);
        }
    }

    /// <summary>
    /// Climbs from the test binaries towards the drive root and returns the nearest node_modules
    /// that holds the font packages, or null. A node_modules without them is passed over.
    /// </summary>
    private static string? FindNodeModules()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "node_modules", "@expo-google-fonts");
            if (Directory.Exists(candidate))
            {
                return Path.Combine(dir.FullName, "node_modules");
            }
        }

        return null;
    }
}
