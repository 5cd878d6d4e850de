/*
 * Plays the guided tours by tapping their buttons and marked holes. The home tour ends with a tap
 * that opens the map, where the map's tour leads on through the start popup into the lesson. The
 * other tests cover asking for the home tour again from the side menu and turning the window while
 * a page shows.
 */
using Tavrik.Core.UserData;
using Tavrik.Economy.Wallet;
using Tavrik.Lesson;
using Tavrik.Navigation;

namespace Tavrik.Tests.Navigation;

public sealed class ToursTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_tours_lead_by_taps_from_home_through_the_map_into_a_lesson(bool landscape)
    {
        // The tours stay unseen in the profile here, so the first one opens by itself on the home
        // screen.
        using var game = new MapGame(tours: true, landscape: landscape);
        Assert.Equal("Step0", game.Page?.Name);
        Assert.True(SideMenu.instance!.IsOpen);

        game.NextUntil(HomeTutorial.LastPage);
        Assert.False(SideMenu.instance!.IsOpen);
        // The tap on the last hole both finishes the home tour and opens the map.
        game.TapMark(HomeTutorial.LastHole);
        game.Settle();
        Assert.IsType<LevelMap>(game.Screen);
        Assert.True(Profile.instance.IsTutorialCompleted(TutorialCatalog.Basic));

        // The map's tour numbers its pages from Step0 again, so this is a new tour and not the
        // home one restarted.
        Assert.Equal("Step0", game.Page?.Name);
        game.NextUntil(MapTutorials.TapPage);
        game.TapMark(MapTutorials.FirstLessonHole);
        Assert.True(StartLessonPopup.instance!.ActiveInHierarchy);
        Assert.Equal(1, Lesson.Lesson.id);

        game.NextUntil(MapTutorials.StartPage);
        game.TapMark(MapTutorials.StartHole);
        game.Settle();
        Assert.Equal(RunLauncher.LearnScreen, game.Screen.Name);
        Assert.All(new[] { TutorialCatalog.LessonExam, TutorialCatalog.StartLesson }, n => Assert.True(Profile.instance.IsTutorialCompleted(n)));
    }

    [Fact]
    public void Asking_for_the_tour_again_shows_one_tour_with_the_listeners_of_one()
    {
        using var game = new MapGame();
        var main = Assert.IsType<Main>(game.Screen);
        var counts = new List<(int, int)>();
        for (var i = 0; i < 2; i++)
        {
            game.TapNode(UserMenu.instance!.menuButton);
            game.Settle(0.3f);
            game.TapNode(SideMenu.instance!.tutorialWrapper);
            game.Settle(0.3f);
            // Listener counts are taken after each request. Handlers attached anew each time would
            // make the second pair larger, and one tap would then run them twice.
            counts.Add((main.basicTutorial!.OnBeforeStep.Count, main.basicTutorial.OnTutorialClose.Count));
        }

        Assert.Single(game.Screen.Descendants().OfType<Tavrik.Lesson.Tutorial>());
        Assert.Equal(counts[0], counts[1]);
        Assert.Equal("Step0", game.Page?.Name);

        game.TapNode(game.Page!.closeButton!);
        Assert.Null(game.Page);
        Assert.True(Profile.instance.IsTutorialCompleted(TutorialCatalog.Basic));
    }

    [Fact]
    public void A_tour_on_screen_keeps_its_page_when_the_window_turns()
    {
        using var game = new MapGame(tours: true);
        // Moves off the first page, so that a tour restarted by the resize would show up as Step0.
        game.NextUntil("Step2");

        game.Game.Host.Resize(1920, 1080);
        game.Settle(0.5f);

        Assert.Equal("Step2", game.Page?.Name);
        var hole = game.Page!.FindPointer("Hole Avatar")!;
        // The page's name alone is not enough: the hole must also point at an object that is
        // visible in the landscape layout.
        Assert.True(hole.pointToObject!.ActiveInHierarchy);
    }
}
