/*
 * Loads fixture word lists through Dictionary.SetLanguage and checks the three lists it leaves
 * behind: base, course and native. The course list is cut to the lessons the native list also has,
 * while the base list stays whole. Native text can come from a packaged file or from a document
 * handed in as a string. Tests write their files first, because SetLanguage reads them, and then
 * look at the shared Dictionary.instance that belongs to the current host.
 */
using Tavrik.Core.Content;
using static Tavrik.Tests.Content.ContentHost;
using Language = Tavrik.Core.Content.Dictionary.LanguageType;
using Source = Tavrik.Core.Content.Dictionary.SourceType;

namespace Tavrik.Tests.Content;

public sealed class DictionaryLoadingTests : IDisposable
{
    private readonly ContentHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The requested version wins when it has a list for the native language: with 2 and 7 present,
    /// "7" gives "7". Otherwise a version that does have one is used, so with just 3 present both
    /// "0" and "1" give "3", and text that is no number is treated the same way.
    /// </summary>
    [Theory]
    [InlineData("2", "abc", "2")]
    [InlineData("3", "0", "3")]
    [InlineData("1,2", "1", "1")]
    [InlineData("3", "1", "3")]
    [InlineData("2,7", "7", "7")]
    [InlineData("2", "7", "2")]
    [InlineData("2", "3", "2")]
    public void Version_is_the_first_with_a_native_list(string available, string requested, string expected)
    {
        foreach (var version in available.Split(','))
        {
            // Only the Russian list is written, so a version counts as available without an
            // English one.
            host.WriteList(version, "ru", ContentHost.Lesson(1, 1, "v" + version));
        }

        Assert.Equal(expected, Dictionary.GetValidMajorVersion(requested, Language.Russian));
    }

    /// <summary>
    /// Values on either side of the table, here -1 and 30, give "en" instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, "en")]
    [InlineData(1, "ru")]
    [InlineData(10, "cn")]
    [InlineData(19, "mx")]
    [InlineData(29, "kk")]
    [InlineData(30, "en")]
    [InlineData(-1, "en")]
    public void Codes_follow_the_language_table(int value, string code) =>
        Assert.Equal(code, Dictionary.LanguageToCode((Language)value));

    /// <summary>
    /// English has lessons 1, 2 and 3, Russian has 1, 2 and 4. The course keeps the shared 1 and 2,
    /// lesson 4 stays reachable on the native side, and the base list still counts all three
    /// English lessons.
    /// </summary>
    [Fact]
    public void Course_keeps_only_lessons_the_native_list_has()
    {
        WriteCourse();
        var dictionary = Load();

        Assert.Equal([1, 2], dictionary.courseLessonList!.Select(l => l.id));
        // A miss returns a lesson with id 0, not null, so callers test the id.
        Assert.Equal(0, dictionary.GetLessonById(Source.Course, 3).id);
        Assert.Equal("Четыре", dictionary.GetLessonById(Source.Native, 4).name);
        Assert.Equal(3, dictionary.baseLessonList!.Count);
    }

