using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Platform;
using LessonScreen = Tavrik.Lesson.Lesson;

namespace Tavrik.Tests.Lessons;

/// <summary>Plays runs of the exercise screens the way a user does: hand-off, taps on choices, waiting.</summary>
internal static class LessonPlay
{
    public const float CardSeconds = 4;

    /// <summary>Starts a run as the level map hands it over, with every tutorial already seen.</summary>
    public static LessonScreen Start(TestGame game, string screen, Profile.LessonType type, params string[] words)
    {
        foreach (var name in Tavrik.Lesson.TutorialCatalog.Pages.Keys)
        {
            Profile.instance.MarkTutorialAsCompleted(name);
        }

        return StartNew(game, screen, type, words);
    }

    /// <summary>Starts a run for a user who has seen no tutorial yet.</summary>
    public static LessonScreen StartNew(TestGame game, string screen, Profile.LessonType type, params string[] words)
    {
        LessonScreen.lessonName = "lesson 1";
        LessonScreen.lessonType = type;
        LessonScreen.level = type >= Profile.LessonType.Favorite ? 0 : 1;
        LessonScreen.id = type == Profile.LessonType.Lesson ? 1 : 0;
        LessonScreen.wordIdList = [.. words];
        game.App.Scenes.Load(screen);
        game.Frames(2);
        return LessonScreen.instance!;
    }

    /// <summary>Gives words a history of right answers long ago, so they come as known words.</summary>
    public static void Know(Profile.SkillType skill, params string[] words)
    {
        foreach (var word in words)
        {
            Profile.instance.SetWordProgress(skill, word, new WordProgress { id = word, history = [1, 1, 1, 1, 1] });
        }
    }

    /// <summary>The shown choice that reads the given text, as a path to tap.</summary>
    public static string Choice(LessonScreen lesson, string text)
    {
        var list = lesson.answerListControler!;
        var button = list.answerList.Take(list.visibleAnswerAmount).First(b => b.wordLabel.Text == text);
        return "AnswerList/" + button.Name;
    }

    /// <summary>The text of the right choice: the course word on "Learn", the native word on "Listen".</summary>
    public static string RightText(LessonScreen lesson)
    {
        var source = lesson.skill == Profile.SkillType.Listen ? Dictionary.SourceType.Native : Dictionary.SourceType.Course;
        return Dictionary.instance.GetWordById(source, lesson.activeWordId).name!;
    }

    public static string WrongText(LessonScreen lesson)
    {
        var list = lesson.answerListControler!;
        return list.answerList.Take(list.visibleAnswerAmount).First(b => !b.isCorrect).wordLabel.Text;
    }

    public static void TapRight(TestGame game, LessonScreen lesson)
    {
        game.Tap(Choice(lesson, RightText(lesson)));
        game.Frames(CardSeconds);
    }

    /// <summary>Answers every card right until the run ends.</summary>
    public static void PlayRight(TestGame game, LessonScreen lesson, int maxCards = 20)
    {
        for (var i = 0; i < maxCards && !lesson.isFinished; i++)
        {
            TapRight(game, lesson);
        }
    }

    public static List<int> History(Profile.SkillType skill, string word) => Profile.instance.GetWordProgress(skill, word).history;

    public sealed class LevelMapStub() : Scene(LessonScreen.LevelMapScreen);
}
