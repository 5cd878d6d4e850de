/*
 * Checks how the course tables are read and written out as dictionaries. The first test runs the
 * whole step and inspects its JSON; the others call CourseReader directly on a copied fixture,
 * often after damaging or adding one table, and look at the exception, the warnings or the book it
 * returns. The reader takes a function that turns full paths into the names used in its messages.
 */
using System.Text.Json;
using Tavrik.Content.Core;
using Tavrik.Content.Course;
using Tavrik.Content.Steps;

namespace Tavrik.Content.Tests;

public sealed class CourseTests
{
    [Fact]
    public void WritesEveryLanguageWithEnglishFramesAndSplitsTheFirstVersionByLevel()
    {
        using var tree = new TempTree();
        tree.CopyFixture("course", "content/course");
        var context = new ContentContext(tree.Root, tree.Full("data"), TextWriter.Null);
        new CourseStep().Run(context, new StepOutput(context));

        using var ru = JsonDocument.Parse(File.ReadAllText(tree.Full("data/Dictionary2/ru.json")));
        // EnumerateObject follows the order in the document, so this fixes the order of the
        // properties as well as their names.
        Assert.Equal(["version", "lesson_list"], ru.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal("2.0", ru.RootElement.GetProperty("version").GetString());
        var lesson = ru.RootElement.GetProperty("lesson_list")[0];
        Assert.Equal(["id", "name", "level", "word_list"], lesson.EnumerateObject().Select(p => p.Name));
        Assert.Equal("Семья", lesson.GetProperty("name").GetString());
        // Index 1 is ice cream: the name is Russian, while the frame is the English word with an
        // underscore for the space.
        var word = lesson.GetProperty("word_list")[1];
        Assert.Equal(
            ["id", "name", "trn_gb", "trn_us", "trn_native_gb", "trn_native_us", "article", "gender", "pos", "frame"],
            word.EnumerateObject().Select(p => p.Name));
        Assert.Equal(("мороженое", "ice_cream", "n", "n", ""), (word.GetProperty("name").GetString(), word.GetProperty("frame").GetString(), word.GetProperty("pos").GetString(), word.GetProperty("gender").GetString(), word.GetProperty("article").GetString()));

        using var first = JsonDocument.Parse(File.ReadAllText(tree.Full("data/Dictionary1/en.json")));
        Assert.Equal("1.0", first.RootElement.GetProperty("version").GetString());
        // The first version holds lesson 1 alone, though the course has two lessons.
        Assert.Equal([1], first.RootElement.GetProperty("lesson_list").EnumerateArray().Select(l => l.GetProperty("id").GetInt32()));
        Assert.Equal("a", first.RootElement.GetProperty("lesson_list")[0].GetProperty("word_list")[0].GetProperty("article").GetString());
    }

    public static TheoryData<string, string, string, string> Faults => new()
    {
        { "en/words.tsv", "2_1\train", "1_1\train", "content/course/en/words.tsv:4: duplicate word id '1_1'" },
        { "en/words.tsv", "2_1\train", "2_1\tMother", "content/course/en/words.tsv:4: duplicate name 'Mother'" },
        { "en/words.tsv", "\train\treɪn", "\tmother\treɪn", "content/course/en/words.tsv:4: duplicate frame 'mother'" },
        { "en/words.tsv", "\train\treɪn", "\tRain!\treɪn", "content/course/en/words.tsv:4: frame 'Rain!'" },
        { "en/words.tsv", "2_1\train", "2_1\t", "content/course/en/words.tsv:4: empty name" },
        { "en/words.tsv", "2_1\train", "3_1\train", "content/course/en/words.tsv:4: word 3_1 belongs to lesson 3" },
        { "ru/words.tsv", "2_1\tдождь\tm\n", "", "content/course/ru/words.tsv: word 2_1 ('rain') is missing" },
        { "ru/lessons.tsv", "2\tПогода\n", "", "content/course/ru/lessons.tsv: lesson 2 is missing" },
        { "ru/words.tsv", "2_1\tдождь", "2_9\tдождь", "content/course/ru/words.tsv:4: word 2_9 is not in the English course" },
        { "ru/words.tsv", "2_1\tдождь", "2_1\t", "content/course/ru/words.tsv:4: empty name" },
        { "en/words.tsv", "reɪn\treɪn", "reɪʔ\treɪn", "content/course/en/words.tsv:4: trn_gb of 'rain': 'reɪʔ' has 'ʔ', which no rule covers in the ru transcription" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void NamesTheFileAndLineOfAFault(string file, string find, string replace, string message)
    {
        using var tree = new TempTree();
        tree.CopyFixture("course", "content/course");
        var path = tree.Full($"content/course/{file}");
        var text = File.ReadAllText(path);
        // Replace does nothing when the text is absent, so without this check a changed fixture
        // would leave the table intact and the failure below would mislead.
        Assert.Contains(find, text);
        File.WriteAllText(path, text.Replace(find, replace));

        // The path function yields root-relative names with forward slashes, which lets the
        // expected messages hold on every platform.
        var error = Assert.Throws<ContentException>(() => new CourseReader(tree.Full("content/course"), p => Path.GetRelativePath(tree.Root, p).Replace('\\', '/')).Read());
        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void EveryLanguageOfTheBuildNeedsItsTables()
    {
        using var tree = new TempTree();
        tree.CopyFixture("course", "content/course");
        // Ukrainian gets its lessons but no words, and Thai gets nothing, so two different tables
        // are missing.
        tree.Write("content/course/uk/lessons.tsv", "id\tname\n1\tРодина\n2\tПогода\n");
        var reader = new CourseReader(tree.Full("content/course"), p => Path.GetRelativePath(tree.Root, p).Replace('\\', '/'), languages: ["en", "ru", "uk", "th"]);

        Assert.Equal("content/course/uk/words.tsv is missing", Assert.Throws<ContentException>(reader.Read).Message);
        // The same reader is run again after this write. It reads the disk anew, gets past
        // Ukrainian and stops at the next gap, the Thai lessons.
        tree.Write("content/course/uk/words.tsv", "id\tname\n1_1\tмати\n1_2\tморозиво\n2_1\tдощ\n");
        Assert.Equal("content/course/th/lessons.tsv is missing", Assert.Throws<ContentException>(reader.Read).Message);
    }

    [Fact]
    public void NativeLettersGoOnlyToTheListsOfTheirLanguages()
    {
        using var tree = new TempTree();
        tree.CopyFixture("course", "content/course");
        tree.Write("content/course/es/lessons.tsv", "id\tname\n1\tFamilia\n2\tEl tiempo\n");
        // The first word fills trn_native_gb on purpose: the book must leave it empty for Spanish
        // even though the table offers a value.
        tree.Write("content/course/es/words.tsv", "id\tname\ttrn_gb\ttrn_us\ttrn_native_gb\n1_1\tmadre\tˈmaðɾe\tˈmaðɾe\tма́дрэ\n1_2\thelado\teˈlaðo\teˈlaðo\t\n2_1\tlluvia\tˈʝuβja\tˈʝuβja\t\n");
        var book = new CourseReader(tree.Full("content/course"), p => p).Read();

        (string, string) Native(string code)
        {
            // The first word of the first lesson is 1_1, mother, in each language asked for below.
            var mother = book.Languages[code][0].Words[0];
            return (mother.TrnNativeGb, mother.TrnNativeUs);
        }

        Assert.Equal(("ма́зэ", "ма́зэр"), Native("ru"));
        Assert.Equal(("", ""), Native("es"));
        Assert.Equal(("", ""), Native("en"));
        // The ordinary transcription from the Spanish table is kept; just the native letters are
        // dropped.
        Assert.Equal("ˈmaðɾe", book.Languages["es"][0].Words[0].TrnGb);
    }

    [Fact]
    public void ATranslationMaySayTwoWordsAlikeButIsWarned()
    {
        using var tree = new TempTree();
        tree.CopyFixture("course", "content/course");
        var path = tree.Full("content/course/ru/words.tsv");
        // Gives rain the Russian word for mother. A repeated name is a fault in the English table,
        // but two English words may share one translation.
        File.WriteAllText(path, File.ReadAllText(path).Replace("дождь", "Мать"));
        var warnings = new List<string>();

        // Read has to return normally here; the repeat reaches the callback, not an exception.
        new CourseReader(tree.Full("content/course"), p => p, warnings.Add).Read();

        Assert.Single(warnings);
    }
}
