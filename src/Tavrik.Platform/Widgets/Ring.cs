using SkiaSharp;
using Tavrik.Platform.Animation;

namespace Tavrik.Platform.Widgets;

/// <summary>
/// A circular progress ring: a faint track with a coloured arc over a share of it, from the
/// top and clockwise, with round ends. The small skill rings and the card timer use it.
/// </summary>
public class Ring : Node, IColored, IFilled
{
    private const float FullTurn = 360;
    private const float TopAngle = -90;

    private SKColor color;
    private SKColor trackColor;
    private float fillAmount = 1;
    private float strokeWidth = 8;
    private SKColor? centerColor;

    public Ring(SKColor color, SKColor trackColor, string? name = null)
        : base(name ?? nameof(Ring))
    {
        this.color = color;
        this.trackColor = trackColor;
    }

    /// <summary>The arc's colour.</summary>
    public SKColor Color { get => color; set => Set(ref color, value); }

    public SKColor TrackColor { get => trackColor; set => Set(ref trackColor, value); }

    /// <summary>Share of the ring the arc covers, 0 to 1.</summary>
    public float FillAmount { get => fillAmount; set => Set(ref fillAmount, Math.Clamp(value, 0, 1)); }

    public float StrokeWidth { get => strokeWidth; set => Set(ref strokeWidth, value); }

    /// <summary>A disc inside the ring, as behind the timer's number; null leaves it open.</summary>
    public SKColor? CenterColor { get => centerColor; set => Set(ref centerColor, value); }

    public bool Clockwise { get; set; } = true;

    protected internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        var radius = (Math.Min(LayoutWidth, LayoutHeight) - strokeWidth) / 2;
        if (radius <= 0)
        {
            return;
        }

        var cx = LayoutWidth / 2;
        var cy = LayoutHeight / 2;
        using var paint = new SKPaint { IsAntialias = true };
        if (centerColor is { } center)
        {
            paint.Color = center;
            canvas.DrawCircle(cx, cy, radius, paint);
        }

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = strokeWidth;
        paint.Color = trackColor;
        canvas.DrawCircle(cx, cy, radius, paint);
        if (fillAmount <= 0)
        {
            return;
        }

        paint.Color = color;
        if (fillAmount >= 1)
        {
            canvas.DrawCircle(cx, cy, radius, paint);
            return;
        }

        paint.StrokeCap = SKStrokeCap.Round;
        var sweep = FullTurn * fillAmount * (Clockwise ? 1 : -1);
        canvas.DrawArc(new SKRect(cx - radius, cy - radius, cx + radius, cy + radius), TopAngle, sweep, false, paint);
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
