/*
 * Merges the English tables of the named content areas into the one l10n/en.json file a test game
 * reads. The tables come from the repository, found by climbing from the test binaries, so the
 * tests have to run inside it.
 */
using System.Text.Json;

namespace Tavrik.Tests.OnlinePopups;

/// <summary>The English texts of some content areas, written as the game's text table.</summary>
public static class ContentTexts
{
    public static void Install(string resourceDirectory, params string[] areas)
    {
        // The first line of each file is a header. A key that occurs twice, even in different
        // areas, makes ToDictionary throw.
        var texts = areas.SelectMany(a => File.ReadAllLines(Path.Combine(RepoRoot(), "content", "l10n", a, "en.tsv")).Skip(1))
            .Select(l => l.Split('\t'))
            .ToDictionary(p => p[0], p => p[1]);
        var folder = Path.Combine(resourceDirectory, "l10n");
        Directory.CreateDirectory(folder);
        // An existing file is replaced, not added to, so all the areas a game needs must go into
        // one call.
        File.WriteAllText(Path.Combine(folder, "en.json"), JsonSerializer.Serialize(texts));
    }

    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Directory.Packages.props")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new InvalidOperationException("no repository root above the tests");
    }
}
