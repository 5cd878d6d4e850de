using System.Numerics;
using SkiaSharp;
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>
/// The dim layer of a tutorial page. It swallows every tap except those in a hole that lets taps
/// through, which reach the control below; a swallowed tap raises the markers it falls in.
/// </summary>
public sealed class Membrane : Node, IClickHandler
{
    /// <summary>Black at night and white by day, both 80% opaque.</summary>
    public static readonly SKColor NightColor = new(0x00, 0x00, 0x00, 0xCC);
    public static readonly SKColor DayColor = new(0xFF, 0xFF, 0xFF, 0xCC);

    public const float HoleRadius = 28;

    public Membrane()
        : base("Membrane")
    {
        BlocksInput = true;
    }

    public SKColor Color { get; set; } = DayColor;

    /// <summary>
    /// Alpha of the hole's shape from which a tap passes; 0 lets the hole's whole rectangle pass,
    /// above 0 only its rounded shape (the corners outside it catch the tap).
    /// </summary>
    public float raycastThreshold { get; set; }

    private IEnumerable<TutorialPointer> Markers =>
        Parent?.Descendants().OfType<TutorialPointer>().Where(p => p.ActiveInHierarchy) ?? [];

    /// <summary>The touch filter: false (passes) only inside a hole that lets taps through.</summary>
    public override bool HitTest(Vector2 local)
    {
        if (!LocalRect.Contains(local.X, local.Y))
        {
            return false;
        }

        var canvas = LocalToCanvas(local);
        foreach (var hole in Markers.Where(p => p.isHole && p.letTapsThrough))
        {
            var inHole = hole.CanvasToLocal(canvas);
            if (float.IsNaN(inHole.X))
            {
                continue;
            }

            var passes = raycastThreshold == 0
                ? HoleShape.InsideRect(inHole, hole.LayoutWidth, hole.LayoutHeight)
                : HoleShape.Alpha(inHole, new Vector2(hole.LayoutWidth, hole.LayoutHeight), HoleRadius) >= raycastThreshold;
            if (passes)
            {
                return false;
            }
        }

        return true;
    }

    public void OnClick(PointerEvent e)
    {
        foreach (var marker in Markers.ToList())
        {
            if (marker.ContainsCanvas(e.Position))
            {
                marker.OnClick.Invoke();
            }
        }
    }

    protected override void Draw(SKCanvas canvas, DrawContext context)
    {
        canvas.Save();
        foreach (var hole in Markers.Where(p => p.isHole))
        {
            var topLeft = CanvasToLocal(hole.LocalToCanvas(Vector2.Zero));
            var bottomRight = CanvasToLocal(hole.LocalToCanvas(new Vector2(hole.LayoutWidth, hole.LayoutHeight)));
            using var shape = new SKRoundRect(new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y), HoleRadius);
            canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        }

        using var paint = new SKPaint { Color = Color };
        canvas.DrawRect(LocalRect, paint);
        canvas.Restore();
    }
}
