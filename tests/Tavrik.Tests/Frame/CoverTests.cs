/*
 * Checks that drawing skips a node when an opaque area drawn later covers it completely. A
 * counting probe sits in the middle of a layer, and each case adds a page that differs from a full
 * cover in one respect. After a frame the probe's count tells whether it was drawn; the page is
 * then switched off and the probe must draw again.
 */
using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Tests.Frame;

/// <summary>What an opaque page or panel on top hides is not drawn, and draws again as soon as nothing hides it.</summary>
public sealed class CoverTests
{
    public enum Cover
    {
        None,
        OpaquePage,
        TranslucentPage,
        PageAtHalfAlpha,
        OpaquePanelBesideIt,
        OpaquePanelDrawnBelow,
    }

    [Theory]
    [InlineData(Cover.None, true)]
    [InlineData(Cover.OpaquePage, false)]
    [InlineData(Cover.TranslucentPage, true)]
    [InlineData(Cover.PageAtHalfAlpha, true)]
    [InlineData(Cover.OpaquePanelBesideIt, true)]
    [InlineData(Cover.OpaquePanelDrawnBelow, true)]
    public void A_node_is_drawn_unless_an_opaque_area_drawn_later_holds_it(Cover cover, bool drawn)
    {
        using var game = TestGame.Start();
        game.Frame();
        var layer = game.App.PersistentLayer;
        var probe = new Probe();
        probe.At(0.5f, 0.5f, 200, 200);
        // Opacity can be lost in two ways: through the colour's own alpha, here 200 of 255, or
        // through the node's Alpha with a fully opaque colour.
        var page = new Fill(cover == Cover.TranslucentPage ? SKColors.White.WithAlpha(200) : SKColors.White) { Alpha = cover == Cover.PageAtHalfAlpha ? 0.5f : 1 };
        if (cover is Cover.OpaquePanelBesideIt)
        {
            page.At(0, 0, 400, 400);
        }
        else
        {
            page.Stretch();
        }

        if (cover == Cover.OpaquePanelDrawnBelow)
        {
            // Children are drawn in the order they are added, so here the page lies under the
            // probe.
            layer.Add(page, probe);
        }
        else
        {
            layer.Add(probe);
            if (cover != Cover.None)
            {
                layer.Add(page);
            }
        }

        game.Frame();
        Assert.Equal(drawn, probe.Draws > 0);

        // Taken away, the cover no longer hides it.
        page.SetActive(false);
        // Zeroed so that the last check counts the next frame alone.
        probe.Draws = 0;
        game.Frame();
        Assert.True(probe.Draws > 0);
    }

    private sealed class Probe() : Node("Probe")
    {
        public int Draws { get; set; }

        protected override void Draw(SKCanvas canvas, DrawContext context) => Draws++;
    }
}
