namespace Tavrik.Workbench.Bench;

/// <summary>What every part of one benchmark run shares: the options, the prepared profile and the progress log.</summary>
public sealed class BenchContext(bool quick, string profileData, string resourceDirectory, TextWriter progress)
{
    public bool Quick { get; } = quick;

    /// <summary>The data folder with the full profile; each run works on a copy of it.</summary>
    public string ProfileData { get; } = profileData;

    /// <summary>The shipped content: the data folder built beside the workbench.</summary>
    public string ResourceDirectory { get; } = resourceDirectory;

    /// <summary>Picks the count of a full run or of a quick one.</summary>
    public int Count(int full, int quick) => Quick ? quick : full;

    public void Say(string line)
    {
        progress.WriteLine("bench: " + line);
        progress.Flush();
    }

    /// <summary>A copy of the full profile's folder for one run.</summary>
    public string CopyOfProfile(string label)
    {
        var folder = DataFolder.NewTemporary(label);
        DataFolder.Copy(ProfileData, folder);
        return folder;
    }
}
