using System.Text;

namespace Tavrik.Platform.Text;

/// <summary>
/// Applies the Arabic display options to content once at load. The text stays in logical
/// order: joining and line ordering happen when it is drawn.
/// </summary>
public static class ArabicShaper
{
    private const char ArabicZero = '\u0660';
    private const char PersianZero = '\u06F0';
    private const char ArabicYeh = '\u064A';
    private const char FarsiYeh = '\u06CC';
    private const char ArabicKaf = '\u0643';
    private const char Keheh = '\u06A9';

    public static string Shape(string text, bool showTashkeel, bool useHinduDigits, bool persianForms)
    {
        var result = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (!showTashkeel && IsTashkeel(c))
            {
                continue;
            }

            result.Append(c switch
            {
                >= '0' and <= '9' when useHinduDigits => (char)((persianForms ? PersianZero : ArabicZero) + (c - '0')),
                ArabicYeh when persianForms => FarsiYeh,
                ArabicKaf when persianForms => Keheh,
                _ => c,
            });
        }

        return result.ToString();
    }

    /// <summary>The harakat, tanwin, shadda, sukun and the other marks of U+064B..U+065F, and the superscript alef.</summary>
    public static bool IsTashkeel(char c) => (c >= '\u064B' && c <= '\u065F') || c == '\u0670';
}
