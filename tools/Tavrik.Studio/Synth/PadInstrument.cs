namespace Tavrik.Studio.Synth;

/// <summary>
/// A warm pad: a few slightly detuned voices with gently falling harmonics.
/// The detune gives slow beating that sounds like a chorus without any modulation effect.
/// </summary>
public sealed class PadInstrument(Envelope envelope, int harmonics, double detuneCents) : Instrument
{
    private static readonly double[] VoiceOffsets = [-1, 0, 1];

    public override double TailSeconds => envelope.SafeRelease;

    public override void Render(Span<float> target, double frequency, double gateSeconds, double velocity)
    {
        var length = Math.Min(target.Length, LengthSamples(gateSeconds));
        var envelopeLevels = new double[length];
        for (var i = 0; i < length; i++)
        {
            envelopeLevels[i] = envelope.Level(Time(i), gateSeconds);
        }

        var norm = velocity / VoiceOffsets.Length / HarmonicSum();
        foreach (var offset in VoiceOffsets)
        {
            var f = frequency * Math.Pow(2, offset * detuneCents / 1200);
            for (var h = 1; h <= harmonics; h++)
            {
                if (f * h >= SampleRate / 3.0)
                {
                    break;
                }

                var step = 2 * Math.PI * f * h / SampleRate;

                // Each voice starts at a different phase so the chorus doesn't start in a peak.
                var start = offset * h;
                var amplitude = norm / Math.Pow(h, 1.6);
                for (var i = 0; i < length; i++)
                {
                    target[i] += (float)(Math.Sin(start + (step * i)) * amplitude * envelopeLevels[i]);
                }
            }
        }
    }

    private double HarmonicSum()
    {
        var sum = 0.0;
        for (var h = 1; h <= harmonics; h++)
        {
            sum += 1 / Math.Pow(h, 1.6);
        }

        return sum;
    }
}
