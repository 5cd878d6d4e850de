/*
 * Draws a filled circle whose colour follows a Progress.ModeType value. Setting the mode stores it
 * and invalidates the node, and Draw then picks the colour, with the line colour for Normal and
 * any unlisted value.
 */
using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>A round marker in the colour of its mode.</summary>
public sealed class ProgressDot : Node
{
    public const float Diameter = 34;

    private Progress.ModeType current;

    public Progress.ModeType mode
    {
        get => current;
        set
        {
            current = value;
            Invalidate();
        }
    }

    protected override void Draw(SKCanvas canvas, DrawContext context)
    {
        var colors = Kit.Colors;
        var color = current switch
        {
            Progress.ModeType.Active => colors.Reward,
            Progress.ModeType.Correct => colors.Right,
            Progress.ModeType.Wrong => colors.Wrong,
            _ => colors.Line,
        };
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        var r = LocalRect;
        // The shorter side sets the radius, so the circle stays inside the rectangle: 34 by 34
        // gives 17.
        canvas.DrawCircle(r.MidX, r.MidY, Math.Min(r.Width, r.Height) / 2, paint);
    }
}
