namespace Tavrik.Core.Content;

/// <summary>
/// The course content of the run: the course list (learned language), the native list
/// (the user's language) and the English base list of one content version, which a
/// downloaded list is tested against. Lookups hand out the stored records themselves.
/// </summary>
public sealed partial class Dictionary
{
    /// <summary>The only content version every language is built for; unknown versions fall back to it.</summary>
    public const string DefaultVersion = "2";

    private static readonly PerRun<Dictionary> Instances = new(() => new Dictionary());

    public LanguageType course = LanguageType.English;

    public LanguageType native = LanguageType.Russian;

    public List<DictionaryLesson>? baseLessonList;

    public List<DictionaryLesson>? courseLessonList;

    public List<DictionaryLesson>? nativeLessonList;

    /// <summary>Letters drawn as extra (wrong) letter cards.</summary>
    public List<string> extraCharList = [.. Enumerable.Range('a', 26).Select(c => ((char)c).ToString())];

    /// <summary>Marks the letter split joins to the letter before them; no course uses any yet.</summary>
    public List<string> toneMarkList = [];

    /// <summary>Cards the letter split never joins to a neighbour.</summary>
    public List<string> singleCharList = [" ", "-"];

    /// <summary>
    /// Decides whether answer choices prefer words of the question's part of speech.
    /// The remote-configuration owner sets it; until then the registered default (off) holds.
    /// </summary>
    public Func<bool> answersSamePos = () => false;

    // The "version" of each packaged list read so far, by valid content version and language.
    private readonly Dictionary<(string Version, LanguageType Language), string> packagedVersions = [];

    private Dictionary()
    {
    }

    /// <summary>The content of the current run, made on first use.</summary>
    public static Dictionary instance => Instances.Get();

    public LanguageType GetCourseLanguage() => course;

    public LanguageType GetNativeLanguage() => native;
}
