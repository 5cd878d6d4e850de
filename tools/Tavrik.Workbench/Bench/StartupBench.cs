/*
 * Times the game and the bare window in alternation and reports the ratio of their medians, so a
 * slow machine weighs on both sides. Run rules out what cannot be measured, then calls TimeGame
 * and TimeBareWindow once per round; a null from either ends the benchmark with a not-run row
 * instead of a median over fewer starts. Both methods return the time that Spawned stamped on the
 * matching output line.
 */
namespace Tavrik.Workbench.Bench;

/// <summary>
/// Start to the first frame: the game's first home frame against a bare SDL and Skia window,
/// both spawned in turn, each timed by this side's stopwatch from the start of the process to
/// the line that the program prints when its frame was presented.
/// </summary>
public static class StartupBench
{
    private const string Measure = "start to the first home frame, against a bare SDL + Skia window";
    private const string Target = "≤ 2 × bare";
    /// <summary>
    /// Limits each single wait; the "within a minute" messages in Run state the same value and must
    /// change with it.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    public static BenchRow Run(BenchContext context, GameProgram? game)
    {
        if (!GameProgram.HasDisplay)
        {
            return BenchRow.NotRun(Measure, Target, "no display (DISPLAY is not set)");
        }

        if (game is null)
        {
            return BenchRow.NotRun(Measure, Target, "the game is not built; " + GameProgram.BuildHint);
        }

        var runs = context.Count(5, 3);
        var gameTimes = new List<double>();
        var bareTimes = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            context.Say($"start-up {i + 1} of {runs}");
            if (TimeGame(context, game) is not { } g)
            {
                return BenchRow.NotRun(Measure, Target, "the game printed no first home frame within a minute");
            }

            if (TimeBareWindow() is not { } b)
            {
                return BenchRow.NotRun(Measure, Target, "the bare window printed no first frame within a minute");
            }

            gameTimes.Add(g);
            bareTimes.Add(b);
        }

        // Medians of 1000 ms and 400 ms give a ratio of 2.5, above the limit of 2. Stats.Median
        // throws on an empty list, so at least one round must have run.
        var gameMedian = Stats.Median(gameTimes);
        var bareMedian = Stats.Median(bareTimes);
        return BenchRow.AtMost(
            Measure,
            gameMedian / bareMedian,
            2,
            "× bare",
            $"game {BenchRow.Number(gameMedian)} ms, bare {BenchRow.Number(bareMedian)} ms",
            $"medians of {runs} starts each, alternating; game on a fresh data folder with the full profile");
    }

    private static double? TimeGame(BenchContext context, GameProgram game)
    {
        var folder = context.CopyOfProfile("start");
        try
        {
            // Disposed at the end of the try block, so the game is stopped before the finally
            // block deletes its folder.
            using var spawned = game.Start(folder);
            return spawned.WaitForLine(Startup.FirstFrameReport.Prefix, Timeout)?.At.TotalMilliseconds;
        }
        finally
        {
            DataFolder.Delete(folder);
        }
    }

    private static double? TimeBareWindow()
    {
        using var spawned = SelfProcess.Start(["bench-bare-window"], GameProgram.SpawnEnvironment(reportFirstFrame: false));
        var line = spawned.WaitForLine(BareWindow.Prefix, Timeout);
        // Gives the window time to end by itself before Dispose kills it; the line already carries
        // its time, so this wait adds nothing to the result.
        spawned.WaitForExit(TimeSpan.FromSeconds(10));
        return line?.At.TotalMilliseconds;
    }
}
