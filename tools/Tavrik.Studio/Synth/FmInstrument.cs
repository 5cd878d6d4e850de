namespace Tavrik.Studio.Synth;

/// <summary>
/// Two-operator FM: a modulator at <paramref name="ratio"/> times the pitch bends the carrier's phase.
/// The modulation index decays, so notes start bright and mellow out (bells, e-piano, mallets).
/// </summary>
public sealed class FmInstrument(Envelope envelope, double ratio, double index, double indexDecaySeconds) : Instrument
{
    public override double TailSeconds => envelope.SafeRelease;

    public override void Render(Span<float> target, double frequency, double gateSeconds, double velocity)
    {
        var length = Math.Min(target.Length, LengthSamples(gateSeconds));
        var carrierStep = 2 * Math.PI * frequency / SampleRate;
        var modulatorStep = carrierStep * ratio;

        // Softer notes get less modulation, as on an acoustic instrument.
        var peakIndex = index * (0.5 + (0.5 * velocity));
        for (var i = 0; i < length; i++)
        {
            var t = Time(i);
            var currentIndex = peakIndex * Math.Exp(-t / indexDecaySeconds);
            var modulator = Math.Sin(modulatorStep * i) * currentIndex;
            target[i] += (float)(Math.Sin((carrierStep * i) + modulator) * velocity * envelope.Level(t, gateSeconds));
        }
    }
}
