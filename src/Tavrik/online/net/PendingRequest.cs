using Tavrik.Platform;

namespace Tavrik.Online.Net;

/// <summary>
/// A request in flight. It is done when its task ended or its time ran out; a late answer is
/// cancelled and counts as none, so nothing waits for ever.
/// </summary>
public sealed class PendingRequest
{
    private readonly Task<byte[]?> task;
    private readonly CancellationTokenSource cancel;
    private readonly App app;
    private readonly double deadline;

    internal PendingRequest(Func<CancellationToken, Task<byte[]?>> send, double timeoutSeconds)
    {
        app = App.Current;
        deadline = app.RealTime + timeoutSeconds;
        cancel = new CancellationTokenSource();
        task = send(cancel.Token);
    }

    private PendingRequest()
    {
        app = App.Current;
        cancel = new CancellationTokenSource();
        task = Task.FromResult<byte[]?>(null);
    }

    /// <summary>A request that was never sent (no service set up): done at once, with no body.</summary>
    public static PendingRequest None => new();

    /// <summary>Done when answered or out of time; on a host in lockstep the first look waits for the answer (bounded by the time-out).</summary>
    public bool IsDone => task.IsCompleted || app.RealTime >= deadline || (app.Host.RunsInLockstep && WaitForAnswer());

    // Waits out the answer or the time-out; either way the request is done afterwards.
    private bool WaitForAnswer()
    {
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(Math.Max(0, deadline - app.RealTime)));
        return true;
    }

    /// <summary>The body once done; null for no answer. Ends the request when its time ran out.</summary>
    public byte[]? Finish()
    {
        if (!task.IsCompleted)
        {
            cancel.Cancel();
            cancel.Dispose();
            return null;
        }

        cancel.Dispose();
        return task.IsCompletedSuccessfully ? task.GetAwaiter().GetResult() : null;
    }
}
