/*
 * Decodes a whole file in one pass and returns one clip. OggReader splits the bytes into packets;
 * packet 0 gives the channel count, pre-skip and gain. A single decoder then takes the other
 * packets in order, because its state carries over from one to the next. Trimming and gain come
 * last, on the collected samples.
 */
using System.Buffers.Binary;
using Concentus;

namespace Tavrik.Platform.Audio;

/// <summary>
/// Decodes an Ogg Opus file to float PCM at 48 kHz: reads the OpusHead header, decodes every
/// audio packet, drops the encoder's pre-skip and trims the tail to the last granule position.
/// </summary>
internal static class OggOpusDecoder
{
    /// <summary>
    /// An Opus packet lasts at most 120 ms, which is 5760 frames at 48 kHz, so one buffer serves
    /// them all.
    /// </summary>
    private const int MaxFrameSamples = 5760;
    private const int HeadMinLength = 19;
    private const int ChannelsOffset = 9;
    private const int PreSkipOffset = 10;
    private const int GainOffset = 16;
    private const int MappingOffset = 18;
    private const float GainStepsPerDecibel = 256;
    private static ReadOnlySpan<byte> HeadMagic => "OpusHead"u8;
    private static ReadOnlySpan<byte> TagsMagic => "OpusTags"u8;

    public static AudioClip Decode(byte[] file, string name)
    {
        var packets = OggReader.ReadPackets(file);
        // The length test also keeps the fixed header offsets below, the last being byte 18,
        // within the packet.
        if (packets.Count == 0 || !packets[0].Data.AsSpan().StartsWith(HeadMagic) || packets[0].Data.Count < HeadMinLength)
        {
            throw new InvalidDataException($"{name}: not an Ogg Opus file");
        }

        var head = packets[0].Data.AsSpan();
        int channels = head[ChannelsOffset];
        if (channels is < 1 or > 2 || head[MappingOffset] != 0)
        {
            throw new InvalidDataException($"{name}: only mono and stereo Opus are played");
        }

        var preSkip = BinaryPrimitives.ReadUInt16LittleEndian(head[PreSkipOffset..]);
        // The header holds a signed number in 1/256 dB: -1536 is -6 dB, a factor of about 0.501.
        var gain = MathF.Pow(10, BinaryPrimitives.ReadInt16LittleEndian(head[GainOffset..]) / GainStepsPerDecibel / 20);

        var decoder = OpusCodecFactory.CreateDecoder(AudioClip.SampleRate, channels);
        var frame = new float[MaxFrameSamples * channels];
        var pcm = new List<float>();
        long lastGranule = -1;
        for (var i = 1; i < packets.Count; i++)
        {
            var data = packets[i].Data.AsSpan();
            if (i == 1 && data.StartsWith(TagsMagic))
            {
                continue;
            }

            var frames = decoder.Decode(data, frame, MaxFrameSamples, false);
            pcm.AddRange(frame.AsSpan(0, frames * channels));
            if (packets[i].Granule >= 0)
            {
                lastGranule = packets[i].Granule;
            }
        }

        var decodedFrames = pcm.Count / channels;
        // The granule position counts pre-skip too, so it is an end in decoded frames. With
        // pre-skip 312, last granule 48312 and 48960 frames decoded, frames 312 to 48311 remain:
        // 48000.
        var endFrame = lastGranule >= 0 ? (int)Math.Min(decodedFrames, lastGranule) : decodedFrames;
        // Capped at the end so that the range below cannot have a negative length.
        var startFrame = Math.Min(preSkip, endFrame);
        var samples = pcm.GetRange(startFrame * channels, (endFrame - startFrame) * channels).ToArray();
        if (gain != 1)
        {
            for (var s = 0; s < samples.Length; s++)
            {
                samples[s] *= gain;
            }
        }

        return new AudioClip(name, samples, channels);
    }
}
