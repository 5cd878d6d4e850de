/*
 * Builds the popup once, in its constructor: the sliders first, then the dialog that lays them out
 * under their captions, then the listeners, and last the popup is made inactive. The sliders are
 * get-only properties declared in the other half of the class, so they can be assigned nowhere
 * later.
 */
using Tavrik.Core.Widgets;

namespace Tavrik.Settings;

/// <summary>The volume popup: a captioned slider per channel.</summary>
public sealed partial class VolumeSettings
{
    public VolumeSettings()
    {
        musicDotSlider = SettingsSliders.Build("Music");
        soundDotSlider = SettingsSliders.Build("Sound");
        voiceDotSlider = SettingsSliders.Build("Voice");
        adsDotSlider = SettingsSliders.Build("Ads");
        var frame = Kit.Dialog(
            this,
            Kit.DialogWidth,
            true,
            Kit.Title("SETTINGS_VOLUME"),
            Kit.Caption("SETTINGS_VOLUME_MUSIC"),
            musicDotSlider,
            Kit.Caption("SETTINGS_VOLUME_SOUND"),
            soundDotSlider,
            Kit.Caption("SETTINGS_VOLUME_VOICE"),
            voiceDotSlider,
            Kit.Caption("SETTINGS_VOLUME_ADS"),
            adsDotSlider);
        membraneButton = frame.Membrane;
        closeButton = frame.Close;
        // Bind subscribes to each slider's OnChange, so it must follow their assignment; a slider
        // still null would throw here.
        Bind();
        SetActive(false);
    }
}
