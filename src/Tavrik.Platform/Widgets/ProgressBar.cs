using SkiaSharp;
using Tavrik.Platform.Animation;

namespace Tavrik.Platform.Widgets;

/// <summary>
/// A rounded track with a fill from the left. A fill that is not empty is never thinner than
/// the bar is tall, so its round end keeps its shape at small values.
/// </summary>
public class ProgressBar : Node, IColored, IFilled
{
    private SKColor color;
    private SKColor trackColor;
    private float fillAmount;

    public ProgressBar(SKColor color, SKColor trackColor, string? name = null)
        : base(name ?? nameof(ProgressBar))
    {
        this.color = color;
        this.trackColor = trackColor;
    }

    /// <summary>The fill's colour.</summary>
    public SKColor Color { get => color; set => Set(ref color, value); }

    public SKColor TrackColor { get => trackColor; set => Set(ref trackColor, value); }

    /// <summary>The filled share, 0 to 1.</summary>
    public float FillAmount { get => fillAmount; set => Set(ref fillAmount, Math.Clamp(value, 0, 1)); }

    protected internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        var track = LocalRect;
        var radius = track.Height / 2;
        using var paint = new SKPaint { IsAntialias = true, Color = trackColor };
        canvas.DrawRoundRect(track, radius, radius, paint);
        if (fillAmount <= 0)
        {
            return;
        }

        var width = Math.Max(track.Height, track.Width * fillAmount);
        paint.Color = color;
        canvas.DrawRoundRect(new SKRect(0, 0, Math.Min(width, track.Width), track.Height), radius, radius, paint);
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Invalidate();
        }
    }
}
