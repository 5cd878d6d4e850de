/*
 * Gives a test its own folder under the system temp path, named with a fresh GUID so that parallel
 * runs don't collide. The constructor creates the folder, tests then write or copy content below
 * Root, and Dispose removes the whole tree, so an instance belongs in a using declaration.
 */
namespace Tavrik.Content.Tests;

/// <summary>A throw-away folder that tests fill with content and delete afterwards.</summary>
internal sealed class TempTree : IDisposable
{
    public TempTree()
    {
        Root = Path.Combine(Path.GetTempPath(), "tavrik-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    /// <summary>
    /// The path must be relative: Path.Combine returns a rooted argument unchanged, which would
    /// point outside Root.
    /// </summary>
    public string Full(string relative) => Path.Combine(Root, relative);

    public void Write(string relative, string text)
    {
        var full = Full(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    /// <summary>Copies the fixture folder of the test output into this tree.</summary>
    public void CopyFixture(string fixture, string into)
    {
        var source = Path.Combine(AppContext.BaseDirectory, "Fixtures", fixture);
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(Root, into, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Copies without overwriting, so a file already at the target makes this throw.
            File.Copy(file, target);
        }
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
