namespace Tavrik.Platform.Audio;

/// <summary>Decoded sound: interleaved mono or stereo float samples at 48 kHz.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;

    public AudioClip(string name, float[] samples, int channels)
    {
        if (channels is < 1 or > 2)
        {
            throw new ArgumentOutOfRangeException(nameof(channels), "a clip is mono or stereo");
        }

        Name = name;
        Data = samples;
        Channels = channels;
    }

    public string Name { get; }

    public int Channels { get; }

    public int FrameCount => Data.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public double Length => FrameCount / (double)SampleRate;

    public ReadOnlySpan<float> Samples => Data;

    internal float[] Data { get; }

    /// <summary>Decodes an Ogg Opus (or WAV) file on a worker thread, so the frame loop never waits on it.</summary>
    public static Task<AudioClip> DecodeAsync(byte[] file, string name) => Task.Run(() => Decode(file, name));

    /// <summary>Decodes an Ogg Opus or WAV file here and now.</summary>
    public static AudioClip Decode(byte[] file, string name) =>
        WavDecoder.IsWav(file) ? WavDecoder.Decode(file, name) : OggOpusDecoder.Decode(file, name);
}
