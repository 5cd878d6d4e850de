using Tavrik.Platform.Hosting;

namespace Tavrik.Platform;

/// <summary>A key pressed down, with the text it typed when it typed one.</summary>
public readonly record struct KeyPress(Key Key, KeyModifiers Modifiers, bool Repeat);
