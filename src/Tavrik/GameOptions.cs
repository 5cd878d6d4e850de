namespace Tavrik;

/// <summary>What the command line chose for this run.</summary>
public sealed record GameOptions
{
    /// <summary>The persistent data folder; null for the user's usual one.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The development-build flag: verbose logs, plain save files, short gates.</summary>
    public bool Development { get; init; }

    /// <summary>A two-letter code that sets the native and interface language, or null.</summary>
    public string? Language { get; init; }

    /// <summary>The online service's address (HTTPS, or HTTP on this machine); null for the setting or none.</summary>
    public string? ServiceUrl { get; init; }
}
