/*
 * Runs the dictionary step and the voice step for Spanish, added beside the fixture course, and
 * reads back the JSON and the zip bundles they write. The constructor lays out the tables and the
 * context that the tests share; each test then adds its own clips or runs a step directly. The
 * last test covers the opposite case, French voices with no French course.
 */
using System.IO.Compression;
using System.Text.Json;
using Tavrik.Content.Bundles;
using Tavrik.Content.Core;
using Tavrik.Content.Steps;

namespace Tavrik.Content.Tests.Course;

/// <summary>A course language other than English: its dictionary and its voice bundles.</summary>
public sealed class CourseLanguageTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so no test sees the clips or output of another.
    /// </summary>
    private readonly TempTree tree = new();
    private readonly ContentContext context;

    public CourseLanguageTests()
    {
        tree.CopyFixture("course", "content/course");
        // The Spanish tables carry no level, frame or part of speech, so any such value in the
        // output must come from the English course.
        tree.Write("content/course/es/lessons.tsv", "id\tname\n1\tFamilia\n2\tEl tiempo\n");
        tree.Write("content/course/es/words.tsv", "id\tname\tarticle\tgender\ttrn_gb\ttrn_us\n1_1\tmadre\tla\tf\tˈmaðɾe\tˈmaðɾe\n1_2\thelado\tel\tm\teˈlaðo\teˈlaðo\n2_1\tlluvia\tla\tf\tˈʝuβja\tˈʝuβja\n");
        context = new ContentContext(tree.Root, tree.Full("data"), TextWriter.Null);
    }

    public void Dispose() => tree.Dispose();

    [Fact]
    public void A_course_language_takes_frames_and_levels_from_english_and_its_own_names_articles_and_genders()
    {
        new CourseStep().Run(context, new StepOutput(context));

        using var es = JsonDocument.Parse(File.ReadAllText(tree.Full("data/Dictionary2/es.json")));
        var lessons = es.RootElement.GetProperty("lesson_list");
        // Levels 1 and 11 stand in no Spanish table; they are matched to the Spanish names by
        // lesson id.
        Assert.Equal([("Familia", 1), ("El tiempo", 11)], lessons.EnumerateArray().Select(l => (l.GetProperty("name").GetString(), l.GetProperty("level").GetInt32())));
        // Index 1 is word 1_2, helado: its name, article, gender and transcription are Spanish,
        // while ice_cream and the part of speech are English.
        var word = lessons[0].GetProperty("word_list")[1];
        string Field(string key) => word.GetProperty(key).GetString()!;
        Assert.Equal(("helado", "el", "m", "eˈlaðo", "ice_cream", "n"), (Field("name"), Field("article"), Field("gender"), Field("trn_gb"), Field("frame"), Field("pos")));

        using var first = JsonDocument.Parse(File.ReadAllText(tree.Full("data/Dictionary1/es.json")));
        // The first dictionary version keeps lesson 1 and leaves out lesson 2, whose level is 11.
        Assert.Equal([1], first.RootElement.GetProperty("lesson_list").EnumerateArray().Select(l => l.GetProperty("id").GetInt32()));
    }

    [Fact]
    public void A_courses_voices_are_packed_under_its_code_and_the_english_ones_stay_apart()
    {
        // Clips are named by the English frame, not by the Spanish word, and the frame decides the
        // lesson: mother goes to bundle 1, rain to bundle 2. The text inside stands for the sound,
        // so a test can tell which clip was packed.
        tree.Write("content/voice/es/halwin/mother.ogg", "madre");
        tree.Write("content/voice/es/halwin/rain.ogg", "lluvia");
        tree.Write("content/voice/es/halwin/article/la.ogg", "la");
        tree.Write("content/voice/es/vessa/mother.ogg", "madre");
        // An English clip has no language folder. This step must neither pack it nor mix it into
        // the Spanish bundle that has a clip of the same name.
        tree.Write("content/voice/halwin/mother.ogg", "mother");
        var output = new StepOutput(context);

        new CourseVoiceStep().Run(context, output);

        // Paths are made relative, given forward slashes and sorted ordinally, so the list is the
        // same on every platform.
        Assert.Equal(
            ["voice/es/halwin/1.bundle", "voice/es/halwin/2.bundle", "voice/es/halwin/article.bundle", "voice/es/vessa/1.bundle"],
            Directory.GetFiles(tree.Full("data"), "*.bundle", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(tree.Full("data"), f).Replace('\\', '/')).Order(StringComparer.Ordinal));
        Assert.Equal(["mother.ogg"], Entries("voice/es/halwin/1.bundle"));
        Assert.Equal(["la.ogg"], Entries("voice/es/halwin/article.bundle"));
        using var zip = ZipFile.OpenRead(tree.Full("data/voice/es/halwin/2.bundle"));
        using var reader = new StreamReader(zip.GetEntry("rain.ogg")!.Open());
        Assert.Equal("lluvia", reader.ReadToEnd());
    }

    [Fact]
    public void Voices_of_a_course_without_tables_are_not_packed()
    {
        tree.Write("content/voice/fr/halwin/mother.ogg", "mère");
        var report = new StringWriter();
        var withReport = new ContentContext(tree.Root, tree.Full("data"), report);

        new CourseVoiceStep().Run(withReport, new StepOutput(withReport));

        // Not even an empty folder may appear; the skipped voices are told in the report and do
        // not stop the step.
        Assert.False(Directory.Exists(tree.Full("data/voice")));
        Assert.Contains("content/voice/fr has voices but content/course/fr has no course", report.ToString(), StringComparison.Ordinal);
    }

    private string[] Entries(string bundle)
    {
        using var zip = ZipFile.OpenRead(tree.Full("data/" + bundle));
        return [.. zip.Entries.Select(e => e.FullName)];
    }
}
