namespace Tavrik.Workbench.Tour;

/// <summary>One photograph of a stop: its orientation and look, which name its file.</summary>
public sealed record TourShot(string Orientation, int Width, int Height, bool Night)
{
    public const int LongSide = 1920;
    public const int ShortSide = 1080;

    public static readonly IReadOnlyList<TourShot> All =
    [
        new("portrait", ShortSide, LongSide, false),
        new("portrait", ShortSide, LongSide, true),
        new("landscape", LongSide, ShortSide, false),
        new("landscape", LongSide, ShortSide, true),
    ];

    public string FileName(string stop) => $"{stop}.{Orientation}.{(Night ? "night" : "day")}.png";
}
