namespace Tavrik.Startup;

/// <summary>The interface and native languages the game knows, by the two-letter codes its files use.</summary>
public static class LanguageCodes
{
    public static readonly IReadOnlyList<string> All =
    [
        "en", "ru", "uk", "be", "es", "fr", "de", "tr", "ar", "th",
        "cn", "pl", "nl", "cz", "it", "pt", "br", "el", "hu", "mx",
        "ro", "ko", "ja", "vi", "uz", "fa", "id", "tl", "hi", "kk",
    ];

    public static bool IsKnown(string code) => All.Contains(code, StringComparer.Ordinal);
}
