/*
 * Carries input and window changes from a host to the game as one value type, whose Kind tells
 * which of the other properties matter.
 */
using System.Numerics;

namespace Tavrik.Platform.Hosting;

public enum HostEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    TextInput,
    TextEditing,
    FocusGained,
    FocusLost,
    Resized,
    Quit,
}

/// <summary>One input or window event. Positions are in pixels of the drawable area.</summary>
public readonly record struct HostEvent(HostEventKind Kind)
{
    public Vector2 Position { get; init; }

    public Vector2 Wheel { get; init; }

    public Key Key { get; init; }

    public KeyModifiers Modifiers { get; init; }

    public bool Repeat { get; init; }

    /// <summary>
    /// The initializer runs with the constructor; default(HostEvent) skips it and leaves Text null.
    /// </summary>
    public string Text { get; init; } = "";

    public int EditCursor { get; init; }

    public int Button { get; init; }
}
