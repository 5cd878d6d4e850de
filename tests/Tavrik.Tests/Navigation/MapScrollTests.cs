/*
 * Drives the level map on a course of 25 levels, long enough to need scrolling. One test moves the
 * list by pointer and wheel, and the other two check that the map opens on the profile's active
 * level. The scroll position and the profile are linked both ways: opening reads the active level
 * and leaving writes the level in view back.
 */
using System.Numerics;
using Tavrik.Navigation;

namespace Tavrik.Tests.Navigation;

public sealed class MapScrollTests
{
    [Fact]
    public void The_twenty_five_levels_scroll_by_drag_with_inertia_and_by_wheel_and_the_badge_follows()
    {
        using var game = new MapGame(levels: 25);
        game.Tap("Learn Button");
        game.Settle(2);
        var map = Assert.IsType<LevelMap>(game.Screen);
        var view = map.scrollView!;
        Assert.True(map.allLevelsGenerated);
        var centre = view.CanvasCenter;

        game.Game.Host.Drag(game.App, centre + new Vector2(0, 400), centre - new Vector2(0, 400), 0.15f);
        // Read before further frames run, so that the later comparison measures only the glide
        // after release.
        var released = view.Offset.Y;
        Assert.True(released > 600, "the list follows the finger");
        Assert.True(map.levelNumber!.ActiveSelf);
        game.Settle(1);
        Assert.True(view.Offset.Y > released + 100, "the list glides on after the finger lets go");
        Assert.True(map.GetVisibleLevel() > 1);

        var before = view.Offset.Y;
        // A negative wheel step moves the list further down, so the offset grows.
        game.Game.Host.Wheel(game.App, centre, -3);
        game.Settle(0.5f);
        Assert.True(view.Offset.Y > before);
        // With the earlier half second this makes two seconds after the wheel step, by when the
        // badge has to be hidden again.
        game.Settle(1.5f);
        Assert.False(map.levelNumber.ActiveSelf);
    }

    [Fact]
    public void A_visit_opens_on_the_active_level_and_leaving_stores_the_level_in_view()
    {
        using var game = new MapGame(levels: 25);
        var profile = Core.UserData.Profile.instance;
        profile.SetUserLevel(Core.UserData.Profile.SkillType.Learn, 15);
        profile.SetActiveLevel(Core.UserData.Profile.SkillType.Learn, 12);
        game.Tap("Learn Button");
        game.Settle(3);
        var map = Assert.IsType<LevelMap>(game.Screen);
        Assert.Equal(12, map.GetVisibleLevel());
        Assert.True(map.scrollView!.Offset.Y > 0);

        // Moves the view away from the stored 12, so the 9 read back below can only come from
        // leaving the map.
        map.SetVisibleLevel(9, true);
        game.Tap("Back");
        game.Settle();
        Assert.Equal(9, profile.GetActiveLevel(Core.UserData.Profile.SkillType.Learn));
    }

    [Fact]
    public void The_map_reaches_the_active_level_before_the_game_stands_still()
    {
        using var game = new MapGame(levels: 25);
        var profile = Core.UserData.Profile.instance;
        profile.SetUserLevel(Core.UserData.Profile.SkillType.Learn, 15);
        profile.SetActiveLevel(Core.UserData.Profile.SkillType.Learn, 12);
        game.App.Scenes.Load(LevelMap.ScreenName);

        // Frames only while the game has something to do, as a screenshot waits for the screen to settle.
        for (int frame = 0, still = 0; frame < 1200 && still < 3; frame++)
        {
            game.Game.Frame();
            // One busy frame sets the count back to zero, so the loop ends after three idle frames
            // in a row or at the limit of 1200. If the app reported itself idle before the scroll
            // to level 12 was done, the loop would stop early and the level check below would
            // fail.
            still = game.App.IsBusy ? 0 : still + 1;
        }

        var map = Assert.IsType<LevelMap>(game.Screen);
        Assert.Equal(12, map.GetVisibleLevel());
    }
}
