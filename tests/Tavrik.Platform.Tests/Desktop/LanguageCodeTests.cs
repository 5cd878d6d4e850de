/*
 * Checks how a two-letter language code is picked from the culture name and three locale
 * variables.
 */
using Tavrik.Platform.Hosting.Desktop;

namespace Tavrik.Platform.Tests.Desktop;

public class LanguageCodeTests
{
    /// <summary>
    /// "iv" is the invariant culture, so it counts as none; empty variables are skipped, and "C"
    /// falls through to "en".
    /// </summary>
    [Theory]
    [InlineData("de", null, null, "fr_FR.UTF-8", "de")]
    [InlineData("iv", null, null, "fr_FR.UTF-8", "fr")]
    [InlineData("iv", "pt_BR.UTF-8", "it_IT", "fr_FR", "pt")]
    [InlineData("iv", "", "sr@latin", null, "sr")]
    [InlineData("iv", null, null, "C.UTF-8", "en")]
    [InlineData(null, null, null, null, "en")]
    public void TheCultureWinsThenTheFirstLocaleVariable(string? culture, string? lcAll, string? lcMessages, string? lang, string expected) =>
        Assert.Equal(expected, LanguageCode.From(culture, lcAll, lcMessages, lang));
}
