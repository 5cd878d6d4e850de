using Tavrik.Studio.Audio;

namespace Tavrik.Studio.Voice;

/// <summary>Turns raw synthesiser output into a finished word clip: trimmed, 48 kHz, levelled, faded.</summary>
public static class ClipProcessor
{
    public const int OutputRate = 48000;

    // A little air before and after the word so it doesn't start or stop abruptly.
    private const double MarginSeconds = 0.03;
    private const double FadeSeconds = 0.05;

    // Levelled on the voiced part, so short and long words sound equally loud; the ceiling
    // leaves room for Opus overshoot under -1 dBFS.
    public const double TargetRmsDb = -17;
    public const double PeakCeilingDb = -2;

    public static MonoClip Process(MonoClip raw)
    {
        var trimmed = SilenceTrimmer.Trim(raw, MarginSeconds);
        var clip = Resampler.To(trimmed, OutputRate);
        var samples = clip.Samples;
        SignalOps.RemoveDc(samples);
        LoudnessLeveller.Level(samples, OutputRate, TargetRmsDb, PeakCeilingDb);
        var fade = (int)(FadeSeconds * OutputRate);
        SignalOps.Fade(samples, fade, fade);
        return clip;
    }
}
