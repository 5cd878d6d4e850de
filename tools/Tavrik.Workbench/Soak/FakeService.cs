/*
 * Plays the game's online service over plain HTTP on this machine. The constructor starts Serve in
 * the background, which accepts connections until Dispose and gives each its own task; there
 * Answer reads one request, builds the whole reply with Reply and usually lets a Mutator damage
 * it. The lock covers the counters, the damage and LastChange, so replies are built one at a time
 * while the network reads and writes run in parallel. An import reply uses the Profile value at
 * the moment of the request, so set it beforehand.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Web;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// A service on loopback that answers each request of the game with the reply the real service
/// would give, broken by the mutator most of the time. How the n-th reply of an operation is
/// broken follows from the seed, the operation and n alone, so requests that arrive in another
/// order still get the same replies.
/// </summary>
public sealed class FakeService : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; the real number is known only after Start, so the
    /// constructor builds Url after that call.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly int seed;
    /// <summary>
    /// Replies given so far per operation. The count feeds the random seed in Answer, so it is
    /// changed only under the lock.
    /// </summary>
    private readonly Dictionary<string, int> served = [];
    private readonly Lock gate = new();

    public FakeService(int seed)
    {
        this.seed = seed;
        listener.Start();
        Url = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    /// <summary>The export of the profile that an import reply carries.</summary>
    public string Profile { get; set; } = "{}";

    /// <summary>How the last reply was broken.</summary>
    public string LastChange { get; private set; } = "";

    public void Dispose()
    {
        // Cancelling ends the pending accept, and Serve then returns. Connections already accepted
        // are not waited for.
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }

    /// <summary>
    /// Builds the undamaged reply; an unknown or missing operation gets the plain "ok". The import
    /// reply carries the profile as a JSON string, so it is serialized to escape the quotes inside
    /// it.
    /// </summary>
    private static string Reply(string op, Dictionary<string, string> fields, string profile) => op switch
    {
        "register" => """{"status":"ok","user":"soakuser","pass":"soakpass","message":""}""",
        "syncprofile" => SyncReply(fields),
        "usertoplist" => """{"status":"ok","list":[{"pos":1,"user":"a","nick":"Ann","exp":900},{"pos":2,"user":"soak","nick":"Me","exp":40}],"message":""}""",
        "exportprofile" => """{"status":"ok","pin":"123456","message":""}""",
        "importprofile" => JsonSerializer.Serialize(new Dictionary<string, string> { ["status"] = "ok", ["profile"] = profile, ["message"] = "" }),
        "config" => JsonSerializer.Serialize(Online.Analytics.RemoteConfigDefaults.AsMap().ToDictionary(k => k.Key, k => k.Value.ToString())),
        _ => """{"status":"ok","message":""}""",
    };

    /// <summary>
    /// Echoes the sent profile as a nested object, not as a string, by pasting its text in
    /// unparsed. Without the field the envelope is {}.
    /// </summary>
    private static string SyncReply(Dictionary<string, string> fields)
    {
        var sent = fields.GetValueOrDefault("profile") ?? "{}";
        return "{\"status\":\"ok\",\"envelope\":" + sent + ",\"message\":\"\"}";
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception ex) when (ex is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Each connection on its own: a connection the client opened and has not used yet must not hold up the others.
            _ = Task.Run(() =>
            {
                using (client)
                {
                    try
                    {
                        var stream = client.GetStream();
                        // A connection that stays silent for five seconds fails with an
                        // IOException, caught below, so it does not hold its thread for good.
                        stream.ReadTimeout = 5000;
                        Answer(stream);
                    }
                    catch (Exception ex) when (ex is IOException or SocketException or ObjectDisposedException)
                    {
                        // The game gave up on the request; the next comes on a new connection.
                    }
                }
            });
        }
    }

    private void Answer(NetworkStream stream)
    {
        var (target, body) = ReadRequest(stream);
        var fields = HttpUtility.ParseQueryString(body);
        // A body part without "=" is parsed under a null key, which a dictionary cannot hold, so
        // it is dropped.
        var map = fields.AllKeys.Where(k => k != null).ToDictionary(k => k!, k => fields[k] ?? "");
        // The config request is known by its path, the others by their "op" field.
        var op = target.StartsWith("/config", StringComparison.Ordinal) ? "config" : map.GetValueOrDefault("op") ?? "";
        byte[] reply;
        lock (gate)
        {
            var n = served[op] = served.GetValueOrDefault(op) + 1;
            // A new generator for each reply keeps other operations from shifting the draws. With
            // seed 7, a Stable value of 100 and n = 3, it starts from 217 + 1700 + 3 = 1920;
            // unchecked lets large values wrap around instead of throwing.
            var random = new Random(unchecked((seed * 31) + (SoakContext.Stable(op) * 17) + n));
            var mutator = new Mutator(random);
            var text = Reply(op, map, Profile);
            // The order of the draws is part of the replay, so a draw added or moved here changes
            // what a seed produces. Half of the import replies get a damaged inner profile and a
            // fifth of the rest stay whole, about one in ten; for other operations it is one in
            // five.
            if (op == "importprofile" && random.Next(2) == 0)
            {
                // The exported profile inside the reply is what is broken.
                var (inner, change) = mutator.Json(Profile);
                // Serialized again around the damaged profile, so the outer reply stays valid JSON
                // and the damage sits only in the profile string.
                text = JsonSerializer.Serialize(new Dictionary<string, string> { ["status"] = "ok", ["profile"] = inner, ["message"] = "" });
                LastChange = $"with the imported profile's {change}";
                reply = Encoding.UTF8.GetBytes(text);
            }
            else if (random.Next(5) == 0)
            {
                LastChange = "left whole";
                reply = Encoding.UTF8.GetBytes(text);
            }
            else
            {
                var (broken, change) = mutator.Json(text);
                LastChange = change;
                reply = Encoding.UTF8.GetBytes(broken);
            }
        }

        // The length counts the encoded bytes of the reply after any damage, so the HTTP framing
        // stays correct and only the JSON is broken. One connection serves one request.
        var head = Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {reply.Length}\r\nConnection: close\r\n\r\n");
        stream.Write(head);
        stream.Write(reply);
        stream.Flush();
    }

    private static (string Target, string Body) ReadRequest(NetworkStream stream)
    {
        var buffer = new List<byte>();
        var one = new byte[1];
        // Reads single bytes so that nothing of the body is swallowed with the headers. It ends at
        // the blank line, at 64 KiB or when the client closes.
        while (!EndsWithBlankLine(buffer) && buffer.Count < 64 * 1024 && stream.Read(one, 0, 1) == 1)
        {
            buffer.Add(one[0]);
        }

        var head = Encoding.ASCII.GetString([.. buffer]);
        var lines = head.Split("\r\n");
        var target = lines[0].Split(' ').ElementAtOrDefault(1) ?? "/";
        // Header names are compared without regard to case; a missing or non-numeric length counts
        // as 0, which gives an empty body.
        var length = lines.Select(l => l.Split(':', 2)).Where(p => p.Length == 2 && p[0].Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(p => int.TryParse(p[1].Trim(), out var n) ? n : 0).FirstOrDefault();
        var body = new byte[Math.Min(length, 8 * 1024 * 1024)];
        var read = 0;
        // One read may return only part of the body, so it repeats until the buffer is full. If
        // the client closes early, the bytes that arrived are used.
        while (read < body.Length)
        {
            var n = stream.Read(body, read, body.Length - read);
            if (n == 0)
            {
                break;
            }

            read += n;
        }

        return (target, Encoding.UTF8.GetString(body, 0, read));
    }

    /// <summary>
    /// The count check comes first because indexing four from the end would throw on a shorter
    /// buffer.
    /// </summary>
    private static bool EndsWithBlankLine(List<byte> buffer) =>
        buffer.Count >= 4 && buffer[^4] == '\r' && buffer[^3] == '\n' && buffer[^2] == '\r' && buffer[^1] == '\n';
}
