namespace Tavrik.Platform.Audio;

/// <summary>
/// One playback of a buffer, or of a streamed clip through its own decoder. The main thread
/// makes it; afterwards only the mixer thread moves its position (and decodes), and the main
/// thread only reads it.
/// </summary>
internal sealed class Voice
{
    private readonly float[] data;
    private readonly OpusStream.Reader? reader;
    private readonly float[] firstFrame;
    private readonly int channels;
    private readonly int frames;
    private readonly double clipFramesPerFrame;
    private double position;
    private volatile bool finished;

    public Voice(float[] data, int channels, bool stretched, double clipFramesPerFrame)
    {
        this.data = data;
        this.channels = channels;
        frames = data.Length / channels;
        Stretched = stretched;
        this.clipFramesPerFrame = clipFramesPerFrame;
        firstFrame = [];
    }

    /// <summary>A playback of a streamed clip; <paramref name="firstFrame"/> is where a loop blends back to.</summary>
    public Voice(OpusStream.Reader reader, float[] firstFrame)
    {
        this.reader = reader;
        this.firstFrame = firstFrame;
        data = reader.Buffer;
        channels = firstFrame.Length;
        frames = reader.FrameCount;
        clipFramesPerFrame = 1;
    }

    /// <summary>Whether the buffer is already time-stretched, so it plays at its own rate.</summary>
    public bool Stretched { get; }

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

        if (reader != null)
        {
            MixStreamed(reader, stereo, gain, step, loop);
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

    /// <summary>The same blend as a buffer's, with each frame and the next fetched from the decoder.</summary>
    private void MixStreamed(OpusStream.Reader source, Span<float> stereo, float gain, double step, bool loop)
    {
        var pos = position;
        var outFrames = stereo.Length / 2;
        var buffer = source.Buffer;
        var last = channels - 1;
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
            var at = source.Locate(i);
            var aLeft = buffer[at];
            var aRight = buffer[at + last];
            float bLeft, bRight;
            if (i + 1 < frames)
            {
                var bt = source.Locate(i + 1);
                bLeft = buffer[bt];
                bRight = buffer[bt + last];
            }
            else if (loop)
            {
                bLeft = firstFrame[0];
                bRight = firstFrame[last];
            }
            else
            {
                (bLeft, bRight) = (aLeft, aRight);
            }

            stereo[f * 2] += Lerp(aLeft, bLeft, t) * gain;
            stereo[(f * 2) + 1] += Lerp(aRight, bRight, t) * gain;
            pos += step;
        }

        Volatile.Write(ref position, pos);
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
