/*
 * Turns the argument array into a CommandLineResult without printing or exiting. Parse walks the
 * arguments once, lets Split separate an inline value and Value fetch one from either form, and
 * stops at the first error through Fail.
 */
namespace Tavrik.Startup;

/// <summary>
/// Reads the program's options. A small parser of its own keeps start-up quick: the game
/// has a handful of options and no subcommands.
/// </summary>
public static class CommandLine
{
    public const string Usage = """
        Usage: Tavrik [options]

        Options:
          --data-dir DIR     keep progress and settings in DIR instead of the usual folder
          --language CODE    start with this native and interface language (en, ru, ...)
          --development      development build: verbose log, plain save files, short waits
          --service URL      the online service (HTTPS, or HTTP on this machine only)
          --version          print the version and exit
          -h, --help         print this help and exit
        """;

    /// <summary>
    /// Help and version only set flags, so a bad option after them still produces an error. When an
    /// option with a value is repeated, the last one wins.
    /// </summary>
    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var options = new GameOptions();
        var help = false;
        var version = false;
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inline) = Split(args[i]);
            switch (name)
            {
                case "-h" or "--help" or "-?":
                    help = true;
                    break;
                case "--version":
                    version = true;
                    break;
                case "--development":
                    if (inline != null)
                    {
                        return Fail("--development takes no value");
                    }

                    options = options with { Development = true };
                    break;
                case "--data-dir":
                    // An empty value, as in "--data-dir=", is refused like a missing one.
                    if (Value(args, ref i, inline) is not { Length: > 0 } dir)
                    {
                        return Fail("--data-dir needs a folder");
                    }

                    // Made absolute at once, so a relative folder means the one relative to the
                    // current directory at start.
                    options = options with { DataDirectory = Path.GetFullPath(dir) };
                    break;
                case "--language":
                    var code = Value(args, ref i, inline);
                    // Checked here because Game.ApplyLanguageOption searches with FirstOrDefault,
                    // which would turn an unmatched code into the enum's default value.
                    if (code == null || !LanguageCodes.IsKnown(code))
                    {
                        return Fail($"--language needs one of: {string.Join(' ', LanguageCodes.All)}");
                    }

                    options = options with { Language = code };
                    break;
                case "--service":
                    if (Online.Net.ServiceAddress.Validate(Value(args, ref i, inline), out var refusal) is not { } service)
                    {
                        return Fail($"--service needs an address: {refusal ?? "none given"}");
                    }

                    options = options with { ServiceUrl = service.ToString() };
                    break;
                default:
                    return Fail($"unknown option '{args[i]}' (try --help)");
            }
        }

        return new CommandLineResult { Options = options, ShowHelp = help, ShowVersion = version };
    }

    /// <summary>Takes "--name=value" apart; other arguments come back whole.</summary>
    private static (string Name, string? Inline) Split(string arg)
    {
        // Cuts at the first equals sign, so "--data-dir=a=b" gives "a=b". The bound of 2 demands a
        // name after the dashes: "--=x" stays whole and ends as an unknown option.
        var eq = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && eq > 2 ? (arg[..eq], arg[(eq + 1)..]) : (arg, null);
    }

    private static string? Value(IReadOnlyList<string> args, ref int i, string? inline)
    {
        if (inline != null)
        {
            return inline;
        }

        // A following argument that starts with "--" is taken as the next option, not as a value;
        // the inline form can still pass such text.
        if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            // Advances the caller's index, so Parse does not read the value again as an option.
            return args[++i];
        }

        return null;
    }

    /// <summary>
    /// Options keeps its defaults here, so a caller has to look at Error before using them.
    /// </summary>
    private static CommandLineResult Fail(string message) => new() { Error = message };
}
