using System.IO.Compression;
using Tavrik.Platform;

namespace Tavrik.Core.Content;

/// <summary>
/// An opened bundle file: a zip whose entries are asset names with a standard extension.
/// The entries are read whole when it opens, so assets can decode on worker threads
/// without sharing the archive. Unloading releases every asset loaded from it.
/// </summary>
public sealed class AssetBundle
{
    private static readonly string[] SpriteExtensions = [".webp", ".png"];
    private static readonly string[] AudioClipExtensions = [".ogg"];

    private readonly Dictionary<string, byte[]> entries;
    private readonly List<object> loaded = [];

    private AssetBundle(string path, Dictionary<string, byte[]> entries)
    {
        Path = path;
        this.entries = entries;
    }

    public string Path { get; }

    public bool IsUnloaded { get; private set; }

    /// <summary>Opens a bundle file; null when it is missing or not a bundle. Safe on any thread.</summary>
    public static AssetBundle? Open(string path)
    {
        try
        {
            using var archive = ZipFile.OpenRead(path);
            var entries = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            foreach (var entry in archive.Entries)
            {
                using var stream = entry.Open();
                using var copy = new MemoryStream();
                stream.CopyTo(copy);
                entries.TryAdd(entry.FullName, copy.ToArray());
            }

            return new AssetBundle(path, entries);
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"AssetBundle: cannot open {path}: {ex.Message}");
            return null;
        }
    }

    public bool Contains(string assetName, AssetManager.AssetType type) => Find(assetName, type) != null;

    /// <summary>The encoded bytes of an asset, null when the bundle does not hold it.</summary>
    public byte[]? Find(string assetName, AssetManager.AssetType type)
    {
        var extensions = type == AssetManager.AssetType.Sprite ? SpriteExtensions : AudioClipExtensions;
        foreach (var extension in extensions)
        {
            if (entries.TryGetValue(assetName + extension, out var bytes))
            {
                return bytes;
            }
        }

        return null;
    }

    /// <summary>Takes an asset loaded from this bundle, so unloading releases it too.</summary>
    internal void Track(object asset) => loaded.Add(asset);

    public void Unload()
    {
        IsUnloaded = true;
        foreach (var asset in loaded)
        {
            (asset as IDisposable)?.Dispose();
        }

        loaded.Clear();
    }
}
