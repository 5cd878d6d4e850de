/*
 * Converts between SKColor and hexadecimal text by way of floats from 0 to 1: each pair of digits
 * is parsed and divided by 255, and the way back multiplies by 255 and rounds.
 */
using System.Globalization;
using SkiaSharp;

namespace Tavrik.Core.Frame;

/// <summary>Colours to and from hexadecimal text (RRGGBB or RRGGBBAA).</summary>
public static class ColorFunc
{
    public static SKColor GetColorFromString(string text)
    {
        var r = HexToNormalizedFloat(text.Substring(0, 2));
        var g = HexToNormalizedFloat(text.Substring(2, 2));
        var b = HexToNormalizedFloat(text.Substring(4, 2));
        // Any length other than 8 gives full opacity: "FF800080" has alpha 128, "FF8000" has 255.
        var a = text.Length == 8 ? HexToNormalizedFloat(text.Substring(6, 2)) : 1f;
        return new SKColor(ToByte(r), ToByte(g), ToByte(b), ToByte(a));
    }

    public static float HexToNormalizedFloat(string value) => int.Parse(value, NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;

    public static string NormalizedFloatToHex(float value) =>
        ((int)Math.Round(value * 255, MidpointRounding.ToEven)).ToString("X2", CultureInfo.InvariantCulture);

    /// <summary>
    /// Alpha is written even when opaque, so pure red gives "FF0000FF".
    /// </summary>
    public static string GetStringFromColor(SKColor color) =>
        NormalizedFloatToHex(color.Red / 255f) + NormalizedFloatToHex(color.Green / 255f)
        + NormalizedFloatToHex(color.Blue / 255f) + NormalizedFloatToHex(color.Alpha / 255f);

    private static byte ToByte(float v) => (byte)Math.Clamp(Math.Round(v * 255), 0, 255);
}
