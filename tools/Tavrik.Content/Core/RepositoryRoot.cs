/*
 * Walks from the start folder up through its parents and returns the nearest one holding both
 * package.json and a content folder, or null past the top.
 */
namespace Tavrik.Content.Core;

/// <summary>Finds the repository by its package.json beside content/.</summary>
public static class RepositoryRoot
{
    public static string? Find(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "package.json")) && Directory.Exists(Path.Combine(dir.FullName, "content")))
            {
                return dir.FullName;
            }
        }

        return null;
    }
}
