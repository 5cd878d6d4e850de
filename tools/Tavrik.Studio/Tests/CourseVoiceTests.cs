/*
 * Covers how a course word table is joined to the English one, and which speakers and sample names
 * a course gets. The table test works on real files in a temporary folder; xUnit creates a new
 * instance for each test, so every test has its own folder and Dispose removes it.
 */
using Tavrik.Studio.Voice;

namespace Tavrik.Studio.Tests;

public sealed class CourseVoiceTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("studio-course-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void A_course_table_takes_its_frames_from_the_english_table_by_id()
    {
        var english = Path.Combine(dir, "en.tsv");
        var spanish = Path.Combine(dir, "es.tsv");
        File.WriteAllLines(english, ["id\tname\tpos\tarticle\tgender\tframe\ttrn_gb\ttrn_us", "1_1\tmother\tn\ta\t\tmother\tx\tx", "2_11\twater\tn\t\t\twater\tx\tx"]);
        // The rows are in a different order from the English ones, so matching by position would
        // fail. Row 9_9 has no English partner and no transcription.
        File.WriteAllLines(spanish, ["id\tname\tarticle\tgender\ttrn_gb\ttrn_us", "2_11\tagua\tel\tf\tˈaɣwa\tˈaɣwa", "1_1\tmadre\tla\tf\tˈmaðɾe\tˈmaðɾe", "9_9\tconejo\tel\tm\t\t"]);
        var warnings = new StringWriter();

        var words = WordTable.LoadCourse(spanish, english, warnings);

        // Words keep the order of the course table, and the first field comes from the English
        // frame column. Row 9_9 is left out, but the warning must name it.
        Assert.Equal([new WordEntry("water", "agua", "el", "ˈaɣwa"), new WordEntry("mother", "madre", "la", "ˈmaðɾe")], words);
        Assert.Contains("9_9", warnings.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null, "halwin", "voice_sample_halwin")]
    [InlineData("en", "vessa", "voice_sample_vessa")]
    [InlineData("es", "halwin", "voice_sample_halwin_es")]
    [InlineData("mx", "vessa", "voice_sample_vessa_mx")]
    public void Each_course_has_both_speakers_and_its_own_sample(string? course, string speaker, string sample)
    {
        // Both null and "en" give a null Course, which is why those sample names have no suffix.
        var voices = CourseVoices.For(course)!;

        Assert.Equal(["halwin", "vessa"], voices.Speakers.Select(s => s.Id));
        Assert.Equal(sample, voices.SampleName(speaker));
    }

    [Fact]
    public void Spain_and_mexico_share_the_spanish_voices_and_an_unknown_course_has_none()
    {
        // Cast throws on any other speaker type, so this also checks that both voices are espeak
        // ones.
        Assert.Equal(["es", "es-419+f2"], CourseVoices.For("mx")!.Speakers.Cast<EspeakSpeaker>().Select(s => s.Voice));
        Assert.Null(CourseVoices.For("fr"));
    }
}
