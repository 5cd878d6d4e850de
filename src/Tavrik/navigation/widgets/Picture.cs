using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Drawing;

namespace Tavrik.Navigation;

/// <summary>
/// A coloured drawing (an avatar rank, a lesson icon) that can also be shown greyed, as a locked
/// rank or lesson, or greyed and darkened for the night page. The variants are filters, not files.
/// </summary>
public sealed class Picture : Node
{
    private static readonly float[] Desaturate =
    [
        0.30f, 0.59f, 0.11f, 0, 0,
        0.30f, 0.59f, 0.11f, 0, 0,
        0.30f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 0.55f, 0,
    ];

    private static readonly float[] DesaturateDark =
    [
        0.15f, 0.30f, 0.05f, 0, 0,
        0.15f, 0.30f, 0.05f, 0, 0,
        0.15f, 0.30f, 0.05f, 0, 0,
        0, 0, 0, 0.7f, 0,
    ];

    private SKImage? image;
    private PictureLook look;

    public Picture(string? iconName = null, string? name = null)
        : base(name ?? nameof(Picture))
    {
        IconName = iconName;
    }

    /// <summary>The icon's name under data/icons, as "avatar_f3"; null shows nothing.</summary>
    public string? IconName
    {
        get;
        set
        {
            field = value;
            image = value == null ? null : Icon.Load($"icons/{value}.png");
            Invalidate();
        }
    }

    public PictureLook Look
    {
        get => look;
        set
        {
            look = value;
            Invalidate();
        }
    }

    protected override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (image == null)
        {
            return;
        }

        var r = LocalRect;
        var scale = Math.Min(r.Width / image.Width, r.Height / image.Height);
        var w = image.Width * scale;
        var h = image.Height * scale;
        var drawn = look switch
        {
            PictureLook.Locked => Pictures.Filtered(image, nameof(PictureLook.Locked), () => SKColorFilter.CreateColorMatrix(Desaturate)),
            PictureLook.LockedNight => Pictures.Filtered(image, nameof(PictureLook.LockedNight), () => SKColorFilter.CreateColorMatrix(DesaturateDark)),
            _ => image,
        };
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(drawn, SKRect.Create(r.MidX - (w / 2), r.MidY - (h / 2), w, h), Pictures.Sampling, paint);
    }
}
