using System.Collections;
using Tavrik.Platform;

namespace Tavrik.Economy.Wallet;

/// <summary>
/// One count of a wallet number from its stored value to a target, stepped by a task of the
/// bar; completing it jumps to the end and runs its ending at once, inside the call.
/// </summary>
public sealed class WalletCount
{
    private readonly int from;
    private readonly float duration;
    private readonly Action<int> step;
    private readonly Action<int> end;
    private TaskHandle? task;

    private WalletCount(int from, int to, float duration, Action<int> step, Action<int> end)
    {
        this.from = from;
        Target = to;
        this.duration = duration;
        this.step = step;
        this.end = end;
    }

    public int Target { get; }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Starts a count owned by <paramref name="owner"/>; <paramref name="step"/> gets each working value.</summary>
    public static WalletCount Start(Node owner, int from, int to, float duration, Action<int> step, Action<int> end)
    {
        var count = new WalletCount(from, to, duration, step, end);
        count.task = owner.Run(count.Routine(owner));
        return count;
    }

    public void Complete()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        task?.Stop();
        end(Target);
    }

    private IEnumerator Routine(Node owner)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            yield return null;
            elapsed += owner.App?.DeltaTime ?? 0;
            step((int)Math.Round(from + ((Target - from) * Math.Min(1, elapsed / duration))));
        }

        Complete();
    }
}
