/*
 * Binds an option popup to the profile's music field and maps each choice, Random and None
 * included, to a translation key and an icon.
 */
using Tavrik.Core.UserData;

namespace Tavrik.Settings;

/// <summary>The background tune; a pick plays at once.</summary>
public sealed class MusicSettings() : EnumSettings<MusicSettings, Profile.MusicType>("SETTINGS_MUSIC")
{
    protected override Profile.MusicType Stored
    {
        get => Profile.instance.music;
        set => Profile.instance.music = value;
    }

    /// <summary>
    /// The gender, keyboard and language popups leave this at the base value; only music overrides
    /// it among them.
    /// </summary>
    protected override bool AppliesAtOnce => true;

    public override string ToKeyName(Profile.MusicType value) => value switch
    {
        Profile.MusicType.Random => "SETTINGS_RANDOM_MUSIC",
        Profile.MusicType.Happy => "SETTINGS_HAPPY_MUSIC",
        Profile.MusicType.Magic => "SETTINGS_MAGIC_MUSIC",
        Profile.MusicType.Rhythmic => "SETTINGS_RHYTHMIC_MUSIC",
        Profile.MusicType.None => "SETTINGS_NO_MUSIC",
        _ => "",
    };

    /// <summary>
    /// None and undefined values share the no-music icon through the default arm, whereas ToKeyName
    /// gives an undefined value an empty key.
    /// </summary>
    public override string ToSprite(Profile.MusicType value) => value switch
    {
        Profile.MusicType.Random => "settings_music_random",
        Profile.MusicType.Happy => "settings_music_happy",
        Profile.MusicType.Magic => "settings_music_magic",
        Profile.MusicType.Rhythmic => "settings_music_rhythmic",
        _ => "settings_music_none",
    };
}
