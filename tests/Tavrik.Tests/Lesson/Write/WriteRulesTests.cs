/*
 * Pins the rules that prepare a word for the Write screen, called directly without a game: the
 * difficulty, the text to spell and its form without accents.
 */
using Tavrik.Core.Content;
using Tavrik.Lesson.Writing;
using Xunit;

namespace Tavrik.Tests.Writing;

public sealed class WriteRulesTests
{
    /// <summary>
    /// Progress 0.8 gives 3 and 0.9 gives 4, the typed mode, which an exam gets even at progress 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1)]
    [InlineData(false, 0.2f, 1)]
    [InlineData(false, 0.4f, 2)]
    [InlineData(false, 0.6f, 2)]
    [InlineData(false, 0.8f, 3)]
    [InlineData(false, 0.9f, 4)]
    [InlineData(true, 0f, 4)]
    public void Progress_chooses_the_difficulty_and_exams_are_typed(bool exam, float progress, int difficulty) =>
        Assert.Equal(difficulty, WriteRules.DifficultyOf(exam, progress));

    /// <summary>
    /// One character past 24 lowers the typed mode from 4 to 3.
    /// </summary>
    [Theory]
    [InlineData(24, 4)]
    [InlineData(25, 3)]
    [InlineData(30, 3)]
    public void Only_texts_of_at_most_24_characters_are_typed(int length, int difficulty) =>
        Assert.Equal(difficulty, WriteRules.Limit(WriteRules.Keyboard, new string('a', length)));

    [Theory]
    [InlineData("l'", "arbre", true, "l'arbre")]
    [InlineData("le", "chat", true, "le chat")]
    [InlineData("le", "chat", false, "chat")]
    [InlineData("", "chat", true, "chat")]
    public void The_article_comes_first_joined_without_a_blank_when_elided(string article, string name, bool withArticle, string text) =>
        Assert.Equal(text, WriteRules.TextToSpell(new DictionaryWord { article = article, name = name }, withArticle));

    /// <summary>
    /// Each letter is replaced by exactly one, so "ß" becomes a single "s" and the length stays the
    /// same. Upper case "É" is left alone.
    /// </summary>
    [Theory]
    [InlineData("Straße", "Strase")]
    [InlineData("café crème", "cafe creme")]
    [InlineData("ÉLAN", "ÉLAN")]
    public void Folding_drops_lower_case_accents_and_keeps_case(string text, string folded) =>
        Assert.Equal(folded, WriteRules.RemoveSpecialCharacters(text));
}
