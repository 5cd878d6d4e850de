namespace Tavrik.Workbench.Soak;

public sealed class KillPhase(SoakContext context)
{
    public const string Name = "kills";

    public void Run() => context.Say("soak: kills: not yet");
}
