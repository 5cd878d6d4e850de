/*
 * Checks icon lookup and drawing on a small icon set written in place. Find is tested for how it
 * resolves aliases, sizes and names that lead nowhere; the shapes it returns are then rendered,
 * decoded and sampled at single pixels.
 */
using SkiaSharp;
using Tavrik.Content.Icons;

namespace Tavrik.Content.Tests;

public sealed class IconTests
{
    /// <summary>
    /// The box fills the left half of its square, so a mirrored drawing is easy to tell apart. The
    /// wide icon overrides the set's width of 24, and loop is its own parent.
    /// </summary>
    private const string Set = """
        {
          "prefix": "t",
          "width": 24, "height": 24,
          "icons": {
            "box": { "body": "<path fill=\"currentColor\" d=\"M0 0h12v24H0z\"/>" },
            "wide": { "body": "<path d=\"M0 0h8v8H0z\"/>", "width": 48 }
          },
          "aliases": {
            "box-mirrored": { "parent": "box", "hFlip": true },
            "box-back": { "parent": "box-mirrored", "hFlip": true, "rotate": 1 },
            "loop": { "parent": "loop" }
          }
        }
        """;

    /// <summary>
    /// Flips along an alias chain cancel out: box-back flips box-mirrored, which flips box, so
    /// hFlip ends false while its quarter turn stays 1.
    /// </summary>
    public static TheoryData<string, bool, int, double> Shapes => new()
    {
        { "box", false, 0, 24 },
        { "box-mirrored", true, 0, 24 },
        { "box-back", false, 1, 24 },
        { "wide", false, 0, 48 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void FollowsAliasesAndTheirFlips(string name, bool hFlip, int rotate, double width)
    {
        var shape = new IconSet("t", Set).Find(name);

        Assert.NotNull(shape);
        Assert.Equal((hFlip, rotate, width, 24.0), (shape.HFlip, shape.Rotate, shape.Width, shape.Height));
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("loop")]
    public void AnUnknownOrLoopingNameIsNotFound(string name) => Assert.Null(new IconSet("t", Set).Find(name));

    [Fact]
    public void DrawsTheIconWhiteUnlessTintedAndMirrorsIt()
    {
        var set = new IconSet("t", Set);
        using var plain = SKBitmap.Decode(IconRasterizer.Render(set.Find("box")!, null));
        using var mirrored = SKBitmap.Decode(IconRasterizer.Render(set.Find("box-mirrored")!, "#FF0000"));

        Assert.Equal((IconRasterizer.Size, IconRasterizer.Size), (plain.Width, plain.Height));
        // At x 10 the plain box is filled and at x 118 it is empty; mirroring swaps the halves, so
        // the tinted one is red at 118.
        Assert.Equal(SKColors.White, plain.GetPixel(10, 64));
        Assert.Equal(SKColors.Transparent.Alpha, plain.GetPixel(118, 64).Alpha);
        Assert.Equal(SKColors.Red, mirrored.GetPixel(118, 64));
    }
}
