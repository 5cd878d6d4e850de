/*
 * Carries four volumes between the profile and the sliders. Show puts the stored volumes on the
 * sliders; the listeners added by Bind turn a moved slider's step back into a volume, write it to
 * the profile and then raise that channel's signal. Hide saves the profile, so a change lives in
 * memory until the popup closes.
 */
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Settings;

/// <summary>The volume of music, sounds, voice and video ads, each a ten-step slider that sounds at once.</summary>
public sealed partial class VolumeSettings : PopupSettings<VolumeSettings>
{
    public Signal OnMusicChange { get; } = new();

    public Signal OnSoundChange { get; } = new();

    public Signal OnVoiceChange { get; } = new();

    public Signal OnAdsChange { get; } = new();

    public DotSlider musicDotSlider { get; }

    public DotSlider soundDotSlider { get; }

    public DotSlider voiceDotSlider { get; }

    public DotSlider adsDotSlider { get; }

    /// <summary>
    /// Looked up through the profile at each use, so no reference goes stale if the instance is
    /// replaced.
    /// </summary>
    private static VolumeType Volume => Profile.instance.volume;

    public override void Show()
    {
        base.Show();
        Mirror(musicDotSlider, Volume.music);
        Mirror(soundDotSlider, Volume.sound);
        Mirror(voiceDotSlider, Volume.voice);
        Mirror(adsDotSlider, Volume.ads);
    }

    public override void Hide()
    {
        base.Hide();
        Profile.instance.Save();
    }

    private static void Mirror(DotSlider slider, float volume)
    {
        var step = SettingsMath.ToStep(volume);
        // The comparison is made in steps, so a volume that maps to the slider's present step
        // leaves the slider untouched.
        if (step != slider.progress)
        {
            slider.SetProgress(step);
        }
    }

    private void Bind()
    {
        musicDotSlider.OnChange.AddListener(() =>
        {
            Volume.music = SettingsMath.FromStep(musicDotSlider.progress);
            // Set before the signal, so its listeners see the new volume and the cleared mute
            // together.
            Profile.instance.isMusicMute = false;
            OnMusicChange.Invoke();
        });
        soundDotSlider.OnChange.AddListener(() =>
        {
            Volume.sound = SettingsMath.FromStep(soundDotSlider.progress);
            OnSoundChange.Invoke();
        });
        voiceDotSlider.OnChange.AddListener(() =>
        {
            Volume.voice = SettingsMath.FromStep(voiceDotSlider.progress);
            OnVoiceChange.Invoke();
        });
        adsDotSlider.OnChange.AddListener(() =>
        {
            Volume.ads = SettingsMath.FromStep(adsDotSlider.progress);
            OnAdsChange.Invoke();
        });
    }
}
