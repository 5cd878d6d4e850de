using System.Runtime.InteropServices;

namespace Tavrik.Platform.Hosting.Desktop;

/// <summary>Where the user's data lives on each system, and whether the game may write there.</summary>
public static class DataFolders
{
    public const string AppFolder = "Tavrik";
    private const string ProbePrefix = ".write-probe-";

    /// <summary>The folder of the packaged resources: data/ beside the program.</summary>
    public static string Resources => Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>The usual data folder of this system for this user.</summary>
    public static string Default() => Default(CurrentPlatform(), Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>
    /// Linux follows XDG (a relative XDG_DATA_HOME is invalid and ignored); Windows uses the
    /// roaming application data; macOS uses Application Support.
    /// </summary>
    internal static string Default(OSPlatform platform, Func<string, string?> environment, string home)
    {
        if (platform == OSPlatform.Windows)
        {
            var appData = environment("APPDATA");
            return Path.Combine(string.IsNullOrEmpty(appData) ? Path.Combine(home, "AppData", "Roaming") : appData, AppFolder);
        }

        if (platform == OSPlatform.OSX)
        {
            return Path.Combine(home, "Library", "Application Support", AppFolder);
        }

        var xdg = environment("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, AppFolder);
    }

    /// <summary>Creates the folder if needed and proves a file can be written there. Returns why not, or null.</summary>
    public static string? CheckWritable(string folder)
    {
        var probe = Path.Combine(folder, ProbePrefix + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
                stream.WriteByte(0);
                stream.Flush(flushToDisk: true);
            }

            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return $"cannot write to the data folder {folder}: {e.Message}";
        }
        finally
        {
            TryDelete(probe);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Nothing was left behind, or nothing can be done about it.
        }
    }

    private static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
}
