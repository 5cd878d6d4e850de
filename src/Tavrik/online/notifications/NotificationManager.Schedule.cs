using System.Collections;
using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Hosting;

namespace Tavrik.Online.Notifications;

/// <summary>
/// The reminders' schedule. The desktop has no scheduler of its own, so each reminder waits as a
/// task of this manager and is shown when its wall-clock moment comes, while the app runs in the background.
/// </summary>
public sealed partial class NotificationManager
{
    public const string AppIcon = "icon_app";
    public const string FullEnergyIcon = "icon_full_energy";
    public const string ContinuePlayIcon = "icon_continue_play";

    private static readonly TimeSpan Daily = TimeSpan.FromHours(24);
    private static readonly TimeSpan MorningTime = TimeSpan.FromHours(34);
    private static readonly TimeSpan AfternoonTime = TimeSpan.FromHours(37);
    private static readonly TimeSpan EveningTime = TimeSpan.FromHours(43);
    private static readonly TimeSpan WeekAwayTime = TimeSpan.FromDays(7) + TimeSpan.FromHours(19);

    // Development builds fire soon and repeat often, so a reminder can be watched.
    private const int DevelopmentMinSeconds = 5;
    private const int DevelopmentMaxSeconds = 15;
    private static readonly TimeSpan DevelopmentRepeat = TimeSpan.FromSeconds(60);

    private readonly List<TaskHandle> scheduled = [];

    /// <summary>Schedules each enabled reminder, in the order of the table.</summary>
    public void ScheduleNotificationList()
    {
        if (disableNotification)
        {
            return;
        }

        var midnight = BuildInfo.LocalNow.Date;
        if (IsFullEnergyReminderOn())
        {
            var capacity = Profile.GetEnergyMaxCapacity(0);
            ScheduleNotification(Reminder("FULL_ENERGY_NTF_TITLE", "FULL_ENERGY_NTF_TEXT", FullEnergyIcon, "notification_full_energy"),
                FullEnergyChannelId, Profile.GetEnergyAutoRefillDateTime(capacity - Profile.energy));
        }

        ScheduleDaily(IsMorningReminderOn(), "notification_morning_reminder", midnight + MorningTime);
        ScheduleDaily(IsAfternoonReminderOn(), "notification_afternoon_reminder", midnight + AfternoonTime);
        ScheduleDaily(IsEveningReminderOn(), "notification_evening_reminder", midnight + EveningTime);
        ScheduleDaily(IsWeeklyReminderOn(), "notification_week_reminder", midnight + WeekAwayTime);
    }

    /// <summary>Schedules one notification on the channel; one an hour away or less is dropped.</summary>
    public void ScheduleNotification(NotificationMessage notification, string channel, DateTime fireTime, TimeSpan? repeatInterval = null)
    {
        var now = BuildInfo.LocalNow;
        if ((fireTime - now).TotalSeconds <= minFireDelaySeconds)
        {
            return;
        }

        if (BuildInfo.IsDevelopment)
        {
            fireTime = now.AddSeconds(App!.Random.Next(DevelopmentMinSeconds, DevelopmentMaxSeconds));
            repeatInterval = repeatInterval is null ? null : DevelopmentRepeat;
        }

        scheduled.Add(Run(Deliver(notification with { ChannelId = channel }, fireTime, repeatInterval)));
    }

    private void ScheduleDaily(bool on, string intent, DateTime fireTime)
    {
        if (on)
        {
            ScheduleNotification(Reminder("CONTINUE_PLAY_NTF_TITLE", "CONTINUE_PLAY_NTF_TEXT_EN", ContinuePlayIcon, intent), ContinuePlayChannelId, fireTime, Daily);
        }
    }

    /// <summary>Takes down what is shown and what waits.</summary>
    private void CancelAll()
    {
        Notifications.CancelAll();
        foreach (var task in scheduled)
        {
            task.Stop();
        }

        scheduled.Clear();
    }

    private IEnumerator Deliver(NotificationMessage notification, DateTime fireTime, TimeSpan? repeatInterval)
    {
        while (true)
        {
            var due = fireTime;
            yield return Wait.Until(() => BuildInfo.LocalNow >= due);
            Notifications.Show(notification);
            if (repeatInterval is not { } every)
            {
                yield break;
            }

            // A machine that slept through several repeats shows one reminder, not a burst.
            var now = BuildInfo.LocalNow;
            do
            {
                fireTime += every;
            }
            while (fireTime <= now);
        }
    }

    private NotificationMessage Reminder(string titleKey, string textKey, string smallIcon, string intent) =>
        new("", Text(titleKey), Text(textKey), IconPath(smallIcon), IconPath(AppIcon), intent);

    private string IconPath(string name)
    {
        var path = System.IO.Path.Combine(App!.Host.ResourceDirectory, "icons", name + ".png");
        return File.Exists(path) ? System.IO.Path.GetFullPath(path) : "";
    }
}
