/*
 * Sends desktop notifications as D-Bus method calls and turns clicks on them into events. Show and
 * CancelAll give their work to Post, which runs it on the pool through Guarded; that awaits the
 * one shared connection, started by the first call. ConnectAsync subscribes to the close and click
 * signals before it hands the connection out. The shown map ties the id given by the service to
 * the message's intent data: NotifyAsync fills it, OnActionInvoked reads it, and OnClosed and
 * CloseAsync remove from it. Expected bus failures end in a warning, logged at most once per
 * instance.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Tavrik.Platform.Hosting.Desktop;

/// <summary>
/// Notifications through the desktop's notification service on the session bus. The bus is
/// reached on first use, off the main thread; without one the game goes on after one warning.
/// </summary>
public sealed class DBusNotifications : INotifications, IDisposable
{
    public const string Service = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";

    /// <summary>The action every notification offers for a click on its body.</summary>
    public const string DefaultAction = "default";

    private const byte UrgencyLow = 0;
    private const byte UrgencyNormal = 1;
    /// <summary>
    /// Minus one leaves the time on screen to the notification service.
    /// </summary>
    private const int ServerDefaultTimeout = -1;

    private readonly string appName;
    private readonly string? address;
    private readonly ConcurrentDictionary<string, NotificationChannel> channels = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<uint, string> shown = new();
    private readonly Lock gate = new();
    /// <summary>
    /// The single connection attempt, set under gate and never reset: a failed attempt is not
    /// repeated, and later calls get its null result.
    /// </summary>
    private Task<DBusConnection?>? connecting;
    private volatile bool unavailable;
    private volatile NotificationIntent? lastIntent;
    private int warned;

    /// <param name="appName">The name the desktop shows as the sender.</param>
    /// <param name="address">The bus address; null for the session bus of this login.</param>
    public DBusNotifications(string appName, string? address = null)
    {
        this.appName = appName;
        this.address = address ?? DBusAddress.Session;
        // With no address the object is still usable; the warning waits until something is first
        // posted.
        unavailable = string.IsNullOrEmpty(this.address);
    }

    public event Action<NotificationIntent>? Opened;

    /// <summary>
    /// Stays true until a connection attempt has failed, so true before first use does not prove
    /// that a service is there.
    /// </summary>
    public bool IsAvailable => !unavailable;

    public NotificationIntent? LastIntent => lastIntent;

    /// <summary>Notifications sent and still on screen, for a test to wait on.</summary>
    public int ShownCount => shown.Count;

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Show(NotificationMessage message) => Post(connection => NotifyAsync(connection, message));

    public void CancelAll()
    {
        // Keys is a snapshot, so entries may leave the map while the loop runs.
        foreach (var id in shown.Keys)
        {
            Post(connection => CloseAsync(connection, id));
        }
    }

    public void Dispose()
    {
        // Result is read only once the task has completed, so this cannot block; a failed attempt
        // holds null and does not match.
        if (connecting is { IsCompletedSuccessfully: true, Result: { } connection })
        {
            connection.Dispose();
        }
    }

    /// <summary>Runs the call on the pool, away from any caller's context, so a busy main thread never holds it up.</summary>
    private void Post(Func<DBusConnection, Task> call) => _ = Task.Run(() => Guarded(call));

    private async Task Guarded(Func<DBusConnection, Task> call)
    {
        // Null means ConnectAsync found no bus and has already asked for the warning.
        if (await Connection().ConfigureAwait(false) is not { } connection)
        {
            return;
        }

        try
        {
            await call(connection).ConfigureAwait(false);
        }
        catch (Exception e) when (e is DBusConnectionException or DBusErrorReplyException or DBusMessageException or IOException or ObjectDisposedException or InvalidOperationException)
        {
            WarnOnce($"a desktop notification was not delivered: {e.Message}");
        }
    }

    private Task<DBusConnection?> Connection()
    {
        // Concurrent first callers must share one task, or each would open its own connection and
        // handle every signal again.
        lock (gate)
        {
            return connecting ??= ConnectAsync();
        }
    }

    private async Task<DBusConnection?> ConnectAsync()
    {
        if (unavailable)
        {
            WarnOnce("no session bus: reminders will not be shown on the desktop");
            return null;
        }

        // The check above has ruled out a null or empty address.
        var connection = new DBusConnection(address!);
        try
        {
            await connection.ConnectAsync().ConfigureAwait(false);
            // Both signals are watched before any notification can be sent, so an early click or
            // close is not missed.
            await connection.WatchSignalAsync<(uint Id, string Text)>(Service, ObjectPath, Service, "ActionInvoked",
                static (m, _) => ReadIdAndText(m), OnActionInvoked, ObserverFlags.None, false, null).ConfigureAwait(false);
            await connection.WatchSignalAsync<uint>(Service, ObjectPath, Service, "NotificationClosed",
                static (m, _) => m.GetBodyReader().ReadUInt32(), OnClosed, ObserverFlags.None, false, null).ConfigureAwait(false);
            return connection;
        }
        catch (Exception e) when (e is DBusConnectionException or DBusErrorReplyException or DBusMessageException or IOException or System.Net.Sockets.SocketException or InvalidOperationException or ArgumentException)
        {
            connection.Dispose();
            unavailable = true;
            WarnOnce($"no desktop notification service ({e.Message}): reminders will not be shown");
            return null;
        }
    }

    private static (uint Id, string Text) ReadIdAndText(Message message)
    {
        var reader = message.GetBodyReader();
        return (reader.ReadUInt32(), reader.ReadString());
    }

    private void OnClosed(Notification<uint> closed)
    {
        if (closed.HasValue)
        {
            shown.TryRemove(closed.Value, out _);
        }
    }

    private void OnActionInvoked(Notification<(uint Id, string Text)> invoked)
    {
        // Drops signals without a value, actions other than the body click, and ids not in shown,
        // which were not sent from here or are already gone.
        if (!invoked.HasValue || invoked.Value is not { Text: DefaultAction } action || !shown.TryGetValue(action.Id, out var intent))
        {
            return;
        }

        var opened = new NotificationIntent(action.Id, intent);
        // Set before the event is raised, so a handler that reads LastIntent sees this click.
        lastIntent = opened;
        Opened?.Invoke(opened);
    }

    private async Task NotifyAsync(DBusConnection connection, NotificationMessage message)
    {
        // The id exists only in the service's reply, so the intent can be stored only after the
        // call returns.
        var id = await connection.CallMethodAsync(NotifyCall(connection, message), static (m, _) => m.GetBodyReader().ReadUInt32(), null).ConfigureAwait(false);
        shown[id] = message.IntentData;
    }

    private MessageBuffer NotifyCall(DBusConnection connection, NotificationMessage message)
    {
        // Only a registered channel of Low importance lowers the urgency; an unknown channel id
        // counts as normal.
        var urgency = channels.TryGetValue(message.ChannelId, out var channel) && channel.Importance == NotificationImportance.Low ? UrgencyLow : UrgencyNormal;
        var hints = new Dictionary<string, VariantValue>(StringComparer.Ordinal) { ["urgency"] = VariantValue.Byte(urgency) };
        if (Path.IsPathFullyQualified(message.LargeIcon))
        {
            hints["image-path"] = VariantValue.String(new Uri(message.LargeIcon).AbsoluteUri);
        }

        using var writer = connection.GetMessageWriter();
        // The signature fixes the order and types of the writes below: name, replaced id, icon,
        // title, body, actions, hints, timeout. Change them together.
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i", MessageFlags.None);
        writer.WriteString(appName);
        // Zero asks for a new notification instead of replacing an earlier one.
        writer.WriteUInt32(0);
        writer.WriteString(message.SmallIcon);
        writer.WriteString(message.Title);
        writer.WriteString(message.Text);
        // Actions are pairs of key and label, so this is one action.
        writer.WriteArray(new[] { DefaultAction, message.Title });
        writer.WriteDictionary(hints);
        writer.WriteInt32(ServerDefaultTimeout);
        return writer.CreateMessage();
    }

    private async Task CloseAsync(DBusConnection connection, uint id)
    {
        await connection.CallMethodAsync(CloseCall(connection, id)).ConfigureAwait(false);
        // OnClosed may remove the same id first; a second removal does nothing.
        shown.TryRemove(id, out _);
    }

    private static MessageBuffer CloseCall(DBusConnection connection, uint id)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u", MessageFlags.None);
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    private void WarnOnce(string message)
    {
        // Exchange returns the old value, so of several threads failing together only one sees 0
        // and logs.
        if (Interlocked.Exchange(ref warned, 1) == 0)
        {
            Log.Warning(message);
        }
    }
}
