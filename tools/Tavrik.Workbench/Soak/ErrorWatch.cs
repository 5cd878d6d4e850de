using Tavrik.Platform;

namespace Tavrik.Workbench.Soak;

/// <summary>Collects every error the game logs (a caught exception is logged as one) while it is installed.</summary>
public sealed class ErrorWatch : IDisposable
{
    private readonly Lock gate = new();
    private readonly List<string> errors = [];

    public ErrorWatch() => Log.AddSink(Sink);

    /// <summary>The errors logged since the last call, first lines only.</summary>
    public List<string> Take()
    {
        lock (gate)
        {
            var taken = errors.ToList();
            errors.Clear();
            return taken;
        }
    }

    /// <summary>Throws a fault of the phase naming the first error logged since the last check.</summary>
    public void Check(string phase, string where)
    {
        var taken = Take();
        if (taken.Count > 0)
        {
            throw new SoakFault(phase, $"{where}: the game logged {taken.Count} error(s), the first: {taken[0]}");
        }
    }

    public void Dispose() => Log.RemoveSink(Sink);

    private void Sink(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
        {
            return;
        }

        lock (gate)
        {
            errors.Add(message);
        }
    }
}
