using System.Text;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Online.Analytics;

/// <summary>
/// An append-only text file of one line per entry that never grows past its cap: when it does,
/// the oldest lines are dropped until it fills only part of the cap again, so trimming is rare.
/// Safe to call from any thread.
/// </summary>
public sealed class BoundedLogFile(string path, long capBytes)
{
    private const double KeepAfterTrim = 0.75;

    private readonly object gate = new();

    public string Path { get; } = path;

    public long CapBytes { get; } = capBytes;

    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                File.AppendAllText(Path, line.ReplaceLineEndings(" ") + "\n", new UTF8Encoding(false));
                if (new FileInfo(Path).Length > CapBytes)
                {
                    Trim();
                }
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"BoundedLogFile: could not write '{System.IO.Path.GetFileName(Path)}': {ex.Message}");
            }
        }
    }

    private void Trim()
    {
        var lines = File.ReadAllLines(Path);
        var budget = (long)(CapBytes * KeepAfterTrim);
        var kept = new List<string>();
        long size = 0;
        for (var i = lines.Length - 1; i >= 0; i--)
        {
            var bytes = Encoding.UTF8.GetByteCount(lines[i]) + 1;
            if (size + bytes > budget)
            {
                break;
            }

            size += bytes;
            kept.Add(lines[i]);
        }

        kept.Reverse();
        var text = new StringBuilder();
        kept.ForEach(l => text.Append(l).Append('\n'));
        AtomicFile.TryWriteAllText(Path, text.ToString());
    }
}
