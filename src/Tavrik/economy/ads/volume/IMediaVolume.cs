namespace Tavrik.Economy.Ads;

/// <summary>
/// The system audio service's stream volumes, as the phone reports them: whole index steps
/// from 0 to a per-stream maximum. A phone host supplies it; a desktop has none.
/// </summary>
public interface IMediaVolume
{
    /// <summary>The number of the music stream, which carries the app's media sound.</summary>
    int STREAM_MUSIC { get; }

    int getStreamMaxVolume(int stream);

    int getStreamVolume(int stream);

    /// <summary>Flags 0: no volume panel is shown and no sound is played.</summary>
    void setStreamVolume(int stream, int index, int flags);
}
