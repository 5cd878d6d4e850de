using Tavrik.Platform;

namespace Tavrik.Core.UserData;

/// <summary>
/// Writes a whole text file so that a kill or a full disk never leaves it half written: the
/// text goes to a temporary file beside it, is flushed to the disk and then renamed over it.
/// </summary>
public static class AtomicFile
{
    public const string TempSuffix = ".tmp";

    // Windows reports a full disk with these two codes; Unix hosts report ENOSPC.
    private const int HandleDiskFull = unchecked((int)0x80070027);
    private const int DiskFull = unchecked((int)0x80070070);
    private const int UnixNoSpace = 28;

    /// <summary>
    /// Opens the temporary file that a save writes before it takes the file's place. Tests and the
    /// workbench's soak put a stream in its place that fails as a full disk does.
    /// </summary>
    public static Func<string, Stream> OpenForWriting { get; set; } = DefaultOpen;

    public static Stream DefaultOpen(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    /// <summary>
    /// Writes the text; on failure logs a warning, calls <paramref name="diskFull"/> for a full disk and returns false.
    /// <paramref name="open"/> opens the temporary file instead of <see cref="OpenForWriting"/>.
    /// </summary>
    public static bool TryWriteAllText(string path, string contents, Action? diskFull = null, Func<string, Stream>? open = null)
    {
        var temp = path + TempSuffix;
        try
        {
            using (var stream = (open ?? OpenForWriting)(temp))
            using (var writer = new StreamWriter(stream, new System.Text.UTF8Encoding(false)))
            {
                writer.Write(contents);
                writer.Flush();
                if (stream is FileStream file)
                {
                    file.Flush(flushToDisk: true);
                }
                else
                {
                    stream.Flush();
                }
            }

            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            if (IsDiskFull(ex))
            {
                Log.Warning($"AtomicFile: the disk is full; '{Path.GetFileName(path)}' keeps its earlier content");
                diskFull?.Invoke();
            }
            else
            {
                Log.Warning($"AtomicFile: could not write '{Path.GetFileName(path)}' ({ex.GetType().Name}: {ex.Message}); it keeps its earlier content");
            }

            return false;
        }
    }

    public static bool IsDiskFull(Exception ex) =>
        ex is IOException && (ex.HResult == HandleDiskFull || ex.HResult == DiskFull || ex.HResult == UnixNoSpace);

    /// <summary>
    /// Moves an unreadable file aside under a stamped name, so that the next save does not
    /// overwrite what may still be recovered by hand. Returns the new path, or null.
    /// </summary>
    public static string? Quarantine(string path)
    {
        var stamp = App.Current?.Clock.GetUtcNow().ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture) ?? "0";
        var target = $"{path}.bad-{stamp}";
        for (var n = 1; File.Exists(target); n++)
        {
            target = $"{path}.bad-{stamp}-{n}";
        }

        try
        {
            File.Move(path, target);
            return target;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"AtomicFile: could not move the unreadable '{Path.GetFileName(path)}' aside: {ex.Message}");
            return null;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The temporary file is rewritten from scratch on the next save.
        }
    }
}
