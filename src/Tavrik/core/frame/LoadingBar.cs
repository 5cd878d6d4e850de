/*
 * Draws the track over the whole rectangle, then the filled part over it with the same paint, its
 * width following a value that is clamped to 0..1 and asks for a redraw when set.
 */
using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Core.Frame;

/// <summary>The loading screen's progress bar: a rounded track with a filled part.</summary>
public sealed class LoadingBar : Node
{
    private float value;

    public LoadingBar()
        : base(nameof(LoadingBar))
    {
    }

    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, 0, 1);
            Invalidate();
        }
    }

    public SKColor Track { get; set; } = Palette.Day.Line;

    public SKColor Fill { get; set; } = Palette.Day.Learn;

    protected override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = LocalRect;
        var radius = r.Height / 2;
        using var paint = new SKPaint { IsAntialias = true, Color = Track };
        canvas.DrawRoundRect(r, radius, radius, paint);
        if (value > 0)
        {
            paint.Color = Fill;
            // The fill is at least as wide as the bar is high, which keeps its ends round: at 600
            // by 28, a value of 0.01 draws 28, not 6.
            var filled = new SKRect(r.Left, r.Top, r.Left + Math.Max(r.Height, r.Width * value), r.Bottom);
            canvas.DrawRoundRect(filled, radius, radius, paint);
        }
    }
}
