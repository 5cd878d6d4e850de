namespace Tavrik.Studio.Audio;

/// <summary>
/// Brings clips to a common loudness: the RMS of the voiced part (frames above a gate) goes to a target,
/// unless that would push the peak over a ceiling. Gating keeps short words from being boosted by their silence.
/// </summary>
public static class LoudnessLeveller
{
    private const double FrameSeconds = 0.02;
    private const double GateBelowPeakDb = -30;

    public static double ActiveRms(ReadOnlySpan<float> samples, int sampleRate)
    {
        var frame = Math.Max(1, (int)(FrameSeconds * sampleRate));
        var gate = SignalOps.Peak(samples) * SignalOps.DbToGain(GateBelowPeakDb);
        double sum = 0;
        long count = 0;
        for (var start = 0; start + frame <= samples.Length; start += frame)
        {
            var slice = samples.Slice(start, frame);
            var rms = SignalOps.Rms(slice);
            if (rms > gate)
            {
                sum += rms * rms * frame;
                count += frame;
            }
        }

        return count == 0 ? SignalOps.Rms(samples) : Math.Sqrt(sum / count);
    }

    public static void Level(Span<float> samples, int sampleRate, double targetRmsDb, double peakCeilingDb)
    {
        var rms = ActiveRms(samples, sampleRate);
        var peak = SignalOps.Peak(samples);
        if (rms <= 0 || peak <= 0)
        {
            return;
        }

        var gain = Math.Min(SignalOps.DbToGain(targetRmsDb) / rms, SignalOps.DbToGain(peakCeilingDb) / peak);
        SignalOps.Scale(samples, gain);
    }
}
