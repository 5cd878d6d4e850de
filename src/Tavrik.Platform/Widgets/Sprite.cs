using SkiaSharp;

namespace Tavrik.Platform.Widgets;

/// <summary>A picture with an optional nine-slice border (left, top, right, bottom, in pixels of the picture).</summary>
public sealed class Sprite(SKImage image, SKRectI border = default)
{
    private static readonly Dictionary<string, Sprite?> Cache = new(StringComparer.Ordinal);

    public SKImage Image { get; } = image;

    public SKRectI Border { get; } = border;

    public int Width => Image.Width;

    public int Height => Image.Height;

    /// <summary>Decodes PNG or WebP bytes; null when they are not a picture.</summary>
    public static Sprite? FromBytes(byte[] bytes, SKRectI border = default)
    {
        var image = Drawing.Pictures.Decode(bytes);
        return image == null ? null : new Sprite(image, border);
    }

    /// <summary>A picture file, decoded once and kept for the run of the program.</summary>
    public static Sprite? Load(string path)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(path, out var sprite))
            {
                sprite = File.Exists(path) ? FromBytes(File.ReadAllBytes(path)) : null;
                Cache[path] = sprite;
            }

            return sprite;
        }
    }
}
