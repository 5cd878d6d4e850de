/*
 * Supplies what an option popup needs for the gender: the profile field it reads and writes, and a
 * translation key and icon for each value. The icon choice is static, so the name popup uses it
 * without this popup.
 */
using Tavrik.Core.UserData;

namespace Tavrik.Settings;

/// <summary>The user's gender, which picks the avatars.</summary>
public sealed class GenderSettings() : EnumSettings<GenderSettings, Profile.GenderType>("SETTINGS_GENDER")
{
    public const string femaleIconSprite = "settings_female";
    public const string maleIconSprite = "settings_male";

    protected override Profile.GenderType Stored
    {
        get => Profile.instance.gender;
        set => Profile.instance.gender = value;
    }

    /// <summary>
    /// A value other than Male, an undefined one included, gets the female icon.
    /// </summary>
    public static string GenderSprite(Profile.GenderType value) => value == Profile.GenderType.Male ? maleIconSprite : femaleIconSprite;

    public override string ToKeyName(Profile.GenderType value) => value switch
    {
        Profile.GenderType.Male => "SETTINGS_GENDER_MALE",
        Profile.GenderType.Female => "SETTINGS_GENDER_FEMALE",
        _ => "",
    };

    public override string ToSprite(Profile.GenderType value) => GenderSprite(value);
}
