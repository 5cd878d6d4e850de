namespace Tavrik.Studio.Synth;

/// <summary>
/// Sum of sine partials, each fading at its own rate: upper partials die first,
/// which is what makes plucks, bells and mallets sound soft rather than buzzy.
/// </summary>
public sealed class AdditiveInstrument(Envelope envelope, IReadOnlyList<Partial> partials, double vibratoDepth = 0) : Instrument
{
    private const double VibratoHz = 5.0;

    public override double TailSeconds => envelope.SafeRelease;

    public override void Render(Span<float> target, double frequency, double gateSeconds, double velocity)
    {
        var length = Math.Min(target.Length, LengthSamples(gateSeconds));
        var norm = velocity / partials.Sum(p => p.Amplitude);
        foreach (var partial in partials)
        {
            var f = frequency * partial.Ratio;
            if (f >= SampleRate / 2.5)
            {
                continue; // Keep well below Nyquist so nothing aliases.
            }

            var phase = 0.0;
            for (var i = 0; i < length; i++)
            {
                var t = Time(i);
                var wobble = vibratoDepth == 0 ? 1 : 1 + (vibratoDepth * Math.Sin(2 * Math.PI * VibratoHz * t));
                phase += 2 * Math.PI * f * wobble / SampleRate;
                var decay = partial.DecaySeconds <= 0 ? 1 : Math.Exp(-t / partial.DecaySeconds);
                target[i] += (float)(Math.Sin(phase) * partial.Amplitude * decay * norm * envelope.Level(t, gateSeconds));
            }
        }
    }
}
