/*
 * Parses the options of "bench", prepares one temporary profile and runs the chosen groups against
 * it. After the checks, control passes through FullProfile.Build, which fills the profile, then
 * through the group classes, which share one BenchContext and return rows, and last to BenchTable,
 * which renders them. The temporary profile is deleted on the way out, also when a group throws.
 * When the first argument is the memory probe option, the call goes straight to MemoryBench.Probe
 * and none of this happens.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tavrik.Workbench.Bench;

/// <summary>
/// "bench": measures start-up, frame times, single actions, memory, idle processor time and the
/// service, against their targets, and prints one Markdown table. It fails only when it cannot run.
/// </summary>
public static class BenchCommand
{
    public const string Usage = """
          bench   measure start-up, frame times, answer, save and search times, memory, idle
                  processor time and the service against their targets; print a Markdown table
                  --quick      fewer repetitions, for a smoke run
                  --out FILE   also write the table to FILE
                  --only LIST  run only these groups of rows, separated by commas:
                               startup, frames, memory, idle, service
        """;

    /// <summary>
    /// The names --only accepts. Each must match a Contains check in Run and the list in Usage; a
    /// name added here alone would be accepted and measure nothing.
    /// </summary>
    private static readonly string[] Groups = ["startup", "frames", "memory", "idle", "service"];

    /// <summary>
    /// Returns 0 once the table is printed, even when figures are over their targets, 1 when the
    /// data folder is missing and 2 for a bad option or group.
    /// </summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        if (args.Count >= 2 && args[0] == MemoryBench.ProbeOption)
        {
            // The count is read just when exactly four arguments come in this order; with any
            // other number of arguments it stays 200.
            var changes = args.Count == 4 && args[2] == "--changes" ? int.Parse(args[3], CultureInfo.InvariantCulture) : 200;
            return MemoryBench.Probe(args[1], changes, output);
        }

        var quick = false;
        string? file = null;
        var only = new HashSet<string>(Groups, StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--quick":
                    quick = true;
                    break;
                // The guard needs a value after the option, so a trailing "--out" falls through to
                // the bad option case. The index moves past the value here, and "--only" works the
                // same way.
                case "--out" when i + 1 < args.Count:
                    file = Path.GetFullPath(args[++i]);
                    break;
                case "--only" when i + 1 < args.Count:
                    // Replaces the full set instead of narrowing it, so the last --only wins. The
                    // order typed does not matter: "idle, startup" still runs startup first, as
                    // the checks below fix the order of the rows.
                    only = [.. args[++i].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
                    if (only.FirstOrDefault(g => !Groups.Contains(g)) is { } unknown)
                    {
                        errors.WriteLine($"bench: no group of rows named '{unknown}' (one of {string.Join(", ", Groups)})");
                        return 2;
                    }

                    break;
                default:
                    errors.WriteLine($"bench: bad option '{args[i]}'");
                    return 2;
            }
        }

        var resources = Path.Combine(AppContext.BaseDirectory, "data");
        if (!Directory.Exists(resources))
        {
            errors.WriteLine($"bench: no content beside the workbench ({resources}); build the workbench first");
            return 1;
        }

        var profile = DataFolder.NewTemporary("profile");
        try
        {
            // Read before the profile is built, so that the benchmark's own work does not count in
            // the starting figure.
            var loadBefore = LoadAverage();
            // Progress goes to the error writer, which keeps the output to the heading and the
            // table.
            var context = new BenchContext(quick, profile, resources, errors);
            context.Say("building the full profile");
            var words = FullProfile.Build(profile, resources);
            var game = GameProgram.Find();
            var rows = new List<BenchRow>();
            if (only.Contains("startup"))
            {
                rows.Add(StartupBench.Run(context, game));
            }

            if (only.Contains("frames"))
            {
                rows.AddRange(FrameBench.Run(context));
            }

            if (only.Contains("memory"))
            {
                rows.AddRange(MemoryBench.Run(context));
            }

            if (only.Contains("idle"))
            {
                rows.AddRange(IdleCpuBench.Run(context, game));
            }

            if (only.Contains("service"))
            {
                rows.AddRange(ServiceBench.Run(context));
            }

            var table = BenchTable.Markdown(rows);
            var heading = $"Tavrik benchmark{(quick ? " (quick)" : "")}: {Machine()}; load average {loadBefore} at the start, {LoadAverage()} at the end; " +
                $"full profile of {words:N0} words learnt in all three skills";
            output.WriteLine(heading);
            output.WriteLine();
            output.Write(table);
            if (file != null)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, heading + "\n\n" + table);
            }

            return 0;
        }
        finally
        {
            DataFolder.Delete(profile);
        }
    }

    /// <summary>The processor model, its cores and the memory, read from /proc where there is one.</summary>
    public static string Machine()
    {
        var model = ReadField("/proc/cpuinfo", "model name") ?? RuntimeInformation.ProcessArchitecture.ToString();
        // MemTotal reads like "16384000 kB": the part before the space, divided twice by 1024,
        // gives 15.6 and prints as 16 GiB. A missing or unreadable value drops the memory from the
        // text.
        var memory = ReadField("/proc/meminfo", "MemTotal") is { } total && long.TryParse(total.Split(' ')[0], CultureInfo.InvariantCulture, out var kb)
            ? $", {kb / 1024.0 / 1024.0:F0} GiB RAM"
            : "";
        var system = ReadField("/etc/os-release", "PRETTY_NAME", '=')?.Trim('"') ?? RuntimeInformation.OSDescription;
        return $"{model}, {Environment.ProcessorCount} cores{memory}, {system}";
    }

    /// <summary>The system's one-minute load average, which tells how much else ran beside the benchmark.</summary>
    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    /// <summary>
    /// Returns the trimmed value of the first line with that name, so of several processors the
    /// first one counts. The line is cut at its first separator and later ones stay in the value.
    /// Null means no such file or field, which lets Machine fall back.
    /// </summary>
    private static string? ReadField(string path, string name, char separator = ':')
    {
        if (!File.Exists(path))
        {
            return null;
        }

        foreach (var line in File.ReadLines(path))
        {
            var colon = line.IndexOf(separator);
            if (colon > 0 && line[..colon].Trim() == name)
            {
                return line[(colon + 1)..].Trim();
            }
        }

        return null;
    }
}
