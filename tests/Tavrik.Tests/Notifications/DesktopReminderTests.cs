/*
 * Drives a headless game frame by frame while a reminder goes out over D-Bus and a click comes
 * back. The test starts a bus and connects a listener, then Journey creates the notification
 * client, moves the stepped clock and polls the listener's queues through Until. The bus must run
 * before the listener connects, and the listener must hold its name before the game sends
 * anything. Where no daemon can start, the test is skipped.
 */
using System.Diagnostics;
using Tavrik.Core.UserData;
using Tavrik.Online.Notifications;
using Tavrik.Platform.Hosting.Desktop;
using Tavrik.Platform.Hosting.Headless;

namespace Tavrik.Tests.Notifications;

/// <summary>A reminder travels over a private session bus to a listener that stands in for the desktop.</summary>
public sealed class DesktopReminderTests
{
    private const int MaxFrames = 600;
    private static readonly TimeSpan MaxWait = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task A_due_reminder_reaches_the_desktop_and_its_click_opens_the_app_through_it()
    {
        using var bus = PrivateBus.TryStart();
        Assert.SkipWhen(bus is null, "dbus-daemon cannot start here");
        using var listener = await NotificationListener.Start(bus.Address);

        // The frames run off the test's own context, which would hold the bus's replies while frames block it.
        await Task.Run(() => Journey(bus.Address, listener), TestContext.Current.CancellationToken);
    }

    private static void Journey(string address, NotificationListener listener)
    {
        // The variable belongs to the whole process, so it points at the private bus only while
        // the client is constructed. A null previous value removes it again.
        var previous = Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS");
        Environment.SetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS", address);
        using var desktop = new DBusNotifications("Tavrik");
        Environment.SetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS", previous);
        using (var game = ReminderGame.Start(desktop, new DateTimeOffset(2025, 3, 3, 8, 0, 0, TimeSpan.Zero)))
        {
            var host = game.Host;
            var manager = NotificationManager.instance!;
            var opened = 0;
            manager.onStartWithNotification.AddListener(() => opened++);

            host.SetFocus(false);
            game.Frame();
            // Monday 08:00 plus 36 hours is Tuesday 20:00, late enough for the first evening
            // reminder.
            host.SteppedClock.Jump(TimeSpan.FromDays(1) + TimeSpan.FromHours(12));
            NotificationListener.Shown? shown = null;
            Assert.True(Until(game, () => listener.Notified.TryPeek(out shown)), "no reminder reached the desktop");

            var texts = NotificationTexts.English();
            Assert.Equal(("Tavrik", texts["CONTINUE_PLAY_NTF_TITLE"], texts["CONTINUE_PLAY_NTF_TEXT_EN"]), (shown!.AppName, shown.Summary, shown.Body));
            Assert.Contains(DBusNotifications.DefaultAction, shown.Actions);
            Assert.Equal(1, shown.Hints["urgency"].GetByte());

            listener.Click(shown.Id);
            Assert.True(Until(game, () => manager.appStartedWithNotification), "the click did not open the app");
            Assert.Equal((1, 1), (opened, host.RaiseCount));
            var closed = 0u;
            Assert.True(Until(game, () => listener.Closed.TryPeek(out closed)), "the shown reminder was not taken down");
            Assert.Equal(shown.Id, closed);
        }
    }

    /// <summary>Runs frames, letting the bus answer between them, until the condition holds; bounded.</summary>
    private static bool Until(ReminderGame game, Func<bool> condition)
    {
        // Whichever limit is reached first ends the wait: 600 frames, which sleep at least 3
        // seconds in all, or 20 seconds on the clock.
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < MaxFrames && clock.Elapsed < MaxWait; i++)
        {
            if (condition())
            {
                return true;
            }

            game.Frame();
            Thread.Sleep(5);
        }

        // The last frame may have met the condition, so it is tested once more.
        return condition();
    }
}
