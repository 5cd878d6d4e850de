using System.IO.Compression;

namespace Tavrik.Content.Bundles;

/// <summary>
/// Writes a bundle: a zip of already-compressed media, stored as is. Entries keep a fixed
/// time and order so the same inputs give the same bytes, and so the same checksum.
/// </summary>
public static class BundleWriter
{
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Write(string path, IEnumerable<(string EntryName, string SourceFile)> entries)
    {
        using var file = File.Create(path);
        using var zip = new ZipArchive(file, ZipArchiveMode.Create);
        foreach (var (name, source) in entries.OrderBy(e => e.EntryName, StringComparer.Ordinal))
        {
            var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
            entry.LastWriteTime = FixedTime;
            using var into = entry.Open();
            using var from = File.OpenRead(source);
            from.CopyTo(into);
        }
    }
}
