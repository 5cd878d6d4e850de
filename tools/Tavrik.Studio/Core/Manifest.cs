using System.Collections.Concurrent;
using System.Text;

namespace Tavrik.Studio.Core;

/// <summary>
/// A tab-separated record of the files the tool wrote, relative to the manifest's folder.
/// It lets a run skip unchanged inputs and tell a tool-written clip from one a person dropped in:
/// a file whose hash no longer matches what the tool wrote is a recording and is left alone.
/// </summary>
public sealed class Manifest
{
    public const string FileName = ".manifest.tsv";
    private const string Header = "path\tinput_hash\toutput_hash\tnotes";

    private readonly ConcurrentDictionary<string, ManifestEntry> entries = new(StringComparer.Ordinal);

    private Manifest(string baseDir) => BaseDir = baseDir;

    public string BaseDir { get; }

    public IEnumerable<ManifestEntry> Entries => entries.Values;

    public static Manifest Load(string baseDir)
    {
        var manifest = new Manifest(baseDir);
        var file = Path.Combine(baseDir, FileName);
        if (!File.Exists(file))
        {
            return manifest;
        }

        foreach (var line in File.ReadLines(file).Skip(1))
        {
            var cells = line.Split('\t');
            if (cells.Length >= 3)
            {
                var notes = cells.Length > 3 ? cells[3] : string.Empty;
                manifest.entries[cells[0]] = new ManifestEntry(cells[0], cells[1], cells[2], notes);
            }
        }

        return manifest;
    }

    public string Relative(string fullPath) => Path.GetRelativePath(BaseDir, fullPath).Replace('\\', '/');

    public ManifestEntry? Find(string fullPath) => entries.GetValueOrDefault(Relative(fullPath));

    public void Record(string fullPath, string inputHash, string notes = "")
    {
        var relative = Relative(fullPath);
        entries[relative] = new ManifestEntry(relative, inputHash, ContentHash.OfFile(fullPath), notes);
    }

    public void Forget(string fullPath) => entries.TryRemove(Relative(fullPath), out _);

    public void Save()
    {
        Directory.CreateDirectory(BaseDir);
        var text = new StringBuilder().AppendLine(Header);
        foreach (var entry in entries.Values.OrderBy(e => e.RelativePath, StringComparer.Ordinal))
        {
            text.Append(entry.RelativePath).Append('\t').Append(entry.InputHash).Append('\t')
                .Append(entry.OutputHash).Append('\t').AppendLine(entry.Notes);
        }

        File.WriteAllText(Path.Combine(BaseDir, FileName), text.ToString());
    }
}
