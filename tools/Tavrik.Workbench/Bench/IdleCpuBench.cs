using System.Diagnostics;

namespace Tavrik.Workbench.Bench;

/// <summary>
/// The real game in its window on the home screen: processor time while nothing moves, and
/// while the window is minimised, sampled from /proc over a stretch of wall time.
/// </summary>
public static class IdleCpuBench
{
    private const string StillMeasure = "CPU while nothing moves (home screen, real window)";
    private const string MinimisedMeasure = "CPU while the window is minimised";
    private const string Target = "≤ 2 % of a core";

    /// <summary>The home screen's rings fill for a little over three seconds after it opens.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(6);

    public static IEnumerable<BenchRow> Run(BenchContext context, GameProgram? game)
    {
        if (!GameProgram.HasDisplay || game is null)
        {
            var why = game is null ? "the game is not built; " + GameProgram.BuildHint : "no display (DISPLAY is not set)";
            return [BenchRow.NotRun(StillMeasure, Target, why), BenchRow.NotRun(MinimisedMeasure, Target, why)];
        }

        var sample = TimeSpan.FromSeconds(context.Count(10, 4));
        var folder = context.CopyOfProfile("idle");
        try
        {
            using var spawned = game.Start(folder);
            if (spawned.WaitForLine(Startup.FirstFrameReport.Prefix, TimeSpan.FromSeconds(60)) is null)
            {
                var why = "the game showed no home screen: " + FirstLine(spawned.Errors);
                return [BenchRow.NotRun(StillMeasure, Target, why), BenchRow.NotRun(MinimisedMeasure, Target, why)];
            }

            context.Say("idle processor time on the home screen");
            Thread.Sleep(Settle);
            var still = Percent(spawned.Id, sample);
            var resident = ProcFiles.ResidentBytes(spawned.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)) / 1e6;
            var rows = new List<BenchRow>
            {
                BenchRow.AtMost(StillMeasure, still, 2, "% of a core", "", $"{sample.TotalSeconds:F0} s after {Settle.TotalSeconds:F0} s to settle; resident memory there {BenchRow.Number(resident ?? 0)} MB"),
            };

            context.Say("idle processor time minimised");
            if (Minimise(spawned.Id) is { } refused)
            {
                rows.Add(BenchRow.NotRun(MinimisedMeasure, Target, refused));
                return rows;
            }

            Thread.Sleep(TimeSpan.FromSeconds(2));
            var minimised = Percent(spawned.Id, sample);
            rows.Add(BenchRow.AtMost(MinimisedMeasure, minimised, 2, "% of a core", "", $"{sample.TotalSeconds:F0} s, minimised through the window manager"));
            return rows;
        }
        finally
        {
            DataFolder.Delete(folder);
        }
    }

    /// <summary>Processor time of the process over the stretch, in percent of one core.</summary>
    private static double Percent(int pid, TimeSpan stretch)
    {
        var before = ProcFiles.CpuSeconds(pid) ?? 0;
        var clock = Stopwatch.StartNew();
        Thread.Sleep(stretch);
        var after = ProcFiles.CpuSeconds(pid) ?? 0;
        return (after - before) / clock.Elapsed.TotalSeconds * 100;
    }

    /// <summary>Asks the window manager to minimise the game's window; null when it did, else why not.</summary>
    private static string? Minimise(int pid)
    {
        var windows = Tool("xdotool", "search", "--pid", pid.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (windows is null)
        {
            return "xdotool is not installed";
        }

        var window = windows.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault();
        if (window is null)
        {
            return "xdotool found no window of the game";
        }

        Tool("xdotool", "windowminimize", "--sync", window);
        var state = Tool("xprop", "-id", window, "WM_STATE") ?? "";
        return state.Contains("Iconic", StringComparison.Ordinal) ? null : "the window did not minimise (no window manager?)";
    }

    /// <summary>Runs a helper program for a few seconds at most and returns its output, or null when it is missing.</summary>
    private static string? Tool(string name, params string[] arguments)
    {
        var info = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        try
        {
            using var process = Process.Start(info)!;
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
            {
                process.Kill();
            }

            return output.Wait(TimeSpan.FromSeconds(1)) ? output.Result : "";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    private static string FirstLine(string text) => text.Split('\n').FirstOrDefault(l => l.Length > 0) ?? "nothing on standard error";
}
