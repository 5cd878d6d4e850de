using Tavrik.Core.UserData;

namespace Tavrik.Settings;

/// <summary>The effects popup: a check row per effect, and the store switch in development builds.</summary>
public sealed partial class EffectsSettings
{
    public EffectsSettings()
    {
        isMultipleAllowed = true;
        var values = BuildInfo.IsDevelopment ? [.. Effects, SaveManagerValue] : Effects;
        (membraneButton, closeButton, groupContainer, _) = OptionsView.Build(this, "SETTINGS_EFFECTS", values.Select(v => new SettingsOption(v, null, "SETTINGS_EFFECT_" + v.ToUpperInvariant())), multiple: true);
        SetActive(false);
    }
}
