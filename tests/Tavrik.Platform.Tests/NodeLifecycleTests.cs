/*
 * Exercises the life of nodes and scenes through whole frames: hook order, tasks, error reporting
 * and pointer input. Each test builds its own TestHost, attaches nodes to the scene layer and
 * steps frames by hand, then compares what small recording nodes or listeners collected. Where a
 * test asserts before stepping a frame, it pins what happens at once; asserts after a step pin
 * what the frame itself does.
 */
using System.Collections;
using System.Numerics;

namespace Tavrik.Platform.Tests;

public class NodeLifecycleTests
{
    private sealed class Recorder(List<string> log, string name) : Node(name)
    {
        protected override void OnCreated() => log.Add($"{Name}.created");

        protected override void OnEnabled() => log.Add($"{Name}.enabled");

        protected override void OnStarted() => log.Add($"{Name}.started");

        /// <summary>
        /// Limits the log to the first update. Later frames would otherwise add entries between the
        /// hooks under test and break the exact list comparisons.
        /// </summary>
        private bool updated;

        protected override void OnUpdate(float deltaTime)
        {
            if (!updated)
            {
                updated = true;
                log.Add($"{Name}.update");
            }
        }

        protected override void OnDisabled() => log.Add($"{Name}.disabled");

        protected override void OnDestroyed() => log.Add($"{Name}.destroyed");

        protected override void OnFocusChanged(bool hasFocus) => log.Add($"{Name}.focus {hasFocus}");
    }

    /// <summary>
    /// A scene whose flag turns true only in OnStarted, so a frame presented too early can be
    /// recognised by FilledIn being false.
    /// </summary>
    private sealed class FillsInOnStart(string name) : Scene(name)
    {
        public bool FilledIn { get; private set; }

        // Prepared over a frame, so it becomes active during a frame's tasks, as a loaded screen does.
        protected internal override IEnumerator Prepare()
        {
            yield return null;
        }

        protected override void OnStarted() => FilledIn = true;
    }

    [Fact]
    public void NoFrameShowsAScreenBeforeItStarted()
    {
        using var t = new TestHost();
        var shown = new List<(string Name, bool FilledIn)>();
        // Samples the active scene at each presentation. The type pattern also skips moments when
        // no such scene is active.
        t.App.Presented.AddListener(() =>
        {
            if (t.App.Scenes.Active is FillsInOnStart s)
            {
                shown.Add((s.Name, s.FilledIn));
            }
        });
        t.App.Scenes.Register("first", () => new FillsInOnStart("first"));
        t.App.Scenes.Register("second", () => new FillsInOnStart("second"));

        t.App.Scenes.Load("first");
        t.Frames(3);
        // The second load covers replacing a scene that is already on show, not just filling an
        // empty app.
        t.App.Scenes.Load("second");
        t.Frames(3);

        // These two checks keep the last one honest, since it would pass on an empty list.
        Assert.Contains(("first", true), shown);
        Assert.Contains(("second", true), shown);
        Assert.DoesNotContain(shown, s => !s.FilledIn);
    }

    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        using var t = new TestHost();
        var log = new List<string>();
        var parent = new Recorder(log, "p");
        var child = new Recorder(log, "c");
        parent.Add(child);
        t.App.SceneLayer.AddChild(parent);
        // Creation and enabling happen inside AddChild, before any frame, and a parent finishes
        // both before its child begins.
        Assert.Equal(["p.created", "p.enabled", "c.created", "c.enabled"], log);

        t.Frames();
        // Skips the four entries checked above. Both nodes start before either one updates.
        Assert.Equal(["p.started", "c.started", "p.update", "c.update"], log.Skip(4));

        log.Clear();
        t.Host.SetFocus(false);
        t.Frames();
        Assert.Equal(["p.focus False", "c.focus False"], log);

