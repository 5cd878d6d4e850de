namespace Tavrik.Content.Core;

/// <summary>Collects the files a step wrote, relative to the data folder, so stale ones can be removed later.</summary>
public sealed class StepOutput(ContentContext context)
{
    private readonly List<string> files = [];

    public IReadOnlyList<string> Files => files;

    /// <summary>Returns the full path for a data-relative file and records it, creating its folder.</summary>
    public string Claim(string relative)
    {
        var normal = relative.Replace('\\', '/');
        files.Add(normal);
        var full = context.OutputPath(normal);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return full;
    }

    public void WriteText(string relative, string text) => File.WriteAllText(Claim(relative), text);

    public void WriteBytes(string relative, byte[] bytes) => File.WriteAllBytes(Claim(relative), bytes);

    public void Copy(string source, string relative) => File.Copy(source, Claim(relative), overwrite: true);
}
