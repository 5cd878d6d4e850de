/*
 * Runs dbus-daemon as a child process and passes on the address it prints. TryStart writes a
 * configuration into a new temporary folder, launches the daemon and waits for its first line of
 * output. On failure it clears up both process and folder and returns null; otherwise the caller
 * owns the instance and must dispose it.
 */
using System.Diagnostics;

namespace Tavrik.Tests.Notifications;

/// <summary>A session bus of the test's own: a dbus-daemon on a socket in a temporary folder.</summary>
public sealed class PrivateBus : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(10);

    private readonly Process daemon;
    private readonly string folder;

    private PrivateBus(Process daemon, string folder, string address)
    {
        this.daemon = daemon;
        this.folder = folder;
        Address = address;
    }

    public string Address { get; }

    /// <summary>The bus, or null when no dbus-daemon can start here.</summary>
    public static PrivateBus? TryStart()
    {
        var folder = Directory.CreateTempSubdirectory("tavrik-bus-").FullName;
        var config = Path.Combine(folder, "bus.conf");
        // The daemon makes its socket inside the folder, so deleting the folder removes that as
        // well. The policy lets a client own any name, which the listener needs to claim the
        // notification service's name.
        File.WriteAllText(config, $"""
            <!DOCTYPE busconfig PUBLIC "-//freedesktop//DTD D-Bus Bus Configuration 1.0//EN"
             "http://www.freedesktop.org/standards/dbus/1.0/busconfig.dtd">
            <busconfig>
              <type>session</type>
              <listen>unix:dir={folder}</listen>
              <auth>EXTERNAL</auth>
              <policy context="default">
                <allow send_destination="*" eavesdrop="true"/>
                <allow eavesdrop="true"/>
                <allow own="*"/>
              </policy>
            </busconfig>
            """);
        Process? daemon = null;
        try
        {
            // With --nofork the daemon stays in the process started here, so killing that process
            // ends the bus.
            daemon = Process.Start(new ProcessStartInfo("dbus-daemon", ["--config-file=" + config, "--print-address", "--nofork"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No dbus-daemon on this machine.
        }

        var line = daemon?.StandardOutput.ReadLineAsync();
        // A daemon that exits without printing gives a null line, and one that stays silent runs
        // into the 10 second limit; both count as unable to start.
        if (daemon is null || line is null || !line.Wait(StartLimit) || string.IsNullOrWhiteSpace(line.Result))
        {
            Stop(daemon);
            Directory.Delete(folder, recursive: true);
            return null;
        }

        return new PrivateBus(daemon, folder, line.Result.Trim());
    }

    public void Dispose()
    {
        Stop(daemon);
        Directory.Delete(folder, recursive: true);
    }

    private static void Stop(Process? process)
    {
        if (process is { HasExited: false })
        {
            process.Kill();
            // Kill does not wait, so this holds the caller back until the process is gone and the
            // folder can be deleted.
            process.WaitForExit();
        }

        process?.Dispose();
    }
}
