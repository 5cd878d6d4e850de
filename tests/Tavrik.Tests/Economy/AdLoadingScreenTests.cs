/*
 * Checks how the ad loading screen times its close button and switches between its panels. The
 * tests drive the screen on its own inside a running test game, without an ad manager, and read
 * its nodes after the game time has been advanced.
 */
using Tavrik.Economy.Ads;

namespace Tavrik.Tests.Economy;

public sealed class AdLoadingScreenTests
{
    [Theory]
    [InlineData(false, AdLoadingScreen.CloseButtonDelay)]
    [InlineData(true, AdLoadingScreen.DevelopmentCloseButtonDelay)]
    public void The_close_button_appears_after_the_wait_of_the_first_search_even_when_shown_again(bool development, float delay)
    {
        using var game = TestGame.Start(development: development);
        var screen = new AdLoadingScreen();
        game.App.SceneLayer.AddChild(screen);

        screen.ShowSearchingVideo();
        game.Host.Advance(game.App, delay / 2);
        // The second call must not restart the wait. At the last check delay + 0.1 seconds have
        // passed since the first call but just delay / 2 + 0.1 since this one.
        screen.ShowSearchingVideo();
        game.Host.Advance(game.App, (delay / 2) - 0.1f);
        Assert.False(screen.closeButton!.ActiveSelf);

        game.Host.Advance(game.App, 0.2f);
        Assert.True(screen.closeButton.ActiveSelf);
    }

    [Fact]
    public void Each_panel_shows_alone_and_the_failures_leave_the_close_button_as_it_was()
    {
        using var game = TestGame.Start();
        var screen = new AdLoadingScreen();
        game.App.SceneLayer.AddChild(screen);

        screen.ShowSearchingVideo();
        screen.ShowVideoCannotFind();

        Assert.Equal([false, false, true], [screen.searchingVideoPanel.ActiveSelf, screen.networkErrorPanel.ActiveSelf, screen.cannotFindVideoPanel.ActiveSelf]);
        Assert.False(screen.closeButton!.ActiveSelf);
    }
}
