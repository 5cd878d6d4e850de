using SkiaSharp;
using Svg.Skia;

namespace Tavrik.Content.Icons;

/// <summary>Draws an icon's SVG into a square PNG.</summary>
public static class IconRasterizer
{
    public const int Size = 128;

    /// <summary>One-colour icons draw in white unless tinted, so the game can colour them when it draws.</summary>
    public const string DefaultColor = "#FFFFFF";

    public static byte[] Render(IconShape shape, string? tint)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(shape.ToSvg(Size, string.IsNullOrEmpty(tint) ? DefaultColor : tint))
            ?? throw new FormatException("the SVG did not parse");
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(picture);
        }

        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
