namespace Tavrik.Workbench.Soak;

public sealed class MutationPhase(SoakContext context)
{
    public const string Name = "mutations";

    public void Run() => context.Say("soak: mutations: not yet");
}
