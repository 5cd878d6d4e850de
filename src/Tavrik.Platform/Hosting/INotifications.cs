namespace Tavrik.Platform.Hosting;

/// <summary>
/// The system's notifications: shows one now, takes all shown ones down again, and tells
/// which one the user clicked. Scheduling is the game's: it shows a notification when it is due.
/// </summary>
public interface INotifications
{
    /// <summary>False when nothing can be shown here; on a desktop it turns false once the service proves absent.</summary>
    bool IsAvailable { get; }

    /// <summary>The notification whose click last asked to open the app, or null.</summary>
    NotificationIntent? LastIntent { get; }

    /// <summary>Raised when the user clicks a notification; may come on any thread.</summary>
    event Action<NotificationIntent>? Opened;

    /// <summary>Declares a channel; its importance decides how loudly its notifications appear.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Shows the notification now, on its channel.</summary>
    void Show(NotificationMessage message);

    /// <summary>Takes down every notification this app still shows.</summary>
    void CancelAll();
}

public enum NotificationImportance
{
    Low,
    High,
}

/// <summary>A kind of notification with its own name, description and importance.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>
/// One notification: texts, the paths of its small and large icon files (empty for none), and
/// the intent data that comes back when it is clicked.
/// </summary>
public sealed record NotificationMessage(string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, string IntentData);

/// <summary>A clicked notification: the id the system gave it and its intent data.</summary>
public sealed record NotificationIntent(long Id, string IntentData);
