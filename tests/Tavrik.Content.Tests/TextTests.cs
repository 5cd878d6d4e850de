/*
 * Checks how tab-separated text tables are parsed, how a translation is held to the English table,
 * and how the build step reacts when a language has no file. The first two tests work on strings
 * in memory through TextTable and TextChecker. The last one writes real files into a TempTree and
 * runs TextStep over them, expecting a ContentException whose message names the file at fault.
 */
using Tavrik.Content.Core;
using Tavrik.Content.Steps;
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
        // The placeholders come back as {count}, {level}, although the text has {level} first, so
        // the result does not follow text order.
        Assert.Equal(["{count}", "{level}"], TextTable.Placeholders(table.Entries[1].Text));
    }

    [Theory]
    [InlineData("key\ttext\nAPP_NAME\tTavrik\nLEVEL_N\tУровень {level} из {count}\n", null)]
    [InlineData("key\ttext\nAPP_NAME\tTavrik\n", "ru.tsv: key LEVEL_N is missing")]
    [InlineData("key\ttext\nAPP_NAME\tTavrik\nLEVEL_N\tУровень {level}\n", "ru.tsv:3: LEVEL_N has placeholders")]
    [InlineData("key\ttext\nAPP_NAME\tTavrik\nLEVEL_N\tУровень {levl} из {count}\n", "ru.tsv:3: LEVEL_N has placeholders")]
    [InlineData("key\ttext\nAPP_NAME\tTavrik\nAPP_NAME\tTavrik\n", "ru.tsv:3: key APP_NAME is listed twice")]
    [InlineData("key\ttext\nAPP_NAME\tTavrik\nLEVEL_N\t \n", "ru.tsv:3: LEVEL_N has no text (it is in en.tsv:3)")]
    public void HoldsATranslationToTheEnglishKeys(string russian, string? message)
    {
        var english = TextTable.Parse("en", English, "en.tsv");
        // Parsing the Russian table happens inside the lambda, so an error raised there, and not
        // just one from Check, reaches Assert.Throws.
        var check = () => TextChecker.Check(english, TextTable.Parse("ru", russian, "ru.tsv"));

        if (message == null)
        {
            check();
        }
        else
        {
            // Rows give just the beginning of the message, leaving the wording after it free.
            Assert.StartsWith(message, Assert.Throws<ContentException>(check).Message);
        }
    }

    [Theory]
    [InlineData("settings/", "content/l10n/settings/en.tsv: there is no uk.tsv beside it")]
    [InlineData("", "content/l10n/en.tsv: there is no uk.tsv beside it")]
    public void EveryInterfaceLanguageOfTheBuildNeedsItsTexts(string area, string message)
    {
        using var tree = new TempTree();
        // Both folders get en and ru, and uk is left out of the one under test. Keys differ by
        // folder, K_0 at the top and K_9 in settings/, so the two tables share no key.
        foreach (var folder in new[] { "", "settings/" })
        {
            tree.Write($"content/l10n/{folder}en.tsv", $"key\ttext\nK_{folder.Length}\tText\n");
            tree.Write($"content/l10n/{folder}ru.tsv", $"key\ttext\nK_{folder.Length}\tТекст\n");
            if (folder != area)
            {
                tree.Write($"content/l10n/{folder}uk.tsv", $"key\ttext\nK_{folder.Length}\tТекст\n");
            }
        }

        var context = new ContentContext(tree.Root, tree.Full("data"), TextWriter.Null, ["en", "ru", "uk"]);

        Assert.Equal(message, Assert.Throws<ContentException>(() => new TextStep().Run(context, new StepOutput(context))).Message);
    }
}
