/*
 * Paints one sprite into a node's rectangle, in the manner Type selects. Draw settles the tint and
 * the target rectangle first, then stretches a nine-patch, clips to the path from FillPath, or
 * draws the picture whole. FillAmount matters only in the filled mode, where FillMethod picks the
 * path's shape. Without a sprite nothing is drawn.
 */
using SkiaSharp;
using Tavrik.Platform.Animation;

namespace Tavrik.Platform.Widgets;

/// <summary>
/// Draws a sprite: scaled, in nine slices, or filled to a share along a direction or
/// round the centre (progress rings). A tint multiplies its colours.
/// </summary>
public class Image : Node, IColored, IFilled
{
    private Sprite? sprite;
    private SKColor color = SKColors.White;
    private float fillAmount = 1;

    public Image(Sprite? sprite = null, string? name = null)
        : base(name ?? nameof(Image))
    {
        this.sprite = sprite;
    }

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            sprite = value;
            Invalidate();
        }
    }

    /// <summary>Multiplies the picture's colours; white leaves them as they are.</summary>
    public SKColor Color
    {
        get => color;
        set
        {
            color = value;
            Invalidate();
        }
    }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>Radial fills start at the top and run clockwise unless this is false.</summary>
    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => fillAmount;
        set
        {
            fillAmount = Math.Clamp(value, 0, 1);
            Invalidate();
        }
    }

    public bool PreserveAspect { get; set; } = true;

    protected internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (sprite == null)
        {
            return;
        }

        using var paint = new SKPaint { IsAntialias = true };
        // Modulating by white changes nothing, so the filter is made only for other colours.
        if (color != SKColors.White)
        {
            paint.ColorFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        var sampling = Drawing.Pictures.Sampling;
        // A sliced picture takes the whole rectangle whatever PreserveAspect says, because its
        // stretching parts absorb the change in proportions.
        var rect = Type == ImageType.Sliced || !PreserveAspect ? LocalRect : Fit(LocalRect);
        switch (Type)
        {
            case ImageType.Sliced:
                canvas.DrawImageNinePatch(sprite.Image, Center(sprite), rect, SKFilterMode.Linear, paint);
                break;
            case ImageType.Filled:
                // The save and restore keep the fill's clip from cutting whatever is drawn on the
                // canvas next.
                canvas.Save();
                canvas.ClipPath(FillPath(rect), antialias: true);
                canvas.DrawImage(sprite.Image, rect, sampling, paint);
                canvas.Restore();
                break;
            default:
                canvas.DrawImage(sprite.Image, rect, sampling, paint);
                break;
        }
    }

    /// <summary>The part of the rectangle a filled image shows.</summary>
    public SKPath FillPath(SKRect rect)
    {
        var path = new SKPathBuilder();
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                path.AddRect(new SKRect(rect.Left, rect.Top, rect.Left + (rect.Width * fillAmount), rect.Bottom), SKPathDirection.Clockwise);
                break;
            case FillMethod.Vertical:
                // Grows upwards from the bottom edge: a height of 100 at 0.25 shows the lowest 25.
                path.AddRect(new SKRect(rect.Left, rect.Bottom - (rect.Height * fillAmount), rect.Right, rect.Bottom), SKPathDirection.Clockwise);
                break;
            default:
                // A quarter fill sweeps 90 degrees clockwise, or -90 the other way.
                var sweep = 360 * fillAmount * (FillClockwise ? 1 : -1);
                var outer = rect;
                // Makes the oval three times the rectangle's size, so its curve passes outside the
                // corners and only the wedge's straight sides cut the picture. For a 100 by 100
                // rectangle the radius is 150, while the corners lie about 71 from the centre.
                outer.Inflate(rect.Width, rect.Height);
                path.MoveTo(rect.MidX, rect.MidY);
                path.ArcTo(outer, -90, sweep, forceMoveTo: false);
                path.Close();
                break;
        }

        return path.Detach();
    }

    private SKRect Fit(SKRect r)
    {
        // The smaller ratio lets both sides fit: a 200 by 100 sprite in a 100 by 100 rectangle
        // scales by 0.5 to 100 by 50, centred. Draw has already returned if the sprite is null.
        var s = Math.Min(r.Width / sprite!.Width, r.Height / sprite.Height);
        var w = sprite.Width * s;
        var h = sprite.Height * s;
        return SKRect.Create(r.MidX - (w / 2), r.MidY - (h / 2), w, h);
    }

    /// <summary>
    /// The stretching middle keeps at least one pixel each way: a width of 20 with borders of 10
    /// and 10 gives 10 to 11, not an empty span.
    /// </summary>
    private static SKRectI Center(Sprite s) =>
        new(s.Border.Left, s.Border.Top, Math.Max(s.Border.Left + 1, s.Width - s.Border.Right), Math.Max(s.Border.Top + 1, s.Height - s.Border.Bottom));
}
