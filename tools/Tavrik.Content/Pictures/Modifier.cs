namespace Tavrik.Content.Pictures;

/// <summary>A change to the look of the one part that follows it in a recipe.</summary>
public enum Modifier
{
    Big,
    Small,
    Tiny,
    Flip,
    Upside,
    Tilt,
    Pale,
    Grey,
    Dark,
    Glow,
    Cross,
    Speed,
    Tint,
    Repeat,
}
