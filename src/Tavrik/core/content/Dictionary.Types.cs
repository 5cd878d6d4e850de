namespace Tavrik.Core.Content;

public sealed partial class Dictionary
{
    /// <summary>The languages the content model knows; the values are stored in save files.</summary>
    public enum LanguageType
    {
        English = 0,
        Russian = 1,
        Ukrainian = 2,
        Belarusian = 3,
        Spanish = 4,
        French = 5,
        German = 6,
        Turkish = 7,
        Arabic = 8,
        Thai = 9,
        Chinese = 10,
        Polish = 11,
        Dutch = 12,
        Czech = 13,
        Italian = 14,
        Portuguese = 15,
        Brazilian = 16,
        Greek = 17,
        Hungarian = 18,
        Mexican = 19,
        Romanian = 20,
        Korean = 21,
        Japanese = 22,
        Vietnamese = 23,
        Uzbek = 24,
        Farsi = 25,
        Indonesian = 26,
        Tagalog = 27,
        Hindi = 28,
        Kazakh = 29,
    }

    /// <summary>Which list a lookup reads.</summary>
    public enum SourceType
    {
        Course = 0,
        Native = 1,
    }

    /// <summary>Which of a word's transcriptions the profile shows.</summary>
    public enum TranscriptionType
    {
        None = 0,
        American = 1,
        British = 2,
        NativeAmerican = 3,
        NativeBritish = 4,
    }

    // The native languages whose lists carry the English words' transcriptions in their own letters.
    private static readonly LanguageType[] NativeLetterLanguages = [LanguageType.Russian, LanguageType.Ukrainian, LanguageType.Belarusian, LanguageType.Thai];

    // Codes of the values 1 to 29; English (0) and anything unknown is "en".
    private static readonly string[] Codes =
    [
        "ru", "uk", "be", "es", "fr", "de", "tr", "ar", "th", "cn", "pl", "nl", "cz", "it",
        "pt", "br", "el", "hu", "mx", "ro", "ko", "ja", "vi", "uz", "fa", "id", "tl", "hi", "kk",
    ];

    /// <summary>
    /// Whether the words of a course have transcriptions in the native language's letters:
    /// only the English course has them, and only for the languages the content is built with.
    /// </summary>
    public static bool HasNativeTranscription(LanguageType course, LanguageType native) =>
        course == LanguageType.English && NativeLetterLanguages.Contains(native);

    /// <summary>The transcription a setting shows in a course: a native one where there is none shows the phonetic one of its accent.</summary>
    public static TranscriptionType ShownTranscription(TranscriptionType setting, LanguageType course, LanguageType native) => setting switch
    {
        TranscriptionType.NativeBritish when !HasNativeTranscription(course, native) => TranscriptionType.British,
        TranscriptionType.NativeAmerican when !HasNativeTranscription(course, native) => TranscriptionType.American,
        _ => setting,
    };

    /// <summary>The system's own two-letter code of a language (cn, cz, br, mx are not ISO).</summary>
    public static string LanguageToCode(LanguageType language)
    {
        var index = (int)language - 1;
        return index >= 0 && index < Codes.Length ? Codes[index] : "en";
    }
}
