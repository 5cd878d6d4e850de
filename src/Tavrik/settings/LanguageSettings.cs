/*
 * Builds the language popup's options from the whole enum, then shows and orders them by
 * DisplayOrder. English therefore has an option but stays out of the visible list.
 */
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using L = Tavrik.Core.Content.Dictionary.LanguageType;

namespace Tavrik.Settings;

/// <summary>The native and interface language; each option shows its flag and its name in its own script.</summary>
public sealed class LanguageSettings() : EnumSettings<LanguageSettings, L>("SETTINGS_LANGUAGE")
{
    /// <summary>Every language but English, in the order the list shows them.</summary>
    public static readonly L[] DisplayOrder =
    [
        L.Russian, L.Farsi, L.Mexican, L.Spanish, L.French, L.Arabic, L.Ukrainian, L.Polish, L.Turkish, L.Thai,
        L.German, L.Brazilian, L.Portuguese, L.Indonesian, L.Czech, L.Italian, L.Romanian, L.Hungarian, L.Uzbek,
        L.Greek, L.Chinese, L.Japanese, L.Dutch, L.Korean, L.Kazakh, L.Vietnamese, L.Belarusian, L.Hindi, L.Tagalog,
    ];

    /// <summary>
    /// These strings must equal the option values exactly, as elements are matched to them by
    /// case-sensitive comparison; both sides use ToString.
    /// </summary>
    public override IReadOnlyList<string>? visibleValueList => [.. DisplayOrder.Select(l => l.ToString())];

    protected override L Stored
    {
        get => Profile.instance.language;
        set => Profile.instance.language = value;
    }

    /// <summary>
    /// Farsi gives SETTINGS_LANG_FARSI; invariant casing keeps the key the same under a Turkish
    /// culture.
    /// </summary>
    public override string ToKeyName(L value) =>
        Enum.IsDefined(value) ? "SETTINGS_LANG_" + value.ToString().ToUpperInvariant() : "";

    /// <summary>
    /// The fallback to English keeps an undefined value from throwing in the flag table.
    /// </summary>
    public override string ToSprite(L value) => LanguageNames.FlagIcon(Enum.IsDefined(value) ? value : L.English);

    protected override IEnumerable<SettingsOption> Options() =>
        Enum.GetValues<L>().Select(l => new SettingsOption(l.ToString(), ToSprite(l), ToKeyName(l), LanguageNames.NativeName(l), Dictionary.LanguageToCode(l)));
}
