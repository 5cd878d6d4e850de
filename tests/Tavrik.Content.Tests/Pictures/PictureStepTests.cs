/*
 * Renders recipes into card bundles and reads the results back. The first test renders twice into
 * the same data folder to see what is drawn and what is kept; the second looks at one pixel to
 * prove clipping. Both take their course and icons from PictureFixture.
 */
using SkiaSharp;
using Tavrik.Content.Pictures;

namespace Tavrik.Content.Tests.Pictures;

public sealed class PictureStepTests
{
    [Fact]
    public void EachWordGetsOneDecodableCardAndUnchangedLessonsAreKept()
    {
        using var fixture = new PictureFixture();
        fixture.WriteRecipes("apple\tnoto:apple & noto:stray", "pear\tglow noto:pear | small noto:apple", "two\tnum 2", "red\tcolor #E0404B");
        var claimed = new List<string>();

        var first = PictureStep.Render(fixture.Load(), fixture.NodeModules, fixture.Data, claimed.Add);

        // The pair counts bundles drawn and bundles kept. The empty data folder has nothing to
        // keep, so the three bundles listed below are drawn.
        Assert.Equal((3, 0), first);
        Assert.Equal([PictureHashes.FileName, "cards/1.bundle", "cards/2.bundle", "cards_new/1.bundle"], claimed.Order(StringComparer.Ordinal));
        var lesson = CardBundle.Read(Path.Combine(fixture.Data, "cards/1.bundle"));
        // The word red belongs to lesson 2, so it is absent here.
        Assert.Equal(["apple.webp", "pear.webp", "two.webp"], lesson.Keys.Order(StringComparer.Ordinal));
        foreach (var webp in lesson.Values)
        {
            using var bitmap = SKBitmap.Decode(webp);
            Assert.Equal((SvgComposer.CanvasSize, SvgComposer.CanvasSize), (bitmap.Width, bitmap.Height));
            // A transparent corner shows that the card has no background filling its canvas.
            Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
        }

        // Only lesson 2 changes, so only its bundle is drawn again.
        fixture.WriteRecipes("apple\tnoto:apple & noto:stray", "pear\tglow noto:pear | small noto:apple", "two\tnum 2", "red\tcolor #C03040");
        // The data folder still holds the first run's bundles and hashes, which this run compares
        // with.
        var second = PictureStep.Render(fixture.Load(), fixture.NodeModules, fixture.Data, _ => { });

        // Lesson 2's bundle is drawn; lesson 1's two bundles, in cards and cards_new, are kept.
        Assert.Equal((1, 2), second);
    }

    [Fact]
    public void DrawingsAreClippedToTheirOwnBox()
    {
        using var fixture = new PictureFixture();
        fixture.WriteRecipes("apple\tnoto:stray", "pear\tnoto:pear", "two\tnum 2", "red\tcolor #E0404B");
        PictureStep.Render(fixture.Load(), fixture.NodeModules, fixture.Data, _ => { });

        using var bitmap = SKBitmap.Decode(CardBundle.Read(Path.Combine(fixture.Data, "cards/1.bundle"))["apple.webp"]);

        // The stray black square lies far outside the icon's box; with the box clipped the lower left stays empty.
        Assert.Equal(0, bitmap.GetPixel(40, 360).Alpha);
    }
}
