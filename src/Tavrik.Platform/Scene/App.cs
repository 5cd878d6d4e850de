using System.Buffers;
using System.Numerics;
using SkiaSharp;
using Tavrik.Platform.Hosting;

namespace Tavrik.Platform;

/// <summary>
/// Owns everything that lives for one run: the host, the scene tree, the frame loop, time,
/// randomness, input and the per-frame systems. <see cref="Current"/> reaches it.
/// </summary>
public sealed partial class App : IDisposable
{
    /// <summary>The short side of the canvas in units; the canvas scales to the window.</summary>
    public const float CanvasShortSide = 1080;

    private const float MaxFrameStep = 0.1f;
    private const double BusyFrameSeconds = 1.0 / 60;
    private const double IdleWakeSeconds = 0.5;

    private readonly List<Node> destroyQueue = [];
    private readonly List<HostEvent> events = [];
    private readonly List<IFrameSystem> systems = [];
    private readonly RootNode root;
    private bool layoutDirty = true;
    private bool invalidated = true;
    private double lastFrameStart;
    private bool quitRequested;

    // Set when a node that never started became active; the start walk runs only then.
    private bool startPending = true;

    public App(IHost host)
    {
        Host = host;
        Current = this;
        Random = new Random(host.RandomSeed);
        lastFrameStart = host.MonotonicSeconds;
        root = new RootNode(this);
        SceneLayer = new Node("Scenes").Stretch();
        PersistentLayer = new Node("Persistent").Stretch();
        Driver = new Node("Driver");
        root.Add(SceneLayer, PersistentLayer, Driver);
        Scenes = new SceneManager(this);
        Input = new InputRouter(this);
        HasFocus = host.HasFocus;
        root.RefreshHierarchy(this);
        UpdateCanvasSize();
    }

    /// <summary>The app of this run.</summary>
    public static App Current { get; private set; } = null!;

    public IHost Host { get; }

    public TimeProvider Clock => Host.Clock;

    /// <summary>The one app-wide random generator.</summary>
    public Random Random { get; set; }

    public SceneManager Scenes { get; }

    public InputRouter Input { get; }

    public Node Root => root;

    public Node SceneLayer { get; }

    /// <summary>Nodes that survive screen changes live here.</summary>
    public Node PersistentLayer { get; }

    /// <summary>A node that owns the app's own tasks, such as screen loads.</summary>
    internal Node Driver { get; }

    internal List<TaskHandle> Tasks { get; } = [];

    /// <summary>Game time in seconds since start; stands still while <see cref="TimeScale"/> is 0.</summary>
    public double Time { get; private set; }

    /// <summary>Real time in seconds since start.</summary>
    public double RealTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1;

    public long FrameCount { get; private set; }

    public bool HasFocus { get; private set; }

    /// <summary>Raised when the app gains (true) or loses (false) focus, after the nodes heard it.</summary>
    public Signal<bool> FocusChanged { get; } = new();

    /// <summary>Raised when the canvas changes size or orientation.</summary>
    public Signal Resized { get; } = new();

    /// <summary>Raised once when the app is about to end, after the focus loss.</summary>
    public Signal Quitting { get; } = new();

    /// <summary>Raised after each drawn frame was handed to the host to show.</summary>
    public Signal Presented { get; } = new();

    /// <summary>The canvas size in units: 1080 on the short side.</summary>
    public Vector2 CanvasSize { get; private set; }

    public bool IsPortrait => CanvasSize.Y >= CanvasSize.X;

    /// <summary>Pixels per canvas unit.</summary>
    public float PixelScale { get; private set; } = 1;

    public bool IsQuitting => quitRequested;

    /// <summary>Seconds from the program's start to the end of its first drawn frame.</summary>
    public double FirstFrameSeconds { get; private set; }

    /// <summary>How many frames were drawn; idle frames draw nothing.</summary>
    public long DrawCount { get; private set; }

