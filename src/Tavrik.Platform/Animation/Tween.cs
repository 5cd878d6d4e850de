namespace Tavrik.Platform.Animation;

/// <summary>
/// An animation over a fixed time: it waits its delay, then runs its loops and completes.
/// Its state is a pure function of its time, so completing it jumps straight to the end.
/// A tween belongs to a node and ends with it; it does not advance while the node is inactive.
/// </summary>
public abstract class Tween
{
    private Action? onComplete;
    private Action? onStepComplete;
    private Action? onUpdate;
    private Action? onStart;
    private float time;
    private int loopsDone;
    private bool started;

    public Node? Owner { get; internal set; }

    public float StartDelay { get; set; }

    /// <summary>How many times it runs; -1 runs until killed.</summary>
    public int Loops { get; set; } = 1;

    public LoopType LoopType { get; set; }

    public Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Runs on real time, ignoring the app's time scale.</summary>
    public bool UseRealTime { get; set; }

    /// <summary>Length of one loop in seconds.</summary>
    public abstract float Duration { get; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    public bool IsActive => !IsComplete && !IsKilled;

    public bool IsPlaying => IsActive && started;

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    public Tween OnStepComplete(Action action)
    {
        onStepComplete += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate += action;
        return this;
    }

    public Tween OnStart(Action action)
    {
        onStart += action;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        StartDelay = seconds;
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops;
        LoopType = type;
        return this;
    }

    /// <summary>Jumps to the end and runs the completion once. An endless tween stops where a loop ends.</summary>
    public void Complete()
    {
        if (!IsActive)
        {
            return;
        }

        Begin();
        var last = Loops < 0 ? loopsDone : Loops - 1;
        Render(last, 1);
        Finish();
    }

    /// <summary>Stops the tween where it is, or at its end when asked to complete.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        IsKilled = true;
    }

    /// <summary>Advances by the given seconds. Returns whether it still runs.</summary>
    internal bool Advance(float seconds)
    {
        if (!IsActive)
        {
            return false;
        }

        time += seconds;
        Goto(time);
        return IsActive;
    }

    /// <summary>Shows the state at a time since the tween was started, delay included.</summary>
    internal void Goto(float at)
    {
        time = at;
        var t = at - StartDelay;
        if (t < 0 || !IsActive)
        {
            return;
        }

        Begin();
        var d = Duration;
        if (d <= 0)
        {
            Render(Loops < 0 ? 0 : Math.Max(0, Loops - 1), 1);
            Finish();
            return;
        }

        var loop = (int)(t / d);
        while (loop > loopsDone && (Loops < 0 || loopsDone < Loops))
        {
            Render(loopsDone, 1);
            loopsDone++;
            Fire(onStepComplete);
        }

        if (Loops >= 0 && loopsDone >= Loops)
        {
            Finish();
            return;
        }

        Render(loop, (t - (loop * d)) / d);
        Fire(onUpdate);
    }

    /// <summary>
    /// Shows the state at a time inside a sequence, forwards or backwards. Start values are
    /// captured once; the completion runs the first time the end is reached.
    /// </summary>
    internal void Seek(float at)
    {
        var t = at - StartDelay;
        if (t < 0)
        {
            if (started)
            {
                Render(0, 0);
            }

            return;
        }

        Begin();
        var d = Duration;
        var loops = Loops < 0 ? 1 : Math.Max(1, Loops);
        if (d <= 0 || t >= d * loops)
        {
            Render(loops - 1, 1);
            Finish();
            return;
        }

        var loop = (int)(t / d);
        Render(loop, (t - (loop * d)) / d);
    }

    /// <summary>Length of all loops, one loop for an endless tween.</summary>
    internal float TotalDuration => StartDelay + (Duration * (Loops < 0 ? 1 : Math.Max(1, Loops)));

    /// <summary>Captures the start values; runs when the tween first reaches its start.</summary>
    protected virtual void OnBegin()
    {
    }

    /// <summary>Shows the state at a progress 0..1 of the given loop, before easing.</summary>
    protected abstract void Apply(float progress, int loop);

    private void Render(int loop, float progress)
    {
        var forward = LoopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - progress : progress;
        Apply(forward, loop);
        Owner?.Invalidate();
    }

    private void Begin()
    {
        if (!started)
        {
            started = true;
            OnBegin();
            Fire(onStart);
        }
    }

    private void Finish()
    {
        if (IsComplete)
        {
            return;
        }

        IsComplete = true;
        Fire(onComplete);
    }

    private static void Fire(Action? action)
    {
        if (action != null)
        {
            Guard.Run(action);
        }
    }
}
