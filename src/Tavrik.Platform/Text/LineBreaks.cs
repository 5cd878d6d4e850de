namespace Tavrik.Platform.Text;

/// <summary>Where a line may start without splitting a word, to tell a wrap from a word cut in two.</summary>
internal static class LineBreaks
{
    public static bool MayStartLineAt(string text, int index)
    {
        if (index <= 0 || index >= text.Length)
        {
            return true;
        }

        var before = text[index - 1];
        if (char.IsWhiteSpace(before) || before is '-' or '\u2010' or '\u00AD' or '/' or '\u200B')
        {
            return true;
        }

        // Chinese and Japanese break between any two characters; Korean, as the text engine lays
        // it out, between any two syllables, which Korean typesetting allows.
        var previous = index >= 2 && char.IsSurrogatePair(text[index - 2], before) ? index - 2 : index - 1;
        return BreaksAnywhere(CodePointAt(text, index)) || BreaksAnywhere(CodePointAt(text, previous));
    }

    private static bool BreaksAnywhere(int codePoint) => Scripts.Of(codePoint) is Script.Han or Script.Kana or Script.Hangul;

    private static int CodePointAt(string text, int index) =>
        char.IsSurrogatePair(text, index) ? char.ConvertToUtf32(text, index) : text[index];
}
