namespace Tavrik.Settings;

/// <summary>
/// A fixed run of arrow steps that opens the developer panel. A wrong step starts the run
/// again and does not count as its first step.
/// </summary>
public sealed class UnlockSequence
{
    public const string Steps = "LDRURDLU";

    private int unlockIndex;

    public int Index => unlockIndex;

    /// <summary>Takes one step ('U', 'R', 'D', 'L', or anything else for none); true when the run is complete.</summary>
    public bool CheckUnlockSequence(char step)
    {
        unlockIndex = step == Steps[unlockIndex] ? unlockIndex + 1 : 0;
        if (unlockIndex < Steps.Length)
        {
            return false;
        }

        unlockIndex = 0;
        return true;
    }
}
