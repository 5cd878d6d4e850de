namespace Tavrik.Settings;

/// <summary>
/// The interface language a first start picks from the system's: the languages of the table by
/// their own code, a few the system reports only by locale code as themselves, and "ru" otherwise.
/// </summary>
public static class SystemLanguage
{
    public const string Fallback = "ru";

    private static readonly Dictionary<string, string> Known = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ar"] = "ar",
        ["be"] = "be",
        ["zh"] = "cn",
        ["cs"] = "cz",
        ["nl"] = "nl",
        ["fr"] = "fr",
        ["de"] = "de",
        ["el"] = "el",
        ["hu"] = "hu",
        ["id"] = "id",
        ["it"] = "it",
        ["ja"] = "ja",
        ["ko"] = "ko",
        ["pl"] = "pl",
        ["pt"] = "br",
        ["ro"] = "ro",
        ["es"] = "mx",
        ["th"] = "th",
        ["tr"] = "tr",
        ["uk"] = "uk",
    };

    private static readonly string[] ByLocaleCode = ["fa", "tl", "kk", "uz"];

    /// <summary>The app code for the system's two-letter language code.</summary>
    public static string Detect(string systemCode) =>
        Known.TryGetValue(systemCode, out var code) ? code
        : ByLocaleCode.Contains(systemCode, StringComparer.OrdinalIgnoreCase) ? systemCode.ToLowerInvariant()
        : Fallback;
}
