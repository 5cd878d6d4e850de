/*
 * Opens the reminder popup in a running game, presses its toggles, and checks the manager's flags
 * at once and the profile's flags after a restart.
 */
using Tavrik.Core.UserData;
using Tavrik.Online.Notifications;
using Tavrik.Online.Popups;

namespace Tavrik.Tests.OnlinePopups;

public sealed class ReminderPopupTests
{
    [Fact]
    public void Taps_flip_the_flags_at_once_and_closing_saves_them_for_the_next_run()
    {
        using var game = OnlinePopupGame.Start();
        var popup = OnlinePopupGame.Open(() => new NotificationPopup());
        popup.Show();
        game.Frame();
        var manager = NotificationManager.instance!;
        Assert.Equal((true, false, false, true), (manager.IsFullEnergyReminderOn(), manager.IsMorningReminderOn(), manager.IsAfternoonReminderOn(), manager.IsEveningReminderOn()));

        game.Press(popup, "Morning");
        // The second press undoes the first, so Morning ends at its starting value of off, while
        // Evening and Full Energy each go from on to off.
        game.Press(popup, "Morning");
        game.Press(popup, "Evening");
        game.Press(popup, "Full Energy");
        Assert.Equal((false, false, false), (manager.IsFullEnergyReminderOn(), manager.IsMorningReminderOn(), manager.IsEveningReminderOn()));
        // The weekly reminder is still on here, so that flag alone does not make IsNotificationOn
        // true.
        Assert.False(manager.IsNotificationOn());
        Assert.True(manager.IsWeeklyReminderOn());

        game.Press(popup, "Close");
        using var next = game.Restart();
        var flags = Profile.instance.notification;
        Assert.Equal((false, false, false, false, true), (flags.fullEnergyReminder, flags.morningReminder, flags.afternoonReminder, flags.eveningReminder, flags.weeklyReminder));
    }
}
