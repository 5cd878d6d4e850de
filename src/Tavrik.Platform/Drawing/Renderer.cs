using SkiaSharp;

namespace Tavrik.Platform;

/// <summary>
/// Draws the tree: each node in its own space, with group alpha and clipping. Before drawing,
/// a pass finds the large opaque areas (a screen's page, a panel over the screen) so that what
/// lies wholly beneath one of them is not drawn at all: a browser over the level map does not
/// pay for the map.
/// </summary>
internal static class Renderer
{
    /// <summary>How far a node's drawing may reach past its rectangle: shadows, lips, badges.</summary>
    private const float CullMargin = 64;

    /// <summary>The smallest opaque area, as a share of the canvas, worth testing others against.</summary>
    private const float CoverShare = 1f / 16;

    /// <summary>Draws the whole tree, clearing the canvas first unless an opaque area covers all of it.</summary>
    public static void DrawFrame(Node root, SKCanvas canvas, DrawContext context, SKColor clear)
    {
        var device = canvas.DeviceClipBounds;
        var covers = new Covers(device.Width * device.Height * CoverShare);
        var matrix = canvas.TotalMatrix;
        Collect(root, matrix, device, covers, opaque: true);
        if (!covers.Hides(device, -1))
        {
            canvas.Clear(clear);
        }

        DrawTree(root, canvas, context, covers, matrix, device, -1);
    }

