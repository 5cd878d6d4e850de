using System.Diagnostics;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// Runs the soak phases in order on one seed and stops at the first fault, naming the seed and
/// the phase that replay it. Everything a phase does follows from the seed: the headless host's
/// stepped clock and seeded randomness, and the phase's own random source.
/// </summary>
public sealed class SoakRunner(int seed, bool quick, string? only, TextWriter output)
{
    public static readonly string[] Phases = [MonkeyPhase.Name, PlayerPhase.Name, KillPhase.Name, MutationPhase.Name];

    public int Run()
    {
        var scratch = Path.Combine(Path.GetTempPath(), "tavrik-soak-" + Environment.ProcessId + "-" + seed);
        var context = new SoakContext(seed, quick, scratch, output);
        context.Say($"soak: seed {seed}{(quick ? ", quick" : "")}{(only != null ? ", phase " + only : "")}");
        var total = Stopwatch.StartNew();
        try
        {
            foreach (var phase in Phases.Where(p => only == null || p == only))
            {
                var watch = Stopwatch.StartNew();
                Run(phase, context);
                context.Say($"soak: {phase} passed in {watch.Elapsed.TotalSeconds:F0} s");
            }

            context.Say($"soak: passed in {total.Elapsed.TotalSeconds:F0} s");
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
