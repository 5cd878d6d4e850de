/*
 * Makes sound for the audio tests and measures what comes back. Sine produces a mono tone, Wav
 * wraps samples in a file image for the decoder, Channel takes one side out of interleaved output,
 * and Frequency estimates the pitch of that side. The methods keep no state, and tones and
 * estimates assume 48 kHz unless a rate is passed.
 */
using System.Buffers.Binary;

namespace Tavrik.Platform.Tests.Audio;

/// <summary>Test tones, WAV bytes and a frequency estimate by counting rising zero crossings.</summary>
internal static class Signals
{
    public static float[] Sine(double frequency, double seconds, int rate = 48000, float amplitude = 0.5f)
    {
        // The cast drops a fractional last sample: 0.25 s at 44,100 Hz gives 11,025 samples.
        var samples = new float[(int)(seconds * rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = amplitude * (float)Math.Sin(2 * Math.PI * frequency * i / rate);
        }

        return samples;
    }

    /// <summary>Every channel-th sample, starting at the given channel.</summary>
    public static float[] Channel(ReadOnlySpan<float> interleaved, int channels, int channel)
    {
        // Integer division leaves out an incomplete last frame.
        var result = new float[interleaved.Length / channels];
        for (var i = 0; i < result.Length; i++)
        {
            // With two channels, frame 3 of channel 1 is read from index 7.
            result[i] = interleaved[(i * channels) + channel];
        }

        return result;
    }

    /// <summary>
    /// Divides the number of whole periods by the time between the first and last rising crossing,
    /// so partial periods at either end don't skew the result. The input must be a single channel,
    /// and silence or a single crossing gives 0.
    /// </summary>
    public static double Frequency(ReadOnlySpan<float> mono, int rate = 48000)
    {
        int first = -1, last = -1, crossings = 0;
        for (var i = 1; i < mono.Length; i++)
        {
            // A sample of exactly zero belongs to the upper side, so a wave that touches zero on
            // its way up is counted once.
            if (mono[i - 1] < 0 && mono[i] >= 0)
            {
                // The first crossing opens the measurement and is not counted, because n crossings
                // enclose n − 1 periods.
                if (first < 0)
                {
                    first = i;
                }
                else
                {
                    crossings++;
                }

                last = i;
            }
        }

        // Crossings at 100, 200 and 300 count as 2 periods over 200 samples: 2 × 48,000 / 200 =
        // 480 Hz.
        return crossings == 0 ? 0 : crossings * rate / (double)(last - first);
    }

    /// <summary>A RIFF WAVE file: format 1 writes 16-bit samples, format 3 writes floats.</summary>
    public static byte[] Wav(float[] interleaved, int channels, int rate, int format)
    {
        var bytesPerSample = format == 1 ? 2 : 4;
        var dataSize = interleaved.Length * bytesPerSample;
        // The header takes 44 bytes: the RIFF preamble, a 16-byte format block and the two chunk
        // headers.
        var file = new byte[44 + dataSize];
        var s = file.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own 8 leading bytes, hence 36 and not 44.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataSize);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], (short)format);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], rate);
        // Bytes per second, followed by bytes per frame: 16-bit stereo at 16,000 Hz gives 64,000
        // and 4.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], rate * channels * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], (short)(channels * bytesPerSample));
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], (short)(bytesPerSample * 8));
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataSize);
        for (var i = 0; i < interleaved.Length; i++)
        {
            var at = s[(44 + (i * bytesPerSample))..];
            if (format == 1)
            {
                // Samples must lie within −1 to 1, which map to −32,767 and 32,767; the cast does
                // not clamp larger values.
                BinaryPrimitives.WriteInt16LittleEndian(at, (short)Math.Round(interleaved[i] * 32767));
            }
            else
            {
                BinaryPrimitives.WriteSingleLittleEndian(at, interleaved[i]);
            }
        }

        return file;
    }
}
