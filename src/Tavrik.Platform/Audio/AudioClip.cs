namespace Tavrik.Platform.Audio;

/// <summary>
/// Sound at 48 kHz, mono or stereo: interleaved float samples, or for a long Ogg Opus file
/// (a tune) its packets, which each playback decodes as it goes.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;

    /// <summary>Ogg Opus files longer than this stay compressed: a tune decoded whole holds megabytes of samples.</summary>
    public const double StreamSeconds = 10;

    private readonly float[]? data;
    private readonly OpusStream? stream;
    private float[]? decoded;

    public AudioClip(string name, float[] samples, int channels)
    {
        if (channels is < 1 or > 2)
        {
            throw new ArgumentOutOfRangeException(nameof(channels), "a clip is mono or stereo");
        }

        Name = name;
        data = samples;
        Channels = channels;
    }

    private AudioClip(OpusStream stream)
    {
        Name = stream.Name;
        Channels = stream.Channels;
        this.stream = stream;
    }

    public string Name { get; }

    public int Channels { get; }

    public int FrameCount => stream?.FrameCount ?? data!.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public double Length => FrameCount / (double)SampleRate;

    /// <summary>Whether playback decodes the clip as it goes.</summary>
    public bool Streamed => stream != null;

    public ReadOnlySpan<float> Samples => Data;

    /// <summary>The samples; a streamed clip decodes them whole on the first call and keeps them.</summary>
    internal float[] Data => data ?? (decoded ??= stream!.DecodeAll());

    /// <summary>Decodes an Ogg Opus (or WAV) file on a worker thread, so the frame loop never waits on it.</summary>
    public static Task<AudioClip> DecodeAsync(byte[] file, string name) => Task.Run(() => Decode(file, name));

    /// <summary>Decodes an Ogg Opus or WAV file here and now.</summary>
    public static AudioClip Decode(byte[] file, string name)
    {
        if (WavDecoder.IsWav(file))
        {
            return WavDecoder.Decode(file, name);
        }

        var opus = OpusStream.Parse(file, name);
        return new AudioClip(name, opus.DecodeAll(), opus.Channels);
    }

    /// <summary>As <see cref="Decode"/>, but an Ogg Opus file longer than <see cref="StreamSeconds"/> stays compressed.</summary>
    public static AudioClip Open(byte[] file, string name) => Open(file, name, StreamSeconds);

    internal static AudioClip Open(byte[] file, string name, double streamSeconds)
    {
        if (WavDecoder.IsWav(file))
        {
            return WavDecoder.Decode(file, name);
        }

        var opus = OpusStream.Parse(file, name);
        return opus.FrameCount > streamSeconds * SampleRate ? new AudioClip(opus) : new AudioClip(name, opus.DecodeAll(), opus.Channels);
    }

    /// <summary>A playback from the start at the clip's own rate.</summary>
    internal Voice CreateVoice() =>
        stream is { } s ? new Voice(new OpusStream.Reader(s), s.FirstFrame) : new Voice(Data, Channels, stretched: false, clipFramesPerFrame: 1);
}
