/*
 * Checks scrolling by running a real view through frames, pointer drags, wheel turns and taps.
 * Build makes a tall vertical list and Strip a horizontal one; their rows count taps and draws, so
 * a test can tell what input and rendering reached them. Positions are in canvas units, not host
 * pixels. Build has already run its layout frames, while tests using Strip add it to the scene and
 * run frames themselves.
 */
using System.Numerics;
using Tavrik.Platform.Widgets;

namespace Tavrik.Platform.Tests.Widgets;

public class ScrollViewTests
{
    private sealed class Row(string name) : Node(name), IClickHandler
    {
        public int Taps { get; private set; }

        public int Draws { get; set; }

        public void OnClick(PointerEvent e) => Taps++;

        /// <summary>
        /// Paints nothing and only counts, so Draws shows whether rendering reached the row.
        /// </summary>
        protected internal override void Draw(SkiaSharp.SKCanvas canvas, DrawContext context) => Draws++;
    }

    private static (TestHost Host, ScrollView View, Row First) Build()
    {
        var t = new TestHost(540, 960);
        var view = new ScrollView();
        view.Stretch();
        view.Content.Layout = new Stack(Axis.Vertical, 10);
        Row? first = null;
        for (var i = 0; i < 30; i++)
        {
            var row = new Row($"Row {i}") { Height = 200 };
            first ??= row;
            view.Content.AddChild(row);
        }

        t.App.SceneLayer.AddChild(view);
        t.Frames(2);
        return (t, view, first!);
    }

    [Fact]
    public void ADragScrollsKeepsGoingAfterReleaseAndNeverTapsTheRowUnderIt()
    {
        var (t, view, first) = Build();
        // The host comes out of a tuple, so this second name is what gets it disposed when the
        // test ends.
        using var _ = t;
        Assert.Equal(30 * 200 + 29 * 10, view.ContentSize.Y);

        // The pointer moves up 600 units in 0.1 s, fast enough to leave speed at release; the
        // check below asks for over 500 of them.
        t.Host.Drag(t.App, new Vector2(500, 1500), new Vector2(500, 900), seconds: 0.1f);
        var released = view.Offset.Y;
        Assert.True(released > 500);
        t.Host.Advance(t.App, 4);
        Assert.True(view.Offset.Y > released + 50, "inertia carries the content on");
        Assert.False(view.IsMoving);
        Assert.Equal(0, first.Taps);
    }

    [Fact]
    public void TheWheelScrollsAndATapStillReachesARow()
    {
        var (t, view, first) = Build();
        using var _ = t;
        t.Host.Wheel(t.App, new Vector2(500, 500), -120);
        t.Host.Advance(t.App, 1);
        Assert.True(view.Offset.Y > 100);

        // Back at zero the first row spans 0 to 200, so the tap at y 100 lands on it.
        view.SetOffset(Vector2.Zero);
        t.Frames();
        t.Host.Tap(t.App, new Vector2(500, 100));
        Assert.Equal(1, first.Taps);
    }

    [Fact]
    public void ScrollingStopsAtTheEnds()
    {
        var (t, view, _) = Build();
        using var __ = t;
        view.ScrollTo(new Vector2(0, 100000), 0.3f);
        t.Host.Advance(t.App, 1);
        Assert.Equal(view.MaxOffset.Y, view.Offset.Y, 1);
        // Starting from the far end, this pulls the content back quickly; after three seconds the
        // offset must lie within its limits.
        t.Host.Drag(t.App, new Vector2(500, 500), new Vector2(500, 1500), seconds: 0.2f);
        t.Host.Advance(t.App, 3);
        Assert.InRange(view.Offset.Y, 0, view.MaxOffset.Y);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2500)]
    [InlineData(5000)]
    public void EveryRowInViewIsDrawnAndTappableAndRowsFarOutsideAreNot(float offset)
    {
        var (t, view, _) = Build();
        using var __ = t;
        view.SetOffset(new Vector2(0, offset));
        var rows = view.Content.Children.OfType<Row>().ToList();
        rows.ForEach(r => r.Draws = 0);
        t.App.Invalidate();
        t.Frames();

        // Read back from the view rather than taken from the parameter, so the checks follow the
        // offset the view really holds.
        var top = view.Offset.Y;
        var bottom = top + view.LayoutHeight;
        foreach (var row in rows)
        {
            var (from, to) = (row.Bounds.Top, row.Bounds.Bottom);
            if (to > top && from < bottom)
            {
                Assert.True(row.Draws > 0, $"{row.Name} is in view but was not drawn");
            }
            else if (to < top - 400 || from > bottom + 400)
            {
                // Rows within 400 units outside the view are not checked, so the view may draw a
                // margin there.
                Assert.Equal(0, row.Draws);
            }
        }

        // With rows 210 apart, an offset of 2500 picks row 13, whose top is 2730, well clear of
        // the view's upper edge.
        var middle = rows.First(r => r.Bounds.Top >= top + 200);
        t.Host.Tap(t.App, middle.CanvasCenter);
        Assert.Equal(1, middle.Taps);
    }

    [Fact]
    public void AStripBuiltBeforeItsFirstLayoutGivesItsItemsTheStripsHeight()
    {
        using var t = new TestHost(540, 960);
        var (strip, items) = Strip();
        t.App.SceneLayer.AddChild(strip);
        t.Frames(3);

        // The items set only a width of 100, so their height of 120 can come only from the strip.
        Assert.All(items, i => Assert.Equal(120, i.LayoutHeight));
        t.Host.Tap(t.App, items[2].CanvasCenter);
        Assert.Equal(1, items[2].Taps);
    }

    [Fact]
    public void AStripShownAndScrolledBeforeItsFirstFrameStandsAtTheItem()
    {
        using var t = new TestHost(540, 960);
        var (strip, items) = Strip();
        strip.SetActive(false);
        t.App.SceneLayer.AddChild(strip);
        t.Frames(2);

        strip.SetActive(true);
        // No frame runs between activation and this call, so the scroll is asked for before the
        // strip was ever laid out while active.
        strip.ScrollTo(items[10], 0);
        t.Frames();

        // Each item takes 100 units plus a gap of 10, so item 10 starts at 1100.
        Assert.Equal(10 * 110, strip.Offset.X, 1);
        Assert.Equal(strip.LocalToCanvas(Vector2.Zero).X, items[10].LocalToCanvas(Vector2.Zero).X, 1);
    }

    /// <summary>A horizontal strip of twenty 100-unit items, 10 apart, 540 by 120 at the top left.</summary>
    private static (ScrollView Strip, List<Row> Items) Strip()
    {
        var strip = new ScrollView { Vertical = false, Horizontal = true, ShowScrollbar = false };
        strip.At(0, 0, 540, 120);
        strip.Content.Layout = new Stack(Axis.Horizontal, 10);
        var items = Enumerable.Range(0, 20).Select(i => new Row($"Item {i}") { Width = 100 }).ToList();
        items.ForEach(strip.Content.AddChild);
        return (strip, items);
    }
}