    private static void DrawTree(Node node, SKCanvas canvas, DrawContext context, Covers covers, SKMatrix parent, SKRect clip, int outerEnd)
    {
        if (!node.ActiveSelf || node.Alpha <= 0)
        {
            return;
        }

        // A node the first pass did not reach (a row of a culled list) counts as drawn at the end of
        // the nearest one it reached: only what comes after all of that may hide it.
        var reached = covers.Reached(node);
        var seq = reached ? node.CoverSeq : outerEnd;
        var end = reached ? node.CoverEnd : outerEnd;
        var matrix = parent.PreConcat(node.LocalMatrix);
        var ownHidden = false;
        var area = SKRect.Empty;
        if (covers.Any)
        {
            var reach = node.LocalRect;
            reach.Inflate(CullMargin, CullMargin);
            area = matrix.MapRect(reach);
            area.Intersect(clip);
            ownHidden = covers.Hides(area, seq);
            if (ownHidden && (node.ClipChildren || node.Children.Count == 0) && covers.Hides(area, end))
            {
                return;
            }
        }

        canvas.Save();
        canvas.Concat(node.LocalMatrix);
        var layered = node.Alpha < 1;
        if (layered)
        {
            // A layer as large as what the group draws, not the whole canvas: clearing and
            // blending a full-screen layer costs more than the rest of a frame.
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(node.Alpha * 255)) };
            var reach = DrawnArea(node);
            reach.Inflate(CullMargin, CullMargin);
            canvas.SaveLayer(reach, paint);
        }

        if (!ownHidden)
        {
            // A large node partly under a cover, as a page under a panel, paints only around it.
            var cut = covers.CutAway(canvas, area, seq);
            node.Draw(canvas, context);
            if (cut)
            {
                canvas.Restore();
            }
        }

        if (node.ClipChildren)
        {
            if (node.ClipRadius > 0)
            {
                canvas.ClipRoundRect(new SKRoundRect(node.LocalRect, node.ClipRadius), antialias: true);
            }
            else
            {
                canvas.ClipRect(node.LocalRect);
            }

            var bounds = matrix.MapRect(node.LocalRect);
            if (!clip.IntersectsWith(bounds))
            {
                clip = SKRect.Empty;
            }
            else
            {
                clip.Intersect(bounds);
            }
        }

        var visible = node.CullChildren ? canvas.LocalClipBounds : SKRect.Empty;
        foreach (var child in node.Children)
        {
            if (node.CullChildren && !MayShow(child, visible))
            {
                continue;
            }

            DrawTree(child, canvas, context, covers, matrix, clip, end);
        }

        if (layered)
        {
            canvas.Restore();
        }

        canvas.Restore();
    }

    /// <summary>
    /// Numbers the nodes in drawing order and keeps the large areas that a node paints opaque, as
    /// they will show on the canvas: under no group alpha, in a space that is not turned, within the
    /// clips above them. The rows of culled lists are not visited; none of them counts as a cover.
    /// </summary>
    private static void Collect(Node node, SKMatrix parent, SKRect clip, Covers covers, bool opaque)
    {
        if (!node.ActiveSelf || node.Alpha <= 0)
        {
            return;
        }

        var matrix = parent.PreConcat(node.LocalMatrix);
        var straight = matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp0 == 0 && matrix.Persp1 == 0;
        opaque &= node.Alpha >= 1;
        var seq = covers.Visit(node);
        if (opaque && straight && !clip.IsEmpty && node.OpaqueArea is { IsEmpty: false } own)
        {
            var area = matrix.MapRect(own);
            if (area.IntersectsWith(clip))
            {
                area.Intersect(clip);
                covers.Add(area, seq);
            }
        }

        if (node.ClipChildren)
        {
            // A round clip is trusted only inside its corners.
            var inner = node.LocalRect;
            var inset = node.ClipRadius * 0.3f;
            inner.Inflate(-inset, -inset);
            var bounds = matrix.MapRect(inner);
            clip = straight && clip.IntersectsWith(bounds) ? SKRect.Intersect(clip, bounds) : SKRect.Empty;
        }

        if (!node.CullChildren)
        {
            foreach (var child in node.Children)
            {
                Collect(child, matrix, clip, covers, opaque);
            }
        }

        node.CoverEnd = covers.Last;
    }

    /// <summary>The rectangle, in the node's space, that the node and its live descendants cover.</summary>
    private static SKRect DrawnArea(Node node)
    {
        var area = node.LocalRect;
        if (node.ClipChildren)
        {
            return area;
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && child.Alpha > 0)
            {
                area.Union(child.LocalMatrix.MapRect(DrawnArea(child)));
            }
        }

        return area;
    }

    /// <summary>Whether a child's rectangle, in its parent's space and grown by the margin, meets the visible area.</summary>
    private static bool MayShow(Node child, SKRect visible)
    {
        var area = child.LocalMatrix.MapRect(child.LocalRect);
        area.Inflate(CullMargin, CullMargin);
        return area.IntersectsWith(visible);
    }

    /// <summary>The opaque areas of one frame in device pixels, each with the number of the node that paints it.</summary>
    private sealed class Covers(float minimumArea)
    {
        private static long frames;

        private readonly List<(SKRect Area, int Seq)> areas = [];
        private readonly long frame = Interlocked.Increment(ref frames);

        public bool Any => areas.Count > 0;

        public int Last { get; private set; } = -1;

        public int Visit(Node node)
        {
            node.CoverFrame = frame;
            node.CoverSeq = ++Last;
            return Last;
        }

        public bool Reached(Node node) => node.CoverFrame == frame;

        public void Add(SKRect area, int seq)
        {
            if (area.Width * area.Height >= minimumArea)
            {
                areas.Add((area, seq));
            }
        }

        /// <summary>
        /// Clips the areas painted after the given node number out of a large rectangle that they
        /// meet, and returns true when it saved the canvas to do so.
        /// </summary>
        public bool CutAway(SKCanvas canvas, SKRect rect, int after)
        {
            if (rect.Width * rect.Height < minimumArea)
            {
                return false;
            }

            var cut = false;
            var matrix = SKMatrix.Identity;
            foreach (var (area, seq) in areas)
            {
                if (seq <= after || !area.IntersectsWith(rect))
                {
                    continue;
                }

                if (!cut)
                {
                    cut = true;
                    canvas.Save();
                    matrix = canvas.TotalMatrix;
                    canvas.ResetMatrix();
                }

                var inner = area;
                inner.Inflate(-2, -2);
                canvas.ClipRect(inner, SKClipOperation.Difference);
            }

            if (cut)
            {
                canvas.SetMatrix(matrix);
            }

            return cut;
        }

        /// <summary>Whether one area painted after the given node number holds the whole rectangle.</summary>
        public bool Hides(SKRect rect, int after)
        {
            // Nothing of it is inside the clip: there is nothing to hide.
            if (rect.IsEmpty)
            {
                return true;
            }

            foreach (var (area, seq) in areas)
            {
                if (seq > after && area.Contains(rect))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
