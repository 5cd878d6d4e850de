using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Online.Analytics;
using Tavrik.Platform;
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Localization;

namespace Tavrik.Online.Notifications;

/// <summary>
/// Brings the user back with reminders: when the energy is full again, three daily ones and one
/// after a week away. They are scheduled each time the app loses focus, all taken down at every
/// focus change, and a focus gain through a clicked reminder tells the screens and the analytics.
/// </summary>
public sealed partial class NotificationManager : Singleton<NotificationManager>
{
    public const double minFireDelaySeconds = 3600;
    public const string FullEnergyChannelId = "full_energy";
    public const string ContinuePlayChannelId = "continue_play";

    private volatile bool raiseRequested;

    public NotificationManager()
        : base(nameof(NotificationManager))
    {
        isPersistant = true;
    }

    public static new NotificationManager? instance => Singleton<NotificationManager>.instance;

    /// <summary>True after a focus gain that came through a notification not handled before.</summary>
    public bool appStartedWithNotification { get; private set; }

    /// <summary>Raised at such a focus gain; the screens replace its listeners when they start.</summary>
    public Signal onStartWithNotification { get; } = new();

    /// <summary>The id of the last notification intent already handled.</summary>
    public string lastNotificationIntentId { get; private set; } = "";

    /// <summary>True where this system cannot show notifications at all; then the manager does nothing.</summary>
    public bool disableNotification { get; private set; }

    private static Profile Profile => Profile.instance;

    private static NotificationType Flags => Profile.notification;

    private INotifications Notifications => App!.Host.Notifications;

    public bool IsFullEnergyReminderOn() => Flags.fullEnergyReminder;

    public bool IsMorningReminderOn() => Flags.morningReminder;

    public bool IsAfternoonReminderOn() => Flags.afternoonReminder;

    public bool IsEveningReminderOn() => Flags.eveningReminder;

    public bool IsWeeklyReminderOn() => Flags.weeklyReminder;

    public void SetFullEnergyReminder(bool on) => Flags.fullEnergyReminder = on;

    public void SetMorningReminder(bool on) => Flags.morningReminder = on;

    public void SetAfternoonReminder(bool on) => Flags.afternoonReminder = on;

    public void SetEveningReminder(bool on) => Flags.eveningReminder = on;

    public void SetWeeklyReminder(bool on) => Flags.weeklyReminder = on;

    /// <summary>Whether a reminder of the popup is on; the week-away one does not count.</summary>
    public bool IsNotificationOn() => IsFullEnergyReminderOn() || IsMorningReminderOn() || IsAfternoonReminderOn() || IsEveningReminderOn();

    public bool IsNotificationDisabled() => disableNotification;

    /// <summary>On a focus gain: tells whether a notification not handled before opened the app.</summary>
    public void CheckLastNotificationIntent()
    {
        if (disableNotification)
        {
            return;
        }

        var intent = Notifications.LastIntent;
        var id = intent?.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "";
        if (id.Length > 0 && id != lastNotificationIntentId)
        {
            appStartedWithNotification = true;
            lastNotificationIntentId = id;
            onStartWithNotification.Invoke();
            UniversalAnalyticsEvents.instance.LogEvent(intent!.IntentData, []);
        }
        else
        {
            appStartedWithNotification = false;
        }
    }

    protected override void Awake()
    {
        disableNotification = !Notifications.IsAvailable;
        if (disableNotification)
        {
            Log.Warning("NotificationManager: this system shows no notifications, so reminders are off");
            return;
        }

        Notifications.RegisterChannel(Channel(FullEnergyChannelId, "FULL_ENERGY_CHANNEL_NAME", "FULL_ENERGY_CHANNEL_DESCRIPTION", NotificationImportance.Low));
        Notifications.RegisterChannel(Channel(ContinuePlayChannelId, "CONTINUE_PLAY_CHANNEL_NAME", "CONTINUE_PLAY_CHANNEL_DESCRIPTION", NotificationImportance.High));

        // A click may come on the bus's thread; the window is raised on the main one.
        var notifications = Notifications;
        void OnOpened(NotificationIntent _) => raiseRequested = true;
        notifications.Opened += OnOpened;
        OnDestroy(() => notifications.Opened -= OnOpened);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (raiseRequested)
        {
            raiseRequested = false;
            App?.Host.RaiseWindow();
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (disableNotification)
        {
            return;
        }

        CancelAll();
        if (hasFocus)
        {
            CheckLastNotificationIntent();
        }
        else
        {
            ScheduleNotificationList();
        }
    }

    private static NotificationChannel Channel(string id, string nameKey, string descriptionKey, NotificationImportance importance) =>
        new(id, Text(nameKey), Text(descriptionKey), importance);

    /// <summary>The key's text in the interface language at this moment.</summary>
    private static string Text(string key) => LocalizationTable.Current?.GetText(key) ?? "";
}
