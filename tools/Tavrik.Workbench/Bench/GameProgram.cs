namespace Tavrik.Workbench.Bench;

/// <summary>The game as built by <c>dotnet build -c Release src/Tavrik</c>, started in a real window.</summary>
public sealed class GameProgram(string executable)
{
    public const string BuildHint = "build it with: dotnet build -c Release src/Tavrik";

    public string Executable { get; } = executable;

    /// <summary>Whether a window can be opened: an X11 or Wayland display is named.</summary>
    public static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// The environment of every spawned window: the game reports its first home frame, and
    /// where nothing chose an audio driver SDL's dummy one plays, so music and sounds are mixed
    /// as on a machine with a sound card.
    /// </summary>
    public static Dictionary<string, string> SpawnEnvironment(bool reportFirstFrame)
    {
        var variables = new Dictionary<string, string>();
        if (reportFirstFrame)
        {
            variables[Startup.FirstFrameReport.Variable] = "1";
        }

        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER")))
        {
            variables["SDL_AUDIO_DRIVER"] = "dummy";
        }

        return variables;
    }

    /// <summary>The Release build of the game in the repository the workbench was built from, or null.</summary>
    public static GameProgram? Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Tavrik.slnx")))
            {
                continue;
            }

            var bin = Path.Combine(dir.FullName, "src", "Tavrik", "bin", "Release");
            if (!Directory.Exists(bin))
            {
                return null;
            }

            // The program file sits beside its assembly, under the target framework (and runtime) folder.
            var found = Directory.EnumerateFiles(bin, "Tavrik", SearchOption.AllDirectories)
                .Where(f => File.Exists(Path.Combine(Path.GetDirectoryName(f)!, "Tavrik.dll")))
                .OrderByDescending(File.GetLastWriteTimeUtc)
                .FirstOrDefault();
            return found is null ? null : new GameProgram(found);
        }

        return null;
    }

    /// <summary>Starts the game in a window on a data folder.</summary>
    public Spawned Start(string dataDirectory, bool reportFirstFrame = true) =>
        Spawned.Start(Executable, ["--data-dir", dataDirectory], SpawnEnvironment(reportFirstFrame));
}
