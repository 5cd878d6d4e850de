/*
 * Checks which SDL pixel formats map to a Skia colour and alpha type, so that Skia can draw into
 * the surface's own memory.
 */
using SDL;
using SkiaSharp;
using Tavrik.Platform.Hosting.Desktop;

namespace Tavrik.Platform.Tests.Desktop;

public class SurfaceFormatsTests
{
    [Theory]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, SKColorType.Bgra8888, SKAlphaType.Opaque)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SKColorType.Bgra8888, SKAlphaType.Premul)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, SKColorType.Rgba8888, SKAlphaType.Opaque)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_RGBA8888, SKColorType.Unknown, SKAlphaType.Unknown)]
    public void SkiaDrawsStraightIntoTheMatchingLayout(SDL_PixelFormat format, SKColorType color, SKAlphaType alpha)
    {
        // The X formats carry no alpha and must come out opaque. A null description reads as
        // Unknown in both asserts, which the RGBA8888 row relies on.
        var info = SurfaceFormats.Describe(format, 4, 3);

        Assert.Equal(color, info?.ColorType ?? SKColorType.Unknown);
        Assert.Equal(alpha, info?.AlphaType ?? SKAlphaType.Unknown);
    }
}
