/*
 * Checks the tour shown on the home screen after the user came in through a reminder.
 * ComeBackThroughAReminder plays the absence and the click, which sets appStartedWithNotification;
 * home then shows the tour unless the profile has it as completed. The tour ends at the switch in
 * the side menu that opens the reminder settings.
 */
using Tavrik.Core.UserData;
using Tavrik.Navigation;
using Tavrik.Online.Notifications;
using Tavrik.Online.Popups;

namespace Tavrik.Tests.Navigation;

public sealed class HomeReminderTourTests
{
    /// <summary>Leaves the app for two days, so the evening reminder is shown, and clicks it.</summary>
    private static void ComeBackThroughAReminder(MapGame game)
    {
        var host = game.Game.Host;
        // The frame after the loss of focus lets the app see it before the two days pass, and the
        // next frame lets the due reminder appear; without it there would be nothing to click.
        host.SetFocus(false);
        game.Game.Frame();
        game.Game.Pass(TimeSpan.FromDays(2));
        game.Game.Frame();
        host.RecordedNotifications.Click(host.RecordedNotifications.Visible.Last().Id);
        game.Settle(0.5f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_reminder_that_opens_the_app_shows_the_reminder_tour_which_leads_to_the_reminder_settings(bool fromMap, bool landscape)
    {
        using var game = new MapGame(landscape: landscape);
        if (fromMap)
        {
            game.Open(LevelMap.ScreenName);
        }

        ComeBackThroughAReminder(game);
        Assert.True(NotificationManager.instance!.appStartedWithNotification);
        // The tour belongs to the home screen, so a user who returns on the map sees it only after
        // going there.
        if (fromMap)
        {
            game.Open("Main");
        }

        Assert.Equal("Step0", game.Page?.Name);
        game.NextUntil(NotificationTutorial.SwitchPage);
        Assert.True(SideMenu.instance!.IsOpen);
        game.TapMark(NotificationTutorial.SwitchHole);

        Assert.Null(game.Page);
        Assert.True(NotificationPopup.instance!.ActiveInHierarchy);
        Assert.True(Profile.instance.IsTutorialCompleted(NotificationTutorial.Name));
    }

    [Fact]
    public void A_seen_reminder_tour_does_not_come_back_and_a_plain_start_shows_none()
    {
        using var game = new MapGame();
        Assert.Null(game.Page);

        Profile.instance.MarkTutorialAsCompleted(NotificationTutorial.Name);
        ComeBackThroughAReminder(game);
        game.Open("Main");

        // The reminder flag is set here too, so it is the completed mark that keeps the tour away.
        Assert.True(NotificationManager.instance!.appStartedWithNotification);
        Assert.Null(game.Page);
    }
}
