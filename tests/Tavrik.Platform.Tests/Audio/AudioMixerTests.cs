/*
 * Exercises mixing, muting, looping, limiting and playback rate without a sound device. The mixer
 * is started on a NullAudioOutput, and a test pulls a chosen number of frames from it, so playback
 * advances under the test's control and not in real time. Pulled sound is interleaved stereo,
 * which Signals.Channel splits into sides. One test swaps in an output that throws on Start.
 */
using Tavrik.Platform.Audio;
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Hosting.Headless;

namespace Tavrik.Platform.Tests.Audio;

public class AudioMixerTests
{
    private const int Rate = 48000;

    private static (AudioMixer Mixer, NullAudioOutput Output) Started()
    {
        var mixer = new AudioMixer();
        var output = new NullAudioOutput();
        mixer.Start(output);
        return (mixer, output);
    }

    /// <summary>
    /// Builds a stereo clip that holds one fixed level per side, so a mixed sample can be worked
    /// out by hand.
    /// </summary>
    private static AudioClip Constant(float left, float right, int frames) =>
        new("dc", [.. Enumerable.Range(0, frames).SelectMany(_ => new[] { left, right })], 2);

    [Fact]
    public void SourcesAddUpWithTheirVolumesAndMonoFeedsBothSides()
    {
        var (mixer, output) = Started();
        var mono = mixer.CreateSource(new AudioClip("mono", [.. Enumerable.Repeat(0.2f, 100)], 1));
        var stereo = mixer.CreateSource(Constant(0.3f, -0.1f, 100));
        mono.Volume = 0.5f;
        mono.Play();
        stereo.Play();

        // Left is 0.2 × 0.5 + 0.3 = 0.4. Right is 0.1 − 0.1 = 0, which holds only if the mono clip
        // reaches that side at the same level.
        var pulled = output.Pull(10);

        Assert.All(Signals.Channel(pulled, 2, 0), s => Assert.Equal(0.4f, s, 5));
        Assert.All(Signals.Channel(pulled, 2, 1), s => Assert.Equal(0.0f, s, 5));
    }

    [Fact]
    public void MuteSilencesWhileTimeGoesOn()
    {
        var (mixer, output) = Started();
        var source = mixer.CreateSource(Constant(0.5f, 0.5f, Rate));
        source.Mute = true;
        source.Play();

        // A quarter second of frames, so the source must report a time of 0.25 although nothing
        // was heard.
        var pulled = output.Pull(Rate / 4);

        Assert.All(pulled, s => Assert.Equal(0, s));
        Assert.Equal(0.25, source.Time, 3);
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 250)]
    public void AClipEndsOrLoops(bool loop, int soundingFrames)
    {
        var (mixer, output) = Started();
        var source = mixer.CreateSource(Constant(0.5f, 0.5f, 100));
        source.Loop = loop;
        source.Play();

        // The clip has 100 frames. Played once, it leaves 150 silent frames; looped, it fills all
        // 250 with two full rounds and half of a third.
        var left = Signals.Channel(output.Pull(250), 2, 0);

        Assert.Equal(soundingFrames, left.Count(s => s != 0));
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void LoudSumsBendBelowFullScaleAndQuietOnesPass()
    {
        var (mixer, output) = Started();
        // The left side adds up to 2.7 and must be bent to between 0.95 and 1. The right side adds
        // up to 0.3 and must come through unchanged, so quiet sound is not coloured.
        foreach (var level in new[] { 0.9f, 0.9f, 0.9f })
        {
            mixer.CreateSource(Constant(level, 0.1f, 10)).Play();
        }

        var pulled = output.Pull(5);

        Assert.All(Signals.Channel(pulled, 2, 0), s => Assert.InRange(s, 0.95f, 1f));
        Assert.All(Signals.Channel(pulled, 2, 1), s => Assert.Equal(0.3f, s, 5));
    }

    [Theory]
    [InlineData(false, 1.5, 1.5)]
    [InlineData(true, 1.5, 1.0)]
    [InlineData(true, 0.75, 1.0)]
    public async Task RateChangesLengthAndPitchOnlyWhenAsked(bool preservePitch, double rate, double pitchFactor)
    {
        const double Seconds = 1;
        const double Tone = 440;
        var (mixer, output) = Started();
        var source = mixer.CreateSource(new AudioClip("tone", Signals.Sine(Tone, Seconds), 1));
        source.Pitch = (float)rate;
        source.PreservePitch = preservePitch;
        // Awaited before Play, so no frames are pulled while preparation is still under way.
        await source.PrepareAsync();
        source.Play();

        var played = new List<float>();
        // Ends when the source stops by itself; a source that never finished would hang the test.
        while (source.IsPlaying)
        {
            played.AddRange(Signals.Channel(output.Pull(Rate / 10), 2, 0));
        }

        // The last pull can run past the end of the clip, so trailing zeros are cut off before
        // length and pitch are measured.
        var sounding = played.FindLastIndex(s => s != 0) + 1;
        // At rate 1.5 one second shrinks to about 0.67 s, whether or not pitch is preserved.
        Assert.Equal(Seconds / rate, sounding / (double)Rate, 2);
        // Unpreserved, 440 Hz at rate 1.5 becomes 660 Hz; preserved, it stays at 440. The
        // tolerance is 2 percent.
        Assert.Equal(Tone * pitchFactor, Signals.Frequency(played.ToArray().AsSpan(0, sounding)), Tone * pitchFactor * 0.02);
    }

    [Fact]
    public void AFailingDeviceLeavesTheGameSilentButRunning()
    {
        var mixer = new AudioMixer();
        // Start on this output throws, so the mixer has to absorb the exception for the test to
        // get any further.
        mixer.Start(new BrokenOutput());
        var source = mixer.CreateSource(Constant(0.5f, 0.5f, 10));

        source.Play();

        Assert.True(source.IsPlaying);
    }

    private sealed class BrokenOutput : IAudioOutput
    {
        public int SampleRate => Rate;

        /// <summary>
        /// Claims to be available, so the failure shows up in Start and not in an earlier check.
        /// </summary>
        public bool IsAvailable => true;

        public void Start(Action<Span<float>> fill) => throw new InvalidOperationException("device vanished");
    }
}
