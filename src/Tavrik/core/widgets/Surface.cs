using SkiaSharp;
using Tavrik.Platform;

namespace Tavrik.Core.Widgets;

/// <summary>
/// The kit's drawing primitive: a rounded rectangle with an optional border, a darker lip
/// under it (the look of whatever can be pressed) and a soft shadow.
/// </summary>
public class Surface : Node
{
    private SKColor color;

    public Surface(SKColor color, string? name = null)
        : base(name ?? nameof(Surface))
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

    public float CornerRadius { get; set; } = 28;

    /// <summary>Height of the darker lip under the face; 0 for a flat surface.</summary>
    public float LipHeight { get; set; }

    public SKColor? LipColor { get; set; }

    public float BorderWidth { get; set; }

    public SKColor BorderColor { get; set; }

    /// <summary>A dashed border, as for an empty letter slot.</summary>
    public bool Dashed { get; set; }

    public float ShadowBlur { get; set; }

    public SKColor ShadowColor { get; set; } = new(0x32, 0x2F, 0x59, 0x22);

    /// <summary>How far the face is pushed down onto its lip (0 up, 1 fully pressed).</summary>
    public float Pressed { get; set; }

    /// <summary>Lightens the face slightly while the mouse is over it.</summary>
    public bool Hovered { get; set; }

    /// <summary>The face's rectangle inside the node, above its lip.</summary>
    public SKRect FaceRect
    {
        get
        {
            var r = LocalRect;
            var drop = LipHeight * Pressed;
            return new SKRect(r.Left, r.Top + drop, r.Right, r.Bottom - LipHeight + drop);
        }
    }

    /// <summary>The opaque face without its rounded corners and soft edge.</summary>
    protected override SKRect OpaqueArea
    {
        get
        {
            var face = FaceRect;
            if (face.Width <= 0 || face.Height <= 0 || FaceColor().Alpha != 255)
            {
                return SKRect.Empty;
            }

            var r = LocalRect;
            var inset = (Math.Min(CornerRadius, Math.Min(r.Width, r.Height) / 2) * 0.3f) + 2;
            face.Inflate(-inset, -inset);
            return face;
        }
    }

    protected override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = LocalRect;
        if (r.Width <= 0 || r.Height <= 0)
        {
            return;
        }

        using var paint = new SKPaint { IsAntialias = true };
        var radius = Math.Min(CornerRadius, Math.Min(r.Width, r.Height) / 2);
        var face = FaceRect;
        if (ShadowBlur > 0)
        {
            canvas.Save();
            if (IsOpaque())
            {
                // What the opaque face and lip will cover is left out of the blurred shadow: on a
                // panel that is most of the blur's work. The cut stays clear of their soft edge.
                var covered = new SKRect(r.Left, face.Top, r.Right, r.Bottom);
                covered.Inflate(-ShadowCutInset, -ShadowCutInset);
                canvas.ClipRoundRect(new SKRoundRect(covered, radius, radius), SKClipOperation.Difference, antialias: false);
            }

            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur / 2);
            paint.Color = ShadowColor;
            paint.MaskFilter = blur;
            canvas.DrawRoundRect(new SKRect(r.Left, r.Top + (ShadowBlur / 3), r.Right, r.Bottom + (ShadowBlur / 3)), radius, radius, paint);
            paint.MaskFilter = null;
            canvas.Restore();
        }

        if (LipHeight > 0)
        {
            paint.Color = LipColor ?? Palette.Lip(color);
            canvas.DrawRoundRect(new SKRect(r.Left, r.Top + LipHeight, r.Right, r.Bottom), radius, radius, paint);
        }

        paint.Color = FaceColor();
        if (paint.Color.Alpha > 0)
        {
            canvas.DrawRoundRect(face, radius, radius, paint);
        }

        if (BorderWidth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = BorderWidth;
            paint.Color = BorderColor;
            if (Dashed)
            {
                paint.PathEffect = SKPathEffect.CreateDash([BorderWidth * 3, BorderWidth * 2.5f], 0);
            }

            var inset = face;
            inset.Inflate(-BorderWidth / 2, -BorderWidth / 2);
            canvas.DrawRoundRect(inset, radius, radius, paint);
        }
    }

    /// <summary>
    /// The face's colour in its state: lighter under the mouse, or, for a light face such as a white
    /// card that cannot lighten, a shade of ink; a face with no lip to sink onto also shades while pressed.
    /// </summary>
    private SKColor FaceColor()
    {
        var light = IsLight(color);
        var amount = Hovered ? (light ? 0.06f : 0.12f) : 0;
        if (LipHeight <= 0)
        {
            amount = Math.Max(amount, Pressed * 0.14f);
        }

        return amount > 0 ? Mix(color, light ? Shade : SKColors.White, amount) : color;
    }

    private static readonly SKColor Shade = new(0x32, 0x2F, 0x59);

    /// <summary>How far inside the face's edge the shadow is cut away, in canvas units.</summary>
    private const float ShadowCutInset = 2;

    private bool IsOpaque() => FaceColor().Alpha == 255 && (LipHeight <= 0 || (LipColor ?? Palette.Lip(color)).Alpha == 255);

    private static bool IsLight(SKColor c) => ((0.30f * c.Red) + (0.59f * c.Green) + (0.11f * c.Blue)) / 255f > 0.85f;

    private static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        a.Alpha);
}
