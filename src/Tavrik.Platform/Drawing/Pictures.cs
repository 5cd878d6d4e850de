using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tavrik.Platform.Drawing;

/// <summary>How pictures are decoded and sampled, the same for every widget that draws one.</summary>
public static class Pictures
{
    /// <summary>
    /// Bilinear within the nearest level of the picture's halvings. Blending two levels as well
    /// (linear mipmaps) makes Skia's CPU drawing redo the levels on every draw: ten times the
    /// cost of a whole frame for a card picture, for a difference no one sees.
    /// </summary>
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>
    /// Decodes PNG or WebP bytes into pixels now; null when they are not a picture. A picture
    /// left encoded would be decoded again at draw time, on the main thread, whenever Skia's
    /// cache of decoded pictures had let it go.
    /// </summary>
    public static SKImage? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        return Decode(data);
    }

    public static SKImage? Decode(SKData data)
    {
        using var encoded = SKImage.FromEncodedData(data);
        return encoded?.ToRasterImage(ensurePixelData: true);
    }

    /// <summary>
    /// The picture passed once through a colour filter (a tint, a greying) and kept with it, by
    /// a key that names the filter. Filtering at every draw costs several times the draw.
    /// </summary>
    public static SKImage Filtered(SKImage image, string key, Func<SKColorFilter> filter)
    {
        var variants = Variants.GetOrCreateValue(image);
        lock (variants)
        {
            if (variants.TryGetValue(key, out var made))
            {
                return made;
            }

            var info = new SKImageInfo(image.Width, image.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info);
            using var colorFilter = filter();
            using var paint = new SKPaint { ColorFilter = colorFilter };
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
            made = surface.Snapshot();
            variants[key] = made;
            return made;
        }
    }

    private static readonly ConditionalWeakTable<SKImage, Dictionary<string, SKImage>> Variants = [];
}
