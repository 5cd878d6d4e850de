/*
 * Loads the real course data into a headless app and checks that it is complete: the number of
 * lessons and words, a translation for each course word, and a word list for each language.
 * FindData looks for the data folder above the test binaries, and the tests are skipped where
 * there is none. Each test gives the app a temporary user folder and deletes it afterwards.
 */
using Tavrik.Core.Content;
using Tavrik.Platform;
using Tavrik.Platform.Hosting.Headless;
using Language = Tavrik.Core.Content.Dictionary.LanguageType;
using Source = Tavrik.Core.Content.Dictionary.SourceType;

namespace Tavrik.Tests.Content;

/// <summary>The course the content build writes, when a data folder with it is above the test binaries.</summary>
public sealed class BuiltCourseTests
{
    /// <summary>
    /// The built course must match these totals exactly, so a change to its size needs the same
    /// change here.
    /// </summary>
    private const int Lessons = 100;
    private const int Words = 1500;

    [Fact]
    public void Whole_course_loads_with_a_native_twin_for_every_word()
    {
        var resources = FindData() ?? SkipWithoutData();
        var user = Directory.CreateTempSubdirectory("tavrik-course-").FullName;
        try
        {
            // Declared inside the try, so the app is disposed before the finally block deletes the
            // folder it uses.
            using var app = new App(new HeadlessHost(user, resources));
            var dictionary = Dictionary.instance;
            dictionary.SetLanguage("2", Language.English, Language.Russian, "");

            Assert.Equal(Lessons, dictionary.courseLessonList!.Count);
            Assert.Equal(Words, dictionary.GetWordCount(Source.Course));
            var courseWords = dictionary.courseLessonList.SelectMany(l => l.word_list!).ToList();
            // Course and native words share ids, so an empty native name under a course id means a
            // missing translation. The id is passed as the message to name the word that failed.
            Assert.All(courseWords, w => Assert.False(string.IsNullOrEmpty(dictionary.GetWordById(Source.Native, w.id!).name), w.id));
        }
        finally
        {
            Directory.Delete(user, recursive: true);
        }
    }

    [Fact]
    public void Every_language_has_its_list_and_four_show_the_English_words_in_their_own_letters()
    {
        var resources = FindData() ?? SkipWithoutData();
        var user = Directory.CreateTempSubdirectory("tavrik-course-").FullName;
        try
        {
            using var app = new App(new HeadlessHost(user, resources));
            var dictionary = Dictionary.instance;
            foreach (var native in Enum.GetValues<Language>())
            {
                var code = Dictionary.LanguageToCode(native);
                Assert.True(File.Exists(Path.Combine(resources, "Dictionary2", code + ".json")), code);
                dictionary.SetLanguage("2", Language.English, native, "");
                var mother = dictionary.GetWordById(Source.Course, "1_1");
                var letters = Dictionary.HasNativeTranscription(Language.English, native);
                // Both comparisons must hold: where the language pair has a native transcription,
                // both fields of the sample word 1_1 are filled, and where it has none, both are
                // empty.
                Assert.True(letters == !string.IsNullOrEmpty(mother.trn_native_gb) && letters == !string.IsNullOrEmpty(mother.trn_native_us), code);
            }
        }
        finally
        {
            Directory.Delete(user, recursive: true);
        }
    }

    /// <summary>
    /// Assert.Skip ends the test by throwing; the return after it only gives the method the value
    /// its signature asks for, so that it can stand to the right of ??.
    /// </summary>
    private static string SkipWithoutData()
    {
        Assert.Skip("no built data folder with Dictionary2");
        return "";
    }

    /// <summary>
    /// Climbs from the binaries' folder to the root and takes the first data folder that holds both
    /// en.json and ru.json. One with only one of them is passed over, and null means that none was
    /// found.
    /// </summary>
    private static string? FindData()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var data = Path.Combine(dir.FullName, "data");
            if (File.Exists(Path.Combine(data, "Dictionary2", "en.json")) && File.Exists(Path.Combine(data, "Dictionary2", "ru.json")))
            {
                return data;
            }
        }

        return null;
    }
}
