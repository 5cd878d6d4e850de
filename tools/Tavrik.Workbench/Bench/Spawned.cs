using System.Diagnostics;

namespace Tavrik.Workbench.Bench;

/// <summary>
/// A program the benchmark started, with its standard output read line by line and a
/// stopwatch that started just before <see cref="Process.Start()"/>.
/// </summary>
public sealed class Spawned : IDisposable
{
    private readonly Process process;
    private readonly Stopwatch clock;
    private readonly List<(string Line, TimeSpan At)> lines = [];
    private readonly List<string> errors = [];
    private readonly Lock gate = new();

    private Spawned(Process process, Stopwatch clock)
    {
        this.process = process;
        this.clock = clock;
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>What the program wrote to standard error so far.</summary>
    public string Errors
    {
        get
        {
            lock (gate)
            {
                return string.Join('\n', errors);
            }
        }
    }

    public static Spawned Start(string file, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        var info = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            info.Environment[name] = value;
        }

        var process = new Process { StartInfo = info };
        var spawned = new Spawned(process, new Stopwatch());
        process.OutputDataReceived += (_, e) => spawned.Received(e.Data, error: false);
        process.ErrorDataReceived += (_, e) => spawned.Received(e.Data, error: true);
        spawned.clock.Start();
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return spawned;
    }

    /// <summary>The time from the start to the first output line that begins with the prefix, and the line; null on a timeout or an exit.</summary>
    public (TimeSpan At, string Line)? WaitForLine(string prefix, TimeSpan timeout)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < timeout)
        {
            lock (gate)
            {
                foreach (var (line, at) in lines)
                {
                    if (line.StartsWith(prefix, StringComparison.Ordinal))
                    {
                        return (at, line);
                    }
                }
            }

            if (process.HasExited)
            {
                // The last lines may still be on their way.
                process.WaitForExit();
                lock (gate)
                {
                    if (lines.FirstOrDefault(l => l.Line.StartsWith(prefix, StringComparison.Ordinal)) is { Line: not null } last)
                    {
                        return (last.At, last.Line);
                    }
                }

                return null;
            }

            Thread.Sleep(1);
        }

        return null;
    }

    /// <summary>Every line of standard output so far.</summary>
    public IReadOnlyList<string> Lines()
    {
        lock (gate)
        {
            return [.. lines.Select(l => l.Line)];
        }
    }

    public bool WaitForExit(TimeSpan timeout) => process.WaitForExit(timeout);

    /// <summary>Ends the program (and what it started) unless it has ended by itself.</summary>
    public void Stop()
    {
        try
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit(TimeSpan.FromSeconds(10));
            }
        }
        catch (InvalidOperationException)
        {
            // It ended between the check and the kill.
        }
    }

    public void Dispose()
    {
        Stop();
        process.Dispose();
    }

    private void Received(string? line, bool error)
    {
        if (line is null)
        {
            return;
        }

        var at = clock.Elapsed;
        lock (gate)
        {
            if (error)
            {
                errors.Add(line);
            }
            else
            {
                lines.Add((line, at));
            }
        }
    }
}
