using System.Globalization;

namespace Tavrik.Platform.Hosting.Desktop;

/// <summary>The user's two-letter language: from the UI culture, or from the POSIX locale variables when the culture says nothing.</summary>
internal static class LanguageCode
{
    public const string Fallback = "en";
    private const string InvariantCode = "iv";

    public static string Current() => From(
        CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
        Environment.GetEnvironmentVariable("LC_ALL"),
        Environment.GetEnvironmentVariable("LC_MESSAGES"),
        Environment.GetEnvironmentVariable("LANG"));

    /// <summary>The culture's code wins; then the first locale variable set, as in "de_DE.UTF-8".</summary>
    public static string From(string? cultureCode, params string?[] localeVariables)
    {
        if (IsLanguage(cultureCode) && cultureCode != InvariantCode)
        {
            return cultureCode!.ToLowerInvariant();
        }

        foreach (var variable in localeVariables)
        {
            if (string.IsNullOrEmpty(variable))
            {
                continue;
            }

            var language = variable.Split('_', '.', '@', '-')[0];
            return IsLanguage(language) ? language.ToLowerInvariant() : Fallback;
        }

        return Fallback;
    }

    private static bool IsLanguage(string? code) => code is { Length: 2 } && code.All(char.IsAsciiLetter);
}
