using System.Numerics;
using SkiaSharp;

namespace Tavrik.Platform.Hosting.Headless;

/// <summary>
/// A host without a window: a stepped clock, a fixed seed, synthetic input and PNG
/// capture of the frames it draws. Tests and the workbench run the game on it.
/// </summary>
public sealed class HeadlessHost : IHost
{
    public const float FrameSeconds = 1f / 60;

    private readonly Queue<HostEvent> queue = new();
    private SKBitmap? frame;
    private Action<SKCanvas>? pendingDraw;
    private string? clipboard;
    private INotifications? notifications;

    public HeadlessHost(string dataDirectory, string resourceDirectory, int width = 1080, int height = 1920, int seed = 1)
    {
        DataDirectory = dataDirectory;
        ResourceDirectory = resourceDirectory;
        PixelSize = (width, height);
        RandomSeed = seed;
    }

    public SteppedClock SteppedClock { get; } = new();

    public TimeProvider Clock => SteppedClock;

    public double MonotonicSeconds => SteppedClock.Elapsed.TotalSeconds;

    public int RandomSeed { get; }

    /// <summary>Off unless a run must replay exactly; tests that watch background work arrive later leave it off.</summary>
    public bool RunsInLockstep { get; set; }

    public string DataDirectory { get; }

    public string ResourceDirectory { get; }

    public DeviceFacts Device { get; set; } = new() { DeviceId = "headless", DeviceName = "Headless", OperatingSystem = "Headless" };

    public (int Width, int Height) PixelSize { get; private set; }

    public float Density { get; set; } = 1;

    public bool HasFocus { get; private set; } = true;

    public NullAudioOutput NullAudio { get; } = new();

    public IAudioOutput Audio => NullAudio;

    public OrientationRequest Orientation { get; private set; } = OrientationRequest.Any;

    /// <summary>Addresses the game asked to open.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Whether opening an address succeeds.</summary>
    public bool CanOpenUrls { get; set; } = true;

    public bool TextInputActive { get; private set; }

    public bool MovedToBackground { get; private set; }

    /// <summary>The last drawn frame.</summary>
    public SKBitmap? Frame
    {
        get
        {
            DrawPending();
            return frame;
        }
    }

    public void RequestOrientation(OrientationRequest request)
    {
        Orientation = request;
        var (w, h) = PixelSize;
        var portrait = h >= w;
        if ((request == OrientationRequest.Portrait && !portrait) || (request == OrientationRequest.Landscape && portrait))
        {
            Resize(h, w);
        }
    }

    public void Resize(int width, int height)
    {
        PixelSize = (width, height);
        queue.Enqueue(new HostEvent(HostEventKind.Resized));
    }

    public void SetFocus(bool focus)
    {
        HasFocus = focus;
        queue.Enqueue(new HostEvent(focus ? HostEventKind.FocusGained : HostEventKind.FocusLost));
    }

    public void Enqueue(HostEvent e) => queue.Enqueue(e);

    public void PollEvents(List<HostEvent> into)
    {
        while (queue.Count > 0)
        {
            into.Add(queue.Dequeue());
        }
    }

    public void WaitForEvents(double timeoutSeconds) => SteppedClock.Advance(TimeSpan.FromSeconds(Math.Max(0, timeoutSeconds)));

    /// <summary>
    /// Keeps the frame's drawing until the stepped stretch of time ends or someone looks at it:
    /// a test that steps thousands of frames at once draws only the last.
    /// </summary>
    public void Present(Action<SKCanvas> draw) => pendingDraw = draw;

