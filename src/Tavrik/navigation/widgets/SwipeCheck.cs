using System.Numerics;

namespace Tavrik.Navigation;

/// <summary>Which ways a pointer move counts as a swipe; y grows upwards, as a finger sees it.</summary>
public static class SwipeCheck
{
    /// <summary>
    /// Nothing for a move slower than the time threshold; otherwise a horizontal and a vertical
    /// direction, each only past its distance threshold (a diagonal may give both).
    /// </summary>
    public static (int Horizontal, int Vertical) Of(Vector2 from, Vector2 to, double seconds, float swipeThreshold, float timeThreshold)
    {
        if (seconds > timeThreshold)
        {
            return (0, 0);
        }

        var d = to - from;
        return (Math.Abs(d.X) > swipeThreshold ? Math.Sign(d.X) : 0, Math.Abs(d.Y) > swipeThreshold ? Math.Sign(d.Y) : 0);
    }
}
