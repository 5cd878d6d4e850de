/*
 * Measures sample buffers as linear amplitudes and changes them in place, so callers convert to
 * and from decibels around the calls. Peak and Rms only read and give 0 for an empty buffer, while
 * the shaping methods overwrite samples and keep the length. NormalisePeak joins the pieces: it
 * measures the peak, turns the wanted level into an amplitude and scales by the quotient.
 */
namespace Tavrik.Studio.Audio;

/// <summary>Level measurement and simple gain shaping on sample buffers.</summary>
public static class SignalOps
{
    /// <summary>
    /// Uses the amplitude rule of 20 dB per factor of ten: -20 dB gives 0.1 and 0 dB gives 1.
    /// </summary>
    public static double DbToGain(double db) => Math.Pow(10, db / 20);

    /// <summary>
    /// The floor keeps the logarithm finite, so a gain of zero reads as -240 dB.
    /// </summary>
    public static double GainToDb(double gain) => 20 * Math.Log10(Math.Max(gain, 1e-12));

    public static double Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        return peak;
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
        {
            return 0;
        }

        double sum = 0;
        foreach (var s in samples)
        {
            sum += s * s;
        }

        return Math.Sqrt(sum / samples.Length);
    }

    public static void Scale(Span<float> samples, double gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(samples[i] * gain);
        }
    }

    public static void RemoveDc(Span<float> samples)
    {
        if (samples.IsEmpty)
        {
            return;
        }

        double sum = 0;
        foreach (var s in samples)
        {
            sum += s;
        }

        var mean = (float)(sum / samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] -= mean;
        }
    }

    /// <summary>Quarter-sine fades: they rise quickly, so little of the sound's onset is lost.</summary>
    public static void Fade(Span<float> samples, int fadeIn, int fadeOut)
    {
        // Capping each fade at half the buffer stops the two overlapping: with 100 samples, a fade
        // of 80 becomes 50.
        fadeIn = Math.Min(fadeIn, samples.Length / 2);
        fadeOut = Math.Min(fadeOut, samples.Length / 2);
        for (var i = 0; i < fadeIn; i++)
        {
            // The gain starts at 0 and stops just short of 1: a fadeIn of 4 gives 0, 0.38, 0.71,
            // 0.92.
            samples[i] *= (float)Math.Sin(Math.PI / 2 * i / fadeIn);
        }

        for (var i = 0; i < fadeOut; i++)
        {
            samples[samples.Length - 1 - i] *= (float)Math.Sin(Math.PI / 2 * i / fadeOut);
        }
    }

    /// <summary>Scales so the peak sits at the given level.</summary>
    public static void NormalisePeak(Span<float> samples, double peakDb)
    {
        var peak = Peak(samples);
        // A silent buffer stays as it is, since its zero peak cannot be a divisor.
        if (peak > 0)
        {
            Scale(samples, DbToGain(peakDb) / peak);
        }
    }
}
