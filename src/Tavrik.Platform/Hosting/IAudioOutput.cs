namespace Tavrik.Platform.Hosting;

/// <summary>
/// A sound device. It pulls mixed stereo float samples at <see cref="SampleRate"/> from the
/// source it is given, on its own thread. A host without a device drops the samples.
/// </summary>
public interface IAudioOutput
{
    int SampleRate { get; }

    /// <summary>False when no device could be opened; the game then plays silence.</summary>
    bool IsAvailable { get; }

    void Start(Action<Span<float>> fill);
}
