/*
 * Checks that a save the service has acknowledged survives a hard kill of its process. Run starts
 * the service on a free loopback port, registers a user, and then, round by round, lets a
 * background task send numbered saves, kills the process, starts it again on the same data folder
 * and reads the stored number back. TrySave writes the number into the files of a save, and
 * StoredNumber reads it from them again. The counters sent and acknowledged run on across the
 * kills, so a higher number means a later save.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// The real service on loopback, killed while a client keeps storing cloud saves, numbered in
/// order. After each kill and start, the stored save must be the last one the service
/// acknowledged, or one sent after it.
/// </summary>
public sealed class ServiceKills(SoakContext context, Random random, int kills)
{
    private const string Phase = KillPhase.Name;
    private const string Course = "en";
    private const string Device = "soak-device";
    /// <summary>
    /// The files that make up one save. They carry the same number, which lets StoredNumber notice
    /// a save put together from two.
    /// </summary>
    private static readonly string[] FileNames = ["achivement.crypt", "adstats.crypt", "profile.crypt"];

    public void Run()
    {
        // No path in the assembly's metadata, or no file there, skips the phase with a message
        // instead of failing it.
        if (ServiceDll() is not { } dll || !File.Exists(dll))
        {
            context.Say("soak: kills: the service is not built beside the workbench: the kills of the service are skipped");
            return;
        }

        var folder = context.Folder("kills-service");
        var port = FreePort();
        var url = $"http://127.0.0.1:{port}";
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        var service = Start(dll, folder, url, http);
        try
        {
            var (user, pass) = Register(http, url);
            var acknowledged = 0;
            var sent = 0;
            for (var kill = 1; kill <= kills; kill++)
            {
                var until = Stopwatch.StartNew();
                // From 0.1 to 0.6 seconds in a quick run and from 0.1 to 1.6 otherwise, so kills
                // fall at varied points of a save.
                var life = TimeSpan.FromSeconds(0.1 + (random.NextDouble() * (context.Quick ? 0.5 : 1.5)));

                // The client stores saves one after another; the kill comes while one may be on its way.
                var client = Task.Run(() =>
                {
                    while (true)
                    {
                        // Counted before sending, so a save cut off by the kill has used up its
                        // number and the next round goes on with a higher one.
                        var n = Interlocked.Increment(ref sent);
                        if (!TrySave(http, url, user, pass, n))
                        {
                            return;
                        }

                        InterlockedMax(ref acknowledged, n);
                    }
                });
                Thread.Sleep(life);
                KillPhase.KillHard(service);
                // The kill makes the client's next request fail, which ends its loop. Waiting for
                // that before the restart keeps an old round's save from reaching the new process
                // and makes acknowledged final. A refusal thrown in the task comes out here,
                // wrapped in an AggregateException.
                client.Wait();
                service.Dispose();
                service = Start(dll, folder, url, http);
                // Until a first save is acknowledged there is no lower bound to test, and
                // StoredNumber would throw if the service held nothing.
                if (acknowledged == 0)
                {
                    continue;
                }

                var stored = StoredNumber(http, url, user, pass);
                // A save may be stored though its answer was lost. With 41 acknowledged and 42 on
                // its way, 41 and 42 both pass, and 40 is a fault.
                if (stored < acknowledged)
                {
                    throw new SoakFault(Phase, $"service kill {kill}: the service acknowledged save {acknowledged}, but after the restart holds save {stored}");
                }
            }

            context.Say($"soak: kills: the service was killed {kills} times under {sent} saves; none it acknowledged was lost");
        }
        finally
        {
            KillPhase.KillHard(service);
            service.Dispose();
        }
    }

    /// <summary>
    /// Reads the path from an assembly metadata attribute with the key ServiceProgram; null when
    /// the assembly has none.
    /// </summary>
    public static string? ServiceDll() =>
        typeof(ServiceKills).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == "ServiceProgram")?.Value;

    public static int FreePort()
    {
        // Port 0 lets the system choose a free port. The listener has to stop before the service
        // can listen there.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    private static void InterlockedMax(ref int target, int value)
    {
        int seen;
        // Raises target to value and does not lower it. With target 5 and value 7, a thread that
        // writes 6 in between makes the exchange return 6 instead of 5, so the loop reads again
        // and tries from 6.
        while ((seen = Volatile.Read(ref target)) < value && Interlocked.CompareExchange(ref target, value, seen) != seen)
        {
        }
    }

    /// <summary>
    /// Returns once the service answers /config with success, so callers can send requests straight
    /// away. The caller owns the process and must kill and dispose it.
    /// </summary>
    public static Process Start(string dll, string folder, string url, HttpClient http)
    {
        var info = KillPhase.Program(dll, ["--urls", url, "--data-dir", folder]);
        var process = Process.Start(info) ?? throw new SoakFault(Phase, "the service did not start");
        // Both outputs are read in the background, because a full pipe would block the service.
        // KillPhase.Program must redirect them, or these properties throw.
        _ = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        // Up to half a minute: a loaded machine starts the web host slowly.
        for (var i = 0; i < 600; i++)
        {
            if (process.HasExited)
            {
                // The process has ended, so its error stream closes and Result can deliver the
                // whole text.
                throw new SoakFault(Phase, $"the service ended at its start with {process.ExitCode}: {errors.Result.Trim()}");
            }

            try
            {
                using var reply = http.GetAsync(url + "/config").GetAwaiter().GetResult();
                if (reply.IsSuccessStatusCode)
                {
                    return process;
                }
            }
            catch (HttpRequestException)
            {
                // Not listening yet.
            }

            Thread.Sleep(50);
        }

        // The caller has no handle on the process yet, so it has to be ended here.
        KillPhase.KillHard(process);
        throw new SoakFault(Phase, "the service did not answer within half a minute of its start");
    }

    public static (string User, string Pass) Register(HttpClient http, string url)
    {
        using var form = new FormUrlEncodedContent([new("op", "register")]);
        using var reply = http.PostAsync(url + "/misc/tavrik/action", form).GetAwaiter().GetResult();
        using var json = JsonDocument.Parse(reply.Content.ReadAsStringAsync().GetAwaiter().GetResult());
        var root = json.RootElement;
        // Here the status is a text, unlike the numbers that action.php answers with.
        if (root.GetProperty("status").GetString() != "ok")
        {
            throw new SoakFault(Phase, $"the service refused a registration: {root}");
        }

        return (root.GetProperty("user").GetString()!, root.GetProperty("pass").GetString()!);
    }

    /// <summary>Stores save number n; true only when the service acknowledged it, false when the service went away.</summary>
    private static bool TrySave(HttpClient http, string url, string user, string pass, int n)
    {
        using var form = Form([("course_code", Course), ("op", "save"), ("user", user), ("pass", pass), ("device_id", Device), ("sync_time", "0"), ("aggressive", "1")]);
        foreach (var name in FileNames)
        {
            // Save 7 holds {"n":7,"file":"profile.crypt"} under that name, gzipped.
            var file = new ByteArrayContent(Gzip($"{{\"n\":{n},\"file\":\"{name}\"}}"));
            form.Add(file, "file[]", name);
        }

        try
        {
            // GetResult throws the original exception rather than an AggregateException, which the
            // filter below relies on.
            using var reply = http.PostAsync(url + "/action.php", form).GetAwaiter().GetResult();
            var text = reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
            using var json = JsonDocument.Parse(text);
            var status = json.RootElement.GetProperty("status").GetInt32();
            if (status != 1)
            {
                // SoakFault is not in the filter below, so a refusal ends the phase instead of
                // passing for a killed service.
                throw new SoakFault(Phase, $"the service refused save {n}: {text}");
            }

            return true;
        }
        catch (Exception ex) when (ex is HttpRequestException or TaskCanceledException or IOException or JsonException)
        {
            // A broken connection, a timeout and a reply cut off before its JSON ends all mean
            // that no acknowledgement arrived.
            return false;
        }
    }

    /// <summary>The number of the stored save, read back through the service; 0 when it holds none.</summary>
    private static int StoredNumber(HttpClient http, string url, string user, string pass)
    {
        // Another device that names no stamp is told the stored save's stamp and key instead of overwriting it.
        using var probe = Form([("course_code", Course), ("op", "save"), ("user", user), ("pass", pass), ("device_id", "soak-reader"), ("sync_time", "1"), ("aggressive", "0")]);
        foreach (var name in FileNames)
        {
            // These files have no n, so if the probe were stored after all, reading the number
            // back would throw.
            probe.Add(new ByteArrayContent(Gzip("{}")), "file[]", name);
        }

        using var reply = http.PostAsync(url + "/action.php", probe).GetAwaiter().GetResult();
        using var json = JsonDocument.Parse(reply.Content.ReadAsStringAsync().GetAwaiter().GetResult());
        var root = json.RootElement;
        // The probe counts on status -2, the answer that carries the stamp and the key. Anything
        // else throws, so this is called after a save has been acknowledged.
        if (root.GetProperty("status").GetInt32() != -2)
        {
            throw new SoakFault(Phase, $"the service holds no save to read back: {root}");
        }

        var stamp = root.GetProperty("syncTime").GetInt32();
        var key = root.GetProperty("downloadKey").GetString()!;
        var numbers = new List<int>();
        foreach (var name in FileNames)
        {
            // Loading takes the download key and the stamp from the probe's answer, not the
            // password.
            using var load = new FormUrlEncodedContent([new("course_code", Course), new("op", "load"), new("user", user), new("download_key", key), new("file_name", name), new("sync_time", stamp.ToString(System.Globalization.CultureInfo.InvariantCulture))]);
            using var file = http.PostAsync(url + "/action.php", load).GetAwaiter().GetResult();
            if (!file.IsSuccessStatusCode)
            {
                throw new SoakFault(Phase, $"the stored save's {name} cannot be read back ({(int)file.StatusCode})");
            }

            using var unzip = new GZipStream(new MemoryStream(file.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult()), CompressionMode.Decompress);
            using var document = JsonDocument.Parse(unzip);
            numbers.Add(document.RootElement.GetProperty("n").GetInt32());
        }

        // Numbers 12, 12 and 11 would mean that the kill left a save half replaced.
        if (numbers.Distinct().Count() != 1)
        {
            throw new SoakFault(Phase, $"the stored save mixes the files of saves {string.Join(", ", numbers)}");
        }

        return numbers[0];
    }

    /// <summary>
    /// The form owns the parts added to it, so the caller's using disposes them too.
    /// </summary>
    private static MultipartFormDataContent Form(IEnumerable<(string Name, string Value)> fields)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
        {
            form.Add(new StringContent(value, Encoding.UTF8), name);
        }

        return form;
    }

    private static byte[] Gzip(string text)
    {
        using var memory = new MemoryStream();
        // The inner block closes the zip stream before ToArray, since the last data and the gzip
        // trailer are written on closing. ToArray still works on the memory stream that this
        // closes.
        using (var zip = new GZipStream(memory, CompressionLevel.Fastest))
        {
            zip.Write(Encoding.UTF8.GetBytes(text));
        }

        return memory.ToArray();
    }
}
