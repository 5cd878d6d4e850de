using SkiaSharp;

namespace Tavrik.Platform;

/// <summary>Draws the tree: each node in its own space, with group alpha and clipping.</summary>
internal static class Renderer
{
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
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(node.Alpha * 255)) };
            canvas.SaveLayer(paint);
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

        foreach (var child in node.Children)
        {
            DrawTree(child, canvas, context);
        }

        if (layered)
        {
            canvas.Restore();
        }

        canvas.Restore();
    }
}
