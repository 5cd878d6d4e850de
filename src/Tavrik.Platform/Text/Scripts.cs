/*
 * Classifies code points by comparing them with fixed Unicode ranges and general categories,
 * keeping no state between calls. LineBreaks uses the script lookup to decide where a line may
 * start, while Label passes the direction of its displayed text into TextSettings. Direction is
 * judged per rune, so a surrogate pair counts as one character.
 */
using System.Globalization;
using System.Text;

namespace Tavrik.Platform.Text;

/// <summary>Sorts code points into the scripts that pick a fallback font, and tells right-to-left ones.</summary>
internal static class Scripts
{
    /// <summary>
    /// Both ends are inclusive and the first matching row wins, so order matters where rows
    /// overlap. The halfwidth Kana and Hangul rows must stay ahead of 0xFF00 to 0xFFEF: 0xFF71
    /// gives Kana, whereas 0xFF01 falls through to Han.
    /// </summary>
    private static readonly (int First, int Last, Script Script)[] Ranges =
    [
        (0x0600, 0x06FF, Script.Arabic),
        (0x0750, 0x077F, Script.Arabic),
        (0x0870, 0x08FF, Script.Arabic),
        (0x0900, 0x097F, Script.Devanagari),
        (0x0E00, 0x0E7F, Script.Thai),
        (0x1100, 0x11FF, Script.Hangul),
        (0x1CD0, 0x1CFF, Script.Devanagari),
        (0x2E80, 0x2FDF, Script.Han),
        (0x3000, 0x303F, Script.Han),
        (0x3040, 0x30FF, Script.Kana),
        (0x3130, 0x318F, Script.Hangul),
        (0x3190, 0x31EF, Script.Han),
        (0x31F0, 0x31FF, Script.Kana),
        (0x3200, 0x4DBF, Script.Han),
        (0x4E00, 0x9FFF, Script.Han),
        (0xA8E0, 0xA8FF, Script.Devanagari),
        (0xA960, 0xA97F, Script.Hangul),
        (0xAC00, 0xD7FF, Script.Hangul),
        (0xF900, 0xFAFF, Script.Han),
        (0xFB50, 0xFDFF, Script.Arabic),
        (0xFE30, 0xFE4F, Script.Han),
        (0xFE70, 0xFEFF, Script.Arabic),
        (0xFF66, 0xFF9F, Script.Kana),
        (0xFFA0, 0xFFDC, Script.Hangul),
        (0xFF00, 0xFFEF, Script.Han),
        (0x20000, 0x3FFFF, Script.Han),
    ];

    public static Script Of(int codePoint)
    {
        foreach (var (first, last, script) in Ranges)
        {
            if (codePoint >= first && codePoint <= last)
            {
                return script;
            }
        }

        return Script.Other;
    }

    /// <summary>Hebrew, Syriac, Thaana, N'Ko and Arabic letters: the strong right-to-left characters.</summary>
    public static bool IsRightToLeft(int codePoint) =>
        (codePoint >= 0x0590 && codePoint <= 0x08FF) || (codePoint >= 0xFB1D && codePoint <= 0xFDFF) || (codePoint >= 0xFE70 && codePoint <= 0xFEFF);

    /// <summary>Whether the text reads right to left, judged by its first strong (letter) character.</summary>
    public static bool StartsRightToLeft(string text)
    {
        // Digits, spaces and punctuation are passed over until a letter decides. "12 שלום" gives
        // true, "A שלום" gives false, and text without letters, including empty text, counts as
        // left to right.
        foreach (var rune in text.EnumerateRunes())
        {
            if (IsRightToLeft(rune.Value) && !IsArabicDigit(rune.Value) && Rune.IsLetter(rune))
            {
                return true;
            }

            if (Rune.IsLetter(rune))
            {
                return false;
            }
        }

        return false;
    }

    /// <summary>Characters that draw nothing of their own, so a font need not have them.</summary>
    public static bool NeedsNoGlyph(int codePoint)
    {
        // Variation selectors are nonspacing marks in Unicode, so the category test below would
        // not catch them.
        if ((codePoint >= 0xFE00 && codePoint <= 0xFE0F) || (codePoint >= 0xE0100 && codePoint <= 0xE01EF))
        {
            return true;
        }

        return CharUnicodeInfo.GetUnicodeCategory(codePoint) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
    }

    private static bool IsArabicDigit(int codePoint) => (codePoint >= 0x0660 && codePoint <= 0x0669) || (codePoint >= 0x06F0 && codePoint <= 0x06F9);
}
