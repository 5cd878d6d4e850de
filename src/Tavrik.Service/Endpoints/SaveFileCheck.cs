/*
 * Turns the uploaded parts of a save into names with their bytes, or null as soon as one part
 * fails. Unpack matches the parts to the known names and copies each into memory;
 * IsGzipOfJsonObject decompresses a copy only to check it, so the result holds the gzip bytes as
 * sent.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Tavrik.Service.Endpoints;

/// <summary>Accepts a save's files only as the three known names, each gzip of a JSON object within the size limits.</summary>
public sealed class SaveFileCheck
{
    public static readonly string[] Names = ["achivement.crypt", "adstats.crypt", "profile.crypt"];

    /// <summary>The files in the known order, or null when any is missing, doubled, too big or not gzip of JSON.</summary>
    public List<(string Name, byte[] Gzip)>? Unpack(IFormFileCollection files)
    {
        var parts = files.GetFiles("file[]");
        // With exactly three parts and each known name required once below, no part with another
        // name can slip through. Names are compared exactly, including case.
        if (parts.Count != Names.Length)
        {
            return null;
        }

        var found = new List<(string Name, byte[] Gzip)>();
        foreach (var name in Names)
        {
            var matching = parts.Where(p => p.FileName == name).ToList();
            if (matching.Count != 1 || matching[0].Length > Limits.MaxSaveFileBytes)
            {
                return null;
            }

            using var stream = matching[0].OpenReadStream();
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            var gzip = copy.ToArray();
            if (!IsGzipOfJsonObject(gzip))
            {
                return null;
            }

            found.Add((name, gzip));
        }

        return found;
    }

    private static bool IsGzipOfJsonObject(byte[] gzip)
    {
        try
        {
            using var unzip = new GZipStream(new MemoryStream(gzip), CompressionMode.Decompress);
            using var plain = new MemoryStream();
            var buffer = new byte[64 * 1024];
            int read;
            while ((read = unzip.Read(buffer)) > 0)
            {
                // Checked before each chunk is written, so the unpacked copy stays within 8 MiB
                // however strongly the data is compressed; the 1 MiB limit on the upload does not
                // bound that.
                if (plain.Length + read > Limits.MaxUnpackedSaveFileBytes)
                {
                    return false;
                }

                plain.Write(buffer, 0, read);
            }

            using var document = JsonDocument.Parse(plain.ToArray());
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (Exception e) when (e is InvalidDataException or JsonException)
        {
            return false;
        }
    }
}
