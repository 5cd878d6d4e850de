namespace Tavrik.Platform.Audio;

/// <summary>
/// Plays one clip at a time through the mixer. Volume, mute, loop and (without
/// <see cref="PreservePitch"/>) the rate apply at once, even while playing.
/// </summary>
public sealed class AudioSource
{
    public const float MinPitch = 0.25f;
    public const float MaxPitch = 4;

    private const double SameRate = 1e-4;

    private volatile Voice? voice;
    private volatile float volume = 1;
    private volatile float pitch = 1;
    private volatile bool mute;
    private volatile bool loop;
    private readonly Lock gate = new();
    private volatile Stretched? stretched;
    private volatile bool pending;
    private int playRequest;

    public AudioSource(AudioClip? clip = null) => Clip = clip;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0, 1);
    }

    public bool Mute
    {
        get => mute;
        set => mute = value;
    }

    public bool Loop
    {
        get => loop;
        set => loop = value;
    }

    /// <summary>Playback rate; 1 is normal. Without <see cref="PreservePitch"/> the pitch follows the speed.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = Math.Clamp(value, MinPitch, MaxPitch);
    }

    /// <summary>Keeps the pitch while the rate changes the speed; takes effect on the next <see cref="Play"/>.</summary>
    public bool PreservePitch { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip ends (never, when looping) or <see cref="Stop"/>.</summary>
    public bool IsPlaying => pending || voice is { Finished: false };

    /// <summary>Seconds into the clip.</summary>
    public double Time => voice?.ClipSeconds ?? 0;

    internal Voice? CurrentVoice => voice;

    /// <summary>
    /// Plays the clip from its start. A clip with a kept pitch starts once it is stretched, on a
    /// worker thread unless <see cref="PrepareAsync"/> did it ahead: stretching even a
    /// one-word clip can take longer than a frame.
    /// </summary>
    public void Play()
    {
        int request;
        lock (gate)
        {
            request = ++playRequest;
            voice = null;
            pending = false;
        }

        var clip = Clip;
        if (clip == null)
        {
            return;
        }

        if (!NeedsStretch(clip, out var rate))
        {
            voice = clip.CreateVoice();
            return;
        }

        if (stretched is { } ready && ready.Matches(clip, rate))
        {
            voice = ready.CreateVoice(clip.Channels);
            return;
        }

        pending = true;
        _ = PrepareAsync().ContinueWith(
            _ =>
            {
                lock (gate)
                {
                    if (request == playRequest && stretched is { } done && done.Matches(clip, rate))
                    {
                        voice = done.CreateVoice(clip.Channels);
                        pending = false;
                    }
                }
            },
            TaskScheduler.Default);
    }

    public void Stop()
    {
        lock (gate)
        {
            playRequest++;
            pending = false;
            voice = null;
        }
    }

    /// <summary>Stretches the clip for the current rate ahead of time, so <see cref="Play"/> starts at once.</summary>
    public Task PrepareAsync()
    {
        var clip = Clip;
        if (clip == null || !NeedsStretch(clip, out var rate) || (stretched?.Matches(clip, rate) ?? false))
        {
            return Task.CompletedTask;
        }

        return Task.Run(() => Stretch(clip, rate));
    }

    private bool NeedsStretch(AudioClip clip, out double rate)
    {
        rate = pitch;
        return PreservePitch && Math.Abs(rate - 1) > SameRate && clip.FrameCount > 0;
    }

    private Stretched Stretch(AudioClip clip, double rate)
    {
        var result = new Stretched(clip, rate, TimeStretch.Stretch(clip.Data, clip.Channels, rate));
        stretched = result;
        return result;
    }

    /// <summary>A clip stretched for one rate, kept until the clip or the rate changes.</summary>
    private sealed record Stretched(AudioClip Clip, double Rate, float[] Data)
    {
        public bool Matches(AudioClip clip, double rate) => Clip == clip && Math.Abs(Rate - rate) <= SameRate;

        public Voice CreateVoice(int channels) => new(Data, channels, stretched: true, clipFramesPerFrame: Rate);
    }
}
