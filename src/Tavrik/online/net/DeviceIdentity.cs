/*
 * Derives a 32-character hex id that stays the same as long as its inputs do. Compute keys an HMAC
 * with the machine's own id and hashes a text made of a fixed label, the user name and, for a
 * hand-picked folder, its path. MachineId picks the source by operating system and returns null
 * when it finds nothing, which sends Compute on to FallbackId. Nothing is cached, so each call
 * reads its sources again.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Tavrik.Platform;

namespace Tavrik.Online.Net;

/// <summary>
/// The device id: a keyed hash of the machine's id and the user's name, so it survives a
/// reinstall and cannot be guessed from outside. A data folder chosen by hand counts as a
/// device of its own. Without a machine id a random one is kept in the data folder.
/// </summary>
public static class DeviceIdentity
{
    public const string FallbackFileName = "device.id";
    private const string Purpose = "tavrik-device-id";
    private const int IdBytes = 16;

    public static string Compute(string dataDirectory, bool ownFolder)
    {
        var machine = MachineId() ?? FallbackId(dataDirectory);
        // Changing the label, the order or the separators gives existing devices a new id. With a
        // chosen folder, so does moving it, because its full path is hashed.
        var text = Purpose + "\n" + Environment.UserName + "\n" + (ownFolder ? Path.GetFullPath(dataDirectory) : "");
        var hash = HMACSHA256.HashData(Encoding.UTF8.GetBytes(machine), Encoding.UTF8.GetBytes(text));
        // Keeps the first 16 of the hash's 32 bytes, which makes 32 hex characters.
        return Convert.ToHexStringLower(hash.AsSpan(0, IdBytes));
    }

    private static string? MachineId()
    {
        try
        {
            if (OperatingSystem.IsLinux())
            {
                return NonEmpty(ReadFirst("/etc/machine-id", "/var/lib/dbus/machine-id"));
            }

            if (OperatingSystem.IsWindows())
            {
                return NonEmpty(Microsoft.Win32.Registry.GetValue(@"HKEY_LOCAL_MACHINE\SOFTWARE\Microsoft\Cryptography", "MachineGuid", null) as string);
            }

            if (OperatingSystem.IsMacOS())
            {
                return NonEmpty(PlatformUuid());
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException or System.ComponentModel.Win32Exception)
        {
            Log.Info($"DeviceIdentity: no machine id ({e.GetType().Name}); a kept random id stands in");
        }

        return null;
    }

    /// <summary>
    /// Evaluated lazily: a later path is read only when the earlier ones are missing or blank.
    /// </summary>
    private static string? ReadFirst(params string[] paths) =>
        paths.Where(File.Exists).Select(p => File.ReadAllText(p).Trim()).FirstOrDefault(t => t.Length > 0);

    private static string? PlatformUuid()
    {
        using var process = Process.Start(new ProcessStartInfo("/usr/sbin/ioreg", "-rd1 -c IOPlatformExpertDevice")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        });
        if (process is null)
        {
            return null;
        }

        var output = process.StandardOutput.ReadToEnd();
        var line = output.Split('\n').FirstOrDefault(l => l.Contains("IOPlatformUUID", StringComparison.Ordinal));
        // Cut at its quotes, a line ending in = "AB-12" leaves AB-12 and then an empty piece;
        // reversing and skipping that piece yields the value.
        return line?.Split('"').Reverse().Skip(1).FirstOrDefault();
    }

    private static string FallbackId(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FallbackFileName);
        // A blank file counts as missing, so a fresh id replaces it.
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
        {
            return kept;
        }

        var fresh = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
        Core.UserData.AtomicFile.TryWriteAllText(path, fresh);
        return fresh;
    }

    private static string? NonEmpty(string? text) => string.IsNullOrWhiteSpace(text) ? null : text.Trim();
}
