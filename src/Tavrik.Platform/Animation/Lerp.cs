/*
 * Blends two values by a fraction, in the shape ValueTween expects of its lerp function. Floats
 * and vectors run on past either end.
 */
using System.Numerics;
using SkiaSharp;

namespace Tavrik.Platform.Animation;

/// <summary>Interpolation of the value kinds the library animates. Progress may pass 1 for incremental loops.</summary>
public static class Lerp
{
    public static float Float(float a, float b, float t) => a + ((b - a) * t);

    public static Vector2 Vector(Vector2 a, Vector2 b, float t) => a + ((b - a) * t);

    public static SKColor Color(SKColor a, SKColor b, float t)
    {
        // An overshooting ease or a later incremental loop therefore holds the end colour.
        t = Math.Clamp(t, 0, 1);
        return new SKColor(Byte(a.Red, b.Red, t), Byte(a.Green, b.Green, t), Byte(a.Blue, b.Blue, t), Byte(a.Alpha, b.Alpha, t));
    }

    /// <summary>
    /// Halves round to even: 0 to 5 at 0.5 gives 2.
    /// </summary>
    public static int Int(int a, int b, float t) => (int)Math.Round(a + ((b - a) * (double)t));

    private static byte Byte(byte a, byte b, float t) => (byte)Math.Clamp(Math.Round(a + ((b - a) * t)), 0, 255);
}
