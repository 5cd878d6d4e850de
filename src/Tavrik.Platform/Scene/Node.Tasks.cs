using System.Collections;

namespace Tavrik.Platform;

/// <summary>Timed tasks and subscriptions that belong to a node and end with it.</summary>
public partial class Node
{
    private List<TaskHandle>? tasks;
    private List<Action>? unsubscribers;

    /// <summary>Starts a task owned by this node. Its first step runs at once, inside this call.</summary>
    public TaskHandle Run(IEnumerator routine)
    {
        var handle = new TaskHandle(this, routine);
        (tasks ??= []).Add(handle);
        if (App != null && ActiveInHierarchy)
        {
            App.Tasks.Add(handle);
            if (!handle.Step(App))
            {
                tasks.Remove(handle);
            }
        }
        else
        {
            Log.Warning($"{Path}: task started on an inactive node does not run");
            handle.Stop();
            tasks.Remove(handle);
        }

        return handle;
    }

    /// <summary>Runs the action after the given seconds of game time.</summary>
    public TaskHandle After(float seconds, Action action) => Run(AfterRoutine(seconds, action));

    /// <summary>Runs the action every interval; with <paramref name="now"/> also at once.</summary>
    public TaskHandle Every(float seconds, Action action, bool now = false, bool realTime = false) =>
        Run(EveryRoutine(seconds, action, now, realTime));

    /// <summary>Stops every task of this node.</summary>
    public void StopAllTasks()
    {
        if (tasks == null)
        {
            return;
        }

        foreach (var t in tasks)
        {
            t.Stop();
        }

        tasks.Clear();
    }

    /// <summary>Subscribes to an outside event for as long as this node lives.</summary>
    public void Subscribe(Signal signal, Action handler)
    {
        signal.AddListener(handler);
        (unsubscribers ??= []).Add(() => signal.RemoveListener(handler));
    }

    /// <summary>Subscribes to an outside event for as long as this node lives.</summary>
    public void Subscribe<T>(Signal<T> signal, Action<T> handler)
    {
        signal.AddListener(handler);
        (unsubscribers ??= []).Add(() => signal.RemoveListener(handler));
    }

    /// <summary>Registers a clean-up to run when the node is destroyed.</summary>
    public void OnDestroy(Action cleanup) => (unsubscribers ??= []).Add(cleanup);

    internal void ForgetTask(TaskHandle handle) => tasks?.Remove(handle);

    private void PauseTasksWhileInactive()
    {
        // A node that goes inactive ends its tasks, so nothing runs behind a hidden screen.
        StopAllTasks();
    }

    internal void RunUnsubscribers()
    {
        if (unsubscribers == null)
        {
            return;
        }

        foreach (var u in unsubscribers)
        {
            Guard.Run(u);
        }

        unsubscribers = null;
    }

    private static IEnumerator AfterRoutine(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private static IEnumerator EveryRoutine(float seconds, Action action, bool now, bool realTime)
    {
        if (now)
        {
            action();
        }

        while (true)
        {
            yield return realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
            action();
        }
    }
}
