/*
 * Sizes and places a node's children in a single row or column. Measure adds up the children's
 * wanted sizes, the gaps and the padding to give the size the owner would like. Arrange measures
 * the children again against the owner's actual layout size, works out the space left over, and
 * then hands each child its rectangle through SetBounds. Neither method keeps results for the
 * other, so changed settings simply apply on the next call. NaN in a child's Width or Height means
 * that dimension is not fixed.
 */
using System.Numerics;
using SkiaSharp;

namespace Tavrik.Platform;

public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>Where children sit across a stack's axis.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}

/// <summary>Where a stack puts the free space along its axis.</summary>
public enum Justify
{
    Start,
    Center,
    End,
    SpaceBetween,
}

/// <summary>
/// Lays children out one after another along an axis, with spacing and padding.
/// Children with <see cref="Node.Grow"/> share the free space.
/// </summary>
public sealed class Stack(Axis axis, float spacing = 0) : Layout
{
    public Axis Axis { get; set; } = axis;

    public float Spacing { get; set; } = spacing;

    public Thickness Padding { get; set; }

    public Align Align { get; set; } = Align.Stretch;

    public Justify Justify { get; set; } = Justify.Start;

    public override Vector2 Measure(Node owner, float availableWidth)
    {
        var inner = availableWidth - Padding.Horizontal;
        float main = 0, cross = 0;
        var count = 0;
        var active = owner.Children.Where(c => c.ActiveSelf && !c.IgnoreLayout).ToList();
        var share = Axis == Axis.Horizontal && active.Count > 0 ? inner : inner;
        foreach (var child in active)
        {
            var s = child.Measure(Axis == Axis.Vertical ? inner : share);
            main += Axis == Axis.Vertical ? s.Y : s.X;
            cross = Math.Max(cross, Axis == Axis.Vertical ? s.X : s.Y);
            count++;
        }

        // Gaps lie only between children, so three children add two gaps; the floor at 0 keeps an
        // empty stack from adding a negative one.
        main += Math.Max(0, count - 1) * Spacing;
        return Axis == Axis.Vertical
            ? new Vector2(cross + Padding.Horizontal, main + Padding.Vertical)
            : new Vector2(main + Padding.Horizontal, cross + Padding.Vertical);
    }

    public override void Arrange(Node owner, IReadOnlyList<Node> children)
    {
        var width = owner.LayoutWidth - Padding.Horizontal;
        var height = owner.LayoutHeight - Padding.Vertical;
        var mainSpace = Axis == Axis.Vertical ? height : width;
        var crossSpace = Axis == Axis.Vertical ? width : height;

        var sizes = new Vector2[children.Count];
        float used = 0, grow = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            var s = Axis == Axis.Vertical ? c.Measure(crossSpace) : c.Measure(FairWidth(children, i, width));
            sizes[i] = s;
            // A growing child with no fixed length counts as 0 here because its whole length comes
            // out of the free space later; one with a fixed length counts in full and grows on top
            // of it.
            used += c.Grow > 0 && float.IsNaN(Axis == Axis.Vertical ? c.Height : c.Width) ? 0 : (Axis == Axis.Vertical ? s.Y : s.X);
            grow += c.Grow;
        }

        used += Math.Max(0, children.Count - 1) * Spacing;
        var free = mainSpace - used;
        var gap = Spacing;
        var cursor = 0f;
        // Growing children take the free space themselves, so Justify matters only when none
        // grows. When the content is too long, the cursor stays at 0 and children run past the
        // end.
        if (grow <= 0 && free > 0)
        {
            switch (Justify)
            {
                case Justify.Center:
                    cursor = free / 2;
                    break;
                case Justify.End:
                    cursor = free;
                    break;
                // A single child matches no case and stays at the start, which also avoids
                // dividing by zero. With 60 free, three children and a spacing of 10, the gap
                // becomes 10 + 60 / 2 = 40.
                case Justify.SpaceBetween when children.Count > 1:
                    gap += free / (children.Count - 1);
                    break;
            }
        }

        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            var s = sizes[i];
            var main = Axis == Axis.Vertical ? s.Y : s.X;
            if (c.Grow > 0 && grow > 0)
            {
                var fixedMain = float.IsNaN(Axis == Axis.Vertical ? c.Height : c.Width) ? 0 : main;
                // With 200 free and Grow values of 1 and 3, the children gain 50 and 150. Negative
                // free space counts as 0, so growing never shrinks a child below its fixed length.
                main = fixedMain + (Math.Max(0, free) * c.Grow / grow);
            }

            var crossSize = Axis == Axis.Vertical ? s.X : s.Y;
            var fixedCross = Axis == Axis.Vertical ? c.Width : c.Height;
            if (Align == Align.Stretch && float.IsNaN(fixedCross))
            {
                crossSize = crossSpace;
            }

            // Capped so that a child wider than the stack gets no negative offset under Center or
            // End.
            crossSize = Math.Min(crossSize, Math.Max(crossSpace, 0));
            var crossPos = Align switch
            {
                Align.Center => (crossSpace - crossSize) / 2,
                Align.End => crossSpace - crossSize,
                _ => 0,
            };

            var rect = Axis == Axis.Vertical
                ? SKRect.Create(Padding.Left + crossPos, Padding.Top + cursor, crossSize, main)
                : SKRect.Create(Padding.Left + cursor, Padding.Top + crossPos, main, crossSize);
            c.SetBounds(rect);
            cursor += main + gap;
        }
    }

    /// <summary>Width offered to one child of a row: what is left after the fixed-width siblings, shared evenly.</summary>
    private float FairWidth(IReadOnlyList<Node> children, int index, float width)
    {
        var child = children[index];
        if (!float.IsNaN(child.Width))
        {
            return child.Width;
        }

        var flexible = children.Count(c => float.IsNaN(c.Width));
        var fixedWidth = children.Where(c => !float.IsNaN(c.Width)).Sum(c => c.Width);
        var spacing = Math.Max(0, children.Count - 1) * Spacing;
        // For a width of 320, a spacing of 10 and three children, one fixed at 100, each flexible
        // child is offered (320 - 100 - 20) / 2 = 100.
        return Math.Max(0, (width - fixedWidth - spacing) / Math.Max(1, flexible));
    }
}
