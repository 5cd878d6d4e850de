using System.Collections.Concurrent;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Online.Analytics;

/// <summary>
/// Hands completions of the client to the main thread: they are queued from any thread and run
/// at the next frame, so nothing reached through them touches the profile off the main thread.
/// </summary>
public sealed class MainThreadQueue : IFrameSystem
{
    private static readonly RunScoped<MainThreadQueue> Current = new(() =>
    {
        var queue = new MainThreadQueue();
        App.Current.AddSystem(queue);
        return queue;
    });

    private readonly ConcurrentQueue<Action> pending = new();

    private MainThreadQueue()
    {
    }

    public static MainThreadQueue instance => Current.Value;

    public bool IsBusy => !pending.IsEmpty;

    public void Post(Action action) => pending.Enqueue(action);

    public void Step(float deltaTime, float realDeltaTime)
    {
        while (pending.TryDequeue(out var action))
        {
            Guard.Run(action);
        }
    }
}
