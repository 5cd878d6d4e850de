using SkiaSharp;
using Tavrik.Platform;

namespace Tavrik.Core.Widgets;

/// <summary>A plain rectangle of one colour, such as a page background.</summary>
public class Fill(SKColor color) : Node(nameof(Fill))
{
    public SKColor Color { get; set; } = color;

    protected override SKRect OpaqueArea => Color.Alpha == 255 ? LocalRect : SKRect.Empty;

    protected override void Draw(SKCanvas canvas, DrawContext context)
    {
        using var paint = new SKPaint { Color = Color };
        canvas.DrawRect(LocalRect, paint);
    }
}
