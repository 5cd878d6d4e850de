/*
 * Builds the output by adding windowed grains at a fixed hop while the place they are read from
 * moves at the requested rate. BestMatch picks each source on a mono mix, so both channels shift
 * together and keep their stereo image. The window weights are summed alongside the samples, and a
 * last pass divides by them to restore the level.
 */
namespace Tavrik.Platform.Audio;

/// <summary>
/// Changes the speed of a sound without changing its pitch (WSOLA): Hann-windowed grains
/// overlap by half, and each grain is taken near its nominal place in the input where it
/// best continues the previous grain, so the waveform stays in phase and no echo is heard.
/// </summary>
internal static class TimeStretch
{
    private const int GrainFrames = 960;
    private const int HopFrames = GrainFrames / 2;
    private const int SearchFrames = 240;
    private const int CorrelationStride = 2;
    /// <summary>
    /// Keeps the last division finite where the weights are near zero, as at output frame 0, where
    /// the window is 0.
    /// </summary>
    private const float NormFloor = 1e-3f;

    /// <summary>Returns the samples played <paramref name="rate"/> times as fast, in (length / rate).</summary>
    public static float[] Stretch(float[] samples, int channels, double rate)
    {
        var inFrames = samples.Length / channels;
        var outFrames = (int)Math.Round(inFrames / rate);
        var mono = Mono(samples, channels);
        var window = Hann();
        // One grain of spare room, because the last grain starts before outFrames but may write
        // past it.
        var output = new float[(outFrames + GrainFrames) * channels];
        var norm = new float[outFrames + GrainFrames];
        var previous = 0;
        for (var outPos = 0; outPos < outFrames; outPos += HopFrames)
        {
            var nominal = (int)Math.Round(outPos * rate);
            // The natural continuation is one hop after the previous source. At rate 1.5 the
            // second grain has nominal start 720, so starts 480 to 960 are compared with the sound
            // at 480.
            var source = outPos == 0 ? 0 : BestMatch(mono, previous + HopFrames, nominal);
            for (var i = 0; i < GrainFrames; i++)
            {
                var frame = source + i;
                // Frames past the input add neither sound nor weight, so the division still evens
                // out the level.
                if (frame >= inFrames)
                {
                    break;
                }

                var w = window[i];
                norm[outPos + i] += w;
                for (var c = 0; c < channels; c++)
                {
                    output[((outPos + i) * channels) + c] += w * samples[(frame * channels) + c];
                }
            }

            previous = source;
        }

        var result = new float[outFrames * channels];
        for (var f = 0; f < outFrames; f++)
        {
            var n = Math.Max(norm[f], NormFloor);
            for (var c = 0; c < channels; c++)
            {
                result[(f * channels) + c] = output[(f * channels) + c] / n;
            }
        }

        return result;
    }

    /// <summary>The start near <paramref name="nominal"/> whose grain looks most like the natural continuation.</summary>
    private static int BestMatch(float[] mono, int natural, int nominal)
    {
        var last = mono.Length - GrainFrames;
        // With no more than one grain of input there is no room to search, so the nominal place is
        // used, kept inside the input.
        if (last <= 0)
        {
            return Math.Clamp(nominal, 0, Math.Max(0, mono.Length - 1));
        }

        natural = Math.Clamp(natural, 0, last);
        var from = Math.Clamp(nominal - SearchFrames, 0, last);
        var to = Math.Clamp(nominal + SearchFrames, 0, last);
        var best = Math.Clamp(nominal, from, to);
        var bestScore = double.NegativeInfinity;
        for (var candidate = from; candidate <= to; candidate++)
        {
            double dot = 0, energy = 0;
            // Only the first half is compared, as that is what overlaps the previous grain; taking
            // every second frame halves the work.
            for (var i = 0; i < HopFrames; i += CorrelationStride)
            {
                var x = mono[candidate + i];
                dot += x * mono[natural + i];
                energy += x * x;
            }

            // Dividing by the candidate's own energy stops a loud passage from winning by volume
            // alone. The natural grain's energy is the same for all candidates, so it can be left
            // out.
            var score = energy > 0 ? dot / Math.Sqrt(energy) : 0;
            if (score > bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }

        return best;
    }

    private static float[] Mono(float[] samples, int channels)
    {
        if (channels == 1)
        {
            return samples;
        }

        var mono = new float[samples.Length / channels];
        for (var f = 0; f < mono.Length; f++)
        {
            // Reached only with interleaved stereo in mind: the indexing takes two samples per
            // frame.
            mono[f] = (samples[f * 2] + samples[(f * 2) + 1]) * 0.5f;
        }

        return mono;
    }

    private static float[] Hann()
    {
        var window = new float[GrainFrames];
        for (var i = 0; i < GrainFrames; i++)
        {
            // Dividing by GrainFrames, not one less, makes windows half a grain apart add up to 1:
            // at 240 and 720 both are 0.5.
            window[i] = 0.5f * (1 - MathF.Cos(2 * MathF.PI * i / GrainFrames));
        }

        return window;
    }
}
