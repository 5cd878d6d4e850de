using System.Numerics;

namespace Tavrik.Lesson;

/// <summary>The shape of a membrane hole: a rounded rectangle, opaque inside and clear outside its corners.</summary>
public static class HoleShape
{
    /// <summary>Edges count as inside.</summary>
    public static bool InsideRect(Vector2 p, float width, float height) => p.X >= 0 && p.Y >= 0 && p.X <= width && p.Y <= height;

    /// <summary>The hole's alpha at a point of its rectangle: 1 inside the rounded shape, 0 outside it.</summary>
    public static float Alpha(Vector2 p, Vector2 size, float radius)
    {
        if (!InsideRect(p, size.X, size.Y))
        {
            return 0;
        }

        var r = Math.Min(radius, Math.Min(size.X, size.Y) / 2);
        var cx = Math.Clamp(p.X, r, size.X - r);
        var cy = Math.Clamp(p.Y, r, size.Y - r);
        return Vector2.Distance(p, new Vector2(cx, cy)) <= r ? 1 : 0;
    }
}
