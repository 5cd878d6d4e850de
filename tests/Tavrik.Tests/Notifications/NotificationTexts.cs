namespace Tavrik.Tests.Notifications;

/// <summary>The reminder texts as the content holds them, written as the game's English table.</summary>
public static class NotificationTexts
{
    public static Dictionary<string, string> English() =>
        File.ReadAllLines(Path.Combine(RepoRoot(), "content", "l10n", "notifications", "en.tsv"))
            .Skip(1)
            .Select(l => l.Split('\t'))
            .ToDictionary(p => p[0], p => p[1]);

    /// <summary>Puts the reminder texts into the resource folder of a test game.</summary>
    public static void Install(string resourceDirectory) => OnlinePopups.ContentTexts.Install(resourceDirectory, "notifications");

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
