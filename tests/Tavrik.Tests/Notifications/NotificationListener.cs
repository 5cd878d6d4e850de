/*
 * Plays the desktop's side of the notification protocol on one connection. Calls from the game
 * arrive in HandleMethodAsync, which queues what was asked and replies; Click sends a signal the
 * other way. Start is the way to get an instance, as it connects, registers the handler and claims
 * the service name. The queues are concurrent because the test polls them while the connection
 * delivers calls.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Tavrik.Tests.Notifications;

/// <summary>
/// A notification service on the private bus that records what it is asked to show and close,
/// and clicks a notification by sending the signal a desktop sends.
/// </summary>
public sealed class NotificationListener : IPathMethodHandler, IDisposable
{
    private const string Name = "org.freedesktop.Notifications";
    private readonly DBusConnection connection;
    private uint lastId;

    private NotificationListener(DBusConnection connection) => this.connection = connection;

    public string Path => "/org/freedesktop/Notifications";

    public bool HandlesChildPaths => false;

    public ConcurrentQueue<Shown> Notified { get; } = new();

    public ConcurrentQueue<uint> Closed { get; } = new();

    public static async Task<NotificationListener> Start(string address)
    {
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var listener = new NotificationListener(connection);
        // The handler goes in before the name is claimed, so a client that finds the name also
        // finds something to answer it.
        connection.AddMethodHandler(listener);
        await connection.RequestNameAsync(Name);
        return listener;
    }

    /// <summary>What the desktop sends when the user clicks the notification's body.</summary>
    public void Click(uint id)
    {
        using var writer = connection.GetMessageWriter();
        // A null destination broadcasts the signal. The signature "us" means a uint32 and then a
        // string, so the two writes below must keep that order.
        writer.WriteSignalHeader(null, Path, Name, "ActionInvoked", "us");
        writer.WriteUInt32(id);
        writer.WriteString("default");
        connection.TrySendMessage(writer.CreateMessage());
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        switch (request.MemberAsString)
        {
            case "Notify":
                var reader = request.GetBodyReader();
                // Arguments are evaluated left to right, so these reads follow the order of the
                // message body, and the record's parameters after Id must keep it too. The counter
                // is raised before use, so the first id is 1.
                var shown = new Shown(++lastId, reader.ReadString(), reader.ReadUInt32(), reader.ReadString(), reader.ReadString(), reader.ReadString(), reader.ReadArrayOfString(), reader.ReadDictionaryOfStringToVariantValue(), reader.ReadInt32());
                Notified.Enqueue(shown);
                // The caller gets the new id back as a uint32; a later click or close names the
                // notification by it.
                using (var writer = context.CreateReplyWriter("u"))
                {
                    writer.WriteUInt32(shown.Id);
                    context.Reply(writer.CreateMessage());
                }

                break;
            case "CloseNotification":
                Closed.Enqueue(request.GetBodyReader().ReadUInt32());
                // The reply has no body, but it still tells the caller that its call is done.
                using (var writer = context.CreateReplyWriter(null))
                {
                    context.Reply(writer.CreateMessage());
                }

                break;
            default:
                context.ReplyUnknownMethodError();
                break;
        }

        return default;
    }

    public void Dispose() => connection.Dispose();

    public sealed record Shown(uint Id, string AppName, uint ReplacesId, string AppIcon, string Summary, string Body, string[] Actions, Dictionary<string, VariantValue> Hints, int Timeout);
}
