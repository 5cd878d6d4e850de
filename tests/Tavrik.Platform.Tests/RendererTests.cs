using SkiaSharp;
using Tavrik.Platform.Widgets;

namespace Tavrik.Platform.Tests;

public class RendererTests
{
    [Theory]
    [InlineData(1f, 255)]
    [InlineData(0.5f, 128)]
    public void AFadedGroupDrawsEvenTheChildrenThatLieOutsideItsRectangle(float alpha, int red)
    {
        using var t = new TestHost(540, 960);
        var group = new Node("Group") { Alpha = alpha };
        group.At(0, 0, 100, 100);
        var far = new Box(SKColors.Red) { CornerRadius = 0 };
        far.At(0, 0, 300, 300, 700, 1400);
        group.AddChild(far);
        t.App.SceneLayer.AddChild(group);
        t.Frames();

        // The far box's middle, on a black frame: its red as the group's alpha lets it through.
        var pixel = t.Host.Frame!.GetPixel(425, 775);
        Assert.InRange(pixel.Red, red - 2, red + 2);
        Assert.Equal(0, pixel.Green);
    }
}
