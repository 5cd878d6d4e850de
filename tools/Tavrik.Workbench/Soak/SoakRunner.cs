using System.Diagnostics;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// Runs the soak phases on one seed and reports the first fault with the seed and the phase that
/// replay it. Everything a phase does follows from the seed: the headless host's stepped clock
/// and seeded randomness, and the phase's own random source. The game is one per process, so the
/// whole soak runs each phase in a process of its own, all at once; one phase runs in this one.
/// </summary>
public sealed class SoakRunner(int seed, bool quick, string? only, TextWriter output)
{
    public static readonly string[] Phases = [MonkeyPhase.Name, PlayerPhase.Name, KillPhase.Name, MutationPhase.Name];

    private readonly Lock gate = new();

    public int Run() => only == null ? RunAll() : RunOne();

    private int RunAll()
    {
        Say($"soak: seed {seed}{(quick ? ", quick" : "")}, the {Phases.Length} phases side by side");
        var total = Stopwatch.StartNew();
        var children = Phases.Select(Child).ToList();
        foreach (var child in children)
        {
            child.WaitForExit();
        }

        var failed = Phases.Where((_, i) => children[i].ExitCode != 0).ToList();
        children.ForEach(c => c.Dispose());
        if (failed.Count > 0)
        {
            Say($"soak: FAULT in {string.Join(", ", failed)} after {total.Elapsed.TotalSeconds:F0} s; replay with: soak --seed {seed} --phase {failed[0]}{(quick ? " --quick" : "")}");
            return 1;
        }

        Say($"soak: passed in {total.Elapsed.TotalSeconds:F0} s");
        return 0;
    }

    private Process Child(string phase)
    {
        string[] args = ["soak", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--phase", phase, .. quick ? ["--quick"] : Array.Empty<string>()];
        var info = KillPhase.Program(typeof(SoakRunner).Assembly.Location, args);
        var child = Process.Start(info) ?? throw new InvalidOperationException($"the {phase} phase did not start");
        child.OutputDataReceived += (_, e) => Pass(e.Data);
        child.ErrorDataReceived += (_, e) => Pass(e.Data);
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        return child;
    }

    private void Pass(string? line)
    {
        // The phases' own lines and the traces of their faults; the seed line and the game's warnings stay in the child.
        if (line != null && !line.StartsWith("soak: seed ", StringComparison.Ordinal) && !line.StartsWith("WARNING: ", StringComparison.Ordinal) && !line.StartsWith("INFO: ", StringComparison.Ordinal))
        {
            Say(line);
        }
    }

    private void Say(string line)
    {
        lock (gate)
        {
            output.WriteLine(line);
            output.Flush();
        }
    }

    private int RunOne()
    {
        var scratch = Path.Combine(Path.GetTempPath(), "tavrik-soak-" + Environment.ProcessId + "-" + seed);
        var context = new SoakContext(seed, quick, scratch, output);
        context.Say($"soak: seed {seed}{(quick ? ", quick" : "")}, phase {only}");
        var total = Stopwatch.StartNew();
        try
        {
            Run(only!, context);
            context.Say($"soak: {only} passed in {total.Elapsed.TotalSeconds:F0} s");
            return 0;
        }
        catch (SoakFault fault)
        {
            context.Say($"soak: FAULT in the {fault.Phase} phase: {fault.Message}");
            context.Say($"soak: replay with: soak --seed {seed} --phase {fault.Phase}{(quick ? " --quick" : "")}");
            return 1;
        }
        catch (Exception ex)
        {
            var phase = ex.Data["phase"] as string ?? "?";
            context.Say($"soak: FAULT in the {phase} phase: the run threw {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
            context.Say($"soak: replay with: soak --seed {seed} --phase {phase}{(quick ? " --quick" : "")}");
            return 1;
        }
        finally
        {
            try
            {
                Directory.Delete(scratch, recursive: true);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                context.Say($"soak: could not remove the scratch folder: {ex.Message}");
            }
        }
    }

    private static void Run(string phase, SoakContext context)
    {
        try
        {
            switch (phase)
            {
                case MonkeyPhase.Name:
                    new MonkeyPhase(context).Run();
                    break;
                case PlayerPhase.Name:
                    new PlayerPhase(context).Run();
                    break;
                case KillPhase.Name:
                    new KillPhase(context).Run();
                    break;
                default:
                    new MutationPhase(context).Run();
                    break;
            }
        }
        catch (Exception ex) when (ex is not SoakFault)
        {
            ex.Data["phase"] = phase;
            throw;
        }
    }
}
