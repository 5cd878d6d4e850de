/*
 * Turns the argument list into an immutable set of options, or null when it cannot be understood,
 * leaving the caller to react. The command must come first; options may follow in any order, and a
 * repeated one takes its last value.
 */
namespace Tavrik.Studio.Core;

/// <summary>Parses "music|sounds|voices [--force] [--words FILE] [--only FRAME,...] [--course CODE]".</summary>
public sealed record CommandLine(string Command, bool Force, string? WordsFile, IReadOnlySet<string>? Only, string? Course = null)
{
    public const string Usage =
        "usage: Tavrik.Studio music|sounds|voices [--force] [--words FILE] [--only frame1,frame2] [--course es|mx]\n" +
        "  --force   rebuild every tool-written file even if its inputs are unchanged\n" +
        "            (files a person dropped in are still kept)\n" +
        "  --words   voices: read this word table instead of the course table\n" +
        "  --only    voices: limit the run to these frames\n" +
        "  --course  voices: the course whose words to say (en, es, mx; default en)";

    private static readonly string[] Commands = ["music", "sounds", "voices"];

    public static CommandLine? Parse(IReadOnlyList<string> args)
    {
        // Matching is case-sensitive, so "Music" is rejected.
        if (args.Count == 0 || !Commands.Contains(args[0]))
        {
            return null;
        }

        var force = false;
        // Null records that an option was not given, which keeps the choice of default with the
        // caller.
        string? words = null;
        HashSet<string>? only = null;
        string? course = null;
        for (var i = 1; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--force":
                    force = true;
                    break;
                // The guard requires a following argument, and the increment consumes it so the
                // loop does not read it as an option.
                case "--words" when i + 1 < args.Count:
                    words = args[++i];
                    break;
                case "--only" when i + 1 < args.Count:
                    // Blank names are dropped: "a, ,b" gives a and b, while "," gives an empty set
                    // rather than null.
                    only = [.. args[++i].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
                    break;
                case "--course" when i + 1 < args.Count:
                    course = args[++i];
                    break;
                // Unknown options land here, and so do value options placed last, because their
                // guard fails.
                default:
                    return null;
            }
        }

        return new CommandLine(args[0], force, words, only, course);
    }
}
