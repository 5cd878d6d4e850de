/*
 * Paints an antialiased disc centred in the node's layout rectangle. Painting and hit testing both
 * use Radius, so the area that takes taps follows the drawn shape when the layout changes.
 */
using System.Numerics;
using SkiaSharp;
using Tavrik.Platform.Animation;

namespace Tavrik.Platform.Widgets;

/// <summary>A filled disc in the middle of its rectangle, hit only inside the disc.</summary>
public class Circle : Node, IColored
{
    private SKColor color;

    public Circle(SKColor color, string? name = null)
        : base(name ?? nameof(Circle))
    {
        this.color = color;
    }

    public SKColor Color
    {
        get => color;
        set
        {
            color = value;
            Invalidate();
        }
    }

    /// <summary>
    /// Half the shorter side, so a 200 by 100 rectangle gives a radius of 50 and the disc fits
    /// inside.
    /// </summary>
    public float Radius => Math.Min(LayoutWidth, LayoutHeight) / 2;

    protected internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawCircle(LayoutWidth / 2, LayoutHeight / 2, Radius, paint);
    }

    public override bool HitTest(Vector2 local) =>
        Vector2.Distance(local, new Vector2(LayoutWidth / 2, LayoutHeight / 2)) <= Radius;
}
