/*
 * Lets the user choose a voice and its speed, both kept in the profile. The voice goes through the
 * EnumSettings base and the speed through the slider's handler; OnChange then lets the settings
 * screen redraw the row and play a sample.
 */
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform.Text;

namespace Tavrik.Settings;

/// <summary>The voice and its speed; each pick and each speed step plays a sample at once.</summary>
public sealed class SpeakerSettings : EnumSettings<SpeakerSettings, Profile.SpeakerType>
{
    public const string halwinIconSprite = "settings_speaker_halwin";
    public const string vessaIconSprite = "settings_speaker_vessa";
    public const string randomIconSprite = "settings_speaker_random";

    public SpeakerSettings()
        : base("SETTINGS_SPEAKER")
    {
        speakerSpeed = SettingsSliders.Build("Speed");
        var caption = Kit.Caption("SETTINGS_SPEAKER_SPEED");
        Panel.Add(caption, speakerSpeed);
        speakerSpeed.OnChange.AddListener(OnSpeedChanged);
    }

    public DotSlider speakerSpeed { get; }

    protected override Profile.SpeakerType Stored
    {
        get => Profile.instance.speaker;
        set => Profile.instance.speaker = value;
    }

    protected override bool AppliesAtOnce => true;

    public override string ToKeyName(Profile.SpeakerType value) => value switch
    {
        Profile.SpeakerType.Halwin => "SETTINGS_SPEAKER_HALWIN",
        Profile.SpeakerType.Vessa => "SETTINGS_SPEAKER_VESSA",
        Profile.SpeakerType.Random => "SETTINGS_SPEAKER_RANDOM",
        _ => "",
    };

    public override string ToSprite(Profile.SpeakerType value) => value switch
    {
        Profile.SpeakerType.Halwin => halwinIconSprite,
        Profile.SpeakerType.Vessa => vessaIconSprite,
        _ => randomIconSprite,
    };

    public override void Show()
    {
        base.Show();
        // Reads the profile at each opening. Speeds from -0.5 to 0.5 become steps 0 to 10: 0 gives
        // 5, and 0.25 gives 7.5, rounded to the even 8.
        speakerSpeed.SetProgress(SettingsMath.SpeedToStep(Profile.instance.speakerSpeed));
    }

    private void OnSpeedChanged()
    {
        // Stored before the event, so listeners already find the new speed in the profile; step 7
        // becomes about 0.2.
        Profile.instance.speakerSpeed = SettingsMath.StepToSpeed(speakerSpeed.progress);
        OnChange.Invoke();
    }
}
