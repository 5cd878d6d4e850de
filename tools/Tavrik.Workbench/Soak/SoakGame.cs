using System.Numerics;
using Tavrik.Platform;
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Hosting.Headless;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// The real game on a headless host over one data folder and the shipped data. A restart ends
/// the run (saving on the way out) and starts a new one on the same folder with the clock,
/// window size and device where they were, as a player who closes the game and opens it again.
/// </summary>
public sealed class SoakGame : IDisposable
{
    private const float CoarseFrame = 0.1f;

    private bool disposed;

    private SoakGame(string dataDirectory, string resourceDirectory, int seed, (int Width, int Height) size, DateTimeOffset? clock, bool development, string? language, string? serviceUrl = null)
    {
        DataDirectory = dataDirectory;
        ResourceDirectory = resourceDirectory;
        Seed = seed;
        Development = development;
        Directory.CreateDirectory(dataDirectory);
        Host = new HeadlessHost(dataDirectory, resourceDirectory, size.Width, size.Height, seed) { RunsInLockstep = true };
        if (clock is { } at)
        {
            Host.SteppedClock.Jump(at - Host.SteppedClock.GetUtcNow());
        }

        var options = new GameOptions { DataDirectory = dataDirectory, Development = development, Language = language, ServiceUrl = serviceUrl };
        if (serviceUrl != null)
        {
            Host.Device = Online.Net.OnlineDevice.Facts(Host.Device with { IsOnline = true }, options, dataDirectory);
        }

        Game = Game.Start(Host, options);
    }

    public Game Game { get; }

    public App App => Game.App;

    public HeadlessHost Host { get; }

    public string DataDirectory { get; }

    public string ResourceDirectory { get; }

    public int Seed { get; }

    public bool Development { get; }

    /// <summary>The data folder that the workbench's build writes beside it.</summary>
    public static string ShippedResources => Path.Combine(AppContext.BaseDirectory, "data");

    public static SoakGame Start(string dataDirectory, int seed, int width = 1080, int height = 1920, bool development = false, string? language = null, string? serviceUrl = null) =>
        new(dataDirectory, ShippedResources, seed, (width, height), null, development, language, serviceUrl);

    /// <summary>Ends this run and starts the next on the same folder; the host's seed moves on, as a new process's would.</summary>
    public SoakGame Restart(int seed)
    {
        var now = Host.SteppedClock.GetUtcNow();
        var size = Host.PixelSize;
        Dispose();
        return new SoakGame(DataDirectory, ResourceDirectory, seed, size, now, Development, null);
    }

    /// <summary>Runs frames for the given seconds of game time without drawing them.</summary>
    public void Frames(float seconds) => Host.Advance(App, seconds, draw: false);

    public void Frame() => Frames(HeadlessHost.FrameSeconds);

    /// <summary>Lets time pass in frames of a tenth of a second, the longest the app takes, as on a slow machine.</summary>
    public void Wait(float seconds)
    {
        for (var t = 0f; t < seconds; t += CoarseFrame)
        {
            Host.SteppedClock.Advance(TimeSpan.FromSeconds(CoarseFrame));
            App.Step(CoarseFrame);
        }
    }

    /// <summary>Runs frames until nothing moves any more, or the given seconds have passed.</summary>
    public void Settle(float maxSeconds)
    {
        var still = 0;
        var frames = (int)(maxSeconds / HeadlessHost.FrameSeconds);
        for (var i = 0; i < frames && still < 3; i++)
        {
            Frame();
            still = App.IsBusy ? 0 : still + 1;
        }
    }

    /// <summary>Draws the frame the last step left, as a screen would show it; drawing is skipped otherwise.</summary>
    public void Draw() => _ = Host.Frame;

    // The input below steps frames without drawing them: the host's own input methods draw every
    // frame, which would make the drawing, not the game, the cost of a long run.

    /// <summary>Presses and releases the pointer at a canvas point.</summary>
    public void TapAt(Vector2 canvasPoint)
    {
        var p = canvasPoint * App.PixelScale;
        Host.Enqueue(new HostEvent(HostEventKind.PointerDown) { Position = p, Button = 1 });
        Frame();
        Host.Enqueue(new HostEvent(HostEventKind.PointerUp) { Position = p, Button = 1 });
        Frame();
    }

    public void Tap(Node node) => TapAt(node.CanvasCenter);

    /// <summary>Presses the pointer at one point, moves it to another over the given time and lets go there (or not).</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds, bool release = true)
    {
        Host.Enqueue(new HostEvent(HostEventKind.PointerDown) { Position = from * App.PixelScale, Button = 1 });
        var steps = Math.Max(2, (int)(seconds / HeadlessHost.FrameSeconds));
        for (var i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps) * App.PixelScale;
            Host.Enqueue(new HostEvent(HostEventKind.PointerMove) { Position = p });
            Frame();
        }

        if (release)
        {
            Host.Enqueue(new HostEvent(HostEventKind.PointerUp) { Position = to * App.PixelScale, Button = 1 });
            Frame();
        }
    }

    /// <summary>Holds the pointer down at a point for the given time, then lets go.</summary>
    public void Hold(Vector2 at, float seconds)
    {
        Host.Enqueue(new HostEvent(HostEventKind.PointerDown) { Position = at * App.PixelScale, Button = 1 });
        Frames(seconds);
        Host.Enqueue(new HostEvent(HostEventKind.PointerUp) { Position = at * App.PixelScale, Button = 1 });
        Frame();
    }

    public void Wheel(Vector2 at, float dy)
    {
        Host.Enqueue(new HostEvent(HostEventKind.Wheel) { Position = at * App.PixelScale, Wheel = new Vector2(0, dy) });
        Frame();
    }

    public void Key(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Host.Enqueue(new HostEvent(HostEventKind.KeyDown) { Key = key, Modifiers = modifiers });
        Host.Enqueue(new HostEvent(HostEventKind.KeyUp) { Key = key, Modifiers = modifiers });
        Frame();
    }

    public void Type(string text)
    {
        Host.Enqueue(new HostEvent(HostEventKind.TextInput) { Text = text });
        Frame();
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        Game.Dispose();
        Host.Dispose();
    }
}
