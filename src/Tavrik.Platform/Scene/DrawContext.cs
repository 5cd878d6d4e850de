namespace Tavrik.Platform;

/// <summary>What a node needs to know while it draws.</summary>
public sealed class DrawContext(App app)
{
    public App App { get; } = app;

    /// <summary>Pixels per canvas unit, for choosing bitmap and text resolution.</summary>
    public float PixelScale { get; internal set; } = 1;
}
