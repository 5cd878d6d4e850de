using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Hosting.Headless;

namespace Tavrik.Tests;

/// <summary>
/// A whole game on a headless host over a temporary folder (user data in "user", packaged
/// resources with a small course in "res"). <see cref="Restart"/> ends the run and starts a new
/// one on the same folders with the clock where it was, as a phone app that was killed and
/// opened again.
/// </summary>
public sealed class TestGame : IDisposable
{
    private readonly string? ownedRoot;
    private bool handedOver;

    private TestGame(string dataDirectory, string resourceDirectory, bool development, DeviceFacts? device, DateTimeOffset? clock, string? ownedRoot, string? language = null)
    {
        DataDirectory = dataDirectory;
        ResourceDirectory = resourceDirectory;
        Development = development;
        this.ownedRoot = ownedRoot;
        Directory.CreateDirectory(dataDirectory);
        Host = new HeadlessHost(dataDirectory, resourceDirectory);
        if (device is not null)
        {
            Host.Device = device;
        }

        if (clock is { } at)
        {
            Host.SteppedClock.Jump(at - Host.SteppedClock.GetUtcNow());
        }

        Game = Game.Start(Host, new GameOptions { DataDirectory = dataDirectory, Development = development, Language = language });
    }

    public Game Game { get; }

    public App App => Game.App;

    public HeadlessHost Host { get; }

    public string DataDirectory { get; }

    public string ResourceDirectory { get; }

    public bool Development { get; }

    /// <summary>The small course of every test game: lesson 1 (level 1) and lesson 2 (level 2), three words each.</summary>
    public static DictionaryLesson[] DefaultCourse { get; } =
    [
        Lesson(1, 1, "1_1", "1_2", "1_3"),
        Lesson(2, 2, "2_1", "2_2", "2_3"),
    ];

    /// <summary>Starts a game on a new temporary folder, or on the given data folder.</summary>
    public static TestGame Start(string? dataDirectory = null, bool development = false, DeviceFacts? device = null, DictionaryLesson[]? course = null, string? language = null)
    {
        var root = Directory.CreateTempSubdirectory("tavrik-game-").FullName;
        var resources = Path.Combine(root, "res");
        WriteCourse(resources, course ?? DefaultCourse);
        return new TestGame(dataDirectory ?? Path.Combine(root, "user"), resources, development, device, null, root, language);
    }

    /// <summary>Ends this run (saving on the way out) and starts a new one on the same folders.</summary>
    public TestGame Restart(bool? development = null)
    {
        var now = Host.SteppedClock.GetUtcNow();
        var device = Host.Device;
        Game.Dispose();
        handedOver = true;
        return new TestGame(DataDirectory, ResourceDirectory, development ?? Development, device, now, ownedRoot);
    }

    /// <summary>Runs one frame.</summary>
    public void Frame() => Host.Advance(App, HeadlessHost.FrameSeconds);

    /// <summary>Runs frames for the given seconds of game time.</summary>
    public void Frames(float seconds) => Host.Advance(App, seconds);

    /// <summary>Taps the node at a path under the active screen, at its centre, by real hit-testing.</summary>
    public void Tap(string path)
    {
        Frame();
        var node = App.Scenes.Active?.Find(path) ?? throw new InvalidOperationException($"no node {path}");
        TapAt(node.CanvasCenter);
    }

    /// <summary>Taps a point of the canvas, such as a popup's backdrop beside its panel.</summary>
    public void TapAt(System.Numerics.Vector2 canvasPoint)
    {
        var at = canvasPoint * App.PixelScale;
        Host.Enqueue(new HostEvent(HostEventKind.PointerDown) { Position = at });
        Host.Enqueue(new HostEvent(HostEventKind.PointerUp) { Position = at });
        Frame();
    }

    /// <summary>Moves the wall clock without running frames.</summary>
    public void Pass(TimeSpan span) => Host.SteppedClock.Jump(span);

    /// <summary>The path of a file in the data folder, once every save still on its way has reached the disk.</summary>
    public string DataFile(string name)
    {
        SaveWriter.Flush();
        return Path.Combine(DataDirectory, name);
    }

    public static DictionaryLesson Lesson(int id, int level, params string[] wordIds) => new()
    {
        id = id,
        level = level,
        name = "lesson " + id,
        word_list = [.. wordIds.Select(w => new DictionaryWord { id = w, name = "word " + w, pos = "n", frame = w })],
    };

    public static void WriteCourse(string resources, DictionaryLesson[] lessons)
    {
        var dir = Path.Combine(resources, "Dictionary" + Dictionary.DefaultVersion);
        Directory.CreateDirectory(dir);
        var text = DictionaryJson.Write(new DictionaryLessonList { version = Dictionary.DefaultVersion + ".0", lesson_list = [.. lessons] });
        foreach (var code in new[] { "en", "ru" })
        {
            File.WriteAllText(Path.Combine(dir, code + ".json"), text);
        }
    }

    public void Dispose()
    {
        if (handedOver)
        {
            return;
        }

        Game.Dispose();
        if (ownedRoot is not null)
        {
            Directory.Delete(ownedRoot, recursive: true);
        }
    }
}
