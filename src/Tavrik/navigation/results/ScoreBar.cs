using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Navigation.Results;

/// <summary>A rounded bar filled to a share, as the score of a failed exam or the skip progress.</summary>
public sealed class ScoreBar(SKColor fill, float height, string name) : Node(name)
{
    private float value;

    /// <summary>The filled share, 0 to 1 (more is drawn full).</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = value;
            Invalidate();
        }
    }

    public SKColor FillColor { get; set; } = fill;

    public float BarHeight { get; } = height;

    protected override System.Numerics.Vector2 MeasureContent(float availableWidth) => new(availableWidth, BarHeight);

    protected override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = LocalRect;
        var radius = r.Height / 2;
        using var paint = new SKPaint { IsAntialias = true, Color = Kit.Colors.Line };
        canvas.DrawRoundRect(r, radius, radius, paint);
        var share = Math.Clamp(value, 0, 1);
        if (share > 0)
        {
            paint.Color = FillColor;
            canvas.DrawRoundRect(new SKRect(r.Left, r.Top, r.Left + Math.Max(r.Height, r.Width * share), r.Bottom), radius, radius, paint);
        }
    }
}
