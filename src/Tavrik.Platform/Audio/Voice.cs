namespace Tavrik.Platform.Audio;

/// <summary>
/// One playback of a buffer. The main thread makes it; afterwards only the mixer thread
/// moves its position, and the main thread only reads it.
/// </summary>
internal sealed class Voice(float[] data, int channels, bool stretched, double clipFramesPerFrame)
{
    private readonly int frames = data.Length / channels;
    private double position;
    private volatile bool finished;

    /// <summary>Whether the buffer is already time-stretched, so it plays at its own rate.</summary>
    public bool Stretched { get; } = stretched;

    public bool Finished => finished;

    /// <summary>Position in seconds of the clip (not of the stretched buffer).</summary>
    public double ClipSeconds => Volatile.Read(ref position) * clipFramesPerFrame / AudioClip.SampleRate;

    /// <summary>Adds this voice to interleaved stereo output, moving <paramref name="step"/> frames per output frame.</summary>
    public void MixInto(Span<float> stereo, float gain, double step, bool loop)
    {
        if (finished || frames == 0)
        {
            finished = true;
            return;
        }

        var pos = position;
        var outFrames = stereo.Length / 2;
        for (var f = 0; f < outFrames; f++)
        {
            if (pos >= frames)
            {
                if (!loop)
                {
                    finished = true;
                    break;
                }

                pos %= frames;
            }

            var i = (int)pos;
            var t = (float)(pos - i);
            var next = i + 1 < frames ? i + 1 : loop ? 0 : i;
            float left, right;
            if (channels == 1)
            {
                left = right = Lerp(data[i], data[next], t);
            }
            else
            {
                left = Lerp(data[i * 2], data[next * 2], t);
                right = Lerp(data[(i * 2) + 1], data[(next * 2) + 1], t);
            }

            stereo[f * 2] += left * gain;
            stereo[(f * 2) + 1] += right * gain;
            pos += step;
        }

        Volatile.Write(ref position, pos);
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
