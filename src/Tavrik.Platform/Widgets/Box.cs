using SkiaSharp;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Drawing;

namespace Tavrik.Platform.Widgets;

/// <summary>
/// The drawing primitive of the kit: a rounded face with an optional vertical gradient and
/// border, a darker lip under it that gives pressable things their depth, and a soft shadow.
/// The lip takes the bottom <see cref="LipHeight"/> of the rectangle; the face sits above it.
/// </summary>
public class Box : Node, IColored
{
    /// <summary>How much darker the lip is than the face when no lip colour is set.</summary>
    public const float DefaultLipDarkening = 0.22f;

    private SKColor color;
    private SKColor? gradientColor;
    private float cornerRadius = 28;
    private float borderWidth;
    private SKColor borderColor = SKColors.Transparent;
    private float lipHeight;
    private SKColor? lipColor;
    private float shadowBlur;
    private float shadowOffset;
    private SKColor shadowColor = new(0x32, 0x2F, 0x59, 0x30);
    private float pressDepth;
    private float lighten;
    private float darken;

    public Box(SKColor color, string? name = null)
        : base(name ?? nameof(Box))
    {
        this.color = color;
    }

    /// <summary>The face colour, or its top colour when a gradient is set.</summary>
    public SKColor Color { get => color; set => Set(ref color, value); }

    /// <summary>The face's bottom colour; null for a flat face.</summary>
    public SKColor? GradientColor { get => gradientColor; set => Set(ref gradientColor, value); }

    public float CornerRadius { get => cornerRadius; set => Set(ref cornerRadius, value); }

    public float BorderWidth { get => borderWidth; set => Set(ref borderWidth, value); }

    public SKColor BorderColor { get => borderColor; set => Set(ref borderColor, value); }

    /// <summary>Height of the darker band under the face; 0 for a flat box.</summary>
    public float LipHeight { get => lipHeight; set => Set(ref lipHeight, value); }

    /// <summary>The lip's colour; by default a darker face colour.</summary>
    public SKColor? LipColor { get => lipColor; set => Set(ref lipColor, value); }

    /// <summary>Blur radius of the shadow; 0 draws none.</summary>
    public float ShadowBlur { get => shadowBlur; set => Set(ref shadowBlur, value); }

    /// <summary>How far below the box its shadow falls.</summary>
    public float ShadowOffset { get => shadowOffset; set => Set(ref shadowOffset, value); }

    public SKColor ShadowColor { get => shadowColor; set => Set(ref shadowColor, value); }

    /// <summary>How far the face is pushed down into its lip, 0 up to <see cref="LipHeight"/>.</summary>
    public float PressDepth { get => pressDepth; set => Set(ref pressDepth, Math.Clamp(value, 0, Math.Max(lipHeight, 0))); }

    /// <summary>Share by which the face is lightened, as under a hovering mouse.</summary>
    public float Lighten { get => lighten; set => Set(ref lighten, value); }

    /// <summary>Share by which the face is darkened, as while a flat box is pressed.</summary>
    public float Darken { get => darken; set => Set(ref darken, value); }

    /// <summary>The face's rectangle in local space, where the face currently sits.</summary>
    public SKRect FaceRect => new(0, pressDepth, LayoutWidth, LayoutHeight - lipHeight + pressDepth);

    protected internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        var whole = LocalRect;
        var radius = Math.Min(cornerRadius, Math.Min(whole.Width, whole.Height) / 2);
        if (shadowBlur > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadowBlur / 2);
            using var shadowPaint = new SKPaint { IsAntialias = true, Color = shadowColor, MaskFilter = blur };
            var shadow = whole;
            shadow.Offset(0, shadowOffset);
            canvas.DrawRoundRect(shadow, radius, radius, shadowPaint);
        }

        using var paint = new SKPaint { IsAntialias = true };

        if (lipHeight > 0)
        {
            paint.Color = lipColor ?? Shade.Darken(color, DefaultLipDarkening);
            var lip = new SKRect(0, lipHeight, whole.Right, whole.Bottom);
            canvas.DrawRoundRect(lip.Height >= radius * 2 ? lip : whole, radius, radius, paint);
        }

        var face = FaceRect;
        var top = Tint(color);
        if (gradientColor is { } bottom)
        {
            paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, face.Top), new SKPoint(0, face.Bottom), [top, Tint(bottom)], SKShaderTileMode.Clamp);
        }
        else
        {
            paint.Color = top;
        }

        canvas.DrawRoundRect(face, radius, radius, paint);
        paint.Shader = null;
        if (borderWidth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = borderWidth;
            paint.Color = borderColor;
            var inset = face;
            inset.Inflate(-borderWidth / 2, -borderWidth / 2);
            var r = Math.Max(0, radius - (borderWidth / 2));
            canvas.DrawRoundRect(inset, r, r, paint);
        }
    }

    public override bool HitTest(System.Numerics.Vector2 local) => Geometry.RoundRectContains(LocalRect, cornerRadius, local);

    private SKColor Tint(SKColor c) => Shade.Darken(Shade.Lighten(c, lighten), darken);

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Invalidate();
        }
    }
}
