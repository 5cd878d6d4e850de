/*
 * Builds the popup with one option for each entry of Versions, without icons, and leaves it
 * inactive until shown.
 */
namespace Tavrik.Settings;

/// <summary>The content-version popup: one option per edition.</summary>
public sealed partial class DictionaryVersionSettings
{
    public DictionaryVersionSettings()
    {
        (membraneButton, closeButton, groupContainer, _) = OptionsView.Build(this, "SETTINGS_DICT_VERSION", Versions.Select(v => new SettingsOption(v, null, ToKeyName(v))));
        SetActive(false);
    }
}
