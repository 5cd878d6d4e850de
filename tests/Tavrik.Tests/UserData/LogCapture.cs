/*
 * Registers a log sink on construction and removes it on disposal, so a test can inspect the lines
 * logged in between.
 */
using Tavrik.Platform;

namespace Tavrik.Tests.UserData;

/// <summary>Collects the log lines written while it lives.</summary>
internal sealed class LogCapture : IDisposable
{
    /// <summary>
    /// Kept in a field because RemoveSink needs the same delegate that was added.
    /// </summary>
    private readonly Action<LogLevel, string> sink;

    public LogCapture()
    {
        sink = (level, message) =>
        {
            // Log lines may arrive from several threads, and List does not support concurrent
            // adds.
            lock (Lines)
            {
                Lines.Add((level, message));
            }
        };
        Log.AddSink(sink);
    }

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>
    /// Evaluated anew on each enumeration, so it reflects the lines present at that moment.
    /// </summary>
    public IEnumerable<string> Warnings => Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    public void Dispose() => Log.RemoveSink(sink);
}
