namespace Tavrik.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The one log. Lines go to the sinks in order; the default sink writes warnings and
/// errors to standard error. Tools count errors to fail a run that logged one.
/// </summary>
public static class Log
{
    private static readonly Lock Gate = new();
    private static readonly List<Action<LogLevel, string>> Sinks = [];
    private static int errorCount;

    /// <summary>Whether information lines are written (development builds log each step).</summary>
    public static bool Verbose { get; set; }

    public static int ErrorCount => Volatile.Read(ref errorCount);

    public static void AddSink(Action<LogLevel, string> sink)
    {
        lock (Gate)
        {
            Sinks.Add(sink);
        }
    }

    public static void RemoveSink(Action<LogLevel, string> sink)
    {
        lock (Gate)
        {
            Sinks.Remove(sink);
        }
    }

    public static void ResetErrorCount() => Interlocked.Exchange(ref errorCount, 0);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Interlocked.Increment(ref errorCount);
        }

        if (level == LogLevel.Info && !Verbose)
        {
            return;
        }

        Action<LogLevel, string>[] sinks;
        lock (Gate)
        {
            sinks = [.. Sinks];
        }

        if (sinks.Length == 0)
        {
            Console.Error.WriteLine($"{level.ToString().ToUpperInvariant()}: {message}");
        }

        foreach (var sink in sinks)
        {
            sink(level, message);
        }
    }
}
