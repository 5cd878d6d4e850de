/*
 * Edits the profile's dictionaryVersion: Show switches on the stored edition, Select writes a pick
 * to the profile and raises OnChange, and Hide saves the profile.
 */
using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Localization;

namespace Tavrik.Settings;

/// <summary>Which edition of the course content is used; a pick reloads the content at once.</summary>
public sealed partial class DictionaryVersionSettings : PopupSettings<DictionaryVersionSettings>
{
    public static readonly string[] Versions = ["1", "2", "3"];

    public override IReadOnlyList<string>? visibleValueList => ["1", "2"];

    public Signal OnChange { get; } = new();

    /// <summary>
    /// "2" gives SETTINGS_DICT_VER2; an unlisted value gives an empty key, which ToString turns
    /// into empty text.
    /// </summary>
    public static string ToKeyName(string value) => Versions.Contains(value) ? "SETTINGS_DICT_VER" + value : "";

    public static string ToString(string value) =>
        ToKeyName(value) is { Length: > 0 } key ? LocalizationTable.Current.GetText(key) ?? "" : "";

    public override void Show()
    {
        base.Show();
        SetValue(Profile.instance.dictionaryVersion, true);
    }

    public override void Hide()
    {
        base.Hide();
        Profile.instance.Save();
    }

    public override void Select(string value)
    {
        // The edition is read from the option that is on, not from the argument; with none on,
        // nothing changes.
        if (GetOnValue() is { } version)
        {
            Profile.instance.dictionaryVersion = version;
            OnChange.Invoke();
        }
    }
}
