/*
 * Maps each language to its native name and flag code through one table, which both lookups index
 * directly. A language without a row throws KeyNotFoundException, and the language popup asks for
 * the name and flag of every enum value, so a new enum member needs a row here.
 */
using L = Tavrik.Core.Content.Dictionary.LanguageType;

namespace Tavrik.Settings;

/// <summary>Each language's name in its own script and its flag: data, not translations, so anyone finds their language.</summary>
public static class LanguageNames
{
    /// <summary>
    /// The second item is the suffix of an icon name and stands for a country, not a language:
    /// Spanish has es and Mexican mx, so variants of one language keep distinct flags.
    /// </summary>
    private static readonly Dictionary<L, (string Name, string Flag)> Table = new()
    {
        [L.English] = ("English", "gb"),
        [L.Russian] = ("Русский", "ru"),
        [L.Ukrainian] = ("Українська", "ua"),
        [L.Belarusian] = ("Беларуская", "by"),
        [L.Spanish] = ("Español", "es"),
        [L.French] = ("Français", "fr"),
        [L.German] = ("Deutsch", "de"),
        [L.Turkish] = ("Türkçe", "tr"),
        [L.Arabic] = ("العربية", "sa"),
        [L.Thai] = ("ไทย", "th"),
        [L.Chinese] = ("中文", "cn"),
        [L.Polish] = ("Polski", "pl"),
        [L.Dutch] = ("Nederlands", "nl"),
        [L.Czech] = ("Čeština", "cz"),
        [L.Italian] = ("Italiano", "it"),
        [L.Portuguese] = ("Português", "pt"),
        [L.Brazilian] = ("Português (Brasil)", "br"),
        [L.Greek] = ("Ελληνικά", "gr"),
        [L.Hungarian] = ("Magyar", "hu"),
        [L.Mexican] = ("Español (México)", "mx"),
        [L.Romanian] = ("Română", "ro"),
        [L.Korean] = ("한국어", "kr"),
        [L.Japanese] = ("日本語", "jp"),
        [L.Vietnamese] = ("Tiếng Việt", "vn"),
        [L.Uzbek] = ("Oʻzbekcha", "uz"),
        [L.Farsi] = ("فارسی", "ir"),
        [L.Indonesian] = ("Bahasa Indonesia", "id"),
        [L.Tagalog] = ("Tagalog", "ph"),
        [L.Hindi] = ("हिन्दी", "in"),
        [L.Kazakh] = ("Қазақша", "kz"),
    };

    /// <summary>
    /// Returned as written in the table, without passing through translation.
    /// </summary>
    public static string NativeName(L language) => Table[language].Name;

    /// <summary>The flag icon's name under data/icons.</summary>
    public static string FlagIcon(L language) => "flag_" + Table[language].Flag;
}
