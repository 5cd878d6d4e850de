/*
 * Checks that a language's display name can be read from its JSON file, and that unusable input
 * gives null instead of an exception. Each case goes through a real temporary file, because the
 * reader takes a path.
 */
using System.Text;
using Tavrik.Platform.Localization;

namespace Tavrik.Platform.Tests.Localization;

public class LanguageNameTests
{
    /// <summary>
    /// A nested member of the same name must not win, and an escaped spelling of the name still
    /// matches.
    /// </summary>
    [Theory]
    [InlineData("{\"APP_NAME\": \"Tavrik\", \"LANGUAGE_NAME\": \"Deutsch\", \"PLAY\": \"Spielen\"}", "Deutsch")]
    [InlineData("\uFEFF{\"LANGUAGE_NAME\": \"Ελληνικά\"}", "Ελληνικά")]
    [InlineData("{\"NESTED\": {\"LANGUAGE_NAME\": \"inner\"}, \"LIST\": [1, {\"a\": 2}], \"LANGUAGE_NAME\": \"Türkçe\"}", "Türkçe")]
    [InlineData("{\"LANGUAGE\\u005FNAME\": \"escaped\"}", "escaped")]
    [InlineData("{\"APP_NAME\": \"Tavrik\"}", null)]
    [InlineData("{\"LANGUAGE_NAME\": null}", null)]
    [InlineData("[\"LANGUAGE_NAME\", \"x\"]", null)]
    [InlineData("{\"APP_NAME\": \"Tav", null)]
    [InlineData("", null)]
    public void TheNameIsTheTopLevelMember(string file, string? expected)
    {
        var path = Path.Combine(Path.GetTempPath(), $"tavrik-name-{Guid.NewGuid():N}.json");
        // The encoding adds no byte order mark, so the only one is the mark written in the second
        // row.
        File.WriteAllText(path, file, new UTF8Encoding(false));
        try
        {
            Assert.Equal(expected, LocalizationTable.ReadLanguageName(path));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void AMissingFileHasNoName() =>
        Assert.Null(LocalizationTable.ReadLanguageName(Path.Combine(Path.GetTempPath(), $"tavrik-none-{Guid.NewGuid():N}.json")));
}
