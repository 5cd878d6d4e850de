/*
 * Checks reminders by moving a stepped clock under a headless game and reading what the recording
 * service was shown. Most tests follow one path: Started brings the game to Monday morning, flags
 * or energy are set, focus is dropped, time passes and a frame runs. Settings come before
 * SetFocus(false), because the focus loss is what schedules. A frame must follow each time step
 * for the game to act on the new time.
 */
using Tavrik.Core.UserData;
using Tavrik.Online.Notifications;
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Hosting.Headless;

namespace Tavrik.Tests.Notifications;

/// <summary>Which reminders a focus loss schedules, when they fire, and how a click opens the app.</summary>
public sealed class ReminderScheduleTests
{
    private static readonly DateTimeOffset Monday = new(2025, 3, 3, 8, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The columns are the five flags in the order of the test's parameters, the days away and the
    /// expected firings. In the first row eight days end on a Tuesday at 08:00, so the evenings
    /// from Tuesday to the next Monday make 7. Its energy flag is on, yet no energy reminder is
    /// expected there.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, bool, int, string> Schedules => new()
    {
        // Default flags over eight days from Monday morning: the evening reminder daily from Tuesday, the week-away one from next Monday.
        { true, false, false, true, true, 8, "notification_evening_reminder x7, notification_week_reminder x1" },
        { false, true, true, false, false, 2, "notification_morning_reminder x1, notification_afternoon_reminder x1" },
        { false, false, false, false, false, 8, "" },
    };

    [Theory]
    [MemberData(nameof(Schedules))]
    public void A_focus_loss_schedules_the_enabled_reminders_which_fire_while_the_app_stays_away(bool energy, bool morning, bool afternoon, bool evening, bool weekly, int days, string expected)
    {
        using var game = Started(Monday);
        var manager = NotificationManager.instance!;
        manager.SetFullEnergyReminder(energy);
        manager.SetMorningReminder(morning);
        manager.SetAfternoonReminder(afternoon);
        manager.SetEveningReminder(evening);
        manager.SetWeeklyReminder(weekly);

        game.Host.SetFocus(false);
        // Hourly steps put a frame within an hour of each due time, so the repeats of a daily
        // reminder are counted one by one.
        for (var hour = 0; hour < days * 24; hour++)
        {
            game.Pass(TimeSpan.FromHours(1));
            game.Frame();
        }

        // Groups come out in the order of their first firing, and the expected text relies on
        // that. With nothing fired the result is an empty string.
        var fired = Recorded(game).Shown.GroupBy(s => s.Message.IntentData).Select(g => $"{g.Key} x{g.Count()}");
        Assert.Equal(expected, string.Join(", ", fired));
    }

    [Fact]
    public void The_full_energy_reminder_fires_once_the_energy_has_refilled_and_only_when_that_is_over_an_hour_away()
    {
        using var game = Started(Monday);
        var profile = Profile.instance;
        var capacity = profile.GetEnergyMaxCapacity(0);
        // The evening and weekly reminders are on by default and would blur the count, so only the
        // energy one is left to fire.
        NotificationManager.instance!.SetEveningReminder(false);
        NotificationManager.instance.SetWeeklyReminder(false);

        // 300 below a 300-an-hour refill is exactly one hour away: dropped.
        profile.energy = capacity - 300;
        profile.UpdateEnergyAutoRefillTime();
        game.Host.SetFocus(false);
        game.Frame();
        game.Pass(TimeSpan.FromHours(2));
        game.Frame();
        Assert.Empty(Recorded(game).Shown);

        // Focus has to return first, so that the next loss makes a new schedule from the new
        // energy.
        game.Host.SetFocus(true);
        game.Frame();
        // 600 missing at 300 an hour takes two hours. Nothing may show at 119 minutes, and the
        // reminder must be there at 121.
        profile.energy = capacity - 600;
        profile.UpdateEnergyAutoRefillTime();
        game.Host.SetFocus(false);
        game.Frame();
        game.Pass(TimeSpan.FromMinutes(119));
        game.Frame();
        Assert.Empty(Recorded(game).Shown);
        game.Pass(TimeSpan.FromMinutes(2));
        game.Frame();
        var shown = Assert.Single(Recorded(game).Shown).Message;
        Assert.Equal((NotificationManager.FullEnergyChannelId, "notification_full_energy"), (shown.ChannelId, shown.IntentData));
    }

    [Fact]
    public void A_click_opens_the_app_once_through_that_reminder_and_every_focus_change_takes_all_reminders_down()
    {
        using var game = Started(Monday);
        var manager = NotificationManager.instance!;
        var opened = 0;
        manager.onStartWithNotification.AddListener(() => opened++);
        game.Host.SetFocus(false);
        game.Frame();
        // Two days from Monday 08:00 take in one evening reminder, Tuesday's, which the single
        // entry checked at the end confirms.
        game.Pass(TimeSpan.FromDays(2));
        game.Frame();
        var recorded = Recorded(game);
        var (id, message) = recorded.Visible.Last();

        recorded.Click(id);
        game.Frame();
        // The second frame shows that a click is used up once: the listener count and the raise
        // count stay at 1.
        game.Frame();
        Assert.Equal((true, 1, 1), (manager.appStartedWithNotification, opened, game.Host.RaiseCount));
        Assert.Empty(recorded.Visible);
        Assert.Equal(id.ToString(System.Globalization.CultureInfo.InvariantCulture), manager.lastNotificationIntentId);

        // Coming back without a new click clears the flag, and nothing fires while the app is in front.
        game.Host.SetFocus(false);
        game.Frame();
        game.Host.SetFocus(true);
        game.Frame();
        game.Pass(TimeSpan.FromDays(2));
        game.Frame();
        Assert.Equal((false, 1), (manager.appStartedWithNotification, opened));
        // Shown keeps its entries after reminders are taken down, unlike Visible, so a single
        // entry proves that nothing fired in the last two days.
        Assert.Equal(message, Assert.Single(recorded.Shown).Message);
    }

    [Fact]
    public void A_development_build_fires_a_reminder_within_seconds_and_repeats_it_every_minute()
    {
        using var game = Started(Monday, development: true);
        // Of the reminders that are on by default, this leaves the evening one to be counted: one
        // showing after 15 seconds, two after 75.
        NotificationManager.instance!.SetWeeklyReminder(false);
        game.Host.SetFocus(false);
        game.Frame();
        game.Pass(TimeSpan.FromSeconds(15));
        game.Frame();
        Assert.Single(Recorded(game).Shown);
        game.Pass(TimeSpan.FromSeconds(60));
        game.Frame();
        Assert.Equal(2, Recorded(game).Shown.Count);
    }

    [Fact]
    public void Only_the_two_channels_are_registered_and_without_a_notification_service_the_manager_stays_quiet()
    {
        // The block ends the first game before the second starts, since both are reached through
        // the static NotificationManager.instance.
        using (var game = Started(Monday))
        {
            Assert.Equal(
                [(NotificationManager.FullEnergyChannelId, NotificationImportance.Low), (NotificationManager.ContinuePlayChannelId, NotificationImportance.High)],
                Recorded(game).Channels.Select(c => (c.Id, c.Importance)));
        }

        var none = new RecordingNotifications { IsAvailable = false };
        using var quiet = ReminderGame.Start(none, Monday);
        quiet.Host.SetFocus(false);
        quiet.Frame();
        // Eight days would be enough for both evening and weekly reminders with the default flags.
        quiet.Host.SteppedClock.Jump(TimeSpan.FromDays(8));
        quiet.Frame();
        Assert.True(NotificationManager.instance!.IsNotificationDisabled());
        // Neither start-up nor the focus loss may touch an unavailable service, not even to
        // cancel.
        Assert.Equal((0, 0), (none.Channels.Count, none.CancelCount));
    }

    private static RecordingNotifications Recorded(TestGame game) => game.Host.RecordedNotifications;

    private static TestGame Started(DateTimeOffset at, bool development = false)
    {
        // The game starts at its own clock time and is then moved to the wanted one; the frame
        // lets it take in the new date before the test begins.
        var game = TestGame.Start(development: development);
        game.Pass(at - game.Host.SteppedClock.GetUtcNow());
        game.Frame();
        return game;
    }
}
