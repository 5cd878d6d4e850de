namespace Tavrik.Platform.Hosting;

/// <summary>Facts about the device and the application that the game reads.</summary>
public sealed record DeviceFacts
{
    /// <summary>Two-letter language of the system locale, as "en".</summary>
    public string LanguageCode { get; init; } = "en";

    /// <summary>A stable identifier of this device for this user.</summary>
    public string DeviceId { get; init; } = "";

    public string DeviceName { get; init; } = "";

    public string OperatingSystem { get; init; } = "";

    public string ApplicationId { get; init; } = "com.tavrik.app";

    public string ApplicationVersion { get; init; } = "1.0.0";

    public string ProductName { get; init; } = "Tavrik";

    /// <summary>The development-build flag: verbose logs, plain save files, short gates.</summary>
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Whether the system reports a network connection.</summary>
    public bool IsOnline { get; init; }

    /// <summary>Whether the device rotates its screen by itself; a desktop has no sensor.</summary>
    public bool AutoRotation { get; init; }
}
