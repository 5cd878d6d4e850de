using System.Text;
using Tavrik.Core.Content;

namespace Tavrik.Lesson.Writing;

/// <summary>The arithmetic of a Write card: its difficulty, the text to spell and the typeable fold of it.</summary>
public static class WriteRules
{
    public const int Letters = 1;
    public const int LettersOnly = 2;
    public const int ExtraLetters = 3;
    public const int Keyboard = 4;

    /// <summary>Texts longer than this are spelled with cards even when the keyboard was due.</summary>
    public const int MaxTypedLength = 24;

    public const float SecondsPerFrame = 5;

    /// <summary>The article that joins its word without a blank.</summary>
    public const string ElidedArticle = "l'";

    private const string FoldFrom = "áéíóúñàâèêëîïùûüôçÿäöß";
    private const string FoldTo = "aeiounaaeeeiiuuuocyaos";

    /// <summary>The difficulty a word's progress asks for, before the length limit of the keyboard.</summary>
    public static int DifficultyOf(bool exam, float progress)
    {
        if (exam || progress > 0.8f)
        {
            return Keyboard;
        }

        return progress <= 0.2f ? Letters : progress <= 0.6f ? LettersOnly : ExtraLetters;
    }

    /// <summary>The keyboard only takes texts it can lay out; longer ones get cards with extra letters.</summary>
    public static int Limit(int difficulty, string text) =>
        difficulty == Keyboard && text.Length > MaxTypedLength ? ExtraLetters : difficulty;

    /// <summary>The article, a blank unless it is elided, then the name; the name alone without articles.</summary>
    public static string TextToSpell(DictionaryWord word, bool withArticle)
    {
        var name = word.name ?? "";
        if (!withArticle || string.IsNullOrEmpty(word.article))
        {
            return name;
        }

        return word.article == ElidedArticle ? word.article + name : word.article + " " + name;
    }

    /// <summary>Replaces the lower-case accented letters by their plain ones; case and every other character stay.</summary>
    public static string RemoveSpecialCharacters(string text)
    {
        var folded = new StringBuilder(text);
        for (var i = 0; i < FoldFrom.Length; i++)
        {
            folded.Replace(FoldFrom[i], FoldTo[i]);
        }

        return folded.ToString();
    }
}
