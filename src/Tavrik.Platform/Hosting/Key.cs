namespace Tavrik.Platform.Hosting;

/// <summary>Keys the game reacts to. Letters and digits come through text input as well.</summary>
public enum Key
{
    Unknown,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    Space,
    A,
    C,
    V,
    X,
    Z,
    F11,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}
