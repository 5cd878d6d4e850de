/*
 * Walks the RIFF chunks, noting the format fields and the sample bytes and passing over other
 * chunks. Conversion waits until the walk ends, so the order of the two chunks does not matter.
 * The samples become floats first, and Resampler then brings them to the clip rate.
 */
using System.Buffers.Binary;

namespace Tavrik.Platform.Audio;

/// <summary>Reads a RIFF WAVE file of 16-bit or float samples and brings it to 48 kHz.</summary>
internal static class WavDecoder
{
    private const int FormatPcm = 1;
    private const int FormatFloat = 3;
    /// <summary>
    /// This tag means that the real format code sits further on, in the sub-format field.
    /// </summary>
    private const int FormatExtensible = 0xFFFE;
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int ExtensibleSubFormatOffset = 24;
    private const float Int16Scale = 1f / 32768;

    public static bool IsWav(ReadOnlySpan<byte> file) =>
        file.Length >= RiffHeaderSize && file[..4].SequenceEqual("RIFF"u8) && file[8..12].SequenceEqual("WAVE"u8);

    /// <summary>
    /// Starts after the RIFF header without checking it; IsWav is the test for that.
    /// </summary>
    public static AudioClip Decode(byte[] file, string name)
    {
        int format = 0, channels = 0, rate = 0, bits = 0;
        ReadOnlySpan<byte> data = default;
        var offset = RiffHeaderSize;
        while (offset + ChunkHeaderSize <= file.Length)
        {
            var id = file.AsSpan(offset, 4);
            // A declared size larger than the rest of the file is cut to what is there, which also
            // makes it fit an int.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(offset + 4)), (uint)(file.Length - offset - ChunkHeaderSize));
            var body = file.AsSpan(offset + ChunkHeaderSize, size);
            if (id.SequenceEqual("fmt "u8))
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (format == FormatExtensible && body.Length >= ExtensibleSubFormatOffset + 2)
                {
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[ExtensibleSubFormatOffset..]);
                }
            }
            else if (id.SequenceEqual("data"u8))
            {
                data = body;
            }

            // Chunks are padded to an even length: a 5-byte body moves the offset by 8 + 5 + 1 =
            // 14.
            offset += ChunkHeaderSize + size + (size & 1);
        }

        // Also catches a file with no format chunk, since channels and rate are then still 0.
        if (channels is < 1 or > 2 || rate <= 0)
        {
            throw new InvalidDataException($"{name}: only mono and stereo WAV files are played");
        }

        // The width must match the format code: 16-bit integers or 32-bit floats. With no data
        // chunk the result is an empty array.
        var samples = (format, bits) switch
        {
            (FormatPcm, 16) => ReadInt16(data),
            (FormatFloat, 32) => ReadFloat(data),
            _ => throw new InvalidDataException($"{name}: WAV format {format} with {bits} bits is not supported"),
        };
        return new AudioClip(name, Resampler.ToClipRate(samples, channels, rate), channels);
    }

    private static float[] ReadInt16(ReadOnlySpan<byte> data)
    {
        // Whole samples only: an odd last byte is dropped. The scale maps -32768 to -1 and 32767
        // to just under 1.
        var samples = new float[data.Length / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2)..]) * Int16Scale;
        }

        return samples;
    }

    private static float[] ReadFloat(ReadOnlySpan<byte> data)
    {
        var samples = new float[data.Length / 4];
        for (var i = 0; i < samples.Length; i++)
        {
            // Float samples are taken as stored, with no scaling or limit to [-1, 1].
            samples[i] = BinaryPrimitives.ReadSingleLittleEndian(data[(i * 4)..]);
        }

        return samples;
    }
}
