namespace Tavrik.Platform.Hosting.Desktop;

public sealed record DesktopHostOptions
{
    public string Title { get; init; } = "Tavrik";

    /// <summary>The data folder to use instead of the user's usual one.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The shape of the first window.</summary>
    public OrientationRequest Orientation { get; init; } = OrientationRequest.Portrait;
}
