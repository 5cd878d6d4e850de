using System.Globalization;
using System.Runtime;
using Tavrik.Navigation;
using Tavrik.Platform;
using LessonScreen = Tavrik.Lesson.Lesson;

namespace Tavrik.Workbench.Bench;

/// <summary>
/// Resident memory, measured in a process of its own so that nothing else of the benchmark
/// counts: the game on the headless host at the size of its first window on a 1920 × 1080
/// display, first in a lesson, then before and after a long round of screen changes.
/// </summary>
public static class MemoryBench
{
    public const string ProbeOption = "--probe-memory";

    private const string LessonMeasure = "resident memory in a lesson";
    private const string GrowthMeasure = "resident memory growth over screen changes, after a forced GC";

    /// <summary>The desktop host's first window: the largest 9:16 shape within 88 % of a 1920 × 1080 display.</summary>
    private const int Width = 535;
    private const int Height = 950;

    /// <summary>Rounds of screen changes before the measured ones.</summary>
    private const int WarmUpRounds = 5;

    /// <summary>One round: home, the map, a lesson, back to the map, home again.</summary>
    private static readonly string[] Round = [LevelMap.ScreenName, Tavrik.Lesson.Learn.ScreenName, LevelMap.ScreenName, Game.FirstScreen];

    public static IEnumerable<BenchRow> Run(BenchContext context)
    {
        var changes = context.Count(200, 20);
        context.Say($"resident memory in a lesson and over {changes} screen changes");
        using var probe = SelfProcess.Start(["bench", ProbeOption, context.ProfileData, "--changes", changes.ToString(CultureInfo.InvariantCulture)]);
        var finished = probe.WaitForExit(TimeSpan.FromMinutes(15));
        var figures = probe.Lines()
            .Select(l => l.Split(' '))
            .Where(p => p.Length == 2 && long.TryParse(p[1], CultureInfo.InvariantCulture, out _))
            .ToDictionary(p => p[0], p => long.Parse(p[1], CultureInfo.InvariantCulture) / 1e6);
        if (!finished || !new[] { "lesson", "before", "middle", "after" }.All(figures.ContainsKey))
        {
            var why = finished ? "the probe stopped early: " + probe.Errors.Split('\n')[0] : "the probe took longer than 15 minutes";
            return [BenchRow.NotRun(LessonMeasure, "≤ 150 MB", why), BenchRow.NotRun(GrowthMeasure, "≤ 5 MB", why)];
        }

        var growth = figures["after"] - figures["before"];
        var halves = $"first half {Signed(figures["middle"] - figures["before"])}, second half {Signed(figures["after"] - figures["middle"])} MB";
        return
        [
            BenchRow.AtMost(LessonMeasure, figures["lesson"], 150, "MB", "VmRSS", $"headless host at {Width} × {Height}, the first window on a 1920 × 1080 display, drawing every frame"),
            BenchRow.AtMost(GrowthMeasure, growth, 5, "MB", $"{BenchRow.Number(figures["before"])} → {BenchRow.Number(figures["after"])} MB, {halves}; managed heap {Signed(figures["managed-after"] - figures["managed-before"])} MB",
                $"{changes} changes home → map → lesson → map → home, after {WarmUpRounds} warm-up rounds"),
        ];
    }

    /// <summary>The probe's side: prints "name bytes" lines for the parent to read.</summary>
    public static int Probe(string profileData, int changes, TextWriter output)
    {
        var resources = Path.Combine(AppContext.BaseDirectory, "data");
        using var run = new HeadlessRun(profileData, resources, Width, Height);
        run.Settle();
        var lessons = FrameBench.CourseLessons();
        var step = 0;
        Change(run, Round[0], lessons, ref step);
        Change(run, Round[1], lessons, ref step);
        run.Frames(60);
        output.WriteLine($"lesson {ProcFiles.ResidentBytes("self")}");

        // The warm-up rounds fill the caches a returning user has filled too, and give the runtime
        // time to recompile the busy code, which it does once, after its first calls.
        for (var i = 2; i < WarmUpRounds * Round.Length; i++)
        {
            Change(run, Round[i % Round.Length], lessons, ref step);
        }

        Measure("before");
        for (var i = 0; i < changes; i++)
        {
            Change(run, Round[i % Round.Length], lessons, ref step);
            if (i + 1 == changes / 2)
            {
                Measure("middle");
            }
        }

        Measure("after");
        output.Flush();
        return 0;

        void Measure(string name)
        {
            var (resident, managed) = AfterFullCollection();
            output.WriteLine($"{name} {resident}");
            output.WriteLine($"managed-{name} {managed}");
        }
    }

    /// <summary>Changes screen the game's way, behind the loading screen, and waits until the new one stands.</summary>
    private static void Change(HeadlessRun run, string screen, List<Core.Content.DictionaryLesson> lessons, ref int step)
    {
        if (screen == Tavrik.Lesson.Learn.ScreenName)
        {
            FrameBench.HandOver(lessons[step++ * 7 % lessons.Count]);
        }

        RunLauncher.Load(screen);
        if (!run.RunUntil(() => run.App.Scenes.Active?.Name == screen, 600))
        {
            throw new BenchFailure($"the screen {screen} did not open");
        }

        var stands = run.RunUntil(
            () => run.App.Scenes.Active switch
            {
                LevelMap map => map.allLevelsGenerated,
                LessonScreen lesson => FrameBench.IsCardUp(lesson),
                _ => true,
            },
            600);
        if (!stands)
        {
            throw new BenchFailure($"the screen {screen} did not come up");
        }

        run.Frames(30);
    }

    private static (long Resident, long Managed) AfterFullCollection()
    {
        // Aggressive: compacting, and handing back to the system what the heap no longer uses,
        // so the figure shows what is still held rather than what the collector kept at hand.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (ProcFiles.ResidentBytes("self") ?? 0, GC.GetTotalMemory(forceFullCollection: false));
    }

    private static string Signed(double value) => (value >= 0 ? "+" : "−") + BenchRow.Number(Math.Abs(value));
}
