namespace Tavrik.Platform.Hosting.Headless;

/// <summary>Notifications that only record what the game showed; a test clicks one to open the app through it.</summary>
public sealed class RecordingNotifications : INotifications
{
    private long nextId = 1;

    public event Action<NotificationIntent>? Opened;

    public bool IsAvailable { get; set; } = true;

    public NotificationIntent? LastIntent { get; private set; }

    public List<NotificationChannel> Channels { get; } = [];

    /// <summary>Every notification shown, in order, with the id it got.</summary>
    public List<(long Id, NotificationMessage Message)> Shown { get; } = [];

    /// <summary>The notifications still on screen.</summary>
    public List<(long Id, NotificationMessage Message)> Visible { get; } = [];

    public int CancelCount { get; private set; }

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public void Show(NotificationMessage message)
    {
        if (IsAvailable)
        {
            var entry = (nextId++, message);
            Shown.Add(entry);
            Visible.Add(entry);
        }
    }

    public void CancelAll()
    {
        CancelCount++;
        Visible.Clear();
    }

    /// <summary>Clicks a notification that is still shown, as the user would.</summary>
    public void Click(long id)
    {
        var (_, message) = Visible.Single(v => v.Id == id);
        LastIntent = new NotificationIntent(id, message.IntentData);
        Opened?.Invoke(LastIntent);
    }
}
