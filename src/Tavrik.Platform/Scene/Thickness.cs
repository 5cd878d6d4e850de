/*
 * Holds four edge insets and sums them per axis, so a layout can take them off the available space
 * or add them to content.
 */
namespace Tavrik.Platform;

/// <summary>Space inside a node's edges.</summary>
public readonly record struct Thickness(float Left, float Top, float Right, float Bottom)
{
    public Thickness(float all)
        : this(all, all, all, all)
    {
    }

    /// <summary>
    /// Each value applies to both opposite edges: (8, 4) gives Horizontal 16 and Vertical 8.
    /// </summary>
    public Thickness(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Thickness(float all) => new(all);
}
