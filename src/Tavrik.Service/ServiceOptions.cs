namespace Tavrik.Service;

/// <summary>What one running service is given: its folder, its secrets and its clock.</summary>
public sealed record ServiceOptions
{
    public const string RecoverKeyVariable = "TAVRIK_RECOVER_KEY";
    public const string StorageKeyVariable = "TAVRIK_STORAGE_KEY";
    public const int RecoverKeyLength = 64;

    /// <summary>The folder of the database, the storage key, word lists, remote values and feedback.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The 64-character key that signs a device's "recover" request; null refuses every such request.</summary>
    public string? RecoverKey { get; init; }

    /// <summary>Base64 of a 32-byte key for the saves at rest; null keeps one in the data folder.</summary>
    public string? StorageKey { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Reads the secrets from the environment, as the operator sets them.</summary>
    public static ServiceOptions FromEnvironment(string dataDirectory) => new()
    {
        DataDirectory = Path.GetFullPath(dataDirectory),
        RecoverKey = Environment.GetEnvironmentVariable(RecoverKeyVariable),
        StorageKey = Environment.GetEnvironmentVariable(StorageKeyVariable),
    };
}
