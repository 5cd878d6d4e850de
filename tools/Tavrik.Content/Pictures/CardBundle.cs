using System.IO.Compression;

namespace Tavrik.Content.Pictures;

/// <summary>A lesson's cards in one zip: an entry "&lt;frame&gt;.webp" per word.</summary>
public static class CardBundle
{
    public const string Extension = ".bundle";
    public const string EntryExtension = ".webp";

    /// <summary>A fixed entry time, so an unchanged lesson gives byte-identical bundles.</summary>
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Writes the bundle beside its final name and then moves it in, so a failed run leaves no
    /// half file. Entries are in name order, as in the other bundles.
    /// </summary>
    public static void Write(string path, IEnumerable<(string Frame, byte[] Webp)> cards)
    {
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var (frame, webp) in cards.OrderBy(c => c.Frame, StringComparer.Ordinal))
            {
                // WebP is compressed already; storing keeps loading a plain read.
                var entry = zip.CreateEntry(frame + EntryExtension, CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryTime;
                using var body = entry.Open();
                body.Write(webp);
            }
        }

        File.Move(temporary, path, overwrite: true);
    }

    public static IReadOnlyDictionary<string, byte[]> Read(string path)
    {
        using var zip = ZipFile.OpenRead(path);
        var cards = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var entry in zip.Entries)
        {
            using var body = entry.Open();
            using var copy = new MemoryStream();
            body.CopyTo(copy);
            cards[entry.FullName] = copy.ToArray();
        }

        return cards;
    }
}
