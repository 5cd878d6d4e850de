namespace Tavrik.Workbench.Bench;

/// <summary>Copies of the prepared data folder, one per run, so that no run sees what another changed.</summary>
public static class DataFolder
{
    public static string NewTemporary(string label)
    {
        var path = Path.Combine(Path.GetTempPath(), $"tavrik-bench-{label}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(path);
        return path;
    }

    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    public static void Delete(string path)
    {
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Delete(path, recursive: true);
            }
        }
        catch (IOException)
        {
            // A folder a killed process still held goes with the next clean of the temporary folder.
        }
    }
}
