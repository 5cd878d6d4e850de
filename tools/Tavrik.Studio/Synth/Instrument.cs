namespace Tavrik.Studio.Synth;

/// <summary>Something that renders one note into a buffer that starts at the note's onset.</summary>
public abstract class Instrument
{
    public const int SampleRate = 48000;

    /// <summary>How long the note can sound after its gate closes.</summary>
    public abstract double TailSeconds { get; }

    public int LengthSamples(double gateSeconds) => (int)Math.Ceiling((gateSeconds + TailSeconds) * SampleRate);

    /// <summary>Adds the note to <paramref name="target"/>, which is at least LengthSamples long.</summary>
    public abstract void Render(Span<float> target, double frequency, double gateSeconds, double velocity);

    protected static double Time(int sample) => (double)sample / SampleRate;
}
