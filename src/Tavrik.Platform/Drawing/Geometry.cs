using System.Numerics;
using SkiaSharp;

namespace Tavrik.Platform.Drawing;

/// <summary>Hit shapes of round widgets, so taps just outside a rounded corner miss.</summary>
public static class Geometry
{
    public static bool RoundRectContains(SKRect rect, float radius, Vector2 point)
    {
        if (!rect.Contains(point.X, point.Y))
        {
            return false;
        }

        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        var cx = Math.Clamp(point.X, rect.Left + radius, rect.Right - radius);
        var cy = Math.Clamp(point.Y, rect.Top + radius, rect.Bottom - radius);
        return Vector2.DistanceSquared(point, new Vector2(cx, cy)) <= radius * radius;
    }
}
