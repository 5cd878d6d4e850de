namespace Tavrik.Content.Core;

/// <summary>
/// The game's languages by their codes in content/: each is a native language with a course
/// table of its own, and each but mx and br (which show the es and pt texts) an interface
/// language with its texts. Also the script each one's words and texts are written in.
/// </summary>
public static class Languages
{
    /// <summary>Every native language of the game, English first.</summary>
    public static readonly IReadOnlyList<string> Native =
    [
        "en", "ru", "uk", "be", "es", "fr", "de", "tr", "ar", "th", "cn", "pl", "nl", "cz", "it",
        "pt", "br", "el", "hu", "mx", "ro", "ko", "ja", "vi", "uz", "fa", "id", "tl", "hi", "kk",
    ];

    private static readonly Dictionary<string, Script[]> Written = new(StringComparer.Ordinal)
    {
        ["ru"] = [Script.Cyrillic],
        ["uk"] = [Script.Cyrillic],
        ["be"] = [Script.Cyrillic],
        ["kk"] = [Script.Cyrillic],
        ["ar"] = [Script.Arabic],
        ["fa"] = [Script.Arabic],
        ["hi"] = [Script.Devanagari],
        ["th"] = [Script.Thai],
        ["cn"] = [Script.Han],
        ["ja"] = [Script.Han, Script.Kana],
        ["ko"] = [Script.Hangul],
        ["el"] = [Script.Greek],
    };

    /// <summary>The interface languages: every native one whose texts are its own.</summary>
    public static IEnumerable<string> Interface => Native.Where(c => InterfaceCode(c) == c);

    /// <summary>The texts a native language shows: Mexican Spanish the Spanish ones, Brazilian Portuguese the Portuguese ones.</summary>
    public static string InterfaceCode(string code) => code switch
    {
        "mx" => "es",
        "br" => "pt",
        _ => code,
    };

    /// <summary>The scripts of a language's words and texts; Latin for any code not listed.</summary>
    public static IReadOnlyList<Script> ScriptsOf(string code) => Written.GetValueOrDefault(code) ?? [Script.Latin];
}
