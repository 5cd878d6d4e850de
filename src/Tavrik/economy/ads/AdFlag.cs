using Tavrik.Platform;

namespace Tavrik.Economy.Ads;

/// <summary>A report flag that an SDK thread raises and the main thread takes, atomically.</summary>
public sealed class AdFlag
{
    private int raised;

    public void Raise() => Interlocked.Exchange(ref raised, 1);

    /// <summary>Clears the flag; true when it was raised. Two raises before a take count once.</summary>
    public bool Take() => Interlocked.Exchange(ref raised, 0) == 1;

    /// <summary>Takes the flag and, when it was raised, raises <paramref name="signal"/> on this thread.</summary>
    public void RelayTo(Signal signal)
    {
        if (Take())
        {
            signal.Invoke();
        }
    }
}
