using SkiaSharp;

namespace Tavrik.Core.Widgets;

/// <summary>The colours of one mode (day or night). Views read tokens, never raw colours.</summary>
public sealed record Palette
{
    public required SKColor Page { get; init; }

    public required SKColor Panel { get; init; }

    /// <summary>A panel inside a panel, such as a level block on the map.</summary>
    public required SKColor Well { get; init; }

    public required SKColor Ink { get; init; }

    public required SKColor Muted { get; init; }

    /// <summary>Lines and empty tracks.</summary>
    public required SKColor Line { get; init; }

    /// <summary>Text on coloured buttons.</summary>
    public SKColor OnColor { get; init; } = SKColors.White;

    public SKColor Learn { get; init; } = new(0x17, 0x90, 0xCC);

    public SKColor Listen { get; init; } = new(0x7B, 0x61, 0xE0);

    public SKColor Write { get; init; } = new(0xE8, 0x6F, 0x1F);

    public SKColor Right { get; init; } = new(0x25, 0x9B, 0x5B);

    public SKColor Wrong { get; init; } = new(0xE0, 0x50, 0x5B);

    public SKColor Reward { get; init; } = new(0xFF, 0xC8, 0x3D);

    /// <summary>The dimmed backdrop behind a popup.</summary>
    public SKColor Scrim { get; init; } = new(0x14, 0x12, 0x2E, 0x99);

    public static Palette Day { get; } = new()
    {
        Page = new SKColor(0xF4, 0xF6, 0xFD),
        Panel = SKColors.White,
        Well = new SKColor(0xE8, 0xEA, 0xF8),
        Ink = new SKColor(0x32, 0x2F, 0x59),
        Muted = new SKColor(0x6F, 0x6A, 0x9E),
        Line = new SKColor(0xDD, 0xDF, 0xF0),
    };

    public static Palette Night { get; } = new()
    {
        Page = new SKColor(0x0B, 0x0A, 0x18),
        Panel = new SKColor(0x26, 0x23, 0x4A),
        Well = new SKColor(0x1A, 0x18, 0x36),
        Ink = new SKColor(0xF1, 0xF0, 0xFF),
        Muted = new SKColor(0xA9, 0xA4, 0xD6),
        Line = new SKColor(0x3A, 0x36, 0x66),
        Scrim = new SKColor(0x00, 0x00, 0x00, 0xB0),
    };

    /// <summary>A darker shade of a colour for the lip under pressable things.</summary>
    public static SKColor Lip(SKColor color, float amount = 0.22f) => new(
        (byte)(color.Red * (1 - amount)),
        (byte)(color.Green * (1 - amount)),
        (byte)(color.Blue * (1 - amount)),
        color.Alpha);
}
