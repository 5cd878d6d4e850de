namespace Tavrik.Lesson.Keys;

/// <summary>
/// The one key layout that holds the letters of every course locale; a locale prunes it.
/// Each panel lists its main letter first, then the variants a long press offers.
/// </summary>
public static class KeyboardTemplate
{
    public const string Backspace = "Backspace";

    /// <summary>Letter rows; Latin and Cyrillic letters share a row, and pruning leaves one script.</summary>
    public static readonly string[] Rows =
    [
        "qwertyuiop" + "йцукенгшщзхъ",
        "asdfghjkl" + "фывапролджэ",
        "zxcvbnm" + "ячсмитьбю",
    ];

    /// <summary>Variants by main letter, in the order the panel shows them.</summary>
    public static readonly IReadOnlyDictionary<char, string> Variants = new Dictionary<char, string>
    {
        ['a'] = "aàâäá",
        ['c'] = "cç",
        ['e'] = "eéèêë",
        ['i'] = "iîïíì",
        ['n'] = "nñ",
        ['o'] = "oôöóò",
        ['s'] = "sß",
        ['u'] = "uùûüú",
        ['y'] = "yÿ",
        ['е'] = "её",
    };

    /// <summary>The functional key left of the last row: its value follows the word (hyphen, blank, apostrophe).</summary>
    public const string DynamicVariants = "- '";
}
