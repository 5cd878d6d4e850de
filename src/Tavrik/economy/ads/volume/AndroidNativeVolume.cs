using Tavrik.Platform;

namespace Tavrik.Economy.Ads;

/// <summary>
/// The phone's media volume through the system audio service. The service is looked up on
/// each use until one comes back, then kept; without it every read is -1 and every set is ignored.
/// </summary>
public sealed class AndroidNativeVolume(Func<IMediaVolume?> lookupAudioService, Action<string>? reportError = null) : INativeVolume
{
    public const string NoServiceError = "AndroidNativeVolume.deviceAudio cannot get system audio service!";

    private const int NoFlags = 0;
    private const int Unknown = -1;

    private IMediaVolume? deviceAudio;

    public float GetVolume()
    {
        if (DeviceAudio() is not { } audio)
        {
            return Unknown;
        }

        return audio.getStreamVolume(audio.STREAM_MUSIC) / (float)audio.getStreamMaxVolume(audio.STREAM_MUSIC);
    }

    public void SetVolume(float volume)
    {
        if (volume is > 1 or < 0 || DeviceAudio() is not { } audio)
        {
            return;
        }

        // Single precision on purpose: the phone truncates the same product.
        var index = (int)(audio.getStreamMaxVolume(audio.STREAM_MUSIC) * volume);
        audio.setStreamVolume(audio.STREAM_MUSIC, index, NoFlags);
    }

    /// <summary>The music stream's highest index, or -1 without the audio service.</summary>
    public int GetMaxVolume() => DeviceAudio() is { } audio ? audio.getStreamMaxVolume(audio.STREAM_MUSIC) : Unknown;

    private IMediaVolume? DeviceAudio()
    {
        if (deviceAudio != null)
        {
            return deviceAudio;
        }

        deviceAudio = lookupAudioService();
        if (deviceAudio == null)
        {
            Log.Error(NoServiceError);
            reportError?.Invoke(NoServiceError);
        }

        return deviceAudio;
    }
}
