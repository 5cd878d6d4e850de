using SDL;
using SkiaSharp;

namespace Tavrik.Platform.Hosting.Desktop;

/// <summary>Which Skia pixel layout matches a window surface's memory, so Skia draws straight into it.</summary>
internal static class SurfaceFormats
{
    /// <summary>The matching layout, or null for a format Skia cannot draw into directly.</summary>
    public static SKImageInfo? Describe(SDL_PixelFormat format, int width, int height)
    {
        // SDL names packed formats from the high byte down, so on a little-endian machine
        // XRGB8888 lies in memory as B, G, R, X, which is Skia's BGRA.
        var (color, alpha) = format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 => (SKColorType.Bgra8888, SKAlphaType.Opaque),
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => (SKColorType.Bgra8888, SKAlphaType.Premul),
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 => (SKColorType.Rgba8888, SKAlphaType.Opaque),
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => (SKColorType.Rgba8888, SKAlphaType.Premul),
            _ => (SKColorType.Unknown, SKAlphaType.Unknown),
        };
        return color == SKColorType.Unknown || !BitConverter.IsLittleEndian ? null : new SKImageInfo(width, height, color, alpha);
    }
}
