namespace Tavrik.Studio.Audio;

/// <summary>Windowed-sinc resampling, used to lift synthesiser output (16/32 kHz) to 48 kHz.</summary>
public static class Resampler
{
    // Taps on each side of the centre; enough for a clean passband on speech.
    private const int HalfTaps = 16;

    public static MonoClip To(MonoClip clip, int targetRate)
    {
        if (clip.SampleRate == targetRate)
        {
            return clip;
        }

        var ratio = (double)targetRate / clip.SampleRate;
        var length = (int)Math.Floor(clip.Samples.Length * ratio);
        var output = new float[length];

        // When going down, the cutoff must follow the lower Nyquist to avoid aliasing.
        var cutoff = Math.Min(1.0, ratio);
        var source = clip.Samples;
        for (var n = 0; n < length; n++)
        {
            var centre = n / ratio;
            var first = (int)Math.Floor(centre) - HalfTaps + 1;
            double sum = 0;
            for (var k = first; k < first + (2 * HalfTaps); k++)
            {
                if (k < 0 || k >= source.Length)
                {
                    continue;
                }

                var x = centre - k;
                sum += source[k] * Kernel(x * cutoff) * cutoff * Window(x / HalfTaps);
            }

            output[n] = (float)sum;
        }

        return new MonoClip(output, targetRate);
    }

    private static double Kernel(double x) => Math.Abs(x) < 1e-9 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);

    // Blackman window over [-1, 1].
    private static double Window(double t) =>
        Math.Abs(t) >= 1 ? 0 : 0.42 + (0.5 * Math.Cos(Math.PI * t)) + (0.08 * Math.Cos(2 * Math.PI * t));
}
