using Tavrik.Startup;
using Tavrik.Workbench.Bench;
using Tavrik.Workbench.Tour;

namespace Tavrik.Workbench;

/// <summary>Developer tools that run the game without a window.</summary>
internal static class Program
{
    private const string Usage = """
        usage: Tavrik.Workbench tour --out DIR [--language CODE]
               Tavrik.Workbench bench [--quick] [--out FILE]
               Tavrik.Workbench bench-bare-window
          tour    photograph every tour stop in portrait and landscape, day and night,
                  and fail on logged errors, text that does not fit or raw text keys
        """ + "\n" + BenchCommand.Usage + "\n" + """
          bench-bare-window
                  open a bare SDL + Skia window, present one frame and print its time
        """;

    private static int Main(string[] args)
    {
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
        for (var i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--out" when i + 1 < args.Length:
                    output = args[++i];
                    break;
                case "--language" when i + 1 < args.Length && LanguageCodes.IsKnown(args[i + 1]):
                    language = args[++i];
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

        var runner = new TourRunner(Path.GetFullPath(output), Path.Combine(AppContext.BaseDirectory, "data"), language);
        runner.Run();
        foreach (var failure in runner.Failures)
        {
            Console.Error.WriteLine($"tour: {failure}");
        }

        return runner.Failures.Count == 0 ? 0 : 1;
    }
}
