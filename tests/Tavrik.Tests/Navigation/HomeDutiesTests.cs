/*
 * Covers what the home screen and the map do besides starting lessons: leaving by the back button,
 * offering other editions, asking for a rating and switching to night colours. MapGame supplies a
 * running game that starts at home, and each test acts by taps or back presses and then lets the
 * game settle. Popups and menus are reached through their static instance, which may be null until
 * one is first needed.
 */
using Tavrik.Core.Frame;
using Tavrik.Economy.Promo;
using Tavrik.Lesson;
using Tavrik.Navigation;

namespace Tavrik.Tests.Navigation;

public sealed class HomeDutiesTests
{
    [Fact]
    public void One_back_press_shows_the_exit_hint_and_a_quick_second_one_leaves()
    {
        using var game = new MapGame();
        var back = BackButtonManager.instance;
        back.Press();
        game.Settle(0.6f);
        Assert.True(HintPopup.instance!.ActiveInHierarchy);
        Assert.NotEmpty(HintPopup.instance.hintText.Text);
        Assert.False(game.App.IsQuitting);

        // No frame runs between these two presses, so the second is quick enough even if the one
        // before the wait no longer counts.
        back.Press();
        back.Press();
        Assert.True(game.App.IsQuitting);
    }

    [Fact]
    public void The_top_bar_back_button_at_home_offers_the_other_editions()
    {
        using var game = new MapGame();

        game.TapNode(Tavrik.Economy.Wallet.UserMenu.instance!.Find("Back")!);
        game.Settle(0.3f);

        Assert.True(CrossPromoPopup.instance!.ActiveInHierarchy);
    }

    [Fact]
    public void The_map_asks_for_a_rating_only_after_ten_minutes_of_the_run()
    {
        using var game = new MapGame();
        game.Tap("Learn Button");
        game.Settle();
        // A null instance means the popup was not even created on this first visit. The request is
        // made when the map opens, so the map is opened again after the eleven minutes.
        Assert.Null(PleaseRatePopup.instance);

        game.Game.Pass(TimeSpan.FromMinutes(11));
        game.Open(LevelMap.ScreenName);
        Assert.True(PleaseRatePopup.instance!.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("Main")]
    [InlineData(LevelMap.ScreenName)]
    public void Home_and_map_turn_to_night_with_the_side_menu_switch(string screen)
    {
        using var game = new MapGame();
        game.Open(screen);
        // The first view is kept to prove below that the switch rebuilt the body, not just the
        // background.
        var built = game.Screen.Find("Body")!.Children.First();

        game.TapNode(Tavrik.Economy.Wallet.UserMenu.instance!.menuButton);
        game.TapNode(SideMenu.instance!.Find("Drawer/Panel/NightMode")!);
        game.Settle(0.5f);

        var screenNow = Assert.IsAssignableFrom<GameScreen>(game.Screen);
        Assert.Equal(Tavrik.Core.Widgets.Palette.Night.Page, screenNow.Background.Color);
        Assert.NotSame(built, screenNow.Find("Body")!.Children.First());
    }

    [Fact]
    public void On_the_map_the_back_key_closes_the_menu_then_the_popup_and_only_then_goes_home()
    {
        using var game = new MapGame();
        game.Open(LevelMap.ScreenName);
        var map = Assert.IsType<LevelMap>(game.Screen);
        // The popup opens first and the menu on top of it. Each back press may remove only the
        // topmost layer, so it takes three presses to get home.
        map.OnLesson(LevelMap.skill, 1, 1);
        SideMenu.instance!.Open();
        var back = BackButtonManager.instance;

        back.Press();
        game.Settle(0.6f);
        Assert.False(SideMenu.instance!.IsOpen);
        Assert.True(StartLessonPopup.instance!.ActiveSelf);

        back.Press();
        game.Settle(0.6f);
        Assert.False(StartLessonPopup.instance!.ActiveSelf);
        // The same instance shows that closing the popup neither left nor reloaded the map.
        Assert.Same(map, game.Screen);

        back.Press();
        game.Settle();
        Assert.IsType<Main>(game.Screen);
    }
}

