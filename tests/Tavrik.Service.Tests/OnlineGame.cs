using System.Collections;
using System.Diagnostics;
using Tavrik.Core.UserData;
using Tavrik.Online.Net;
using Tavrik.Platform;
using Tavrik.Platform.Hosting.Headless;

namespace Tavrik.Service.Tests;

/// <summary>
/// A whole game on a headless host, online to the given service (or to none). The course is
/// small: lessons 1 and 2 of three words each, the same for English and Russian.
/// </summary>
public sealed class OnlineGame : IDisposable
{
    public const int MaxFrames = 4000;
    public static readonly TimeSpan MaxWait = TimeSpan.FromSeconds(60);

    private OnlineGame(string? serviceUrl, string dataDirectory, string resources)
    {
        DataDirectory = dataDirectory;
        Directory.CreateDirectory(dataDirectory);
        var options = new GameOptions { DataDirectory = dataDirectory, ServiceUrl = serviceUrl };
        Host = new HeadlessHost(dataDirectory, resources);
        // The service checks the recover signature's expiry against its own clock.
        Host.SteppedClock.Jump(DateTimeOffset.UtcNow - Host.SteppedClock.GetUtcNow());
        Host.Device = OnlineDevice.Facts(Host.Device with { IsOnline = true }, options, dataDirectory);
        Game = Game.Start(Host, options);
        Frame();
    }

    public Game Game { get; }

    public HeadlessHost Host { get; }

    public string DataDirectory { get; }

    public Profile Profile => Profile.instance;

    public static OnlineGame Start(string? serviceUrl, string root, string name)
    {
        var resources = Path.Combine(root, "res");
        WriteCourse(resources, "1.0");
        return new OnlineGame(serviceUrl, Path.Combine(root, name), resources);
    }

    /// <summary>The course document of version <paramref name="version"/>, with the given word names.</summary>
    public static string Course(string version, string wordPrefix = "word ") =>
        "{\"version\":\"" + version + "\",\"lesson_list\":[" + Lesson(1, 1, wordPrefix) + "," + Lesson(2, 2, wordPrefix) + "]}";

    public void Frame() => Host.Advance(Game.App, HeadlessHost.FrameSeconds);

    /// <summary>Runs frames, letting requests travel between them, until the condition holds; bounded in frames and time.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = MaxFrames)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < maxFrames && clock.Elapsed < MaxWait; i++)
        {
            if (condition())
            {
                return true;
            }

            Frame();
            Thread.Sleep(1);
        }

        return condition();
    }

    /// <summary>Runs a routine on a persistent node until it calls back; the callback's value, or a failure.</summary>
    public T Await<T>(Func<Action<T>, IEnumerator> routine)
    {
        var done = false;
        T result = default!;
        Game.App.PersistentLayer.Run(routine(v => (result, done) = (v, true)));
        Assert.True(RunUntil(() => done), "the operation never called back");
        return result;
    }

    public T Call<T>(Action<Action<T>> operation)
    {
        var done = false;
        T result = default!;
        operation(v => (result, done) = (v, true));
        Assert.True(RunUntil(() => done), "the operation never called back");
        return result;
    }

    public void Dispose() => Game.Dispose();

    private static void WriteCourse(string resources, string version)
    {
        var dir = Path.Combine(resources, "Dictionary" + Core.Content.Dictionary.DefaultVersion);
        Directory.CreateDirectory(dir);
        foreach (var code in new[] { "en", "ru" })
        {
            File.WriteAllText(Path.Combine(dir, code + ".json"), Course(version));
        }
    }

    private static string Lesson(int id, int level, string prefix)
    {
        var words = string.Join(",", Enumerable.Range(1, 3).Select(n =>
            $"{{\"id\":\"{id}_{n}\",\"name\":\"{prefix}{id}_{n}\",\"pos\":\"n\",\"frame\":\"{id}_{n}\"}}"));
        return $"{{\"id\":{id},\"name\":\"lesson {id}\",\"level\":{level},\"word_list\":[{words}]}}";
    }
}
