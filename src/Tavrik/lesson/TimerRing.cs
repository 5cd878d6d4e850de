/*
 * Draws a ring from one stored fraction: setting it clamps the value to 0..1 and invalidates the
 * node, and Draw paints the full track first, then the coloured arc over it.
 */
using SkiaSharp;
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>A ring filled clockwise from the top by <see cref="fillAmount"/> over a grey track.</summary>
public sealed class TimerRing(SKColor color, SKColor track) : Node
{
    public const float Thickness = 10;

    private float fill = 1;

    public float fillAmount
    {
        get => fill;
        set
        {
            fill = Math.Clamp(value, 0, 1);
            Invalidate();
        }
    }

    protected override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = LocalRect;
        // A stroke straddles its path, so insetting by half the thickness keeps the outer edge
        // inside the node's rect.
        r.Inflate(-Thickness / 2, -Thickness / 2);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Thickness, StrokeCap = SKStrokeCap.Round, Color = track };
        canvas.DrawOval(r, paint);
        paint.Color = color;
        if (fill > 0)
        {
            // Angles start at three o'clock and grow clockwise, so -90 is the top; a fill of 0.25
            // sweeps 90 degrees.
            canvas.DrawArc(r, -90, 360 * fill, false, paint);
        }
    }
}
