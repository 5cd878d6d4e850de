using System.Numerics;

namespace Tavrik.Platform;

/// <summary>A pointer event, in canvas units.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous event of this press.</summary>
    public Vector2 Delta { get; internal set; }

    public int Button { get; internal set; }

    /// <summary>Real time of the event, in seconds since the app started.</summary>
    public double Time { get; internal set; }

    /// <summary>The node that took the press.</summary>
    public Node? PressTarget { get; internal set; }
}
