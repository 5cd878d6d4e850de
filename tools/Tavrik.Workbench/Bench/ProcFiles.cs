using System.Globalization;
using System.Runtime.InteropServices;

namespace Tavrik.Workbench.Bench;

/// <summary>What Linux's /proc tells of a process: its resident memory and the processor time it used.</summary>
public static partial class ProcFiles
{
    private const int ClockTicksName = 2;

    /// <summary>Ticks of the utime and stime counters per second (USER_HZ).</summary>
    public static long TicksPerSecond { get; } = OperatingSystem.IsLinux() ? Math.Max(1, SystemConfiguration(ClockTicksName)) : 100;

    /// <summary>VmRSS of the process ("self" for this one) in bytes, or null when it cannot be read.</summary>
    public static long? ResidentBytes(string pid)
    {
        try
        {
            return ResidentKilobytes(File.ReadAllText($"/proc/{pid}/status")) * 1024;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>User plus system processor seconds of the process so far, or null when it cannot be read.</summary>
    public static double? CpuSeconds(int pid)
    {
        try
        {
            return CpuTicks(File.ReadAllText($"/proc/{pid}/stat")) / (double)TicksPerSecond;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The VmRSS line of a status file, in kB; null when the file has none.</summary>
    public static long? ResidentKilobytes(string status)
    {
        foreach (var line in status.Split('\n'))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
            {
                var figure = line["VmRSS:".Length..].Trim().Split(' ')[0];
                return long.Parse(figure, CultureInfo.InvariantCulture);
            }
        }

        return null;
    }

    /// <summary>utime + stime of a stat line. The program name in parentheses may hold spaces and parentheses itself.</summary>
    public static long CpuTicks(string stat)
    {
        var fields = stat[(stat.LastIndexOf(')') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);

        // After the name the fields count from the state, field 3: utime is field 14, stime 15.
        return long.Parse(fields[14 - 3], CultureInfo.InvariantCulture) + long.Parse(fields[15 - 3], CultureInfo.InvariantCulture);
    }

    [LibraryImport("libc", EntryPoint = "sysconf")]
    private static partial long SystemConfiguration(int name);
}
