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
            var (aLeft, aRight) = FrameAt(i);
            var (bLeft, bRight) = i + 1 < frames ? FrameAt(i + 1) : loop ? LoopStart() : (aLeft, aRight);
            stereo[f * 2] += Lerp(aLeft, bLeft, t) * gain;
            stereo[(f * 2) + 1] += Lerp(aRight, bRight, t) * gain;
            pos += step;
        }

        Volatile.Write(ref position, pos);
    }

    /// <summary>The left and right samples of a frame (the one sample twice for mono), from the buffer or the decoder.</summary>
    private (float Left, float Right) FrameAt(int frame)
    {
        var at = reader == null ? frame * channels : reader.Locate(frame);
        return (data[at], data[at + channels - 1]);
    }

    /// <summary>The frame a loop blends back to: a streamed clip keeps its first frame, as its decoder has moved on.</summary>
    private (float Left, float Right) LoopStart() => reader == null ? FrameAt(0) : (firstFrame[0], firstFrame[^1]);

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
