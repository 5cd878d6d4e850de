/*
 * Ties an enum option popup to the profile's keyboard field and gives each keyboard type its
 * translation key and icon.
 */
using Tavrik.Core.UserData;

namespace Tavrik.Settings;

/// <summary>Which keyboard the write lessons offer.</summary>
public sealed class KeyboardSettings() : EnumSettings<KeyboardSettings, Profile.KeyboardType>("SETTINGS_KEYBOARD")
{
    public const string simpleKeyboardIconSprite = "settings_keyboard_simple";
    public const string fullKeyboardIconSprite = "settings_keyboard_full";

    protected override Profile.KeyboardType Stored
    {
        get => Profile.instance.keyboard;
        // Assigns the profile field only; this accessor makes no Save call of its own.
        set => Profile.instance.keyboard = value;
    }

    public override string ToKeyName(Profile.KeyboardType value) => value switch
    {
        Profile.KeyboardType.Simple => "SETTINGS_KEYBOARD_SIMPLE",
        Profile.KeyboardType.Full => "SETTINGS_KEYBOARD_FULL",
        _ => "",
    };

    /// <summary>
    /// An undefined value falls back to the simple icon, whereas ToKeyName gives it an empty key.
    /// </summary>
    public override string ToSprite(Profile.KeyboardType value) =>
        value == Profile.KeyboardType.Full ? fullKeyboardIconSprite : simpleKeyboardIconSprite;
}
