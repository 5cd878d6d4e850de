namespace Tavrik.Workbench.Soak;

/// <summary>What every phase of one soak run shares: the seed, the length and a scratch folder of its own.</summary>
public sealed class SoakContext(int seed, bool quick, string scratch, TextWriter output)
{
    public int Seed { get; } = seed;

    public bool Quick { get; } = quick;

    public string Scratch { get; } = scratch;

    public TextWriter Output { get; } = output;

    /// <summary>The phase's own random source: a phase replays alike whether or not the others ran before it.</summary>
    public Random RandomFor(string phase) => new(SeedFor(phase));

    /// <summary>A number made from the seed and the phase's name, the same in every process (unlike HashCode).</summary>
    public int SeedFor(string phase) => unchecked((Seed * 486187739) + Stable(phase));

    /// <summary>A new folder under the scratch folder.</summary>
    public string Folder(string name)
    {
        var path = Path.Combine(Scratch, name);
        Directory.CreateDirectory(path);
        return path;
    }

    public void Say(string line)
    {
        Output.WriteLine(line);
        Output.Flush();
    }

    // string.GetHashCode differs between processes; the seed must not.
    public static int Stable(string text)
    {
        var hash = 17;
        foreach (var c in text)
        {
            hash = unchecked((hash * 31) + c);
        }

        return hash;
    }
}
