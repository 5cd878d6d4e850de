using System.Globalization;

namespace Tavrik.Platform.Text;

/// <summary>Steps through user-perceived characters, so the caret never splits a letter from its marks.</summary>
internal static class TextElements
{
    public static int Next(string text, int index) =>
        index >= text.Length ? text.Length : index + StringInfo.GetNextTextElementLength(text, index);

    public static int Previous(string text, int index)
    {
        var previous = 0;
        foreach (var start in StringInfo.ParseCombiningCharacters(text))
        {
            if (start >= index)
            {
                break;
            }

            previous = start;
        }

        return previous;
    }

    /// <summary>The nearest element boundary at or before the index.</summary>
    public static int Snap(string text, int index) =>
        index >= text.Length ? text.Length : StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= index);

    public static int Count(string text, int length) => StringInfo.ParseCombiningCharacters(text[..length]).Length;

    /// <summary>The index where the element of the given number starts; the end after the last.</summary>
    public static int StartOf(string text, int element)
    {
        var starts = StringInfo.ParseCombiningCharacters(text);
        return element < starts.Length ? starts[element] : text.Length;
    }

    /// <summary>The longest start of the text, in whole elements, no longer than the given length.</summary>
    public static string Truncate(string text, int maxLength)
    {
        if (text.Length <= maxLength)
        {
            return text;
        }

        var end = 0;
        while (end < text.Length && Next(text, end) <= maxLength)
        {
            end = Next(text, end);
        }

        return text[..end];
    }
}
