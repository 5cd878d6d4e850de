namespace Tavrik.Startup;

/// <summary>What the command line asked for: a run with options, the help or version text, or an error.</summary>
public sealed record CommandLineResult
{
    public GameOptions Options { get; init; } = new();

    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }

    /// <summary>The one line that explains a bad command line, or null.</summary>
    public string? Error { get; init; }
}
