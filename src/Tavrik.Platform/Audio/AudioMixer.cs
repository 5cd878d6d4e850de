using Tavrik.Platform.Hosting;

namespace Tavrik.Platform.Audio;

/// <summary>
/// Mixes the sources into stereo on the device's thread. The thread reads a snapshot array
/// that the main thread replaces whole, so a callback neither locks nor allocates.
/// Without a device everything still works and nothing is heard.
/// </summary>
public sealed class AudioMixer
{
    private readonly Lock gate = new();
    private volatile AudioSource[] sources = [];
    private volatile float volume = 1;
    private double rateScale = 1;
    private bool started;

    /// <summary>Master volume over every source, 0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0, 1);
    }

    public IReadOnlyList<AudioSource> Sources => sources;

    public AudioSource CreateSource(AudioClip? clip = null)
    {
        var source = new AudioSource(clip);
        Add(source);
        return source;
    }

    public void Add(AudioSource source)
    {
        lock (gate)
        {
            if (!sources.Contains(source))
            {
                sources = [.. sources, source];
            }
        }
    }

    public void Remove(AudioSource source)
    {
        lock (gate)
        {
            sources = [.. sources.Where(s => s != source)];
        }
    }

    /// <summary>Connects the mixer to a device once. A device that fails is logged and the game plays on silently.</summary>
    public void Start(IAudioOutput output)
    {
        if (started)
        {
            return;
        }

        started = true;
        rateScale = output.SampleRate > 0 ? AudioClip.SampleRate / (double)output.SampleRate : 1;
        try
        {
            output.Start(Fill);
        }
        catch (Exception e)
        {
            Log.Warning($"sound is off: {e.Message}");
        }
    }

    /// <summary>Writes the next interleaved stereo samples.</summary>
    private void Fill(Span<float> stereo)
    {
        stereo.Clear();
        var master = volume;
        foreach (var source in sources)
        {
            if (source.CurrentVoice is not { } voice)
            {
                continue;
            }

            var gain = source.Mute ? 0 : source.Volume * master;
            var step = (voice.Stretched ? 1 : source.Pitch) * rateScale;
            voice.MixInto(stereo, gain, step, source.Loop);
        }

        SoftClip.Apply(stereo);
    }
}
