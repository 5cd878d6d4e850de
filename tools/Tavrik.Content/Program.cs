/*
 * Reads the command line and starts either the contact sheets or a build of the data folder. Main
 * handles help and the contact-sheet command first, then parses the build options, finds the
 * repository and runs ContentBuilder over all steps. For help and builds the exit code is 0 on
 * success, 1 when the content is at fault and 2 when the command line or the repository lookup is.
 */
using Tavrik.Content.Core;
using Tavrik.Content.Steps;

namespace Tavrik.Content;

/// <summary>Builds the game's data folder from content/ and the npm packages.</summary>
internal static class Program
{
    private const string Usage = """
        usage: Tavrik.Content build --out DIR [--root DIR] [--force]
               Tavrik.Content contact-sheet --out DIR [--root DIR] [--level N]...
          build    write the data folder, redoing only the parts whose inputs changed
          --out    the data folder to write
          --root   the repository (default: found above the current folder)
          --force  rebuild every part
          contact-sheet  review sheets of the word pictures, one PNG per level
        """;

    private static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] is "-h" or "--help" or "help")
        {
            Console.WriteLine(Usage);
            // The usage text is printed either way, but only a request for help counts as success.
            return args.Length == 0 ? 2 : 0;
        }

        if (args[0] == Pictures.ContactSheetCommand.Name)
        {
            // The command gets the arguments after its name and parses its own options.
            return Pictures.ContactSheetCommand.Run(args[1..], RepositoryRoot.Find(Environment.CurrentDirectory));
        }

        if (args[0] != "build")
        {
            Console.Error.WriteLine($"Tavrik.Content: unknown command '{args[0]}'\n{Usage}");
            return 2;
        }

        string? output = null;
        string? root = null;
        var force = false;
        // Starts at 1 because the command is at 0. If an option is repeated, the last value wins.
        for (var i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                // With no value after it, the option fails this guard and falls to the default
                // case, which reports it as incomplete.
                case "--out" when i + 1 < args.Length:
                    output = args[++i];
                    break;
                case "--root" when i + 1 < args.Length:
                    root = args[++i];
                    break;
                case "--force":
                    force = true;
                    break;
                default:
                    Console.Error.WriteLine($"Tavrik.Content: unknown or incomplete option '{args[i]}'\n{Usage}");
                    return 2;
            }
        }

        if (output == null)
        {
            Console.Error.WriteLine($"Tavrik.Content: --out is required\n{Usage}");
            return 2;
        }

        // The search from the current folder happens only when --root was not given.
        root ??= RepositoryRoot.Find(Environment.CurrentDirectory);
        if (root == null)
        {
            Console.Error.WriteLine("Tavrik.Content: no repository (package.json and content/) above the current folder; pass --root");
            return 2;
        }

        try
        {
            new ContentBuilder(new ContentContext(root, output, languages: Languages.Native), StepList.All()).Build(force);
            return 0;
        }
        catch (ContentException ex)
        {
            Console.Error.WriteLine($"error: {ex.Message}");
            return 1;
        }
    }
}