    /// <summary>Seconds since this process started, by the system's record of its start.</summary>
    public static double SecondsSinceProcessStart =>
        (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds;

    public void AddSystem(IFrameSystem system) => systems.Add(system);

    public T? GetSystem<T>()
        where T : class, IFrameSystem => systems.OfType<T>().FirstOrDefault();

    /// <summary>Moves a node to the layer that survives screen changes.</summary>
    public void KeepAlive(Node node) => PersistentLayer.AddChild(node);

    public void Invalidate() => invalidated = true;

    /// <summary>True while something changed size or place since the last layout pass.</summary>
    public bool LayoutPending => layoutDirty;

    public void MarkLayoutDirty()
    {
        layoutDirty = true;
        invalidated = true;
    }

    internal bool IsRoot(Node node) => node == root;

    internal void MarkStartPending() => startPending = true;

    internal void QueueDestroy(Node node) => destroyQueue.Add(node);

    /// <summary>Asks the loop to end after this frame, saving everything on the way out.</summary>
    public void Quit() => quitRequested = true;

    /// <summary>Runs frames until the app quits, sleeping while nothing moves.</summary>
    public void Run()
    {
        while (!quitRequested)
        {
            var start = Host.MonotonicSeconds;
            var drew = Step();
            if (quitRequested)
            {
                break;
            }

            var busy = drew || IsBusy;
            var elapsed = Host.MonotonicSeconds - start;
            var wait = busy ? BusyFrameSeconds - elapsed : NextWake();
            if (wait > 0)
            {
                Host.WaitForEvents(wait);
            }
        }

        Shutdown();
    }

    /// <summary>
    /// True while something needs frames: an animation, a task that waits a frame or for work on
    /// another thread (so what that work made shows at once), a pending layout.
    /// </summary>
    public bool IsBusy => layoutDirty || invalidated || systems.Any(s => s.IsBusy) || Tasks.Any(t => t.IsRunning && t.Current is null or Wait.TaskWait);

    private double NextWake() => IdleWakeSeconds;

    /// <summary>Runs one frame. Returns whether it drew.</summary>
    public bool Step()
    {
        var now = Host.MonotonicSeconds;
        var realDelta = (float)Math.Clamp(now - lastFrameStart, 0, MaxFrameStep);
        lastFrameStart = now;
        return Step(realDelta);
    }

    /// <summary>Runs one frame of the given length. The headless host steps time this way.</summary>
    public bool Step(float realDelta)
    {
        Current = this;
        FrameCount++;
        RealTime += realDelta;
        DeltaTime = realDelta * TimeScale;
        Time += DeltaTime;

        Input.BeginFrame();
        events.Clear();
        Host.PollEvents(events);
        foreach (var e in events)
        {
            HandleEvent(e);
        }

        if (startPending)
        {
            startPending = false;
            StartNew(root);
        }

        UpdateTree(root, DeltaTime);
        StepTasks(endOfFrame: false);
        foreach (var system in systems)
        {
            var s = system;
            Guard.Run(() => s.Step(DeltaTime, realDelta));
            if (s.IsBusy)
            {
                invalidated = true;
            }
        }

        LateUpdateTree(root);
        LayoutIfNeeded();
        var drew = false;

        // A screen that became active during this frame starts at the next one; drawn now it
        // would show for a frame as its view stands before it fills in.
        if (invalidated && Scenes.Active is not { Started: false, ActiveInHierarchy: true })
        {
            invalidated = false;
            Host.Present(Draw);
            DrawCount++;
            drew = true;
            if (DrawCount == 1)
            {
                FirstFrameSeconds = SecondsSinceProcessStart;
                Log.Info($"first frame {FirstFrameSeconds * 1000:F0} ms after the program started");
            }

            Presented.Invoke();
        }

        StepTasks(endOfFrame: true);
        Input.EndFrame();
        FlushDestroyed();
        return drew;
    }

    /// <summary>Places every node now, if anything moved since the last layout.</summary>
    public void LayoutIfNeeded()
    {
        if (!layoutDirty)
        {
            return;
        }

        layoutDirty = false;
        root.SetBounds(SKRect.Create(0, 0, CanvasSize.X, CanvasSize.Y));
        root.ArrangeTree();
    }

    /// <summary>Draws the whole tree into a canvas of the window's pixel size.</summary>
    public void Draw(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Scale(PixelScale);
        Renderer.DrawFrame(root, canvas, new DrawContext(this) { PixelScale = PixelScale }, SKColors.Black);
        canvas.Restore();
    }

    private void HandleEvent(HostEvent e)
    {
        switch (e.Kind)
        {
            case HostEventKind.Resized:
                UpdateCanvasSize();
                break;
            case HostEventKind.FocusGained:
                SetFocus(true);
                break;
            case HostEventKind.FocusLost:
                SetFocus(false);
                break;
            case HostEventKind.Quit:
                quitRequested = true;
                break;
            default:
                Input.Handle(e);
                break;
        }
    }

    private void SetFocus(bool focus)
    {
        if (HasFocus == focus)
        {
            return;
        }

        HasFocus = focus;
        foreach (var node in LiveNodes(root))
        {
            node.RunFocus(focus);
        }

        FocusChanged.Invoke(focus);
    }

    private static IEnumerable<Node> LiveNodes(Node node)
    {
        foreach (var child in node.Children.ToArray())
        {
            if (child.ActiveInHierarchy)
            {
                yield return child;
                foreach (var d in LiveNodes(child))
                {
                    yield return d;
                }
            }
        }
    }

    private void UpdateCanvasSize()
    {
        var (w, h) = Host.PixelSize;
        w = Math.Max(w, 1);
        h = Math.Max(h, 1);
        var wasPortrait = IsPortrait;
        var previous = CanvasSize;
        PixelScale = Math.Min(w, h) / CanvasShortSide;
        CanvasSize = new Vector2(w / PixelScale, h / PixelScale);
        MarkLayoutDirty();
        if (previous != CanvasSize || wasPortrait != IsPortrait)
        {
            Resized.Invoke();
        }
    }

    private static void StartNew(Node node)
    {
        var children = Snapshot(node, out var count);
        for (var i = 0; i < count; i++)
        {
            var child = children[i];
            if (!child.ActiveInHierarchy)
            {
                continue;
            }

            if (!child.Started)
            {
                child.Started = true;
                child.RunStart();
            }

            StartNew(child);
        }

        Release(children, count);
    }

    private static void UpdateTree(Node node, float deltaTime)
    {
        var children = Snapshot(node, out var count);
        for (var i = 0; i < count; i++)
        {
            var child = children[i];
            if (child.ActiveInHierarchy && child.Started)
            {
                child.RunUpdate(deltaTime);
                UpdateTree(child, deltaTime);
            }
        }

        Release(children, count);
    }

    private static void LateUpdateTree(Node node)
    {
        var children = Snapshot(node, out var count);
        for (var i = 0; i < count; i++)
        {
            var child = children[i];
            if (child.ActiveInHierarchy && child.Started)
            {
                child.RunLateUpdate();
                LateUpdateTree(child);
            }
        }

        Release(children, count);
    }

    /// <summary>
    /// The children as they stand, so a hook that adds or removes children does not disturb the
    /// walk. The copy is rented: three walks of every node each frame would otherwise feed the
    /// collector thousands of arrays a second.
    /// </summary>
    private static Node[] Snapshot(Node node, out int count)
    {
        var children = node.Children;
        count = children.Count;
        if (count == 0)
        {
            return [];
        }

        var copy = ArrayPool<Node>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            copy[i] = children[i];
        }

        return copy;
    }

