using SkiaSharp;

namespace Tavrik.Platform.Drawing;

/// <summary>Lighter and darker versions of a colour, for lips, hover and press feedback.</summary>
public static class Shade
{
    /// <summary>Moves a colour toward black by the given share, keeping its alpha.</summary>
    public static SKColor Darken(SKColor color, float amount) => Mix(color, SKColors.Black, amount);

    /// <summary>Moves a colour toward white by the given share, keeping its alpha.</summary>
    public static SKColor Lighten(SKColor color, float amount) => Mix(color, SKColors.White, amount);

    private static SKColor Mix(SKColor color, SKColor toward, float amount)
    {
        amount = Math.Clamp(amount, 0, 1);
        byte Channel(byte a, byte b) => (byte)Math.Round(a + ((b - a) * amount));
        return new SKColor(Channel(color.Red, toward.Red), Channel(color.Green, toward.Green), Channel(color.Blue, toward.Blue), color.Alpha);
    }
}
