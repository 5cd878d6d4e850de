using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Audio;
using Tavrik.Platform.Resources;

namespace Tavrik.Core.Frame;

/// <summary>
/// The app's one audio player: five channels at the profile's volumes, background music,
/// word voices at the user's speed with the pitch kept, and a music bound while a lesson runs.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>How much slower a word plays when it is played twice in a row.</summary>
    public const float RepeatSlowdown = 0.3f;

    private readonly AudioMixer mixer = new();

    public AudioManager()
        : base(nameof(AudioManager))
    {
        isPersistant = true;
        sound = mixer.CreateSource();
        music = mixer.CreateSource();
        music.Loop = true;
        voice = mixer.CreateSource();
        ads = mixer.CreateSource();
        tutorial = mixer.CreateSource();
    }

    public AudioSource sound { get; }

    public AudioSource music { get; }

    public AudioSource voice { get; }

    public AudioSource ads { get; }

    public AudioSource tutorial { get; }

    /// <summary>Upper bound of the music volume while a lesson lowers it; 1 when not lowered.</summary>
    public float musicMuffleVolume { get; private set; } = 1;

    /// <summary>The voice of the previous play at the user's rate; cleared after a slowed play.</summary>
    public AudioClip? lastVoiceClip { get; private set; }

    /// <summary>The rate of the last voice play, for tests and the settings preview.</summary>
    public float lastVoiceRate { get; private set; } = 1;

    protected override void Awake()
    {
        App!.Quitting.AddListener(StopAll);
        mixer.Start(App.Host.Audio);
    }

    protected override void OnStarted()
    {
        UpdateVolume();
        UpdateMusicClip();
    }

    protected override void OnDestroyed()
    {
        if (instance == null || instance == this)
        {
            StopAll();
        }
    }

    public void PlaySoundClip(AudioClip? clip) => PlayOn(sound, clip);

    public void PlayAdsClip(AudioClip? clip) => PlayOn(ads, clip);

    public void StopAdsClip() => ads.Stop();

    public void PlayTutorialClip(AudioClip? clip) => PlayOn(tutorial, clip);

    public void StopTutorialClip() => tutorial.Stop();

    public void PlayVoiceClip(AudioClip? clip)
    {
        if (clip == null)
        {
            return;
        }

        var repeated = clip == lastVoiceClip;
        lastVoiceClip = repeated ? null : clip;
        if (voice.Volume <= 0)
        {
            voice.Stop();
            return;
        }

        var rate = Profile.instance.speakerSpeed + 1 - (repeated ? RepeatSlowdown : 0);
        lastVoiceRate = rate;
        voice.Clip = clip;
        voice.PreservePitch = rate != 0;
        voice.Pitch = rate == 0 ? 1 : rate;
        voice.Play();
    }

    public void UpdateVolume()
    {
        var profile = Profile.instance;
        music.Volume = Math.Min(musicMuffleVolume, profile.volume.music);
        music.Mute = profile.isMusicMute;
        sound.Volume = profile.volume.sound;
        voice.Volume = profile.volume.voice;
        ads.Volume = profile.volume.ads;
        tutorial.Volume = profile.volume.tutorial;
    }

    /// <summary>Chooses the tune by the profile and restarts it; None or a silent channel stops it.</summary>
    public void UpdateMusicClip()
    {
        var profile = Profile.instance;
        if (profile.music == Profile.MusicType.None || music.Volume <= 0)
        {
            music.Stop();
            return;
        }

        var name = profile.GetMusic().ToString();
        var load = Resources.LoadAudioAsync("Sound/" + name);
        Run(PlayWhenLoaded(load));
    }

    public void MuffleMusic(float volume)
    {
        if (volume < 1)
        {
            volume = Math.Min(volume, Profile.instance.volume.music);
        }

        musicMuffleVolume = volume;
        UpdateVolume();
    }

    private static PackagedResources Resources => new(App.Current.Host.ResourceDirectory);

    private System.Collections.IEnumerator PlayWhenLoaded(Task<AudioClip?> load)
    {
        yield return Wait.For(load);
        if (load.IsCompletedSuccessfully && load.GetAwaiter().GetResult() is { } clip)
        {
            music.Clip = clip;
            music.Play();
        }
    }

    private static void PlayOn(AudioSource source, AudioClip? clip)
    {
        if (clip == null)
        {
            return;
        }

        if (source.Volume > 0)
        {
            source.Clip = clip;
            source.Play();
        }
        else
        {
            source.Stop();
        }
    }

    private void StopAll()
    {
        foreach (var s in new[] { sound, music, voice, ads, tutorial })
        {
            s.Stop();
        }
    }
}
