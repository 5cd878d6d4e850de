using System.Globalization;
using System.Text;

namespace Tavrik.Content.Core;

/// <summary>The scripts the game's languages are written in.</summary>
public enum Script
{
    Latin,
    Cyrillic,
    Greek,
    Arabic,
    Devanagari,
    Thai,
    Han,
    Kana,
    Hangul,
    Other,
}

/// <summary>Sorts letters into scripts by their Unicode blocks.</summary>
public static class Scripts
{
    private static readonly (int First, int Last, Script Script)[] Blocks =
    [
        (0x0041, 0x024F, Script.Latin),
        (0x0250, 0x02AF, Script.Latin),
        (0x1D00, 0x1DBF, Script.Latin),
        (0x1E00, 0x1EFF, Script.Latin),
        (0x2C60, 0x2C7F, Script.Latin),
        (0xA720, 0xA7FF, Script.Latin),
        (0xAB30, 0xAB6F, Script.Latin),
        (0xFF21, 0xFF5A, Script.Latin),
        (0x0370, 0x03FF, Script.Greek),
        (0x1F00, 0x1FFF, Script.Greek),
        (0x0400, 0x052F, Script.Cyrillic),
        (0x1C80, 0x1C8F, Script.Cyrillic),
        (0x2DE0, 0x2DFF, Script.Cyrillic),
        (0xA640, 0xA69F, Script.Cyrillic),
        (0x0600, 0x06FF, Script.Arabic),
        (0x0750, 0x077F, Script.Arabic),
        (0x0870, 0x08FF, Script.Arabic),
        (0xFB50, 0xFDFF, Script.Arabic),
        (0xFE70, 0xFEFF, Script.Arabic),
        (0x0900, 0x097F, Script.Devanagari),
        (0xA8E0, 0xA8FF, Script.Devanagari),
        (0x0E00, 0x0E7F, Script.Thai),
        (0x1100, 0x11FF, Script.Hangul),
        (0x3130, 0x318F, Script.Hangul),
        (0xA960, 0xA97F, Script.Hangul),
        (0xAC00, 0xD7FF, Script.Hangul),
        (0xFFA0, 0xFFDC, Script.Hangul),
        (0x3040, 0x30FF, Script.Kana),
        (0x31F0, 0x31FF, Script.Kana),
        (0xFF66, 0xFF9F, Script.Kana),
        (0x2E80, 0x2FDF, Script.Han),
        (0x3005, 0x3007, Script.Han),
        (0x3021, 0x3029, Script.Han),
        (0x3038, 0x303B, Script.Han),
        (0x3400, 0x4DBF, Script.Han),
        (0x4E00, 0x9FFF, Script.Han),
        (0xF900, 0xFAFF, Script.Han),
        (0x20000, 0x3FFFF, Script.Han),
    ];

    /// <summary>
    /// The script of a letter, or null for what is not a letter (marks, digits, punctuation)
    /// and for the letters every script shares: the modifier letters such as ʼ and ʻ (the
    /// Ukrainian and Uzbek apostrophes) and the Japanese prolonged sound mark ー.
    /// </summary>
    public static Script? Of(Rune rune)
    {
        if (!Rune.IsLetter(rune) || (Rune.GetUnicodeCategory(rune) == UnicodeCategory.ModifierLetter && (rune.Value is (>= 0x02B0 and <= 0x02FF) or 0x30FC)))
        {
            return null;
        }

        foreach (var (first, last, script) in Blocks)
        {
            if (rune.Value >= first && rune.Value <= last)
            {
                return script;
            }
        }

        return Script.Other;
    }
}
