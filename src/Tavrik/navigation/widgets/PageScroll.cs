using System.Numerics;

namespace Tavrik.Navigation;

/// <summary>The page bar's scroll arithmetic, in the bar's own space (y down, 0 at the top or left).</summary>
public static class PageScroll
{
    /// <summary>
    /// The normalized position that brings an item's centre to the mask's centre: the current
    /// position less (mask - item) over the scrollable length, each axis kept in 0..1.
    /// An axis that cannot scroll keeps its position.
    /// </summary>
    public static Vector2 Centred(Vector2 current, Vector2 item, Vector2 mask, Vector2 content, Vector2 view)
    {
        var d = mask - item;
        var room = content - view;
        var x = room.X > 0 ? current.X - (d.X / room.X) : current.X;
        var y = room.Y > 0 ? current.Y - (d.Y / room.Y) : current.Y;
        return new Vector2(Math.Clamp(x, 0, 1), Math.Clamp(y, 0, 1));
    }
}
