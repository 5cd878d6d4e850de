using Tavrik.Platform.Audio;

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
        var settled = clip.Samples[(Rate / 50 * 2)..];
        Assert.Equal(440, Signals.Frequency(Signals.Channel(settled, 2, 0)), 440 * 0.01);
        Assert.Equal(660, Signals.Frequency(Signals.Channel(settled, 2, 1)), 660 * 0.01);
    }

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
        Assert.InRange(clip.FrameCount, (Rate / 4) - 3, (Rate / 4) + 3);
        Assert.Equal(500, Signals.Frequency(Signals.Channel(clip.Samples, channels, channels - 1)), 500 * 0.005);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S', 0 })]
    public void BrokenFilesFailWithAClearError(byte[] file) =>
        Assert.Throws<InvalidDataException>(() => AudioClip.Decode(file, "broken"));
}
