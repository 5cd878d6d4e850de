namespace Tavrik.Service.Security;

/// <summary>
/// Counts failures (wrong logins, PINs, keys) per key in a sliding window; a key with too many
/// is refused until old failures age out, so guessing stays slow whatever the guess.
/// </summary>
public sealed class FailureLimiter(TimeProvider clock, int maxFailures, TimeSpan window)
{
    private const int MaxKeys = 100_000;
    private readonly Dictionary<string, Queue<DateTimeOffset>> failures = [];
    private readonly object gate = new();

    public bool IsBlocked(string key)
    {
        lock (gate)
        {
            return failures.TryGetValue(key, out var times) && Trim(times) >= maxFailures;
        }
    }

    public void Fail(string key)
    {
        lock (gate)
        {
            if (!failures.TryGetValue(key, out var times))
            {
                if (failures.Count >= MaxKeys)
                {
                    Sweep();
                }

                times = new Queue<DateTimeOffset>();
                failures[key] = times;
            }

            times.Enqueue(clock.GetUtcNow());
        }
    }

    /// <summary>Counts one use and tells whether it stays within the limit, for plain quotas.</summary>
    public bool TryTake(string key)
    {
        lock (gate)
        {
            if (IsBlocked(key))
            {
                return false;
            }

            Fail(key);
            return true;
        }
    }

    private int Trim(Queue<DateTimeOffset> times)
    {
        var oldest = clock.GetUtcNow() - window;
        while (times.Count > 0 && times.Peek() < oldest)
        {
            times.Dequeue();
        }

        return times.Count;
    }

    private void Sweep()
    {
        foreach (var key in failures.Where(p => Trim(p.Value) == 0).Select(p => p.Key).ToList())
        {
            failures.Remove(key);
        }
    }
}
