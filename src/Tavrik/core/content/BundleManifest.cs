using System.Security.Cryptography;
using System.Text.Json;
using Tavrik.Platform;

namespace Tavrik.Core.Content;

/// <summary>
/// The packaged list of bundles ("Android"): each bundle path with its size and MD5. It
/// is read leniently (unknown keys, missing sizes or hashes are fine), and a listed bundle
/// whose file does not match is refused, since its assets would not be the ones shipped.
/// </summary>
public sealed class BundleManifest
{
    public const string ResourceName = "Android";

    private readonly Dictionary<string, Entry> entries;

    private BundleManifest(Dictionary<string, Entry> entries) => this.entries = entries;

    /// <summary>Reads the manifest file; null when it is missing or not JSON.</summary>
    public static BundleManifest? Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = document.RootElement;
            var list = root.ValueKind == JsonValueKind.Object && root.TryGetProperty("bundles", out var bundles) ? bundles : root;
            var entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
            if (list.ValueKind == JsonValueKind.Array)
            {
                foreach (var item in list.EnumerateArray())
                {
                    if (ReadEntry(item) is { } entry)
                    {
                        entries.TryAdd(entry.Path, entry);
                    }
                }
            }

            return new BundleManifest(entries);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"ERROR: cannot read the bundle manifest {path}: {ex.Message}");
            return null;
        }
    }

    /// <summary>Whether a bundle file's bytes fit its entry; unlisted bundles pass. Safe on any thread.</summary>
    public bool Matches(string uri, string file)
    {
        if (!entries.TryGetValue(uri, out var entry))
        {
            return true;
        }

        var info = new FileInfo(file);
        if (!info.Exists || (entry.Size is { } size && info.Length != size))
        {
            return false;
        }

        if (entry.Md5 == null)
        {
            return true;
        }

        using var stream = info.OpenRead();
        return string.Equals(Convert.ToHexStringLower(MD5.HashData(stream)), entry.Md5, StringComparison.OrdinalIgnoreCase);
    }

    private static Entry? ReadEntry(JsonElement item)
    {
        if (item.ValueKind == JsonValueKind.String)
        {
            return new Entry(item.GetString()!, null, null);
        }

        if (item.ValueKind != JsonValueKind.Object || Text(item, "path") is not { } path)
        {
            return null;
        }

        long? size = item.TryGetProperty("size", out var s) && s.TryGetInt64(out var n) ? n : null;
        return new Entry(path, size, Text(item, "md5"));
    }

    private static string? Text(JsonElement item, string key) =>
        item.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private sealed record Entry(string Path, long? Size, string? Md5);
}
