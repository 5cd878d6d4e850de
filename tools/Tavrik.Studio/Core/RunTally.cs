/*
 * Collects outcome counts that parallel work may raise at the same time, then formats them as one
 * line. Increments are atomic because a plain ++ could lose counts between threads.
 */
namespace Tavrik.Studio.Core;

/// <summary>Thread-safe counts for the summary line at the end of a run.</summary>
public sealed class RunTally
{
    private int built;
    private int upToDate;
    private int recordings;
    private int failed;

    public int Failed => failed;

    public void Count(TargetState state)
    {
        switch (state)
        {
            case TargetState.Build:
                Interlocked.Increment(ref built);
                break;
            case TargetState.UpToDate:
                Interlocked.Increment(ref upToDate);
                break;
            // Recording is the one named state left for this branch.
            default:
                Interlocked.Increment(ref recordings);
                break;
        }
    }

    /// <summary>
    /// Failures have no TargetState, so they are counted through their own method.
    /// </summary>
    public void Fail() => Interlocked.Increment(ref failed);

    public override string ToString() =>
        $"{built} written, {upToDate} up to date, {recordings} recordings kept, {failed} failed";
}
