namespace Tavrik.Platform;

/// <summary>What a task waits for before it goes on. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
    /// <summary>Waits until the end of this frame, after drawing.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Waits for the given seconds of game time (stands still while game time is stopped).</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, scaled: true);

    /// <summary>Waits for the given seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, scaled: false);

    /// <summary>Waits until the condition holds, testing once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    /// <summary>Waits until the task has run to its end, in whatever way; on a host in lockstep it blocks until then.</summary>
    public static Wait For(Task task) => new TaskWait(task);

    /// <summary>The longest a host in lockstep waits for one piece of background work.</summary>
    public static readonly TimeSpan LockstepLimit = TimeSpan.FromSeconds(30);

    private static bool InLockstep => App.Current?.Host.RunsInLockstep == true;

    // The wait handle does not throw for a faulted task, unlike Task.Wait.
    private static bool Finish(Task task) => ((IAsyncResult)task).AsyncWaitHandle.WaitOne(LockstepLimit) && task.IsCompleted;

    internal abstract bool IsDone(App app, TaskHandle handle);

    internal sealed class EndOfFrameWait : Wait
    {
        internal override bool IsDone(App app, TaskHandle handle) => true;
    }

    private sealed class SecondsWait(float seconds, bool scaled) : Wait
    {
        internal override bool IsDone(App app, TaskHandle handle)
        {
            var now = scaled ? app.Time : app.RealTime;
            handle.WaitStart ??= now;
            return now - handle.WaitStart.Value >= seconds;
        }
    }

    /// <summary>Work on another thread, such as decoding a picture; the app keeps its frames coming meanwhile.</summary>
    internal sealed class TaskWait(Task task) : Wait
    {
        internal override bool IsDone(App app, TaskHandle handle) => task.IsCompleted || (InLockstep && Finish(task));
    }

    private sealed class UntilWait(Func<bool> condition) : Wait
    {
        internal override bool IsDone(App app, TaskHandle handle) => condition();
    }
}