        log.Clear();
        parent.Destroy();
        // Disabling is immediate and runs child first, the reverse of creation. The parent link
        // stays until the frame ends, when the destroyed hooks run.
        Assert.Equal(["c.disabled", "p.disabled"], log);
        Assert.Same(t.App.SceneLayer, parent.Parent);
        t.Frames();
        Assert.Equal(["c.disabled", "p.disabled", "c.destroyed", "p.destroyed"], log);
        Assert.Null(parent.Parent);
    }

    [Fact]
    public void TasksWaitGameTimeAndEndWithTheirNode()
    {
        using var t = new TestHost();
        var node = new Node("n");
        t.App.SceneLayer.AddChild(node);
        var ticks = new List<double>();
        // Each tick marks a step that was reached; the -1 at the end may only appear if the task
        // outlives its node.
        IEnumerator Routine()
        {
            ticks.Add(t.App.Time);
            yield return Wait.Seconds(0.5f);
            ticks.Add(t.App.Time);
            yield return Wait.EndOfFrame;
            ticks.Add(t.App.Time);
            yield return Wait.Seconds(10);
            ticks.Add(-1);
        }

        node.Run(Routine());
        // Run carries the routine to its first yield at once, without waiting for a frame.
        Assert.Single(ticks);
        t.Frames(40);
        Assert.Equal(3, ticks.Count);
        Assert.InRange(ticks[1], 0.5, 0.55);
        node.Destroy();
        // The 40 frames above covered at least 0.5 seconds, so 1000 equal ones cover at least
        // 12.5, enough for the 10 second wait to have ended had the task survived.
        t.Frames(1000);
        Assert.DoesNotContain(-1, ticks);
    }

    [Fact]
    public void WorkOnAnotherThreadKeepsTheFramesComingUntilItsResultIsTaken()
    {
        using var t = new TestHost();
        var node = new Node("n");
        t.App.SceneLayer.AddChild(node);
        // The test completes this by hand, so the wait lasts exactly as long as it chooses.
        // Continuations do not run inside SetResult.
        var work = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        var taken = 0;
        IEnumerator Routine()
        {
            yield return Wait.For(work.Task);
            taken = work.Task.Result;
        }

        node.Run(Routine());
        t.Frames(30);
        // A pending wait must keep the app busy even though nothing on screen changes; it may go
        // idle only after the result is taken.
        Assert.True(t.App.IsBusy);

        work.SetResult(7);
        t.Frames();
        Assert.Equal(7, taken);
        t.Frames(2);
        Assert.False(t.App.IsBusy);
    }

    [Fact]
    public void AThrowingHandlerIsReportedAndTheFrameGoesOn()
    {
        using var t = new TestHost();
        var errors = new List<Exception>();
        void OnError(Exception ex) => errors.Add(ex);
        // The event is static and outlives this test, so the handler is removed in the finally
        // block even when an assert fails.
        Guard.Errors += OnError;
        try
        {
            var node = new Node("n");
            t.App.SceneLayer.AddChild(node);
            var later = false;
            node.After(0.1f, () => throw new InvalidOperationException("boom"));
            // Due after the throwing callback on the same node, so it shows that the error stopped
            // neither the node's timers nor the frames.
            node.After(0.2f, () => later = true);
            t.Frames(30);
            Assert.True(later);
            Assert.Contains(errors, e => e.Message == "boom");
        }
        finally
        {
            Guard.Errors -= OnError;
        }
    }

    /// <summary>
    /// Counts clicks and drag starts separately, so a gesture that is wrongly treated as both shows
    /// up in the numbers.
    /// </summary>
    private sealed class TapTarget(string name) : Node(name), IClickHandler, IDragHandler
    {
        public int Clicks { get; private set; }

        public int Drags { get; private set; }

        public void OnClick(PointerEvent e) => Clicks++;

        public void OnBeginDrag(PointerEvent e) => Drags++;

        public void OnDrag(PointerEvent e)
        {
        }

        public void OnEndDrag(PointerEvent e)
        {
        }
    }

    [Fact]
    public void TapsHitTheTopmostNodeAndADragCancelsTheTap()
    {
        using var t = new TestHost(540, 960);
        var below = new TapTarget("below");
        below.At(0, 0, 400, 400);
        var above = new TapTarget("above");
        above.At(0, 0, 200, 200);
        t.App.SceneLayer.Add(below, above);
        t.Frames();

        // The first point lies inside both squares and goes to the upper one alone; the second
        // lies only inside the larger one.
        t.Host.Tap(t.App, new Vector2(100, 100));
        t.Host.Tap(t.App, new Vector2(300, 300));
        Assert.Equal((1, 1), (above.Clicks, below.Clicks));

        // Moving 80 units before release starts a drag, so the click count stays at 1.
        t.Host.Drag(t.App, new Vector2(300, 300), new Vector2(300, 380));
        Assert.Equal((1, 1), (below.Clicks, below.Drags));

        // An inactive node takes no hits, so the same point now reaches the node below.
        above.SetActive(false);
        t.Host.Tap(t.App, new Vector2(100, 100));
        Assert.Equal((1, 2), (above.Clicks, below.Clicks));
    }
}
