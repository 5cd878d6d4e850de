/*
 * Seeds a SQLite store in this process, then measures the service that runs over it in another.
 * Run drives the steps in a fixed order: Seed fills the folder, StartService launches the program
 * on it, WaitUntilUp polls until it answers, and Load runs twice, first with Sync requests and
 * then with TopList ones. The account array from Seed is what ties the steps together, since it
 * holds the plain secrets the requests must send. Whatever stops the run, the temporary folder is
 * deleted last.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Tavrik.Core.UserData;
using Tavrik.Online.ProfileService;
using Tavrik.Service.Security;
using Tavrik.Service.Storage;

namespace Tavrik.Workbench.Bench;

/// <summary>
/// The online service as its own process on a free loopback port over a temporary data folder,
/// seeded with many accounts straight into its store, then loaded by parallel clients that
/// speak the game's wire format: profile syncs, then lesson top lists.
/// </summary>
public static class ServiceBench
{
    public const int AccountCount = 100_000;

    private const string SyncMeasure = "service: profile syncs per second";
    private const string TopMeasure = "service: top-list request time";

    /// <summary>Every account has points on the first lesson of Learn, and on two lessons more.</summary>
    private const int BusiestSkill = 0;
    private const int BusiestLesson = 1;
    /// <summary>
    /// Seeded extra lessons take ids from 1 to this number, as the draw is 1 + Next(LessonCount).
    /// </summary>
    private const int LessonCount = 100;

    private const int SyncClients = 16;
    private const int TopClients = 8;

    /// <summary>
    /// Builds its rows as arrays instead of yielding them, so the client, the service and the
    /// folder are already gone when the caller reads the first row. A service that doesn't answer
    /// or accepts nothing gives two "not run" rows, while a missing service program throws
    /// BenchFailure.
    /// </summary>
    public static IEnumerable<BenchRow> Run(BenchContext context)
    {
        var folder = DataFolder.NewTemporary("service");
        try
        {
            context.Say($"seeding the service with {AccountCount:N0} accounts");
            var seedClock = Stopwatch.StartNew();
            var accounts = Seed(folder);
            var seeded = seedClock.Elapsed;
            using var service = StartService(folder, out var address);
            // The connection limit matches the larger client count, so no client waits in the
            // handler for another's connection and that wait stays out of the measured times. The
            // address ends in a slash, which lets the relative request paths resolve under it.
            using var client = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Math.Max(SyncClients, TopClients) }) { BaseAddress = address };
            if (!WaitUntilUp(client, service))
            {
                var why = "the service did not answer: " + service.Errors.Split('\n')[0];
                return [BenchRow.NotRun(SyncMeasure, "≥ 1,000 /s", why), BenchRow.NotRun(TopMeasure, "≤ 50 ms", why)];
            }

            // Caps each load separately. A load cut short by time still gives a valid rate,
            // because the row divides the accepted requests by the time that really passed.
            var phase = TimeSpan.FromSeconds(context.Count(10, 3));
            context.Say("profile syncs");
            var syncs = Load(client, accounts, SyncClients, context.Count(50_000, 3_000), phase, Sync);
            context.Say("top lists");
            var tops = Load(client, accounts, TopClients, context.Count(5_000, 500), phase, TopList);
            // One phase without an accepted request voids both rows. The check also guarantees
            // that the top-list times aren't empty, and Max below would throw on an empty list.
            if (syncs.Ok == 0 || tops.Ok == 0)
            {
                var why = $"the service refused every request ({syncs.Failed} syncs, {tops.Failed} top lists)";
                return [BenchRow.NotRun(SyncMeasure, "≥ 1,000 /s", why), BenchRow.NotRun(TopMeasure, "≤ 50 ms", why)];
            }

            return
            [
                BenchRow.AtLeast(SyncMeasure, syncs.Ok / syncs.Elapsed.TotalSeconds, 1000, "/s", $"{syncs.Ok:N0} in {syncs.Elapsed.TotalSeconds:F1} s, {syncs.Failed} refused",
                    $"{SyncClients} parallel clients on loopback; {AccountCount:N0} accounts seeded in {seeded.TotalSeconds:F1} s"),
                BenchRow.AtMost(TopMeasure, Stats.Percentile(tops.Times, 99), 50, "ms", $"p99; median {BenchRow.Number(Stats.Median(tops.Times))}, worst {BenchRow.Number(tops.Times.Max())}, {tops.Ok:N0} requests, {tops.Failed} refused",
                    $"{TopClients} parallel clients, each sending a lesson's points and asking the list every account ranks on"),
            ];
        }
        finally
        {
            // Closed SQLite connections stay in a pool with their file open, so the pools are
            // emptied before the folder is deleted.
            SqliteConnection.ClearAllPools();
            DataFolder.Delete(folder);
        }
    }

    /// <summary>
    /// Writes the accounts in one transaction through the service's own store and tokens, as
    /// its registration does one at a time: generated ids, generated secrets kept hashed.
    /// </summary>
    private static (string User, string Pass)[] Seed(string folder)
    {
        var database = new Database(folder);
        var accounts = new (string User, string Pass)[AccountCount];
        // The fixed seed makes the drawn skills, lessons and points repeat from run to run.
        var random = new Random(1);
        var created = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        using (var connection = database.Open())
        using (var transaction = connection.BeginTransaction())
        {
            // OR IGNORE turns a clash of user ids into zero affected rows instead of an exception,
            // and the loop below relies on that count to draw another id.
            using var account = Database.Command(connection, "INSERT OR IGNORE INTO accounts (user, pass_hash, nick, created) VALUES ($u, $h, $n, $t)",
                ("$u", ""), ("$h", Array.Empty<byte>()), ("$n", ""), ("$t", created));
            using var points = Database.Command(connection, "INSERT OR IGNORE INTO experience (user, skill, lesson, exp) VALUES ($u, $s, $l, $e)",
                ("$u", ""), ("$s", 0), ("$l", 0), ("$e", 0L));
            // Microsoft.Data.Sqlite refuses to run a command that doesn't carry its connection's
            // open transaction. Sharing a single transaction also spares a commit for each row.
            account.Transaction = points.Transaction = transaction;
            for (var i = 0; i < AccountCount; i++)
            {
                string user;
                var pass = Tokens.NewSecret();
                // Only the user id is drawn again after a clash; the secret and the nick stay the
                // same for this account.
                do
                {
                    user = Tokens.NewUser();
                    account.Parameters["$u"].Value = user;
                    account.Parameters["$h"].Value = Tokens.HashSecret(pass);
                    account.Parameters["$n"].Value = "Student " + i.ToString(CultureInfo.InvariantCulture);
                }
                while (account.ExecuteNonQuery() == 0);

                accounts[i] = (user, pass);
                // The busiest lesson comes first, then two draws with skill 0 to 2 and lesson 1 to
                // 100. A draw may repeat an earlier lesson, and OR IGNORE then skips a row that
                // breaks a uniqueness rule rather than ending the seeding.
                foreach (var (skill, lesson) in new[] { (BusiestSkill, BusiestLesson), (random.Next(3), 1 + random.Next(LessonCount)), (random.Next(3), 1 + random.Next(LessonCount)) })
                {
                    points.Parameters["$u"].Value = user;
                    points.Parameters["$s"].Value = skill;
                    points.Parameters["$l"].Value = lesson;
                    points.Parameters["$e"].Value = (long)random.Next(10, 5000);
                    points.ExecuteNonQuery();
                }
            }

            transaction.Commit();
        }

        // Lets go of this process's pooled handles on the database before the service opens the
        // same files.
        SqliteConnection.ClearAllPools();
        return accounts;
    }

    private static Spawned StartService(string folder, out Uri address)
    {
        var program = ServiceProgram() ?? throw new BenchFailure("the service is not built beside the workbench");
        var port = FreePort();
        address = new Uri($"http://127.0.0.1:{port}/");
        IReadOnlyList<string> arguments = ["--urls", $"http://127.0.0.1:{port}", "--data-dir", folder, "--Logging:LogLevel:Default=Warning"];
        var environment = new Dictionary<string, string> { ["TAVRIK_RECOVER_KEY"] = SaveKeys.RecoverKey };
        // An assembly can't be started directly, so it becomes the first argument of the dotnet
        // host.
        return program.EndsWith(".dll", StringComparison.Ordinal)
            ? Spawned.Start("dotnet", [program, .. arguments], environment)
            : Spawned.Start(program, arguments, environment);
    }

    /// <summary>The service's program from the same build as the workbench.</summary>
    private static string? ServiceProgram()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "Tavrik.Service");
        if (File.Exists(beside))
        {
            return beside;
        }

        // The assembly counts only with its runtimeconfig.json beside it, which the dotnet host
        // needs to run it as a program.
        var assembly = Path.Combine(AppContext.BaseDirectory, "Tavrik.Service.dll");
        return File.Exists(assembly) && File.Exists(Path.Combine(AppContext.BaseDirectory, "Tavrik.Service.runtimeconfig.json")) ? assembly : null;
    }

    /// <summary>
    /// Binding to port 0 makes the system pick an unused port. The listener is disposed on return,
    /// which frees the port for the service to bind.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>
    /// Tries every 100 ms for about 30 seconds and gives up early once the process has exited. A
    /// refused connection and an unsuccessful status both lead to another try.
    /// </summary>
    private static bool WaitUntilUp(HttpClient client, Spawned service)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(30) && !service.HasExited)
        {
            try
            {
                using var reply = client.GetAsync("config").GetAwaiter().GetResult();
                if (reply.IsSuccessStatusCode)
                {
                    return true;
                }
            }
            catch (HttpRequestException)
            {
                // Not listening yet.
            }

            Thread.Sleep(100);
        }

        return false;
    }

    /// <summary>
    /// Times holds milliseconds for each reply, accepted or not, in no particular order, so its
    /// count equals Ok plus Failed.
    /// </summary>
    private sealed record Phase(int Ok, int Failed, TimeSpan Elapsed, List<double> Times);

    /// <summary>Parallel clients send requests, each for the next account, until the count or the time runs out.</summary>
    private static Phase Load(HttpClient client, (string User, string Pass)[] accounts, int clients, int count, TimeSpan limit, Func<(string User, string Pass), int, FormUrlEncodedContent> request)
    {
        // Starts at −1 because Increment returns the new value, which makes the first request
        // number 0.
        var next = -1;
        var ok = 0;
        var failed = 0;
        var times = new ConcurrentBag<double>();
        var clock = Stopwatch.StartNew();
        async Task Client()
        {
            // The limit is checked only between requests. One already sent is finished and
            // counted, so the elapsed time can run past the limit.
            while (clock.Elapsed < limit)
            {
                var n = Interlocked.Increment(ref next);
                if (n >= count)
                {
                    return;
                }

                // The clock starts before the form is built and stops once the body is read, so
                // serialising the request counts but parsing the reply doesn't.
                var start = Stopwatch.GetTimestamp();
                using var content = request(accounts[n % accounts.Length], n);
                using var reply = await client.PostAsync(ProfileEndpointPath, content);
                var body = await reply.Content.ReadAsStringAsync();
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                // A successful HTTP status alone isn't enough: the body must also report "ok",
                // otherwise the request counts as failed.
                if (reply.IsSuccessStatusCode && StatusOf(body) == "ok")
                {
                    Interlocked.Increment(ref ok);
                }
                else
                {
                    Interlocked.Increment(ref failed);
                }
            }
        }

        // Blocks until the last client returns, so the counters are final when they are read
        // below. An exception in a client surfaces here and ends the benchmark.
        Task.WaitAll([.. Enumerable.Range(0, clients).Select(_ => Task.Run(Client))]);
        return new Phase(ok, failed, clock.Elapsed, [.. times]);
    }

    private const string ProfileEndpointPath = "misc/tavrik/action";

    /// <summary>
    /// Gives null for a body that isn't JSON or an object without a status, which Load then counts
    /// as a failure.
    /// </summary>
    private static string? StatusOf(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            return document.RootElement.TryGetProperty("status", out var status) ? status.GetString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The game's profile sync: its envelope of stamp, nick and wallet.</summary>
    private static FormUrlEncodedContent Sync((string User, string Pass) account, int n)
    {
        // The request number varies the wallet: n = 1234 gives 500 + 234 = 734 coins. The same n
        // is the stamp both here and in the form field.
        var envelope = new SyncProfileEnvelope { stamp = n, nick = "Student", coin = 500 + (n % 1000), energy = 3000, offline = 1800 };
        return new FormUrlEncodedContent(
        [
            new("op", "syncprofile"), new("u", account.User), new("p", account.Pass),
            new("stamp", n.ToString(CultureInfo.InvariantCulture)),
            new("profile", JsonSerializer.Serialize(envelope, ProfileServiceJson.Default.SyncProfileEnvelope)),
        ]);
    }

    /// <summary>The game's top-list request after a lesson: the lesson's new points, and the list of that lesson.</summary>
    private static FormUrlEncodedContent TopList((string User, string Pass) account, int n)
    {
        // The points go in under Learn while the form asks for BusiestSkill, so both must name the
        // same skill for the list to cover the lesson just sent. Points run from 20 to 69; n = 73
        // gives 43.
        var points = new GenericList<ExpPointsType> { list = [new ExpPointsType { skill = Profile.SkillType.Learn, id = BusiestLesson, date = "2026-12-01", expPoints = 20 + (n % 50) }] };
        return new FormUrlEncodedContent(
        [
            new("op", "usertoplist"), new("u", account.User), new("p", account.Pass),
            new("skill", BusiestSkill.ToString(CultureInfo.InvariantCulture)), new("id", BusiestLesson.ToString(CultureInfo.InvariantCulture)),
            new("data", JsonSerializer.Serialize(points, UserDataJson.Default.GenericListExpPointsType)), new("int64", "true"),
        ]);
    }
}