    /// <summary>
    /// The cases run from absent text and broken JSON to a well-formed list with a null lesson, a
    /// null word or a word that has an id but no name. One bad entry rejects the whole document,
    /// and the name "Семья" proves that the packaged file was read instead of "Родные".
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("{\"version\":\"9\",\"lesson_list\":null}")]
    [InlineData("{\"version\":\"9\",\"lesson_list\":[null]}")]
    [InlineData("{\"version\":\"9\",\"lesson_list\":[{\"id\":1,\"level\":1,\"name\":\"Родные\",\"word_list\":[null]}]}")]
    [InlineData("{\"version\":\"9\",\"lesson_list\":[{\"id\":1,\"level\":1,\"name\":\"Родные\",\"word_list\":[{\"id\":\"1_1\"}]}]}")]
    public void Unusable_handed_in_text_reads_the_packaged_native_list(string? text)
    {
        WriteCourse();
        var dictionary = Load(text);

        Assert.Equal("Семья", dictionary.GetLessonById(Source.Native, 1).name);
    }

    /// <summary>
    /// No "ja" file is written here, so the native side falls back to English. Its lessons then
    /// match the course exactly and all three survive the cut.
    /// </summary>
    [Fact]
    public void A_native_language_without_a_word_list_shows_the_English_words()
    {
        WriteCourse();
        var dictionary = Dictionary.instance;
        dictionary.SetLanguage("2", Language.English, Language.Japanese, "");

        Assert.Equal(3, dictionary.courseLessonList!.Count);
        Assert.Equal("mother", dictionary.GetWordById(Source.Native, "1_1").name);
    }

    /// <summary>
    /// With English as course and native language, one document feeds the base, course and native
    /// lists. Clearing the transcription on the native side must not reach the other two, which
    /// would happen if they shared word objects.
    /// </summary>
    [Fact]
    public void The_English_list_on_several_sides_is_changed_on_each_side_alone()
    {
        var mother = Word("1_1", "mother");
        mother.trn_native_gb = "mʌðə";
        host.WriteList("2", "en", ContentHost.Lesson(1, 1, "Family", mother), ContentHost.Lesson(2, 1, "Food", Word("2_1", "bread")));
        host.WriteList("2", "ja", ContentHost.Lesson(1, 1, "家族", Word("1_1", "母")));
        var dictionary = Dictionary.instance;

        dictionary.SetLanguage("2", Language.English, Language.English, "");
        Assert.Equal("mʌðə", dictionary.GetWordById(Source.Course, "1_1").trn_native_gb);
        Assert.Null(dictionary.GetWordById(Source.Native, "1_1").trn_native_gb);
        Assert.Equal("mʌðə", dictionary.baseLessonList![0].word_list![0].trn_native_gb);

        // Japanese has just lesson 1, so the course drops lesson 2. The base list keeps both,
        // which shows that the cut works on a list of its own.
        dictionary.SetLanguage("2", Language.English, Language.Japanese, "");
        Assert.Equal([1], dictionary.courseLessonList!.Select(l => l.id));
        Assert.Equal([1, 2], dictionary.baseLessonList!.Select(l => l.id));
    }

    /// <summary>
    /// The handed-in text has lesson 1 alone, so the course shrinks to that lesson but keeps its
    /// English name. The base list is untouched and still has three.
    /// </summary>
    [Fact]
    public void Handed_in_document_replaces_only_the_native_list()
    {
        WriteCourse();
        var text = DictionaryJson.Write(new DictionaryLessonList { lesson_list = [ContentHost.Lesson(1, 1, "Родные", Word("1_1", "мама"))] });
        var dictionary = Load(text);

        Assert.Equal("Родные", dictionary.GetLessonById(Source.Native, 1).name);
        Assert.Equal([1], dictionary.courseLessonList!.Select(l => l.id));
        Assert.Equal("Family", dictionary.GetLessonById(Source.Course, 1).name);
        Assert.Equal(3, dictionary.baseLessonList!.Count);
    }

    /// <summary>
    /// Transcriptions are written in the native list and moved to the course words with the same
    /// id. "ма́зэ" describes the sound of "mother", so it would be wrong beside "madre", and the
    /// Spanish list's own "ма́дрэ" is dropped as well.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "ма́зэ")]
    [InlineData(Language.Spanish, null)]
    [InlineData(Language.Mexican, null)]
    public void Native_transcriptions_reach_only_English_course_words(Language course, string? expected)
    {
        WriteCourse();
        var madre = Word("1_1", "madre");
        madre.trn_native_gb = "ма́дрэ";
        host.WriteList("2", "es", ContentHost.Lesson(1, 1, "Familia", madre));
        host.WriteList("2", "mx", ContentHost.Lesson(1, 1, "Familia", Word("1_1", "madre")));
        var dictionary = Dictionary.instance;
        // English is loaded first so that a transcription is already in place, and the second call
        // has to leave none of it behind for Spanish or Mexican.
        dictionary.SetLanguage("2", Language.English, Language.Russian, "");
        dictionary.SetLanguage("2", course, Language.Russian, "");

        Assert.Equal(expected, dictionary.GetWordById(Source.Course, "1_1").trn_native_gb);
        Assert.Null(dictionary.GetWordById(Source.Native, "1_1").trn_native_gb);
    }

    /// <summary>
    /// Shaping turns "12" into Arabic digits, swaps the Arabic kaf for the Farsi one, and joins the
    /// Hindi letter and its dot into a single character. It applies to lesson names and word names
    /// alike, on the native side.
    /// </summary>
    [Theory]
    [InlineData(Language.Arabic, "ar", "كتاب 12", "كتاب ١٢")]
    [InlineData(Language.Farsi, "fa", "كتاب 3", "کتاب ۳")]
    [InlineData(Language.Hindi, "hi", "\u0928\u093C", "\u0929")]
    public void Native_names_are_shaped_once_and_course_names_never(Language native, string code, string name, string shaped)
    {
        WriteCourse();
        host.WriteList("2", code, ContentHost.Lesson(1, 1, name, Word("1_1", name)));
        var dictionary = Dictionary.instance;
        dictionary.SetLanguage("2", Language.English, native, "");

        Assert.Equal(shaped, dictionary.GetLessonById(Source.Native, 1).name);
        Assert.Equal(shaped, dictionary.GetWordById(Source.Native, "1_1").name);
        Assert.Equal("mother", dictionary.GetWordById(Source.Course, "1_1").name);
    }

    /// <summary>
    /// The first host is still alive when the second one starts, yet Dictionary.instance then gives
    /// a new object with no course loaded.
    /// </summary>
    [Fact]
    public void Each_run_has_its_own_content()
    {
        WriteCourse();
        var first = Load();
        using var next = new ContentHost();

        Assert.NotSame(first, Dictionary.instance);
        Assert.Null(Dictionary.instance.courseLessonList);
    }

    [Fact]
    public void Language_version_is_read_from_the_packaged_list()
    {
        WriteCourse();
        Load();

        // The answer is the version field inside the document, which WriteList sets to "2.0", not
        // the "2" of the folder name.
        Assert.Equal("2.0", Dictionary.instance.GetLanguageVersion("2", Language.English));
    }

    /// <summary>
    /// The lists overlap on purpose only in lessons 1 and 2. English alone has lesson 3 and Russian
    /// alone has lesson 4, so tests can see what the cut removes on one side and leaves on the
    /// other.
    /// </summary>
    private void WriteCourse()
    {
        host.WriteList(
            "2",
            "en",
            ContentHost.Lesson(1, 1, "Family", Word("1_1", "mother"), Word("1_2", "father")),
            ContentHost.Lesson(2, 1, "Food", Word("2_1", "bread")),
            ContentHost.Lesson(3, 2, "Colours", Word("3_1", "red", "adj")));
        var mother = Word("1_1", "мать");
        mother.trn_native_gb = "ма́зэ";
        host.WriteList(
            "2",
            "ru",
            ContentHost.Lesson(1, 1, "Семья", mother, Word("1_2", "отец")),
            ContentHost.Lesson(2, 1, "Еда", Word("2_1", "хлеб")),
            ContentHost.Lesson(4, 2, "Четыре", Word("4_1", "четыре")));
    }

    /// <summary>
    /// SetLanguage takes the course first and the native language second. Calling this without text
    /// reads the packaged Russian list.
    /// </summary>
    private static Dictionary Load(string? text = "")
    {
        var dictionary = Dictionary.instance;
        dictionary.SetLanguage("2", Language.English, Language.Russian, text);
        return dictionary;
    }
}
