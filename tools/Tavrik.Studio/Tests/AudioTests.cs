/*
 * Checks loop echoes, envelope edges, resampling and trimming on small signals built in memory, so
 * the expected numbers follow from arithmetic and no audio files are needed.
 */
using Tavrik.Studio.Audio;
using Tavrik.Studio.Music;
using Tavrik.Studio.Synth;

namespace Tavrik.Studio.Tests;

public class AudioTests
{
    [Fact]
    public void Echo_of_the_loop_end_reappears_at_the_start()
    {
        // An impulse just before the loop point must echo after the wrap, not vanish.
        var loop = new float[1000];
        // The delay is 20 samples, so the echo falls at 990 + 20 = 1010, which wraps to index 10
        // of the 1000-sample loop. Zero feedback leaves a single echo at full level.
        loop[990] = 1;
        var output = LoopRenderer.TwoPass(loop, new FeedbackDelay(20, 0, 20000).Process);
        Assert.Equal(1f, output[10], 3);
    }

    [Fact]
    public void Envelope_never_jumps_faster_than_five_ms()
    {
        // Zero attack and release are raised to 5 ms, so one sample at 48 kHz moves the level by
        // only about 0.004.
        var envelope = new Envelope(0, 0, 1, 0);
        var step = 1.0 / Instrument.SampleRate;
        Assert.True(envelope.Level(step, 1) < 0.01);
        Assert.True(envelope.Level(1 + step, 1) > 0.99);
        Assert.Equal(0, envelope.Level(1 + Envelope.MinimumEdgeSeconds + step, 1));
    }

    [Fact]
    public void Resampling_keeps_length_ratio_and_level()
    {
        var rate = 16000;
        var samples = Enumerable.Range(0, rate).Select(i => (float)(0.5 * Math.Sin(2 * Math.PI * 440 * i / rate))).ToArray();
        var output = Resampler.To(new MonoClip(samples, rate), 48000);
        Assert.Equal(48000, output.Samples.Length);
        // A sine of amplitude 0.5 has an RMS of 0.5 / √2, about 0.3536. The slice leaves out both
        // ends, where a resampler has fewer neighbouring samples to work from.
        Assert.InRange(SignalOps.Rms(output.Samples.AsSpan(1000, 40000)), 0.35 * 0.99, 0.3536 * 1.01);
    }

    [Fact]
    public void Trimming_keeps_the_margin_around_the_sound()
    {
        var rate = 48000;
        var samples = new float[rate];
        for (var i = 20000; i < 30000; i++)
        {
            samples[i] = 0.5f * (float)Math.Sin(i * 0.1);
        }

        // The margin of 0.03 s is 1440 samples a side, so about 12880 are expected; the upper
        // bound adds 480, one 5 ms window of 240 at each end.
        var trimmed = SilenceTrimmer.Trim(new MonoClip(samples, rate), 0.03);
        // The detector works in 5 ms windows, so the margin may grow by up to one window.
        Assert.InRange(trimmed.Samples.Length, 10000 + 2800, 10000 + 3000 + 480);
    }
}
