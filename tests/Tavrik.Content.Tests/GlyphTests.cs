using Tavrik.Content.Core;
using Tavrik.Content.Steps;

namespace Tavrik.Content.Tests;

public sealed class GlyphTests
{
    [Theory]
    [InlineData("мать\tˈmʌðə", null)]
    [InlineData("ok\t\uE000", "content/l10n/x/en.tsv:2: '\uE000' (U+E000) has no glyph")]
    public void EveryCharacterOfTheTextsNeedsAGlyph(string row, string? error)
    {
        var fonts = FindNodeModules();
        if (fonts == null)
        {
            Assert.Skip("the npm packages are not installed");
        }

        using var tree = new TempTree();
        tree.Write("content/l10n/x/en.tsv", "key\ttext\n" + row + "\n");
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
