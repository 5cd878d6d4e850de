/*
 * Draws filled shapes and boxes on a 400-pixel test host and checks the colours in the resulting
 * frame. Ring and bar share one test through IFilled, which counts red pixels at several fill
 * amounts; the box test samples single pixels instead. As 1080 canvas units span the 400 pixels,
 * one unit is about 0.37 of a pixel.
 */
using SkiaSharp;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Widgets;

namespace Tavrik.Platform.Tests.Widgets;

public class ShapeTests
{
    private static readonly SKColor Track = new(0x20, 0x20, 0x20);

    public static TheoryData<string> Fillables => ["ring", "bar"];

    private static Node Make(string kind) => kind switch
    {
        "ring" => new Ring(SKColors.Red, Track) { StrokeWidth = 120 },
        _ => new ProgressBar(SKColors.Red, Track),
    };

    private static int RedPixels(TestHost t) =>
        t.Host.Frame!.Pixels.Count(p => p.Red > 200 && p.Green < 60 && p.Blue < 60);

    [Theory]
    [MemberData(nameof(Fillables))]
    public void AFillShowsItsShareOverTheTrack(string kind)
    {
        using var t = new TestHost(400, 400);
        var node = Make(kind);
        node.At(0, 0, 1080, kind == "bar" ? 100 : 1080);
        t.App.SceneLayer.AddChild(node);
        var fill = (IFilled)node;
        fill.FillAmount = 0;
        t.Frames();
        // The grey track fails the red test, so an empty fill must count exactly zero.
        Assert.Equal(0, RedPixels(t));

        fill.FillAmount = 0.25f;
        t.Frames();
        var quarter = RedPixels(t);
        fill.FillAmount = 0.75f;
        t.Frames();

        Assert.InRange(RedPixels(t) / (double)quarter, 2.5, 3.3);
    }

    [Theory]
    [InlineData(0, false, 60)]
    [InlineData(30, false, 60)]
    [InlineData(30, true, 60)]
    [InlineData(30, true, 0)]
    public void TheFaceIsSolidOverADarkerLipWhateverItsShadowAndGradient(float shadowBlur, bool gradient, float lipHeight)
    {
        using var t = new TestHost(400, 400);
        var fill = new SKColor(0x17, 0x90, 0xCC);
        var box = new Box(fill)
        {
            LipHeight = lipHeight,
            CornerRadius = 0,
            ShadowBlur = shadowBlur,
            ShadowOffset = 10,
            GradientColor = gradient ? fill : null,
        };
        // The box covers 400 by 200 pixels. A lip of 60 units is about 22 pixels, so row 195 lies
        // in it, while row 100 is on the face.
        box.At(0, 0, 1080, 540);
        t.App.SceneLayer.AddChild(box);
        t.Frames();
        var frame = t.Host.Frame!;
        var face = frame.GetPixel(200, 100);
        var bottom = frame.GetPixel(200, 195);

        Assert.Equal(fill, face);
        Assert.Equal(face, frame.GetPixel(1, 100));
        // Works both ways: with no lip, the bottom sample must not be darker.
        Assert.Equal(lipHeight > 0, bottom.Blue < face.Blue && bottom.Green < face.Green);
    }
}
