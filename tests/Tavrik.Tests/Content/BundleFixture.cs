/*
 * Writes the files that the asset loading tests read: a bundle is a zip archive of named entries,
 * and the manifest is a JSON file named Android with the path, size and MD5 hash of each bundle.
 * Png and Wav make tiny but real contents for the entries. WriteManifest reads the bundles back
 * from disk, so it has to follow the WriteBundle calls.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Tavrik.Tests.Content;

/// <summary>Writes bundle files and the bundle manifest into a resource folder.</summary>
internal static class BundleFixture
{
    public static void WriteBundle(string resources, string uri, params (string Entry, byte[] Bytes)[] entries)
    {
        var path = Path.Combine(resources, uri);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Create mode throws if the file exists, so a bundle can be written once per folder. The
        // archive's directory is written on disposal, and the file cannot be read as a zip before
        // that.
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var (entry, bytes) in entries)
        {
            // Disposed at the end of each round, because an archive in Create mode allows only one
            // open entry at a time.
            using var stream = zip.CreateEntry(entry).Open();
            stream.Write(bytes);
        }
    }

    /// <summary>A manifest listing the given bundles as they are on disk.</summary>
    public static void WriteManifest(string resources, params string[] uris)
    {
        var items = uris.Select(uri =>
        {
            var bytes = File.ReadAllBytes(Path.Combine(resources, uri));
            // The uri goes into the JSON unescaped, so it must hold no quotes or backslashes.
            return $"{{\"path\":\"{uri}\",\"size\":{bytes.Length},\"md5\":\"{Convert.ToHexStringLower(MD5.HashData(bytes))}\"}}";
        });
        File.WriteAllText(Path.Combine(resources, "Android"), $"{{\"bundles\":[{string.Join(",", items)}]}}");
    }

    public static byte[] Png()
    {
        using var bitmap = new SKBitmap(2, 2);
        bitmap.Erase(SKColors.Red);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A short mono 16-bit WAV, which the clip decoder reads like an Ogg file.</summary>
    public static byte[] Wav()
    {
        // 480 samples at 48,000 a second last 10 ms.
        const int rate = 48000;
        const int samples = 480;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.ASCII);
        writer.Write("RIFF"u8);
        // The RIFF size counts what follows this field: 36 bytes of headers and 480 × 2 of
        // samples, 996 here, in a file of 1004 bytes.
        writer.Write(36 + (samples * 2));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        // Bytes per second: one channel of 2-byte samples gives 96,000.
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples * 2);
        // Zero samples are silence, which is enough for a decoder.
        writer.Write(new byte[samples * 2]);
        writer.Flush();
        return stream.ToArray();
    }
}
