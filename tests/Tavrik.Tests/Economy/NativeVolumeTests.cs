/*
 * Checks how the device volume is converted between a stream index and a fraction from 0 to 1.
 * Most tests put the Android implementation on a fake audio service and compare the index it ends
 * with. The others cover a missing service and the desktop, where the volume reads as full and
 * cannot be changed.
 */
using Tavrik.Economy.Ads;
using Tavrik.Platform;
using Tavrik.Tests.UserData;

namespace Tavrik.Tests.Economy;

public sealed class NativeVolumeTests
{
    /// <summary>
    /// Reading divides the index by the maximum, and setting multiplies and cuts off the fraction:
    /// 0.5 of 15 is 7.5 and becomes 7.
    /// </summary>
    [Theory]
    [InlineData(15, 7, 0.5f, 7)]
    [InlineData(15, 15, 0.2f, 3)]
    [InlineData(23, 0, 1f, 23)]
    public void Reads_the_music_stream_as_a_fraction_and_sets_a_truncated_index(int max, int index, float set, int setIndex)
    {
        var audio = new FakeMediaVolume(max, index);
        var volume = new AndroidNativeVolume(() => audio);

        Assert.Equal(index / (float)max, volume.GetVolume());
        volume.SetVolume(set);
        Assert.Equal(setIndex, audio.Index);
    }

    [Fact]
    public void Setting_back_a_reading_keeps_the_index_for_common_maxima_but_not_always()
    {
        foreach (var max in new[] { 7, 10, 15, 25, 30 })
        {
            for (var index = 0; index <= max; index++)
            {
                var audio = new FakeMediaVolume(max, index);
                var volume = new AndroidNativeVolume(() => audio);
                volume.SetVolume(volume.GetVolume());
                Assert.Equal(index, audio.Index);
            }
        }

        // In float arithmetic 7 / 23 * 23 lands just below 7, and cutting off the fraction leaves
        // 6. A restored volume can therefore end one step lower.
        var odd = new FakeMediaVolume(23, 7);
        var oddVolume = new AndroidNativeVolume(() => odd);
        oddVolume.SetVolume(oddVolume.GetVolume());
        Assert.Equal(6, odd.Index);
    }

    /// <summary>
    /// -1 is also what a reading gives without a service, so writing such a reading back has no
    /// effect.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(1.5f)]
    public void Values_outside_the_range_change_nothing(float value)
    {
        var audio = new FakeMediaVolume(15, 9);
        new AndroidNativeVolume(() => audio).SetVolume(value);

        Assert.Equal(9, audio.Index);
        // The count shows that no write took place, which an unchanged index alone would not.
        Assert.Equal(0, audio.Sets);
    }

    /// <summary>
    /// Two reads and one write give three errors and three reports, so the failure is not
    /// remembered after the first use.
    /// </summary>
    [Fact]
    public void Without_the_audio_service_every_use_reads_minus_one_and_logs_again()
    {
        var reported = new List<string>();
        var volume = new AndroidNativeVolume(() => null, reported.Add);
        using var log = new LogCapture();

        Assert.Equal(-1, volume.GetVolume());
        volume.SetVolume(0.5f);
        Assert.Equal(-1, volume.GetMaxVolume());

        Assert.Equal(3, log.Lines.Count(l => l.Level == LogLevel.Error && l.Message == AndroidNativeVolume.NoServiceError));
        Assert.Equal(3, reported.Count);
    }

    [Fact]
    public void A_desktop_reports_full_volume_and_ignores_changes()
    {
        using var game = TestGame.Start();
        NativeVolume.instance.SetVolume(0.1f);

        Assert.IsType<EditorNativeVolume>(NativeVolume.instance);
        Assert.Equal(1, NativeVolume.instance.GetVolume());
    }

    /// <summary>
    /// Answers for the music stream and gives 0 for any other, so asking for the wrong stream
    /// spoils the result.
    /// </summary>
    private sealed class FakeMediaVolume(int max, int index) : IMediaVolume
    {
        public int Index { get; private set; } = index;

        public int Sets { get; private set; }

        public int STREAM_MUSIC => 3;

        public int getStreamMaxVolume(int stream) => stream == STREAM_MUSIC ? max : 0;

        public int getStreamVolume(int stream) => stream == STREAM_MUSIC ? Index : 0;

        public void setStreamVolume(int stream, int index, int flags)
        {
            // Fails the test on a write to another stream or with any flags set.
            Assert.Equal((STREAM_MUSIC, 0), (stream, flags));
            Index = index;
            Sets++;
        }
    }
}
