/*
 * Picks a command by the first argument and turns its result into the exit code. Main passes
 * profile, bench and bench-bare-window on to their own classes, leaves the soak options to Soak,
 * and parses the tour options itself once the other commands are ruled out. A command line that
 * Main or Soak cannot accept prints the usage to standard error and returns 2; a tour returns 1 if
 * it recorded failures and 0 if not.
 */
using System.Globalization;
using Tavrik.Startup;
using Tavrik.Workbench.Bench;
using Tavrik.Workbench.Soak;
using Tavrik.Workbench.Tour;

namespace Tavrik.Workbench;

/// <summary>Developer tools that run the game without a window.</summary>
internal static class Program
{
    /// <summary>
    /// A raw string has no line break after its last line, so the "\n" pieces keep the parts apart.
    /// Being a constant, it needs BenchCommand.Usage to be one too.
    /// </summary>
    private const string Usage = """
        usage: Tavrik.Workbench tour --out DIR [--language CODE] [--only PREFIX]
               Tavrik.Workbench profile --data-dir DIR
               Tavrik.Workbench soak [--seed N] [--quick] [--phase monkey|player|kills|mutations]
               Tavrik.Workbench bench [--quick] [--out FILE]
               Tavrik.Workbench bench-bare-window
          tour    photograph every tour stop in portrait and landscape, day and night,
                  and fail on logged errors, text that does not fit or raw text keys;
                  --only keeps the stops whose names start with PREFIX
          profile print what the profile saved in a data folder has played
          soak    random play, a perfect player, killed processes and broken files over the
                  real game; a fault prints the seed and phase that replay it
        """ + "\n" + BenchCommand.Usage + "\n" + """
          bench-bare-window
                  open a bare SDL + Skia window, present one frame and print its time
        """;

    private static int Main(string[] args)
    {
        // Matches exactly three arguments in this order. With one missing or one too many,
        // "profile" falls through to the usage text and code 2.
        if (args is ["profile", "--data-dir", var data])
        {
            return Saves.ProfileReport.Run(data, Console.Out, Console.Error);
        }

        if (args.Length > 0 && args[0] == "soak")
        {
            return Soak(args);
        }

        // Without arguments this is null, matches no case and reaches the usage check below.
        switch (args.FirstOrDefault())
        {
            case "bench":
                return BenchCommand.Run(args[1..], Console.Out, Console.Error);
            case "bench-bare-window":
                return BareWindow.Run(Console.Out, Console.Error);
        }

        if (args.Length == 0 || args[0] != "tour")
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        string? output = null;
        string? language = null;
        string? only = null;
        for (var i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                // The guard keeps ++i inside the array: a trailing "--out" has no value, goes to
                // the default case and is reported as a bad option. If an option is repeated, the
                // last value wins.
                case "--out" when i + 1 < args.Length:
                    output = args[++i];
                    break;
                // An unknown code fails the guard as well, so the error names "--language" and not
                // the code.
                case "--language" when i + 1 < args.Length && LanguageCodes.IsKnown(args[i + 1]):
                    language = args[++i];
                    break;
                case "--only" when i + 1 < args.Length:
                    only = args[++i];
                    break;
                default:
                    Console.Error.WriteLine($"workbench: bad option '{args[i]}'\n{Usage}");
                    return 2;
            }
        }

        if (output == null)
        {
            Console.Error.WriteLine($"workbench: --out is required\n{Usage}");
            return 2;
        }

        // The data folder is looked up beside the program, so the current directory affects only a
        // relative --out.
        var runner = new TourRunner(Path.GetFullPath(output), Path.Combine(AppContext.BaseDirectory, "data"), language, only);
        runner.Run();
        foreach (var failure in runner.Failures)
        {
            Console.Error.WriteLine($"tour: {failure}");
        }

        return runner.Failures.Count == 0 ? 0 : 1;
    }

    private static int Soak(string[] args)
    {
        // Without a seed each run explores a new one; it is printed first, so a fault can be replayed.
        var seed = Environment.TickCount & int.MaxValue;
        var quick = false;
        string? phase = null;
        for (var i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                // NumberStyles.None accepts digits only, so "-5" is refused and a given seed lies
                // between 0 and int.MaxValue, the same range as the default one. The guard has
                // parsed the value already, so the body only steps over it.
                case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n):
                    seed = n;
                    i++;
                    break;
                case "--quick":
                    quick = true;
                    break;
                // A phase outside SoakRunner.Phases is refused here; without the option, the
                // runner gets null.
                case "--phase" when i + 1 < args.Length && SoakRunner.Phases.Contains(args[i + 1]):
                    phase = args[++i];
                    break;
                default:
                    Console.Error.WriteLine($"workbench: bad option '{args[i]}'\n{Usage}");
                    return 2;
            }
        }

        return new SoakRunner(seed, quick, phase, Console.Out).Run();
    }
}
