namespace Tavrik.Studio.Synth;

/// <summary>
/// Drums from noise and sine sweeps. Everything is filtered and kept short and round:
/// the kit has to sit under a voice, so there are no sharp transients or bright cymbals.
/// </summary>
public sealed class DrumInstrument(DrumSound sound, int seed) : Instrument
{
    private const double EdgeSeconds = Envelope.MinimumEdgeSeconds;
    private readonly NoiseSource noise = new(seed);

    public override double TailSeconds => sound switch
    {
        DrumSound.OpenHat => 0.45,
        DrumSound.Kick or DrumSound.Snare or DrumSound.Conga => 0.4,
        _ => 0.25,
    };

    public override void Render(Span<float> target, double frequency, double gateSeconds, double velocity)
    {
        var length = Math.Min(target.Length, LengthSamples(0));
        var buffer = target[..length];
        switch (sound)
        {
            case DrumSound.Kick:
                Sweep(buffer, 110, 48, 0.035, 0.22, velocity);
                break;
            case DrumSound.Snare:
                Sweep(buffer, 200, 170, 0.05, 0.09, velocity * 0.45);
                Noise(buffer, Biquad.BandPass(2200, 0.7), 0.12, velocity * 0.9);
                break;
            case DrumSound.ClosedHat:
                Noise(buffer, Biquad.HighPass(7000, 0.7), 0.03, velocity * 0.6);
                break;
            case DrumSound.OpenHat:
                Noise(buffer, Biquad.HighPass(6500, 0.7), 0.16, velocity * 0.5);
                break;
            case DrumSound.Shaker:
                Noise(buffer, Biquad.BandPass(6000, 1.2), 0.04, velocity * 0.8, attack: 0.012);
                break;
            case DrumSound.Clap:
                Clap(buffer, velocity);
                break;
            case DrumSound.Conga:
                Sweep(buffer, frequency * 1.15, frequency, 0.02, 0.16, velocity);
                break;
            default:
                Sweep(buffer, 900, 820, 0.01, 0.025, velocity * 0.5);
                break;
        }
    }

    /// <summary>A sine whose pitch falls exponentially from start to end: the body of kicks and toms.</summary>
    private static void Sweep(Span<float> target, double startHz, double endHz, double sweepSeconds, double decaySeconds, double level)
    {
        var phase = 0.0;
        for (var i = 0; i < target.Length; i++)
        {
            var t = Time(i);
            var f = endHz + ((startHz - endHz) * Math.Exp(-t / sweepSeconds));
            phase += 2 * Math.PI * f / SampleRate;
            target[i] += (float)(Math.Sin(phase) * level * Shape(t, decaySeconds, target.Length));
        }
    }

    private void Noise(Span<float> target, Biquad filter, double decaySeconds, double level, double attack = EdgeSeconds)
    {
        for (var i = 0; i < target.Length; i++)
        {
            var t = Time(i);
            target[i] += (float)(filter.Process(noise.Next()) * level * Shape(t, decaySeconds, target.Length, attack));
        }
    }

    /// <summary>Three quick noise bursts and a tail, filtered to a soft mid band.</summary>
    private void Clap(Span<float> target, double level)
    {
        var filter = Biquad.BandPass(1400, 0.9);
        double[] bursts = [0, 0.011, 0.022];
        for (var i = 0; i < target.Length; i++)
        {
            var t = Time(i);
            var amplitude = 0.0;
            foreach (var b in bursts)
            {
                if (t >= b)
                {
                    amplitude = Math.Max(amplitude, Math.Exp(-(t - b) / (b == bursts[^1] ? 0.09 : 0.008)));
                }
            }

            target[i] += (float)(filter.Process(noise.Next()) * level * amplitude * Shape(t, 10, target.Length));
        }
    }

    /// <summary>Exponential decay with a 5 ms rise and a final 5 ms ramp to zero, so no hit clicks.</summary>
    private static double Shape(double t, double decaySeconds, int length, double attack = EdgeSeconds)
    {
        var rise = Math.Min(1, t / attack);
        var end = (double)length / SampleRate;
        var fall = Math.Clamp((end - t) / EdgeSeconds, 0, 1);
        return rise * fall * Math.Exp(-t / decaySeconds);
    }
}
