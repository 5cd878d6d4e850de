using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavrik.Service.Tests.Robustness;

/// <summary>
/// A loopback listener that stands in for a broken service: one that never answers, or one that
/// answers every request with rubbish. Its port closed, it is a service that is down.
/// </summary>
public sealed class FaultyService : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly List<TcpClient> held = [];
    private readonly Lock gate = new();

    private FaultyService(Behaviour behaviour)
    {
        listener.Start();
        Url = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        _ = Task.Run(() => Serve(behaviour));
    }

    public enum Behaviour
    {
        Silent,
        Rubbish,
    }

    public string Url { get; }

    public static FaultyService Start(Behaviour behaviour) => new(behaviour);

    /// <summary>An address on this machine where nothing listens.</summary>
    public static string ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}";
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        lock (gate)
        {
            held.ForEach(c => c.Dispose());
        }

        stop.Dispose();
    }

    private async Task Serve(Behaviour behaviour)
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            if (behaviour == Behaviour.Silent)
            {
                // Held open without a word until the test ends.
                lock (gate)
                {
                    held.Add(client);
                }

                continue;
            }

            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var buffer = new byte[64 * 1024];
                _ = await stream.ReadAsync(buffer, stop.Token);
                var body = Encoding.UTF8.GetBytes("\u001f\u008b<html>{\"status\":1,\"syncTime\":\u0000 not json");
                var head = Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
                await stream.WriteAsync(head, stop.Token);
                await stream.WriteAsync(body, stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
            {
                // The test has ended or the game hung up.
            }
        }
    }
}
