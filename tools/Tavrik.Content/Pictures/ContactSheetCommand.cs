/*
 * Reads the command line, loads the picture plan and prints the path of each sheet written.
 * Arguments are checked in full before any file is read. The exit code is 0 on success, 1 when the
 * content is at fault and 2 for wrong usage.
 */
using Tavrik.Content.Core;

namespace Tavrik.Content.Pictures;

/// <summary>"contact-sheet --out DIR [--root DIR] [--level N]...": review sheets of the pictures.</summary>
public static class ContactSheetCommand
{
    public const string Name = "contact-sheet";

    public const string Usage = "usage: Tavrik.Content contact-sheet --out DIR [--root DIR] [--level N]...";

    public static int Run(IReadOnlyList<string> args, string? foundRoot)
    {
        string? output = null;
        var root = foundRoot;
        var levels = new HashSet<int>();
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                // The guard demands a following value, so an option that ends the line drops to
                // the default case and is reported as incomplete.
                case "--out" when i + 1 < args.Count:
                    output = args[++i];
                    break;
                case "--root" when i + 1 < args.Count:
                    root = args[++i];
                    break;
                // Repeated options add up in the set. A value that is not a whole number fails the
                // guard and ends in the default case too.
                case "--level" when i + 1 < args.Count && int.TryParse(args[i + 1], out var level):
                    levels.Add(level);
                    i++;
                    break;
                default:
                    Console.Error.WriteLine($"Tavrik.Content: unknown or incomplete option '{args[i]}'\n{Usage}");
                    return 2;
            }
        }

        if (output is null || root is null)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            var plan = PicturePlan.Load(root, Path.Combine(root, "node_modules"));
            // An empty set is turned into null because Write would take it as a filter that
            // matches nothing. Sorting hides the order in which the parallel levels finished;
            // ordinal order puts level-01-new.png before level-01.png.
            foreach (var sheet in ContactSheet.Write(plan, Path.Combine(root, "node_modules"), output, levels.Count > 0 ? levels : null).Order(StringComparer.Ordinal))
            {
                Console.WriteLine(sheet);
            }

            return 0;
        }
        catch (ContentException ex)
        {
            Console.Error.WriteLine($"error: {ex.Message}");
            return 1;
        }
    }
}
