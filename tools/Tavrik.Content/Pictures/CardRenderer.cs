/*
 * Draws the SVG of a composed picture onto a transparent square and prints its numerals on top.
 * Webp calls Render and encodes the result, while a caller that wants the image itself calls
 * Render and must dispose what it gets. In the Disc style the disc is painted first, at full size,
 * and what follows is shrunk to fit inside it. The halo paint is built once and reused by each
 * Render until Dispose; the numeral typeface belongs to the caller and has to outlive the
 * renderer.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tavrik.Content.Pictures;

/// <summary>
/// Turns a composed picture into card pixels: a transparent square the game lays on its own
/// card, with a soft light halo so dark lines still read on the night card.
/// </summary>
public sealed class CardRenderer(SKTypeface numeralFont) : IDisposable
{
    public const int WebpQuality = 80;

    private const float HaloSpread = 2.5f;
    private const float HaloBlur = 3f;
    private const byte HaloAlpha = 120;
    private const float DiscRadius = 0.46f;
    private const float DiscContent = 0.72f;
    private const float ShadowBlur = 7f;
    private const float ShadowDrop = 7f;
    private const byte ShadowAlpha = 60;

    /// <summary>
    /// The filters run from the inside out: dilate grows the shape, blur softens its edge, and
    /// SrcIn then swaps its colours for white while keeping the blurred alpha. The halo therefore
    /// follows the drawing's outline and peaks at 120/255, about 47% opaque.
    /// </summary>
    private readonly SKPaint halo = new()
    {
        ImageFilter = SKImageFilter.CreateColorFilter(
            SKColorFilter.CreateBlendMode(new SKColor(255, 255, 255, HaloAlpha), SKBlendMode.SrcIn),
            SKImageFilter.CreateBlur(HaloBlur, HaloBlur, SKImageFilter.CreateDilate(HaloSpread, HaloSpread))),
    };

    public byte[] Webp(ComposedPicture picture, CardStyle style, int discSeed)
    {
        using var image = Render(picture, style, discSeed);
        using var data = image.Encode(SKEncodedImageFormat.Webp, WebpQuality);
        return data.ToArray();
    }

    public SKImage Render(ComposedPicture picture, CardStyle style, int discSeed)
    {
        const int size = SvgComposer.CanvasSize;
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        if (style == CardStyle.Disc)
        {
            Disc(canvas, discSeed);
            canvas.Save();
            // The two translations make the scale work about the centre instead of the top left
            // corner. With 0.72, the left edge moves in to 0.14 of the size and the right edge to
            // 0.86.
            canvas.Translate(size / 2f, size / 2f);
            canvas.Scale(DiscContent);
            canvas.Translate(-size / 2f, -size / 2f);
        }

        using (var svg = new SKSvg())
        {
            var drawing = svg.FromSvg(picture.Svg) ?? throw new InvalidOperationException("the composed SVG did not render");
            // The halo goes down first so that the plain drawing covers it and only the rim shows.
            // Both draws stay inside the using block because the picture is owned by svg.
            canvas.DrawPicture(drawing, halo);
            canvas.DrawPicture(drawing);
        }

        // Must come before Restore, so that on a disc the numerals shrink together with the badges
        // beneath them.
        Numerals(canvas, picture.Texts);
        if (style == CardStyle.Disc)
        {
            canvas.Restore();
        }

        return surface.Snapshot();
    }

    private void Numerals(SKCanvas canvas, IReadOnlyList<TextOverlay> texts)
    {
        foreach (var text in texts)
        {
            using var font = new SKFont(numeralFont, (float)text.Size);
            using var paint = new SKPaint { Color = SKColor.Parse(text.Colour), IsAntialias = true };
            // Centre on the digits' own height, not the font's ascent, so they sit in the middle of the badge.
            font.MeasureText(text.Text, out var bounds, paint);
            // Bounds are measured from the baseline with up as negative. Digits reaching from -20
            // to 0 have MidY -10, so the baseline lands 10 below Y.
            var baseline = (float)text.Y - bounds.MidY;
            canvas.DrawText(text.Text, (float)text.X, baseline, SKTextAlign.Center, font, paint);
        }
    }

    private static void Disc(SKCanvas canvas, int seed)
    {
        const float centre = SvgComposer.CanvasSize / 2f;
        var radius = SvgComposer.CanvasSize * DiscRadius;
        // The cast to uint keeps the index in range for a negative seed: -1 becomes 4294967295,
        // which modulo 8 colours gives 7.
        var colour = SKColor.Parse(Palette.Discs[(int)((uint)seed % Palette.Discs.Count)]);
        using (var shadow = new SKPaint
        {
            Color = new SKColor(20, 16, 60, ShadowAlpha),
            IsAntialias = true,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur),
        })
        {
            canvas.DrawCircle(centre, centre + ShadowDrop, radius, shadow);
        }

        // The light sits up and to the left. The far edge of the disc is about 1.46 radii from
        // that point, past the gradient's 1.4, so Clamp fills the last sliver with the dark tone.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(centre - radius * 0.3f, centre - radius * 0.35f), radius * 1.4f,
            [Lighten(colour), colour, Darken(colour)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(centre, centre, radius, fill);
    }

    private static SKColor Lighten(SKColor c) => new((byte)((c.Red + 255) / 2), (byte)((c.Green + 255) / 2), (byte)((c.Blue + 255) / 2));

    private static SKColor Darken(SKColor c) => new((byte)(c.Red * 0.88), (byte)(c.Green * 0.88), (byte)(c.Blue * 0.88));

    public void Dispose() => halo.Dispose();
}
