/*
 * Follows the user from the home screen through the map to a lesson or an exam. A tap on a lesson
 * opens a popup and fills the static fields of Lesson, here called Exercise, with the words, id
 * and level that the lesson screen then uses. The tests check these fields as well as the screens,
 * since they are the only link between the popup and the run.
 */
using Tavrik.Core.UserData;
using Tavrik.Navigation;
using Exercise = Tavrik.Lesson.Lesson;

namespace Tavrik.Tests.Navigation;

public sealed class HomeToLessonTests
{
    [Fact]
    public void Taps_lead_from_home_through_the_map_and_a_lesson_start_into_the_lesson_and_back()
    {
        using var game = new MapGame();
        Assert.IsType<Main>(game.Screen);

        game.Tap("Learn Button");
        game.Settle();
        var map = Assert.IsType<LevelMap>(game.Screen);
        Assert.Equal(Profile.SkillType.Learn, LevelMap.skill);

        game.Tap("Level 1/Lesson2 Button");
        game.Settle(0.5f);
        var popup = StartLessonPopup.instance!;
        Assert.True(popup.ActiveInHierarchy);
        // The fields must be filled as soon as the popup opens, before Start is tapped.
        Assert.Equal(["2_1", "2_2", "2_3"], Exercise.wordIdList);
        Assert.Equal(2, Exercise.id);
        Assert.Equal(1, Exercise.level);

        game.Tap("Start");
        game.Settle();
        Assert.Equal(RunLauncher.LearnScreen, game.Screen.Name);

        game.Open(LevelMap.ScreenName);
        Assert.IsType<LevelMap>(game.Screen);
        game.Tap("Back");
        game.Settle();
        Assert.IsType<Main>(game.Screen);
    }

    [Fact]
    public void A_locked_lesson_offers_the_exam_of_the_current_level()
    {
        using var game = new MapGame();
        game.Tap("Learn Button");
        game.Settle();

        game.Tap("Level 3/Lesson1 Button");
        game.Settle(0.5f);
        Assert.True(LevelLockedPopup.instance!.ActiveInHierarchy);
        // A null instance shows that the tap on the locked lesson did not create the normal start
        // popup at all.
        Assert.Null(StartLessonPopup.instance);

        game.Game.Host.Tap(game.App, LevelLockedPopup.instance.startButton.CanvasCenter);
        game.Settle(0.5f);
        Assert.False(LevelLockedPopup.instance.ActiveSelf);
        Assert.True(StartExamPopup.instance!.ActiveInHierarchy);
        // The tap was on level 3, but the exam is for level 1, the one the user has to pass first.
        Assert.Equal(1, Exercise.level);
        Assert.Equal(Profile.LessonType.Exam, Exercise.lessonType);
    }

    [Fact]
    public void A_lesson_whose_words_are_all_ignored_shows_nothing_learnt_and_does_not_start()
    {
        using var game = new MapGame();
        // These three ids are all the words of the first lesson, so its list becomes empty.
        foreach (var id in new[] { "1_1", "1_2", "1_3" })
        {
            Profile.instance.AddIgnoreWord(Profile.SkillType.Learn, id);
        }

        game.Tap("Learn Button");
        game.Settle();
        game.Tap("Level 1/Lesson1 Button");
        game.Settle(0.5f);
        var popup = StartLessonPopup.instance!;
        // The share learnt must read 0% for an empty list, where dividing by the word count would
        // give no valid number.
        Assert.Equal("0%", popup.learntText.Text);
        Assert.Empty(Exercise.wordIdList);

        game.Game.Host.Tap(game.App, popup.startButton.CanvasCenter);
        game.Settle();
        // The start button must leave the user on the map, since a lesson without words has no
        // card to show.
        Assert.IsType<LevelMap>(game.Screen);
    }
}