    private void DrawPending()
    {
        if (pendingDraw is not { } draw)
        {
            return;
        }

        pendingDraw = null;
        var (w, h) = PixelSize;
        if (frame == null || frame.Width != w || frame.Height != h)
        {
            frame?.Dispose();
            // The platform's own pixel layout, as a window surface has it (BGRA on little-endian
            // machines): Skia blends many times faster in it than in RGBA.
            frame = new SKBitmap(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        }

        using var canvas = new SKCanvas(frame);
        draw(canvas);
    }

    /// <summary>Writes the last frame as a PNG file.</summary>
    public void Capture(string path)
    {
        DrawPending();
        if (frame == null)
        {
            throw new InvalidOperationException("nothing was drawn yet");
        }

        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        using var image = SKImage.FromBitmap(frame);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public string? GetClipboardText() => clipboard;

    public void SetClipboardText(string text) => clipboard = text;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return CanOpenUrls;
    }

    public void StartTextInput(SKRectI area) => TextInputActive = true;

    public void StopTextInput() => TextInputActive = false;

    public void MoveToBackground()
    {
        MovedToBackground = true;
        SetFocus(false);
    }

    public void SetTitle(string title)
    {
    }

    public RecordingNotifications RecordedNotifications { get; } = new();

    /// <summary>The recording fake unless a test puts a real service in its place before the game starts.</summary>
    public INotifications Notifications
    {
        get => notifications ?? RecordedNotifications;
        set => notifications = value;
    }

    /// <summary>How often the game asked to bring its window forward.</summary>
    public int RaiseCount { get; private set; }

    public void RaiseWindow()
    {
        RaiseCount++;
        if (!HasFocus)
        {
            SetFocus(true);
        }
    }

    /// <summary>Runs frames of the app for the given seconds of stepped time.</summary>
    public void Advance(App app, float seconds) => Advance(app, seconds, draw: true);

    /// <summary>Runs frames for the given seconds; with <paramref name="draw"/> false the last frame waits to be looked at.</summary>
    public void Advance(App app, float seconds, bool draw)
    {
        var frames = Math.Max(1, (int)Math.Ceiling(seconds / FrameSeconds));
        for (var i = 0; i < frames; i++)
        {
            SteppedClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            app.Step(FrameSeconds);
        }

        // The frame a stretch of time ends on is drawn, as a screen would show it.
        if (draw)
        {
            DrawPending();
        }
    }

    /// <summary>Presses and releases the pointer at a canvas point of the app.</summary>
    public void Tap(App app, Vector2 canvasPoint)
    {
        var p = canvasPoint * app.PixelScale;
        Enqueue(new HostEvent(HostEventKind.PointerDown) { Position = p, Button = 1 });
        Advance(app, FrameSeconds);
        Enqueue(new HostEvent(HostEventKind.PointerUp) { Position = p, Button = 1 });
        Advance(app, FrameSeconds);
    }

    /// <summary>Drags the pointer between canvas points over the given time.</summary>
    public void Drag(App app, Vector2 from, Vector2 to, float seconds = 0.3f, bool release = true)
    {
        Enqueue(new HostEvent(HostEventKind.PointerDown) { Position = from * app.PixelScale, Button = 1 });
        var steps = Math.Max(2, (int)(seconds / FrameSeconds));
        for (var i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps) * app.PixelScale;
            Enqueue(new HostEvent(HostEventKind.PointerMove) { Position = p });
            Advance(app, FrameSeconds);
        }

        if (release)
        {
            Enqueue(new HostEvent(HostEventKind.PointerUp) { Position = to * app.PixelScale, Button = 1 });
            Advance(app, FrameSeconds);
        }
    }

    public void Wheel(App app, Vector2 at, float dy)
    {
        Enqueue(new HostEvent(HostEventKind.Wheel) { Position = at * app.PixelScale, Wheel = new Vector2(0, dy) });
        Advance(app, FrameSeconds);
    }

    public void Key(App app, Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Enqueue(new HostEvent(HostEventKind.KeyDown) { Key = key, Modifiers = modifiers });
        Enqueue(new HostEvent(HostEventKind.KeyUp) { Key = key, Modifiers = modifiers });
        Advance(app, FrameSeconds);
    }

    public void Type(App app, string text)
    {
        Enqueue(new HostEvent(HostEventKind.TextInput) { Text = text });
        Advance(app, FrameSeconds);
    }

    public void Quit() => Enqueue(new HostEvent(HostEventKind.Quit));

    public void Dispose() => frame?.Dispose();
}
