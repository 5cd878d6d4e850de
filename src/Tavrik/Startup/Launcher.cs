using Tavrik.Platform.Hosting.Desktop;

namespace Tavrik.Startup;

/// <summary>
/// Starts the game in a window: checks the data folder, takes it for this run, opens the
/// window and runs until it closes. Each refusal is one line and a non-zero exit.
/// </summary>
public static class Launcher
{
    public const string Name = "tavrik";

    public const int Refused = 1;

    public const int BadCommandLine = 2;

    public static int Launch(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        var parsed = CommandLine.Parse(args);
        if (parsed.Error != null)
        {
            errors.WriteLine($"{Name}: {parsed.Error}");
            return BadCommandLine;
        }

        if (parsed.ShowHelp)
        {
            output.WriteLine(CommandLine.Usage);
            return 0;
        }

        if (parsed.ShowVersion)
        {
            output.WriteLine($"Tavrik {ProgramVersion.Text}");
            return 0;
        }

        try
        {
            Run(parsed.Options, output);
            return 0;
        }
        catch (Exception e) when (e is StartupFailure or HostUnavailableException)
        {
            errors.WriteLine($"{Name}: {e.Message}");
            return Refused;
        }
    }

    private static void Run(GameOptions options, TextWriter output)
    {
        var folder = options.DataDirectory ?? DataFolders.Default();
        if (DataFolders.CheckWritable(folder) is { } unwritable)
        {
            throw new StartupFailure(unwritable);
        }

        using var folderLock = DataFolderLock.TryAcquire(folder) ?? throw new StartupFailure(DataFolderLock.RefusalMessage(folder));
        BackgroundErrors.Install();
        _ = StartupWarmUp.Begin();
        _ = Platform.Text.TextWarmUp.Begin(DataFolders.Resources);

        // The interface texts are read while the window opens; the game waits for them when it starts.
        Platform.Log.Verbose = options.Development;
        var texts = Task.Run(() => Game.LoadTexts(DataFolders.Resources, folder));
        var host = new DesktopHost(new DesktopHostOptions { DataDirectory = folder });
        host.Device = Online.Net.OnlineDevice.Facts(host.Device, options, folder);
        using var game = Game.Start(host, options with { DataDirectory = folder }, texts);
        if (FirstFrameReport.Requested)
        {
            FirstFrameReport.Install(game.App, output);
        }

        game.Run();
    }
}
