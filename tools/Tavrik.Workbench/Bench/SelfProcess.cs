namespace Tavrik.Workbench.Bench;

/// <summary>This program started again with other arguments, for the parts that need a process of their own.</summary>
public static class SelfProcess
{
    public static Spawned Start(IReadOnlyList<string> arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        var program = Environment.ProcessPath ?? throw new InvalidOperationException("the workbench's own program file is unknown");

        // Started as "dotnet Tavrik.Workbench.dll", the host needs the assembly again.
        var viaHost = Path.GetFileNameWithoutExtension(program) == "dotnet";
        IReadOnlyList<string> all = viaHost ? [typeof(SelfProcess).Assembly.Location, .. arguments] : arguments;
        return Spawned.Start(program, all, environment);
    }
}
