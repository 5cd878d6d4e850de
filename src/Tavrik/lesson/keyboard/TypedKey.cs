using System.Numerics;

namespace Tavrik.Lesson.Keys;

/// <summary>A typed character and the canvas position of the key it came from.</summary>
public readonly record struct TypedKey(string value, Vector2 position);
