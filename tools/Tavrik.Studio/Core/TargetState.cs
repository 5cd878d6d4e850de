namespace Tavrik.Studio.Core;

/// <summary>What a run should do with one output file.</summary>
public enum TargetState
{
    /// <summary>Missing or stale: the tool writes it.</summary>
    Build,

    /// <summary>Tool-written and its inputs are unchanged.</summary>
    UpToDate,

    /// <summary>Not what the tool wrote: a person's recording, never overwritten.</summary>
    Recording,
}
