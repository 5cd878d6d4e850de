/*
 * Covers swipe detection and paged scrolling. The swipe rule is first checked as a pure function
 * of distance and time, then through real pointer drags on a mounted detector that raises one
 * event per direction. The paging test builds a scroll view, slider and down button by hand and
 * lets a container drive them.
 */
using System.Numerics;
using Tavrik.Navigation;
using Tavrik.Platform.Widgets;

namespace Tavrik.Tests.Navigation;

public sealed class SwipeAndPagingTests
{
    /// <summary>
    /// With a limit of 50 units and 0.3 seconds, a move must be longer than 50 but may take exactly
    /// 0.3. Each axis is judged alone, so (100, 80) counts on both.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0.1, 0, 0)]
    [InlineData(51, 0, 0.1, 1, 0)]
    [InlineData(-51, 0, 0.3, -1, 0)]
    [InlineData(200, 0, 0.31, 0, 0)]
    [InlineData(100, 80, 0.2, 1, 1)]
    [InlineData(0, -60, 0.2, 0, -1)]
    public void A_quick_long_move_is_a_swipe(float dx, float dy, double seconds, int horizontal, int vertical) =>
        Assert.Equal((horizontal, vertical), SwipeCheck.Of(Vector2.Zero, new Vector2(dx, dy), seconds, 50, 0.3f));

    [Fact]
    public void Drags_of_the_pointer_swipe_once_each_and_not_while_the_detector_is_off()
    {
        using var game = new MapGame();
        var swipe = game.Mount(new SwipeManager());
        var seen = new List<string>();
        swipe.OnSwipeRight.AddListener(() => seen.Add("right"));
        swipe.OnSwipeLeft.AddListener(() => seen.Add("left"));
        swipe.OnSwipeUp.AddListener(() => seen.Add("up"));
        swipe.OnSwipeDown.AddListener(() => seen.Add("down"));
        var centre = game.App.CanvasSize / 2;

        // Canvas Y grows downwards, so -120 is a move up. Both axes pass the limit and the
        // horizontal event comes first.
        game.Game.Host.Drag(game.App, centre, centre + new Vector2(150, -120), 0.1f);
        Assert.Equal(["right", "up"], seen);

        // Long enough at 300 units, but half a second is too slow.
        game.Game.Host.Drag(game.App, centre, centre - new Vector2(300, 0), 0.5f);
        Assert.Equal(2, seen.Count);

        swipe.interactable = false;
        game.Game.Host.Drag(game.App, centre, centre - new Vector2(300, 0), 0.1f);
        Assert.Equal(2, seen.Count);

        swipe.interactable = true;
        game.Game.Host.Drag(game.App, centre, centre - new Vector2(300, 0), 0.1f);
        Assert.Equal(["right", "up", "left"], seen);

        // A check with no new drag must not report the last swipe a second time.
        swipe.CheckSwipe();
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void A_content_of_two_and_a_half_views_pages_down_to_its_bottom()
    {
        using var game = new MapGame();
        var holder = game.Mount(new Tavrik.Platform.Node("Holder") { Height = 400 });
        var view = new ScrollView("Pages");
        view.Stretch();
        view.Content.Layout = new Tavrik.Platform.Stack(Tavrik.Platform.Axis.Vertical);
        view.Content.AddChild(new Tavrik.Platform.Node("Tall") { Height = 1000 });
        var slider = new Slider("Slider");
        var down = Tavrik.Core.Widgets.Kit.IconButton("map_scroll_down", name: "Down");
        holder.Add(view, slider, down);
        var pager = new ScrollContainer(view, slider, scrollDownButton: down);
        var pages = new List<int>();
        pager.OnChange.AddListener(pages.Add);
        game.Settle(0.5f);
        // The content is 1000 high in a view of 400, which makes 1000 / 400 = 2.5 pages.
        Assert.Equal(2.5f, pager.totalPages, 3);
        Assert.True(slider.ActiveSelf);

        pager.ScrollDown();
        game.Settle(1);
        pager.ScrollDown();
        game.Settle(1);

        // The largest offset is 1000 - 400 = 600, so two whole views would overshoot at 800. The
        // second scroll stops at the bottom and still reports page 3.
        Assert.Equal(view.MaxOffset.Y, view.Offset.Y, 1);
        Assert.Equal([2, 3], pages);
    }
}
