namespace Tavrik.Studio.Music;

/// <summary>MIDI note numbers and their frequencies (A4 = 69 = 440 Hz).</summary>
public static class Pitch
{
    private const int A4 = 69;
    private const double A4Hz = 440;

    public static double Hz(int midi) => A4Hz * Math.Pow(2, (midi - A4) / 12.0);

    public static int PitchClass(int midi) => ((midi % 12) + 12) % 12;
}
