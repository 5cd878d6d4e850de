using System.Collections.Concurrent;
using Tavrik.Platform.Audio;

namespace Tavrik.Platform.Resources;

/// <summary>
/// Resources shipped in the data folder beside the program, found by a path without its
/// extension ("Sound/Happy"). Audio decodes off the main thread; results are cached.
/// </summary>
public sealed class PackagedResources(string resourceDirectory)
{
    private static readonly string[] AudioExtensions = [".ogg", ".wav"];
    private static readonly string[] ImageExtensions = [".webp", ".png"];
    private static readonly string[] TextExtensions = [".json", ".txt", ""];

    // Shared by every reader of the same files: a clip decodes once per run of the program.
    private static readonly ConcurrentDictionary<string, Task<AudioClip?>> Audio = new(StringComparer.Ordinal);

    public string Directory { get; } = resourceDirectory;

    /// <summary>The file of a resource path, trying the usual extensions; null when absent.</summary>
    public string? Find(string path, IEnumerable<string> extensions)
    {
        foreach (var ext in extensions)
        {
            var file = System.IO.Path.Combine(Directory, path + ext);
            if (File.Exists(file))
            {
                return file;
            }
        }

        return null;
    }

    public string? FindImage(string path) => Find(path, ImageExtensions);

    /// <summary>A text resource, or null when there is none.</summary>
    public string? LoadText(string path)
    {
        var file = Find(path, TextExtensions);
        return file == null ? null : File.ReadAllText(file);
    }

    /// <summary>Loads and decodes an audio resource on a worker thread; null when missing or broken.</summary>
    public Task<AudioClip?> LoadAudioAsync(string path) =>
        Audio.GetOrAdd(System.IO.Path.Combine(Directory, path), _ => Task.Run(() => DecodeAudio(path)));

    private AudioClip? DecodeAudio(string path)
    {
        var file = Find(path, AudioExtensions);
        if (file == null)
        {
            Log.Warning($"no audio resource {path}");
            return null;
        }

        try
        {
            return AudioClip.Open(File.ReadAllBytes(file), System.IO.Path.GetFileNameWithoutExtension(file));
        }
        catch (Exception ex)
        {
            Log.Warning($"cannot decode {path}: {ex.Message}");
            return null;
        }
    }
}
