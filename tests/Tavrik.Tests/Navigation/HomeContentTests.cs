/*
 * Checks that opening the home screen merges a word list cached on disk into the dictionary only
 * if its version is newer than the packaged one. Versions compare by their parts, so "2" counts as
 * equal to "2.0" and "2.0.1" as newer.
 */
using Tavrik.Core.Content;
using Tavrik.Core.UserData;

namespace Tavrik.Tests.Navigation;

public sealed class HomeContentTests
{
    /// <summary>The packaged lists of the test course are version 2.0.</summary>
    [Theory]
    [InlineData("2.1", true)]
    [InlineData("2.0.1", true)]
    [InlineData("2.0", false)]
    [InlineData("2", false)]
    public void Home_merges_a_cached_word_list_at_once_only_when_it_is_newer_than_the_packaged_one(string cachedVersion, bool merged)
    {
        using var game = TestGame.Start(language: "ru");
        var course = TestGame.DefaultCourse.Select(l => TestGame.Lesson(l.id, l.level, [.. l.word_list!.Select(w => w.id!)])).ToList();
        // This changed name is the marker: it shows up in the dictionary only if the cached list
        // was merged.
        course[0].word_list![0].name = "cached";
        var version = Profile.instance.dictionaryVersion;
        // The file has to exist before Main loads, under a name built from the profile's
        // dictionary version and the language.
        File.WriteAllText(
            game.DataFile("Dictionary" + version + "_ru.json"),
            DictionaryJson.Write(new DictionaryLessonList { version = cachedVersion, lesson_list = course }));
        Profile.instance.isFirstTimeStart = false;

        game.App.Scenes.Load("Main");
        game.Frames(0.5f);

        Assert.IsType<Tavrik.Navigation.Main>(game.App.Scenes.Active);
        var name = Dictionary.instance.GetWordById(Dictionary.SourceType.Native, "1_1").name;
        Assert.Equal(merged ? "cached" : "word 1_1", name);
    }
}
