using Tavrik.Content.Core;
using Tavrik.Content.Texts;

namespace Tavrik.Content.Tests;

public sealed class TextTests
{
    private const string English = "key\ttext\nAPP_NAME\tTavrik\nLEVEL_N\tLevel {level}\\nof {count}\n";

    [Fact]
    public void UnescapesLineBreaksAndFindsPlaceholders()
    {
        var table = TextTable.Parse("en", English, "en.tsv");

        Assert.Equal("Level {level}\nof {count}", table.Entries[1].Text);
        Assert.Equal(["{count}", "{level}"], TextTable.Placeholders(table.Entries[1].Text));
    }

    [Theory]
    [InlineData("key\ttext\nAPP_NAME\tTavrik\nLEVEL_N\tУровень {level} из {count}\n", null)]
    [InlineData("key\ttext\nAPP_NAME\tTavrik\n", "ru.tsv: key LEVEL_N is missing")]
    [InlineData("key\ttext\nAPP_NAME\tTavrik\nLEVEL_N\tУровень {level}\n", "ru.tsv:3: LEVEL_N has placeholders")]
    [InlineData("key\ttext\nAPP_NAME\tTavrik\nLEVEL_N\tУровень {levl} из {count}\n", "ru.tsv:3: LEVEL_N has placeholders")]
    [InlineData("key\ttext\nAPP_NAME\tTavrik\nAPP_NAME\tTavrik\n", "ru.tsv:3: key APP_NAME is listed twice")]
    public void HoldsATranslationToTheEnglishKeys(string russian, string? message)
    {
        var english = TextTable.Parse("en", English, "en.tsv");
        var check = () => TextChecker.Check(english, TextTable.Parse("ru", russian, "ru.tsv"));

        if (message == null)
        {
            check();
        }
        else
        {
            Assert.StartsWith(message, Assert.Throws<ContentException>(check).Message);
        }
    }
}
