/*
 * Converts samples to the clip rate by stepping through the input in fractional frames and
 * blending the two nearest; at the right rate it returns the caller's own array.
 */
namespace Tavrik.Platform.Audio;

/// <summary>Linear resampling of interleaved frames, for the odd file not recorded at 48 kHz.</summary>
internal static class Resampler
{
    public static float[] ToClipRate(float[] samples, int channels, int rate)
    {
        if (rate == AudioClip.SampleRate)
        {
            return samples;
        }

        var inFrames = samples.Length / channels;
        // Input frames per output frame: 24000 Hz gives 0.5, so output frame 3 lies halfway
        // between input frames 1 and 2.
        var step = rate / (double)AudioClip.SampleRate;
        var outFrames = (int)(inFrames / step);
        var result = new float[outFrames * channels];
        for (var f = 0; f < outFrames; f++)
        {
            var pos = f * step;
            var i = (int)pos;
            var t = (float)(pos - i);
            // The last input frame has no successor and blends with itself.
            var next = Math.Min(i + 1, inFrames - 1);
            for (var c = 0; c < channels; c++)
            {
                var a = samples[(i * channels) + c];
                var b = samples[(next * channels) + c];
                result[(f * channels) + c] = a + ((b - a) * t);
            }
        }

        return result;
    }
}
