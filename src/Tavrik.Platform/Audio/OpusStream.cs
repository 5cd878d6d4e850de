using System.Buffers.Binary;
using Concentus;
using Concentus.Structs;

namespace Tavrik.Platform.Audio;

/// <summary>
/// An Ogg Opus file kept compressed: its audio packets and what its header says. A
/// <see cref="Reader"/> decodes the packets as playback reaches them, so a long tune holds a
/// few kilobytes of samples instead of all of them. The length is known without decoding, from
/// each packet's table of contents; the samples are the same as a whole decode's.
/// </summary>
internal sealed class OpusStream
{
    public const int MaxFrameSamples = 5760;

    private const int HeadMinLength = 19;
    private const int ChannelsOffset = 9;
    private const int PreSkipOffset = 10;
    private const int GainOffset = 16;
    private const int MappingOffset = 18;
    private const float GainStepsPerDecibel = 256;

    private readonly List<ArraySegment<byte>> packets;
    private readonly int preSkip;
    private readonly float gain;

    private OpusStream(string name, List<ArraySegment<byte>> packets, int channels, int preSkip, float gain, int frameCount)
    {
        Name = name;
        this.packets = packets;
        Channels = channels;
        this.preSkip = preSkip;
        this.gain = gain;
        FrameCount = frameCount;
        FirstFrame = new float[channels];
        if (frameCount > 0)
        {
            var reader = new Reader(this);
            var at = reader.Locate(0);
            Array.Copy(reader.Buffer, at, FirstFrame, 0, channels);
        }
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Frames after the encoder's pre-skip, up to the last granule position.</summary>
    public int FrameCount { get; }

    /// <summary>The samples of frame 0, which a loop blends into from its last frame.</summary>
    public float[] FirstFrame { get; }

    private static ReadOnlySpan<byte> HeadMagic => "OpusHead"u8;

    private static ReadOnlySpan<byte> TagsMagic => "OpusTags"u8;

    public static OpusStream Parse(byte[] file, string name)
    {
        var all = OggReader.ReadPackets(file);
        if (all.Count == 0 || !all[0].Data.AsSpan().StartsWith(HeadMagic) || all[0].Data.Count < HeadMinLength)
        {
            throw new InvalidDataException($"{name}: not an Ogg Opus file");
        }

        var head = all[0].Data.AsSpan();
        int channels = head[ChannelsOffset];
        if (channels is < 1 or > 2 || head[MappingOffset] != 0)
        {
            throw new InvalidDataException($"{name}: only mono and stereo Opus are played");
        }

        var preSkip = BinaryPrimitives.ReadUInt16LittleEndian(head[PreSkipOffset..]);
        var gain = MathF.Pow(10, BinaryPrimitives.ReadInt16LittleEndian(head[GainOffset..]) / GainStepsPerDecibel / 20);
        var packets = new List<ArraySegment<byte>>(all.Count);
        long decodedFrames = 0;
        long lastGranule = -1;
        for (var i = 1; i < all.Count; i++)
        {
            var data = all[i].Data;
            if (i == 1 && data.AsSpan().StartsWith(TagsMagic))
            {
                continue;
            }

            var frames = OpusPacketInfo.GetNumSamples(data.AsSpan(), AudioClip.SampleRate);
            if (frames < 0)
            {
                throw new InvalidDataException($"{name}: a broken Opus packet");
            }

            decodedFrames += frames;
            packets.Add(data);
            if (all[i].Granule >= 0)
            {
                lastGranule = all[i].Granule;
            }
        }

        var endFrame = lastGranule >= 0 ? Math.Min(decodedFrames, lastGranule) : decodedFrames;
        var startFrame = Math.Min(preSkip, endFrame);
        return new OpusStream(name, packets, channels, preSkip, gain, (int)(endFrame - startFrame));
    }

    /// <summary>Every sample at once, as a whole decode gives them.</summary>
    public float[] DecodeAll()
    {
        var samples = new float[FrameCount * Channels];
        var reader = new Reader(this);
        var frame = 0;
        while (frame < FrameCount)
        {
            var at = reader.Locate(frame);
            var frames = Math.Min(reader.End - frame, FrameCount - frame);
            Array.Copy(reader.Buffer, at, samples, frame * Channels, frames * Channels);
            frame += frames;
        }

        return samples;
    }

    /// <summary>
    /// One playback's decoder. It reads forward; asking for a frame before those it holds starts
    /// it again from the top. It keeps the last frame of the packet before, so a frame and the
    /// next one can always be read together. Only one thread may use it.
    /// </summary>
    public sealed class Reader
    {
        private readonly OpusStream stream;
        private readonly IOpusDecoder decoder;
        private readonly float[] pcm;
        private int next;
        private long decoded;
        private int start;
        private int count;

        public Reader(OpusStream stream)
        {
            this.stream = stream;
            decoder = OpusCodecFactory.CreateDecoder(AudioClip.SampleRate, stream.Channels);
            pcm = new float[MaxFrameSamples * stream.Channels];
            Buffer = new float[(MaxFrameSamples + 1) * stream.Channels];
        }

        /// <summary>Interleaved samples of the frames held, from <see cref="Locate"/>'s offset on.</summary>
        public float[] Buffer { get; }

        /// <summary>The frame after the last one held.</summary>
        public int End => start + count;

        public int FrameCount => stream.FrameCount;

        /// <summary>Decodes up to a frame (0 ≤ frame &lt; FrameCount) and returns the offset of its samples in <see cref="Buffer"/>.</summary>
        public int Locate(int frame)
        {
            if (frame < start)
            {
                Rewind();
            }

            while (frame >= start + count && DecodeNext())
            {
            }

            return Math.Clamp(frame - start, 0, Math.Max(count - 1, 0)) * stream.Channels;
        }

        private void Rewind()
        {
            decoder.ResetState();
            next = 0;
            decoded = 0;
            start = 0;
            count = 0;
        }

        private bool DecodeNext()
        {
            if (next >= stream.packets.Count)
            {
                return false;
            }

            var channels = stream.Channels;
            var frames = decoder.Decode(stream.packets[next++].AsSpan(), pcm, MaxFrameSamples, false);
            var first = decoded - stream.preSkip;
            decoded += frames;
            var from = (int)Math.Max(0, -first);
            var to = (int)Math.Min(frames, stream.FrameCount - first);
            if (to <= from)
            {
                return true;
            }

            if (count > 0)
            {
                // Keep the last frame held: it and the first new one may be read together.
                Array.Copy(Buffer, (count - 1) * channels, Buffer, 0, channels);
                start += count - 1;
                count = 1;
            }
            else
            {
                start = (int)(first + from);
            }

            var length = (to - from) * channels;
            pcm.AsSpan(from * channels, length).CopyTo(Buffer.AsSpan(count * channels));
            if (stream.gain != 1)
            {
                foreach (ref var s in Buffer.AsSpan(count * channels, length))
                {
                    s *= stream.gain;
                }
            }

            count += to - from;
            return true;
        }
    }
}
