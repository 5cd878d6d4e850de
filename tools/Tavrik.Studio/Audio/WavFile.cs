/*
 * Converts between float clips and little-endian WAV bytes, holding the whole file in memory both
 * ways. Writing lays out one fixed header followed by mono samples. Reading walks the chunks in
 * file order, takes the layout from the format chunk and returns at the first data chunk, so the
 * format must come before the data. Both directions share one full-scale factor, which keeps
 * levels the same through a round trip.
 */
using System.Buffers.Binary;

namespace Tavrik.Studio.Audio;

/// <summary>Reads and writes 16-bit PCM RIFF files, the format the synthesisers emit and opusenc takes.</summary>
public static class WavFile
{
    private const short PcmFormat = 1;
    private const short BitsPerSample = 16;
    /// <summary>
    /// 12 bytes of RIFF/WAVE, 24 of format chunk and 8 of data chunk header.
    /// </summary>
    private const int HeaderBytes = 44;
    /// <summary>
    /// The largest short, so that +1 fits; -1 becomes -32767.
    /// </summary>
    private const float FullScale = 32767f;

    public static void WriteMono16(string path, MonoClip clip)
    {
        var dataBytes = clip.Samples.Length * sizeof(short);
        var bytes = new byte[HeaderBytes + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own 8-byte chunk header, so 100 data bytes give 136.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        // Length of the format chunk's body, which ends where the data chunk header starts at byte
        // 36.
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], PcmFormat);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        // Bytes per second for one channel of two-byte samples: 48000 Hz gives 96000.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], BitsPerSample);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (var i = 0; i < clip.Samples.Length; i++)
        {
            // Clamping comes before the cast because a louder sample would not fit in a short.
            var value = (short)Math.Round(Math.Clamp(clip.Samples[i], -1f, 1f) * FullScale);
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + (i * 2))..], value);
        }

        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Reads a 16-bit PCM file; several channels are averaged to mono.</summary>
    public static MonoClip ReadMono(string path)
    {
        var bytes = File.ReadAllBytes(path).AsSpan();
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes[8..12].SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException(path + " is not a RIFF/WAVE file.");
        }

        // Zero rate and bits mean no format chunk has been read yet, which the data branch
        // rejects.
        int channels = 1, rate = 0, bits = 0;
        var offset = 12;
        while (offset + 8 <= bytes.Length)
        {
            var id = bytes.Slice(offset, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes[(offset + 4)..]);
            var body = offset + 8;
            if (id.SequenceEqual("fmt "u8))
            {
                // Offsets count from the chunk body: channels at 2, sample rate at 4, bits per
                // sample at 14.
                channels = BinaryPrimitives.ReadInt16LittleEndian(bytes[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[(body + 4)..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(bytes[(body + 14)..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (bits != BitsPerSample || rate == 0)
                {
                    throw new InvalidDataException(path + ": only 16-bit PCM is supported.");
                }

                // Some writers put a placeholder size in the header; trust the file length instead.
                var length = Math.Min(size < 0 ? int.MaxValue : size, bytes.Length - body);
                // A frame holds one two-byte sample per channel, and division drops an incomplete
                // last one: 10 stereo bytes give 2 frames.
                var frames = length / (2 * channels);
                var samples = new float[frames];
                for (var f = 0; f < frames; f++)
                {
                    var sum = 0f;
                    for (var c = 0; c < channels; c++)
                    {
                        sum += BinaryPrimitives.ReadInt16LittleEndian(bytes[(body + (((f * channels) + c) * 2))..]);
                    }

                    samples[f] = sum / channels / FullScale;
                }

                return new MonoClip(samples, rate);
            }

            // Chunks are padded to an even length, so a size of 5 moves on by 6; without this the
            // next id would be misread.
            offset = body + size + (size & 1);
        }

        throw new InvalidDataException(path + " has no data chunk.");
    }
}
