namespace Tavrik.Workbench.Soak;

/// <summary>Something went wrong in a soak phase; the runner prints it with the seed that replays it.</summary>
public sealed class SoakFault(string phase, string message) : Exception(message)
{
    public string Phase { get; } = phase;
}
