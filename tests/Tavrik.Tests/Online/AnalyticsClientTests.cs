/*
 * Checks event logging, crash reports, the size-bounded log file and remote configuration. Each
 * test starts a game first, which sets up the singletons and the data folder they use. Callbacks
 * are expected during a later frame and not inside the call that asked for them, so the tests run
 * a frame before checking. Events and crashes are read back as one JSON document per line.
 */
using System.Text.Json;
using Tavrik.Core.UserData;
using Tavrik.Online.Analytics;
using Tavrik.Platform;

namespace Tavrik.Tests.Online;

public sealed class AnalyticsClientTests
{
    [Fact]
    public void TheClientIsReadyAtOnceAndCompletesOnTheMainThread()
    {
        using var game = TestGame.Start();
        var completed = 0;
        // No managed thread has the id -1, so the final comparison cannot pass unless the callback
        // ran.
        var thread = -1;

        Assert.True(UniversalAnalyticsApp.instance.isReady);
        UniversalAnalyticsApp.instance.CheckAndFixDependenciesAsync(() =>
        {
            completed++;
            thread = Environment.CurrentManagedThreadId;
        });
        // Still zero here: the callback waits for a frame instead of running inside the call.
        Assert.Equal(0, completed);
        game.Frame();

        Assert.Equal(1, completed);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void EventsGoToTheDataFolderOnly()
    {
        using var game = TestGame.Start();
        UniversalAnalyticsEvents.instance.LogEvent("learn_lesson_complete", [new Parameter("level", 2), new Parameter("id", "7")]);
        // Collection is switched off between the two events, so only the first may leave a line in
        // the file.
        UniversalAnalyticsEvents.instance.SetAnalyticsCollectionEnabled(false);
        UniversalAnalyticsEvents.instance.LogEvent("user_active", [new Parameter("sec", 10)]);

        var line = Assert.Single(File.ReadAllLines(game.DataFile(AnalyticsClient.EventsFileName)));
        using var doc = JsonDocument.Parse(line);
        Assert.Equal("learn_lesson_complete", doc.RootElement.GetProperty("event").GetString());
        // The level was passed as the number 2 but is stored as a JSON string; GetString would
        // throw on a JSON number.
        Assert.Equal("2", doc.RootElement.GetProperty("params").GetProperty("level").GetString());
    }

    [Fact]
    public void ACaughtExceptionBecomesACrashReportWithTheCustomKeys()
    {
        using var game = TestGame.Start();
        UniversalCrashReport.instance.SetCustomKey("CurrentScene", "LevelMap");

        // Guard.Run must swallow the exception as well as report it, or the test would end here.
        Guard.Run(() => throw new InvalidOperationException("boom"));

        using var doc = JsonDocument.Parse(Assert.Single(File.ReadAllLines(game.DataFile(AnalyticsClient.CrashesFileName))));
        Assert.Equal("boom", doc.RootElement.GetProperty("message").GetString());
        Assert.Equal("LevelMap", doc.RootElement.GetProperty("keys").GetProperty("CurrentScene").GetString());
    }

    [Fact]
    public void ABoundedFileDropsItsOldestLines()
    {
        using var game = TestGame.Start();
        var file = new BoundedLogFile(game.DataFile("small.log"), 1000);
        // Each line is 29 characters plus its line break, so 200 of them come to about 6000 bytes,
        // six times the limit.
        for (var i = 0; i < 200; i++)
        {
            file.Append($"line {i:D3} " + new string('x', 20));
        }

        var lines = File.ReadAllLines(file.Path);
        Assert.True(new FileInfo(file.Path).Length <= 1000);
        Assert.StartsWith("line 199", lines[^1]);
        // About 33 lines fit into 1000 bytes. Asking for more than 10 rules out a file that is
        // simply emptied when it is full.
        Assert.True(lines.Length > 10);
    }

    [Fact]
    public void RegisteredDefaultsApplyBeforeAnyFetch()
    {
        using var game = TestGame.Start();
        var config = UniversalRemoteConfig.instance;

        Assert.Equal(300, config.GetValue("energy_speed").LongValue);
        Assert.Equal(0.17, config.GetValue("energy_price").DoubleValue, 6);
        Assert.False(config.GetValue("answers_same_pos").BooleanValue);
        Assert.Equal("hidden", config.GetValue("gender_label_visibility").StringValue);
        // An unknown key reads as an empty string rather than null or an exception.
        Assert.Equal("", config.GetValue("no_such_key").StringValue);
        // The size of the table is pinned, so adding or removing a default means changing this
        // number too.
        Assert.Equal(47, RemoteConfigDefaults.Table.Count);
    }

    [Fact]
    public void WithoutASourceAFetchNeverCallsBack()
    {
        using var game = TestGame.Start();
        var called = false;
        UniversalRemoteConfig.instance.FetchAsync(TimeSpan.FromHours(1), () => called = true);
        // A frame is when a waiting callback would run, so the flag would be set by now.
        game.Frame();

        Assert.False(called);
    }

    [Fact]
    public void AFetchedValueAppliesOnceActivated()
    {
        using var game = TestGame.Start();
        // The fetcher must be in place before FetchAsync is called; without one the callback would
        // not come.
        AnalyticsClient.instance.Fetcher = new FixedFetcher(new Dictionary<string, string> { ["energy_speed"] = "700" });
        var config = UniversalRemoteConfig.instance;
        var fetched = false;
        var activated = false;

        // The game's own start-up activates what it fetches, so the value is read as the fetch completes.
        long atFetch = 0;
        config.FetchAsync(TimeSpan.Zero, () =>
        {
            fetched = true;
            atFetch = config.GetValue("energy_speed").LongValue;
        });
        game.Frame();
        Assert.True(fetched);
        // Fetching alone changes nothing: the default of 300 still holds until activation.
        Assert.Equal(300, atFetch);

        config.ActivateAsync(_ => activated = true);
        game.Frame();
        Assert.True(activated);
        Assert.Equal(700, config.GetValue("energy_speed").LongValue);
        // The profile takes its refill speed from the same configuration, so the activated value
        // reaches game play as well.
        Assert.Equal(700f, Profile.instance.GetEnergyRefillSpeed(0));
    }

    private sealed class FixedFetcher(IReadOnlyDictionary<string, string> values) : IRemoteConfigFetcher
    {
        /// <summary>
        /// Answers with a finished task and ignores the cache time, so each fetch gives the same
        /// values.
        /// </summary>
        public Task<IReadOnlyDictionary<string, string>> FetchAsync(TimeSpan cacheExpiration, CancellationToken cancellation) =>
            Task.FromResult(values);
    }
}
