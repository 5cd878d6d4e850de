namespace Tavrik.Studio.Core;

/// <summary>Decides per file whether to build, skip, or keep it as a human recording.</summary>
public static class TargetPlanner
{
    public static TargetState Decide(Manifest manifest, string fullPath, string inputHash, bool force)
    {
        var entry = manifest.Find(fullPath);
        if (!File.Exists(fullPath))
        {
            return TargetState.Build;
        }

        // An existing file the tool never wrote, or one edited since, belongs to a person.
        if (entry is null || entry.OutputHash != ContentHash.OfFile(fullPath))
        {
            return TargetState.Recording;
        }

        return !force && entry.InputHash == inputHash ? TargetState.UpToDate : TargetState.Build;
    }
}
