using System.Diagnostics;
using System.IO.Compression;
using System.Text;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// The real service as a process of its own on loopback, sent broken requests: fields dropped,
/// doubled, made huge or of the wrong type, and bodies with damaged bytes. It must answer each
/// in time without a server error, and still serve a good request at the end.
/// </summary>
public sealed class ServiceUnderTest : IDisposable
{
    private const string Phase = MutationPhase.Name;

    private static readonly string[] FileNames = ["achivement.crypt", "adstats.crypt", "profile.crypt"];

    private readonly string? dll;
    private readonly string folder = "";
    private Process? process;
    private readonly HttpClient http = new() { Timeout = TimeSpan.FromSeconds(10) };
    private readonly string url = "";
    private readonly string user = "";
    private readonly string pass = "";

    public ServiceUnderTest(SoakContext context)
    {
        if (ServiceKills.ServiceDll() is not { } dll || !File.Exists(dll))
        {
            context.Say("soak: mutations: the service is not built beside the workbench: its requests are not broken");
            return;
        }

        this.dll = dll;
        folder = context.Folder("mutations-service");
        url = $"http://127.0.0.1:{ServiceKills.FreePort()}";
        process = ServiceKills.Start(dll, folder, url, http);
        (user, pass) = ServiceKills.Register(http, url);
    }

    /// <summary>Sends one broken request; a fault when the service fails it with a server error, or does not answer.</summary>
    public string Request(Random random, Mutator mutator)
    {
        if (process is null)
        {
            return "no service";
        }

        var (path, fields) = Template(random);
        string how;
        HttpContent content;
        if (random.Next(4) == 0)
        {
            var body = Encoding.UTF8.GetBytes(string.Join('&', fields.Select(f => Uri.EscapeDataString(f.Name) + "=" + Uri.EscapeDataString(f.Value))));
            var (bytes, change) = mutator.Bytes(body);
            content = new ByteArrayContent(bytes);
            content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/x-www-form-urlencoded");
            how = $"body {change}";
        }
        else
        {
            how = Mutate(random, fields);
            content = path == "/action.php" && fields.Any(f => f is ("op", "save")) ? Multipart(fields, random) : new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));
        }

        var op = fields.FirstOrDefault(f => f.Name == "op").Value ?? "?";
        using (content)
        {
            HttpResponseMessage reply;
            try
            {
                reply = http.PostAsync(url + path, content).GetAwaiter().GetResult();
            }
            catch (Exception ex) when (ex is HttpRequestException or TaskCanceledException)
            {
                throw new SoakFault(Phase, $"a {op} request with {how}: the service gave no answer ({ex.Message}){Ended()}");
            }

            using (reply)
            {
                if ((int)reply.StatusCode >= 500)
                {
                    throw new SoakFault(Phase, $"a {op} request with {how}: the service answered {(int)reply.StatusCode}");
                }
            }
        }

        return $"a {op} request with {how}";
    }

    /// <summary>After all the broken requests, a good save still goes through.</summary>
    public void CheckStillServes()
    {
        if (process is null)
        {
            return;
        }

        // The broken sign-ins have locked this address out for a while, as they should; a restart lifts that.
        KillPhase.KillHard(process);
        process.Dispose();
        process = ServiceKills.Start(dll!, folder, url, http);
        var (fresh, secret) = ServiceKills.Register(http, url);
        var fields = new List<(string Name, string Value)> { ("course_code", "en"), ("op", "save"), ("user", fresh), ("pass", secret), ("device_id", "mutations"), ("sync_time", "0"), ("aggressive", "1") };
        using var content = Multipart(fields, null);
        using var reply = http.PostAsync(url + "/action.php", content).GetAwaiter().GetResult();
        var text = reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        if (!text.Contains("\"status\":1", StringComparison.Ordinal))
        {
            throw new SoakFault(Phase, $"after the broken requests the service refused a good save: {text}");
        }
    }

    public void Dispose()
    {
        if (process is not null)
        {
            KillPhase.KillHard(process);
            process.Dispose();
        }

        http.Dispose();
    }

    private static MultipartFormDataContent Multipart(List<(string Name, string Value)> fields, Random? random)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
        {
            form.Add(new StringContent(value, Encoding.UTF8), name);
        }

        var files = random is null ? FileNames : random.Next(4) switch
        {
            0 => FileNames[..2],
            1 => [.. FileNames, FileNames[0]],
            2 => ["profile.crypt", "other.crypt", "adstats.crypt"],
            _ => FileNames,
        };
        foreach (var name in files)
        {
            var json = random?.Next(5) == 0 ? "[1,2" : "{\"n\":1}";
            var bytes = random?.Next(6) == 0 ? Encoding.UTF8.GetBytes(json) : Gzip(json);
            form.Add(new ByteArrayContent(bytes), "file[]", name);
        }

        return form;
    }

    private static byte[] Gzip(string text)
    {
        using var memory = new MemoryStream();
        using (var zip = new GZipStream(memory, CompressionLevel.Fastest))
        {
            zip.Write(Encoding.UTF8.GetBytes(text));
        }

        return memory.ToArray();
    }

    private static string Mutate(Random random, List<(string Name, string Value)> fields)
    {
        var index = random.Next(fields.Count);
        var (name, value) = fields[index];
        string[] wrong = ["", "-1", "99999999999999999999999", "1e308", "NaN", "[]", "{\"a\":1}", "null", new string('x', 70_000), "\u0000", "ü€😀", "0x10", " 12 "];
        switch (random.Next(4))
        {
            case 0:
                fields.RemoveAt(index);
                return $"field {name} dropped";
            case 1:
                fields.Insert(index, (name, wrong[random.Next(wrong.Length)]));
                return $"field {name} doubled";
            default:
                var replacement = wrong[random.Next(wrong.Length)];
                fields[index] = (name, replacement);
                return $"field {name} set to a {(replacement.Length > 40 ? "huge" : "wrong")} value";
        }
    }

    private (string Path, List<(string Name, string Value)> Fields) Template(Random random)
    {
        var profile = "/misc/tavrik/action";
        var cloud = "/action.php";
        return random.Next(9) switch
        {
            0 => (profile, [("op", "register")]),
            1 => (profile, [("op", "syncprofile"), ("u", user), ("p", pass), ("stamp", "3"), ("profile", "{\"stamp\":3,\"nick\":\"N\",\"coin\":10,\"energy\":5,\"offline\":60}")]),
            2 => (profile, [("op", "usertoplist"), ("u", user), ("p", pass), ("skill", "0"), ("id", "1"), ("data", "{\"list\":[{\"skill\":0,\"id\":1,\"expPoints\":40}]}")]),
            3 => (profile, [("op", "exportprofile"), ("u", user), ("p", pass), ("profile", "{\"coin\":5}")]),
            4 => (profile, [("op", "importprofile"), ("u", user), ("p", pass), ("pin", "123456")]),
            5 => (profile, [("op", "message"), ("subject", "soak"), ("message", "hello")]),
            6 => (cloud, [("course_code", "en"), ("op", "save"), ("user", user), ("pass", pass), ("device_id", "mutations"), ("sync_time", "0"), ("aggressive", "1")]),
            7 => (cloud, [("course_code", "en"), ("op", "load"), ("user", user), ("download_key", "k"), ("file_name", "profile.crypt"), ("sync_time", "1")]),
            _ => (cloud, [("course_code", "en"), ("op", "recover"), ("device_id", "d"), ("expire", "1"), ("recover_key", new string('0', 64))]),
        };
    }

    private string Ended() => process is { HasExited: true } ? $"; the service ended with {process.ExitCode}" : "";
}
