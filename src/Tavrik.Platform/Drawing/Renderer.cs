using SkiaSharp;

namespace Tavrik.Platform;

/// <summary>Draws the tree: each node in its own space, with group alpha and clipping.</summary>
internal static class Renderer
{
    /// <summary>How far a node's drawing may reach past its rectangle: shadows, lips, badges.</summary>
    private const float CullMargin = 64;

    public static void DrawTree(Node node, SKCanvas canvas, DrawContext context)
    {
        if (!node.ActiveSelf || node.Alpha <= 0)
        {
            return;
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

        node.Draw(canvas, context);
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
        }

        var visible = node.CullChildren ? canvas.LocalClipBounds : SKRect.Empty;
        foreach (var child in node.Children)
        {
            if (node.CullChildren && !MayShow(child, visible))
            {
                continue;
            }

            DrawTree(child, canvas, context);
        }

        if (layered)
        {
            canvas.Restore();
        }

        canvas.Restore();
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
}
