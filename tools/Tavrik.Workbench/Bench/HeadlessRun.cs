using System.Diagnostics;
using System.Numerics;
using Tavrik.Platform;
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Hosting.Headless;

namespace Tavrik.Workbench.Bench;

/// <summary>
/// The whole game on the headless host over its own copy of a data folder, stepped frame by
/// frame. A timed frame is the frame's update, layout and drawing into the host's Skia bitmap.
/// </summary>
public sealed class HeadlessRun : IDisposable
{
    private readonly string dataDirectory;

    public HeadlessRun(string sourceData, string resourceDirectory, int width, int height)
    {
        dataDirectory = DataFolder.NewTemporary("run");
        DataFolder.Copy(sourceData, dataDirectory);
        Host = new HeadlessHost(dataDirectory, resourceDirectory, width, height);
        Game = Game.Start(Host, new GameOptions { DataDirectory = dataDirectory });
    }

    public Game Game { get; }

    public App App => Game.App;

    public HeadlessHost Host { get; }

    /// <summary>Whether the last frame drew: a frame where nothing moved draws nothing, and a window would not have shown it.</summary>
    public bool LastFrameDrew { get; private set; }

    /// <summary>Runs one frame and draws it, and returns how long that took in milliseconds.</summary>
    public double TimedFrame()
    {
        var draws = App.DrawCount;
        var start = Stopwatch.GetTimestamp();
        Host.SteppedClock.Advance(TimeSpan.FromSeconds(HeadlessHost.FrameSeconds));
        App.Step(HeadlessHost.FrameSeconds);
        _ = Host.Frame;
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        LastFrameDrew = App.DrawCount != draws;
        return elapsed;
    }

    /// <summary>Runs frames, drawing each, until the condition holds; false when it did not within the frames.</summary>
    public bool RunUntil(Func<bool> done, int maxFrames = 1200)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (done())
            {
                return true;
            }

            TimedFrame();
        }

        return done();
    }

    /// <summary>Runs the given number of frames, drawing each.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            TimedFrame();
        }
    }

    /// <summary>Runs frames until nothing moves for a few frames in a row (or the frames run out).</summary>
    public void Settle(int maxFrames = 600)
    {
        var still = 0;
        for (var i = 0; i < maxFrames && still < 3; i++)
        {
            TimedFrame();
            still = App.IsBusy ? 0 : still + 1;
        }
    }

    public void Pointer(HostEventKind kind, Vector2 canvasPoint) =>
        Host.Enqueue(new HostEvent(kind) { Position = canvasPoint * App.PixelScale, Button = 1 });

    public void Dispose()
    {
        Game.Dispose();
        Host.Dispose();
        DataFolder.Delete(dataDirectory);
    }
}
