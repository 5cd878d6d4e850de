using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>The ring on a skill button: the skill's level in the middle, its share of the course's levels as an arc.</summary>
public sealed class SkillRing : Node, IFilled
{
    private const float Stroke = 9;
    private float fill;

    public SkillRing(float size)
        : base("Progress")
    {
        Width = Height = size;
        Size = new(size, size);
        level = Kit.Plain("1", size * 0.42f, FontWeight.ExtraBold, Kit.Colors.OnColor, "Level");
        level.Stretch();
        Add(level);
    }

    public Label level { get; }

    /// <summary>The arc's share; above 1 draws a full ring.</summary>
    public float FillAmount
    {
        get => fill;
        set
        {
            fill = value;
            Invalidate();
        }
    }

    protected override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = LocalRect;
        r.Inflate(-Stroke, -Stroke);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Stroke, Color = Kit.Colors.OnColor.WithAlpha(0x55), StrokeCap = SKStrokeCap.Round };
        canvas.DrawOval(r, paint);
        paint.Color = Kit.Colors.OnColor;
        canvas.DrawArc(r, -90, 360 * Math.Clamp(fill, 0, 1), false, paint);
    }
}
