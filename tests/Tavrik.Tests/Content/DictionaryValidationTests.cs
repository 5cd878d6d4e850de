/*
 * Checks when IsValidLessonList accepts a native list against the loaded English one. The
 * constructor loads English and Russian, because the check needs a list to compare with. Each case
 * starts from one valid lesson, makes the single change its name describes and compares the
 * verdict. One bad lesson or word is enough to reject the whole list.
 */
using Tavrik.Core.Content;
using static Tavrik.Tests.Content.ContentHost;
using Language = Tavrik.Core.Content.Dictionary.LanguageType;

namespace Tavrik.Tests.Content;

public sealed class DictionaryValidationTests : IDisposable
{
    private readonly ContentHost host = new();

    public DictionaryValidationTests()
    {
        host.WriteList("2", "en", ContentHost.Lesson(1, 1, "Family", Word("1_1", "mother"), Word("1_2", "father")), ContentHost.Lesson(2, 1, "Food", Word("2_1", "bread")));
        host.WriteList("2", "ru", ContentHost.Lesson(1, 1, "Семья", Word("1_1", "мать"), Word("1_2", "отец")), ContentHost.Lesson(2, 1, "Еда", Word("2_1", "хлеб")));
        Dictionary.instance.SetLanguage("2", Language.English, Language.Russian, "");
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("fits", true)]
    [InlineData("words in another order", true)]
    [InlineData("unknown lesson", false)]
    [InlineData("other level", false)]
    [InlineData("word missing", false)]
    [InlineData("other frame", false)]
    [InlineData("empty lesson name", false)]
    [InlineData("absent lesson name", false)]
    [InlineData("absent word name", false)]
    [InlineData("no lessons", false)]
    [InlineData("no lesson list", false)]
    [InlineData("empty lesson", false)]
    [InlineData("empty word", false)]
    public void Downloaded_list_must_fit_the_base_list(string change, bool valid)
    {
        // Frames are given explicitly because they must equal the English ones. Left out, they
        // would default to the Russian names and even the "fits" case would fail.
        var lesson = ContentHost.Lesson(1, 1, "Семья", Word("1_1", "мать", frame: "mother"), Word("1_2", "отец", frame: "father"));
        // Lesson 2 is left out and the list is still valid, so a list may cover part of the
        // lessons.
        var list = new DictionaryLessonList { lesson_list = [lesson] };
        // "fits" has no case here and leaves the list as built. A misspelt name would do the same
        // without notice.
        switch (change)
        {
            // Order does not matter, so words are matched by id and not by position.
            case "words in another order": lesson.word_list!.Reverse(); break;
            case "unknown lesson": lesson.id = 9; break;
            case "other level": lesson.level = 2; break;
            case "word missing": lesson.word_list!.RemoveAt(1); break;
            // The frame comparison is case-sensitive: "Mother" does not match "mother".
            case "other frame": lesson.word_list![0].frame = "Mother"; break;
            case "empty lesson name": lesson.name = ""; break;
            case "absent lesson name": lesson.name = null; break;
            case "absent word name": lesson.word_list![1].name = null; break;
            case "no lessons": list.lesson_list.Clear(); break;
            case "no lesson list": list.lesson_list = null; break;
            case "empty lesson": list.lesson_list.Add(null!); break;
            case "empty word": lesson.word_list![1] = null!; break;
        }

        Assert.Equal(valid, Dictionary.instance.IsValidLessonList(list));
    }
}
