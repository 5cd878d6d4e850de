using System.Numerics;
using SkiaSharp;

namespace Tavrik.Platform;

/// <summary>
/// The node's rectangle. Without a parent layout a node is placed by anchors, pivot,
/// position and size, measured from its parent's top-left corner with y pointing down.
/// Under a parent with a <see cref="Layout"/> the layout places it.
/// </summary>
public partial class Node
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 position;
    private Vector2 size = new(100, 100);
    private Vector2 scale = Vector2.One;
    private Vector2 translation;
    private float rotation;
    private float alpha = 1;
    private Layout? layout;
    private SKRect bounds;

    public Vector2 AnchorMin { get => anchorMin; set => SetLayoutValue(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => SetLayoutValue(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => SetLayoutValue(ref pivot, value); }

    /// <summary>Offset of the pivot from the anchor point, in canvas units.</summary>
    public Vector2 Position { get => position; set => SetLayoutValue(ref position, value); }

    /// <summary>Size added to the anchors' span; the whole size when both anchors meet.</summary>
    public Vector2 Size { get => size; set => SetLayoutValue(ref size, value); }

    public Vector2 Scale { get => scale; set => SetVisual(ref scale, value); }

    /// <summary>
    /// A shift of the node and everything under it that layout does not see: a scroll view moves
    /// its content by it, so a scrolled frame needs no layout pass.
    /// </summary>
    public Vector2 Translation { get => translation; set => SetVisual(ref translation, value); }

    /// <summary>Rotation about the pivot, in degrees clockwise.</summary>
    public float Rotation { get => rotation; set => SetVisual(ref rotation, value); }

    /// <summary>Group alpha: multiplies the opacity of this node and everything under it.</summary>
    public float Alpha { get => alpha; set => SetVisual(ref alpha, Math.Clamp(value, 0, 1)); }

    /// <summary>When false, nothing in this group takes input (group interactability).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When true, the node catches pointer input at its rectangle even without handlers.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Children are drawn and hit only inside this node's rectangle.</summary>
    public bool ClipChildren { get; set; }

    /// <summary>Corner radius of the clip when <see cref="ClipChildren"/> is set.</summary>
    public float ClipRadius { get; set; }

    /// <summary>Skips drawing the children that lie wholly outside the clip, as the rows of a long scrolled list.</summary>
    public bool CullChildren { get; set; }

    /// <summary>
    /// The part of the local rectangle that the node's own drawing paints fully opaque, or empty.
    /// What lies wholly under a large one, drawn earlier, is not drawn.
    /// </summary>
    protected internal virtual SKRect OpaqueArea => SKRect.Empty;

    // The drawing order the renderer gave this node and its last descendant in the frame it was numbered in.
    internal long CoverFrame;
    internal int CoverSeq;
    internal int CoverEnd;

    /// <summary>Arranges the children; null places them by their anchors.</summary>
    public Layout? Layout
    {
        get => layout;
        set
        {
            layout = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>Preferred width for a parent layout; NaN measures the content.</summary>
    public float Width { get; set; } = float.NaN;

    /// <summary>Preferred height for a parent layout; NaN measures the content.</summary>
    public float Height { get; set; } = float.NaN;

    /// <summary>Share of the free space along a parent stack's axis; 0 keeps the preferred size.</summary>
    public float Grow { get; set; }

    /// <summary>When true a parent layout leaves this node to its anchors.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>The rectangle in the parent's local space, as the last layout pass placed it.</summary>
    public SKRect Bounds => bounds;

    public float LayoutWidth => bounds.Width;

    public float LayoutHeight => bounds.Height;

    /// <summary>The node's own drawing space: (0, 0) to its size.</summary>
    public SKRect LocalRect => new(0, 0, bounds.Width, bounds.Height);

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public Node Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        Position = new Vector2((left - right) / 2, (top - bottom) / 2);
        Size = new Vector2(-(left + right), -(top + bottom));
        return this;
    }

    /// <summary>Places the node at a point of the parent (0..1 each way) with a fixed size.</summary>
    public Node At(float anchorX, float anchorY, float width, float height, float x = 0, float y = 0)
    {
        AnchorMin = AnchorMax = new Vector2(anchorX, anchorY);
        Pivot = new Vector2(anchorX, anchorY);
        Size = new Vector2(width, height);
        Position = new Vector2(x, y);
        return this;
    }

    /// <summary>The size a parent layout should give this node, given the width it may take.</summary>
    public virtual Vector2 Measure(float availableWidth)
    {
        Vector2 measured;
        if (layout != null)
        {
            measured = layout.Measure(this, float.IsNaN(Width) ? availableWidth : Width);
        }
        else
        {
            measured = MeasureContent(float.IsNaN(Width) ? availableWidth : Width);
        }

        return new Vector2(float.IsNaN(Width) ? measured.X : Width, float.IsNaN(Height) ? measured.Y : Height);
    }

    /// <summary>The size of the node's own content; by default its <see cref="Size"/>.</summary>
    protected virtual Vector2 MeasureContent(float availableWidth) => size;

    /// <summary>Sets the rectangle in the parent's space. Layouts call this.</summary>
    public void SetBounds(SKRect rect)
    {
        if (bounds != rect)
        {
            var resized = bounds.Width != rect.Width || bounds.Height != rect.Height;
            bounds = rect;
            Invalidate();
            if (resized)
            {
                Guard.Run(OnResized);
            }
        }
    }

    /// <summary>Called when the layout pass gave the node a new size.</summary>
    protected virtual void OnResized()
    {
    }

    /// <summary>The rectangle that anchors, pivot, position and size give inside a parent of the given size.</summary>
    public SKRect AnchoredRect(float parentWidth, float parentHeight)
    {
        var x0 = parentWidth * anchorMin.X;
        var x1 = parentWidth * anchorMax.X;
        var y0 = parentHeight * anchorMin.Y;
        var y1 = parentHeight * anchorMax.Y;
        var w = x1 - x0 + size.X;
        var h = y1 - y0 + size.Y;
        var px = x0 + ((x1 - x0) * pivot.X) + position.X;
        var py = y0 + ((y1 - y0) * pivot.Y) + position.Y;
        var left = px - (w * pivot.X);
        var top = py - (h * pivot.Y);
        return new SKRect(left, top, left + w, top + h);
    }

    /// <summary>Places the children of this node and then theirs.</summary>
    internal void ArrangeTree()
    {
        var laidOut = new List<Node>(children.Count);
        foreach (var child in children)
        {
            if (!child.ActiveSelf)
            {
                continue;
            }

            if (layout != null && !child.IgnoreLayout)
            {
                laidOut.Add(child);
            }
            else
            {
                child.SetBounds(child.AnchoredRect(bounds.Width, bounds.Height));
            }
        }

        if (layout != null)
        {
            layout.Arrange(this, laidOut);
        }

        foreach (var child in children)
        {
            if (child.ActiveSelf)
            {
                child.ArrangeTree();
            }
        }
    }

    /// <summary>The matrix from this node's local space to its parent's.</summary>
    public SKMatrix LocalMatrix
    {
        get
        {
            var px = bounds.Width * pivot.X;
            var py = bounds.Height * pivot.Y;
            var m = SKMatrix.CreateTranslation(bounds.Left + px + translation.X, bounds.Top + py + translation.Y);
            if (rotation != 0)
            {
                m = m.PreConcat(SKMatrix.CreateRotationDegrees(rotation));
            }

            if (scale != Vector2.One)
            {
                m = m.PreConcat(SKMatrix.CreateScale(scale.X, scale.Y));
            }

            return m.PreConcat(SKMatrix.CreateTranslation(-px, -py));
        }
    }

    /// <summary>The matrix from this node's local space to the canvas.</summary>
    public SKMatrix CanvasMatrix => Parent == null ? LocalMatrix : Parent.CanvasMatrix.PreConcat(LocalMatrix);

    /// <summary>Maps a canvas point into this node's local space.</summary>
    public Vector2 CanvasToLocal(Vector2 point)
    {
        if (!CanvasMatrix.TryInvert(out var inverse))
        {
            return new Vector2(float.NaN, float.NaN);
        }

        var p = inverse.MapPoint(point.X, point.Y);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Maps a local point of this node to the canvas.</summary>
    public Vector2 LocalToCanvas(Vector2 point)
    {
        var p = CanvasMatrix.MapPoint(point.X, point.Y);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The centre of this node on the canvas.</summary>
    public Vector2 CanvasCenter => LocalToCanvas(new Vector2(bounds.Width / 2, bounds.Height / 2));

    /// <summary>The touch filter: whether a local point hits this node. Override for round or shaped targets.</summary>
    public virtual bool HitTest(Vector2 local) => LocalRect.Contains(local.X, local.Y);

    public void MarkLayoutDirty()
    {
        App?.MarkLayoutDirty();
        Invalidate();
    }

    private void SetLayoutValue(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            MarkLayoutDirty();
        }
    }

    private void SetVisual<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }
}
