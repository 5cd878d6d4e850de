using Tavrik.Studio.Audio;
using Tavrik.Studio.Music;
using Tavrik.Studio.Synth;

namespace Tavrik.Studio.Sounds;

/// <summary>A short canvas for a UI sound: place notes and glides, add a little room, then finish to spec.</summary>
public sealed class SoundSketch(double seconds)
{
    // UI sounds sit a little under the -1 dBFS ceiling to allow for Opus overshoot.
    public const double PeakDb = -2.5;
    private const double FadeInSeconds = 0.005;
    private const double FadeOutSeconds = 0.03;

    private readonly float[] samples = new float[(int)(seconds * Instrument.SampleRate)];

    public SoundSketch Note(Instrument instrument, double at, int midi, double gate, double velocity) =>
        NoteHz(instrument, at, Pitch.Hz(midi), gate, velocity);

    public SoundSketch NoteHz(Instrument instrument, double at, double hz, double gate, double velocity)
    {
        var start = (int)(at * Instrument.SampleRate);
        var length = Math.Min(instrument.LengthSamples(gate), samples.Length - start);
        if (length > 0)
        {
            instrument.Render(samples.AsSpan(start, length), hz, gate, velocity);
        }

        return this;
    }

    /// <summary>A tone gliding exponentially between two pitches, with a few soft harmonics.</summary>
    public SoundSketch Glide(double at, double fromHz, double toHz, double duration, double velocity, double[] harmonics)
    {
        var envelope = new Envelope(0.006, 0, 1, Math.Min(0.08, duration / 2));
        var start = (int)(at * Instrument.SampleRate);
        var length = Math.Min((int)((duration + envelope.SafeRelease) * Instrument.SampleRate), samples.Length - start);
        var phase = 0.0;
        var gate = duration;
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Instrument.SampleRate;
            var f = fromHz * Math.Pow(toHz / fromHz, Math.Min(1, t / duration));
            phase += 2 * Math.PI * f / Instrument.SampleRate;
            var sum = 0.0;
            for (var h = 0; h < harmonics.Length; h++)
            {
                sum += harmonics[h] * Math.Sin(phase * (h + 1));
            }

            samples[start + i] += (float)(sum * velocity * envelope.Level(t, gate));
        }

        return this;
    }

    /// <summary>Mixes in a reverb of the whole sketch; the tail fits inside the canvas.</summary>
    public SoundSketch Room(double level, double size = 0.7)
    {
        var reverb = new Reverb(size, 0.5);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += (float)(reverb.Process(samples[i]) * level);
        }

        return this;
    }

    public MonoClip Finish()
    {
        SignalOps.RemoveDc(samples);
        SignalOps.Fade(samples, (int)(FadeInSeconds * Instrument.SampleRate), (int)(FadeOutSeconds * Instrument.SampleRate));
        SignalOps.NormalisePeak(samples, PeakDb);
        return new MonoClip(samples, Instrument.SampleRate);
    }
}
