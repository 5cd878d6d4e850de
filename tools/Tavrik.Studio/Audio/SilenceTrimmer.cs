namespace Tavrik.Studio.Audio;

/// <summary>Cuts leading and trailing silence, keeping a short margin so onsets and tails stay natural.</summary>
public static class SilenceTrimmer
{
    // Anything 45 dB under the clip's peak counts as silence.
    private const double ThresholdBelowPeakDb = -45;
    private const double WindowSeconds = 0.005;

    public static MonoClip Trim(MonoClip clip, double marginSeconds)
    {
        var samples = clip.Samples;
        var peak = SignalOps.Peak(samples);
        if (peak <= 0)
        {
            return clip;
        }

        var threshold = peak * SignalOps.DbToGain(ThresholdBelowPeakDb);
        var window = Math.Max(1, (int)(WindowSeconds * clip.SampleRate));
        var first = FirstLoud(samples, threshold, window, forward: true);
        var last = FirstLoud(samples, threshold, window, forward: false);
        var margin = (int)(marginSeconds * clip.SampleRate);
        var start = Math.Max(0, first - margin);
        var end = Math.Min(samples.Length, last + margin + 1);
        return new MonoClip(samples[start..end], clip.SampleRate);
    }

    private static int FirstLoud(float[] samples, double threshold, int window, bool forward)
    {
        // A windowed RMS ignores lone ticks that a plain peak test would treat as speech.
        for (var step = 0; step + window <= samples.Length; step += window / 2 + 1)
        {
            var start = forward ? step : samples.Length - step - window;
            if (SignalOps.Rms(samples.AsSpan(start, window)) > threshold)
            {
                return forward ? start : start + window - 1;
            }
        }

        return forward ? 0 : samples.Length - 1;
    }
}
