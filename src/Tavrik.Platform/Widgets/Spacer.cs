using System.Numerics;

namespace Tavrik.Platform.Widgets;

/// <summary>An empty node that takes space in a stack: a fixed gap, or a share of the free space.</summary>
public sealed class Spacer : Node
{
    /// <summary>A spacer of a fixed length along the stack; without one it grows into the free space.</summary>
    public Spacer(float length = float.NaN, string? name = null)
        : base(name ?? nameof(Spacer))
    {
        if (float.IsNaN(length))
        {
            Grow = 1;
        }
        else
        {
            Width = length;
            Height = length;
        }
    }

    protected override Vector2 MeasureContent(float availableWidth) => Vector2.Zero;
}
