namespace Tavrik.Content.Core;

/// <summary>Where a content run reads from and writes to, and where it reports.</summary>
public sealed class ContentContext
{
    public ContentContext(string repositoryRoot, string outputDirectory, TextWriter? report = null, IReadOnlyList<string>? languages = null)
    {
        Root = Path.GetFullPath(repositoryRoot);
        Output = Path.GetFullPath(outputDirectory);
        Report = report ?? Console.Out;
        Languages = languages;
    }

    public string Root { get; }

    /// <summary>The data folder being written.</summary>
    public string Output { get; }

    public string ContentDirectory => Path.Combine(Root, "content");

    public string NodeModules => Path.Combine(Root, "node_modules");

    public TextWriter Report { get; }

    /// <summary>
    /// The native languages whose course tables and interface texts must all be there; null
    /// takes the languages that have tables as they come.
    /// </summary>
    public IReadOnlyList<string>? Languages { get; }

    public int WarningCount { get; private set; }

    public string Content(params string[] parts) => Path.Combine([ContentDirectory, .. parts]);

    public string OutputPath(string relative) => Path.Combine(Output, relative);

    /// <summary>Repository-relative form of a path, for messages that must not depend on the checkout.</summary>
    public string Relative(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');

    public void Info(string message) => Report.WriteLine($"content: {message}");

    public void Warn(string message)
    {
        WarningCount++;
        Report.WriteLine($"content: warning: {message}");
    }
}