    private static void Release(Node[] copy, int count)
    {
        if (count > 0)
        {
            Array.Clear(copy, 0, count);
            ArrayPool<Node>.Shared.Return(copy);
        }
    }

    private void StepTasks(bool endOfFrame)
    {
        foreach (var task in Tasks.ToArray())
        {
            if (!task.IsRunning || !task.Owner.ActiveInHierarchy)
            {
                task.Stop();
                continue;
            }

            if (task.WaitsForEndOfFrame != endOfFrame)
            {
                continue;
            }

            if (endOfFrame)
            {
                task.ClearEndOfFrame();
            }

            if (!task.Step(this))
            {
                task.Owner.ForgetTask(task);
            }
        }

        Tasks.RemoveAll(t => !t.IsRunning);
    }

    private void FlushDestroyed()
    {
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var node in batch)
            {
                node.FinishDestroy();
            }
        }
    }

    /// <summary>Ends the run as a phone would: a focus loss, then the end of every object, so all is saved.</summary>
    public void Shutdown()
    {
        if (root.IsDestroyed)
        {
            return;
        }

        SetFocus(false);
        Quitting.Invoke();
        SceneLayer.Destroy();
        PersistentLayer.Destroy();
        FlushDestroyed();
    }

    public void Dispose()
    {
        Shutdown();
        Host.Dispose();
    }

    /// <summary>The root of the tree: always active while the app lives.</summary>
    private sealed class RootNode(App app) : Node("Root")
    {
        public App Owner { get; } = app;
    }
}
