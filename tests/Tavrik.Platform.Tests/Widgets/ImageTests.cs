/*
 * Renders one image on a 400-pixel test host and judges it by counting nearly pure red pixels in
 * the finished frame. The host shows 1080 canvas units across its width, so expected areas are
 * converted to pixels. Each test adds the image to the scene layer and runs frames before it reads
 * any pixels.
 */
using SkiaSharp;
using Tavrik.Platform.Widgets;

namespace Tavrik.Platform.Tests.Widgets;

public class ImageTests
{
    private static Sprite Solid(int size, SKColor color)
    {
        using var bitmap = new SKBitmap(size, size);
        bitmap.Erase(color);
        return new Sprite(SKImage.FromBitmap(bitmap), new SKRectI(8, 8, 8, 8));
    }

    private static int RedPixels(TestHost t) =>
        t.Host.Frame!.Pixels.Count(p => p.Red > 200 && p.Green < 60 && p.Blue < 60);

    [Theory]
    [InlineData(FillMethod.Radial360)]
    [InlineData(FillMethod.Horizontal)]
    [InlineData(FillMethod.Vertical)]
    public void AFilledImageShowsItsShare(FillMethod method)
    {
        using var t = new TestHost(400, 400);
        var image = new Image(Solid(64, SKColors.Red)) { Type = ImageType.Filled, FillMethod = method, FillAmount = 0.25f };
        image.At(0, 0, 1080, 1080);
        t.App.SceneLayer.AddChild(image);
        t.Frames();
        var quarter = RedPixels(t);
        image.FillAmount = 0.75f;
        t.Frames();
        var threeQuarters = RedPixels(t);

        // Shares of 0.75 and 0.25 give an ideal ratio of 3; the 10 percent either way leaves room
        // for edge pixels.
        Assert.InRange(threeQuarters / (double)quarter, 2.7, 3.3);
    }

    [Fact]
    public void ASlicedImageFillsItsWholeRectangle()
    {
        using var t = new TestHost(400, 400);
        var image = new Image(Solid(32, SKColors.Red)) { Type = ImageType.Sliced };
        image.At(0, 0, 1080, 540);
        t.App.SceneLayer.AddChild(image);
        t.Frames();
        Assert.InRange(RedPixels(t), 400 * 200 * 0.97, 400 * 200 * 1.01);
    }
}
