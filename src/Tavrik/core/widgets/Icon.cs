using SkiaSharp;
using Tavrik.Platform;
using Tavrik.Platform.Drawing;

namespace Tavrik.Core.Widgets;

/// <summary>
/// A picture from the data folder (icons, avatars, badges) or a decoded card image, drawn to
/// fit its rectangle with its aspect kept. A tint recolours single-colour icons.
/// </summary>
public class Icon : Node
{
    private static readonly Dictionary<string, SKImage?> Cache = new(StringComparer.Ordinal);
    private SKImage? image;
    private SKColor? tint;

    // The tinted picture for the current image and tint, found once rather than on every frame.
    private SKImage? drawn;

    public Icon(SKImage? image = null, string? name = null)
        : base(name ?? nameof(Icon))
    {
        this.image = image;
    }

    public SKImage? Image
    {
        get => image;
        set
        {
            image = value;
            drawn = null;
            Invalidate();
        }
    }

    public SKColor? Tint
    {
        get => tint;
        set
        {
            tint = value;
            drawn = null;
            Invalidate();
        }
    }

    /// <summary>An icon from data/icons by name.</summary>
    public static Icon Named(string name, float size, SKColor? tint = null) =>
        new(Load($"icons/{name}.png"), name) { Width = size, Height = size, Size = new(size, size), Tint = tint };

    /// <summary>A packaged picture by its path under the data folder, with its extension.</summary>
    public static SKImage? Load(string relativePath)
    {
        var file = System.IO.Path.Combine(App.Current.Host.ResourceDirectory, relativePath);
        lock (Cache)
        {
            if (Cache.TryGetValue(file, out var cached))
            {
                return cached;
            }

            SKImage? loaded = null;
            if (File.Exists(file))
            {
                using var data = SKData.Create(file);
                loaded = data == null ? null : Pictures.Decode(data);
            }

            if (loaded == null)
            {
                Log.Warning($"no picture {relativePath}");
            }

            Cache[file] = loaded;
            return loaded;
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
        var dest = SKRect.Create(r.MidX - (w / 2), r.MidY - (h / 2), w, h);
        drawn ??= tint is { } t ? Pictures.Filtered(image, "tint " + t, () => SKColorFilter.CreateBlendMode(t, SKBlendMode.SrcIn)) : image;
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(drawn, dest, Pictures.Sampling, paint);
    }
}
