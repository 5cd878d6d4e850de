namespace Tavrik.Studio.Synth;

/// <summary>The pieces of the soft drum kit.</summary>
public enum DrumSound
{
    Kick,
    Snare,
    ClosedHat,
    OpenHat,
    Shaker,
    Clap,
    Conga,
    Rim,
}
