namespace Tavrik.Platform.Hosting.Headless;

/// <summary>No sound device: the mixer's samples are pulled on demand and dropped.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    private Action<Span<float>>? fill;

    public int SampleRate => 48000;

    public bool IsAvailable => false;

    public void Start(Action<Span<float>> fill) => this.fill = fill;

    /// <summary>Pulls the given number of stereo frames, as a device would, and returns them.</summary>
    public float[] Pull(int frames)
    {
        var buffer = new float[frames * 2];
        fill?.Invoke(buffer);
        return buffer;
    }
}
