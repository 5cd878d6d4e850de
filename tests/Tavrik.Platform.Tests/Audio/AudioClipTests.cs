/*
 * Checks that Ogg Opus and WAV bytes become 48 kHz clips of the right length, channel order and
 * pitch, and that unreadable bytes are rejected. Pitch is measured with the Signals helpers on one
 * channel at a time. Streaming is tested by playing the same file twice through a mixer, once
 * streamed and once decoded, and comparing the output sample by sample.
 */
using Tavrik.Platform.Audio;
using Tavrik.Platform.Hosting.Headless;

namespace Tavrik.Platform.Tests.Audio;

public class AudioClipTests
{
    private const int Rate = 48000;

    private static byte[] Fixture(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", name));

    [Fact]
    public async Task OggOpusDecodesToTheEncodedLengthWithEachChannelInPlace()
    {
        // 0.5 s of 440 Hz left and 660 Hz right, encoded in many small pages.
        var clip = await AudioClip.DecodeAsync(Fixture("tone-440-660.opus"), "tone");

        Assert.Equal(2, clip.Channels);
        Assert.Equal(Rate / 2, clip.FrameCount);
        // Skips the first 20 ms, 960 frames of two samples, before measuring. The offset must stay
        // a multiple of the channel count, or left and right would swap.
        var settled = clip.Samples[(Rate / 50 * 2)..];
        Assert.Equal(440, Signals.Frequency(Signals.Channel(settled, 2, 0)), 440 * 0.01);
        Assert.Equal(660, Signals.Frequency(Signals.Channel(settled, 2, 1)), 660 * 0.01);
    }

    [Theory]
    [InlineData(false, 1.0, 997)]
    [InlineData(true, 1.0, 997)]
    [InlineData(true, 1.37, 480)]
    [InlineData(true, 0.61, 4096)]
    public void AStreamedClipPlaysExactlyWhatTheDecodedOnePlays(bool loop, double pitch, int chunk)
    {
        var file = Fixture("tone-440-660.opus");
        // A limit of zero seconds makes even this half-second clip stream, while Decode unpacks it
        // up front.
        var streamed = AudioClip.Open(file, "tone", streamSeconds: 0);
        var decoded = AudioClip.Decode(file, "tone");

        Assert.True(streamed.Streamed);
        Assert.False(decoded.Streamed);
        Assert.Equal(decoded.FrameCount, streamed.FrameCount);
        Assert.Equal(Play(decoded), Play(streamed));

        // Two and a half lengths of the clip, so a loop goes round twice and its decoder starts over.
        float[] Play(AudioClip clip)
        {
            var mixer = new AudioMixer();
            var output = new NullAudioOutput();
            mixer.Start(output);
            var source = mixer.CreateSource(clip);
            source.Loop = loop;
            source.Pitch = (float)pitch;
            source.Play();
            var played = new List<float>();
            // The count is in samples: 24,000 stereo frames times 5 is 120,000 samples, or 60,000
            // frames. Without looping, the clip ends early and the silence after it is compared as
            // well.
            while (played.Count < clip.FrameCount * 5)
            {
                played.AddRange(output.Pull(chunk));
            }

            return [.. played];
        }
    }

    /// <summary>
    /// The clip lasts 0.5 s, so a limit of 0.4 streams it and 0.6 does not; the default limit also
    /// leaves it decoded.
    /// </summary>
    [Fact]
    public void OnlyLongOggOpusStaysCompressed()
    {
        var file = Fixture("tone-440-660.opus");

        Assert.False(AudioClip.Open(file, "tone").Streamed);
        Assert.True(AudioClip.Open(file, "tone", streamSeconds: 0.4).Streamed);
        Assert.False(AudioClip.Open(file, "tone", streamSeconds: 0.6).Streamed);
    }

    /// <summary>
    /// Format 1 is 16-bit integer and 3 is float, as Signals.Wav writes them.
    /// </summary>
    [Theory]
    [InlineData(1, 48000, 1)]
    [InlineData(3, 44100, 2)]
    [InlineData(1, 16000, 2)]
    public void WavOfAnyRateBecomesFortyEightKilohertz(int format, int rate, int channels)
    {
        var mono = Signals.Sine(500, 0.25, rate);
        var interleaved = mono.SelectMany(s => Enumerable.Repeat(s, channels)).ToArray();

        var clip = AudioClip.Decode(Signals.Wav(interleaved, channels, rate, format), "wav");

        Assert.Equal(channels, clip.Channels);
        // A quarter second is 12,000 frames after conversion, for instance from 11,025 at 44.1
        // kHz. Three frames of slack allow for rounding at the ends.
        Assert.InRange(clip.FrameCount, (Rate / 4) - 3, (Rate / 4) + 3);
        // Measures the last channel, so a stereo file whose second channel was lost or misread
        // would fail.
        Assert.Equal(500, Signals.Frequency(Signals.Channel(clip.Samples, channels, channels - 1)), 500 * 0.005);
    }

    /// <summary>
    /// The rows are an empty file, eight bytes of no known format, and an Ogg signature cut off
    /// after one more byte. Assert.Throws wants exactly InvalidDataException, so an index error
    /// from running off the end would fail.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S', 0 })]
    public void BrokenFilesFailWithAClearError(byte[] file) =>
        Assert.Throws<InvalidDataException>(() => AudioClip.Decode(file, "broken"));
}
