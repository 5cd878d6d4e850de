/*
 * Drives whole runs through the real screens and checks what surrounds the cards: the result popup
 * and saved record, the tutorial, and the covers that pause a card. Each test starts its own game,
 * prepares the profile, hands over the run with LessonPlay, then taps scene paths and lets game
 * time pass. The profile must be prepared before the hand-off, because word history and seen
 * tutorials decide how the first card appears. Where saving matters, the game is restarted and the
 * profile is read again.
 */
using Tavrik.Core.UserData;
using Tavrik.Lesson;
using static Tavrik.Tests.Lessons.LessonPlay;
using TutorialOverlay = Tavrik.Lesson.Tutorial;

namespace Tavrik.Tests.Lessons;

/// <summary>A run from the hand-off to its result popup, its tutorials and the pauses between cards.</summary>
public sealed class LessonFlowTests
{
    private static readonly string[] Words = ["1_1", "1_2", "1_3"];

    /// <summary>
    /// A lesson's record is stored under its own id, an exam's under -1, and a custom run leaves
    /// none, so its lookup under 0 expects a count of 0. Only a passed exam raises the level.
    /// </summary>
    public static TheoryData<string, Profile.LessonType, bool, string, int, int, int> Runs => new()
    {
        // screen, run, answered right, popup, stored record id, its progress, the skill's level after
        { Learn.ScreenName, Profile.LessonType.Lesson, true, "LessonCompletePopup", 1, 100, 1 },
        { Listen.ScreenName, Profile.LessonType.Lesson, true, "LessonCompletePopup", 1, 100, 1 },
        { Learn.ScreenName, Profile.LessonType.Exam, true, "ExamPassedPopup", -1, 100, 2 },
        { Listen.ScreenName, Profile.LessonType.Exam, false, "ExamFailedPopup", -1, 0, 1 },
        { Learn.ScreenName, Profile.LessonType.Random, true, "CustomCompletePopup", 0, 0, 1 },
        { Listen.ScreenName, Profile.LessonType.Favorite, true, "CustomCompletePopup", 0, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_run_ends_in_its_result_popup_which_keeps_the_record_across_a_restart(
        string screen, Profile.LessonType type, bool right, string popup, int recordId, int progress, int levelAfter)
    {
        using var game = TestGame.Start();
        var lesson = Start(game, screen, type, Words);
        var skill = lesson.skill;
        if (right)
        {
            PlayRight(game, lesson);
        }
        else
        {
            // A single wrong pick ends an exam, so no further cards are played here.
            game.Tap(Choice(lesson, WrongText(lesson)));
            game.Frames(CardSeconds);
        }

        Assert.True(game.App.Scenes.Active!.Find("Popup Layer/" + popup)!.ActiveInHierarchy);
        using var again = game.Restart();
        // Fetched after the restart, so the checks below are about what was saved and not what the
        // run held in memory.
        var profile = Profile.instance;
        var record = profile.GetLessonProgress(skill, recordId);
        Assert.Equal((progress, recordId == 0 ? 0 : 1), (record.progress, record.count));
        Assert.Equal(levelAfter, profile.GetUserLevel(skill));
        var earned = profile.GetExpPoints().list!.Where(e => e.skill == skill).Sum(e => e.expPoints);
        // The pattern covers both types before the "and" applies: experience is expected for a
        // lesson or exam answered right, and none for a failed exam or a custom run.
        Assert.Equal(type is Profile.LessonType.Lesson or Profile.LessonType.Exam && right, earned > 0);
        if (type == Profile.LessonType.Lesson)
        {
            Assert.Equal(1, profile.GetActiveLevel(skill));
        }
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    public void The_first_lesson_tutorial_pauses_the_card_and_plays_through_to_its_end(int width, int height)
    {
        using var game = TestGame.Start();
        game.Host.Resize(width, height);
        // Known words give the card a timer. A new word would come as a preview without one, and
        // the time read below would have nothing to read.
        Know(Profile.SkillType.Learn, Words);
        var lesson = StartNew(game, Learn.ScreenName, Profile.LessonType.Lesson, Words);
        game.Frames(2);
        var tutorial = lesson.tutorialsByName[TutorialCatalog.Lesson];
        Assert.True(tutorial.IsShowing);
        var left = lesson.questionControler.timer!.time;

        // Thirty seconds is longer than the twenty a Learn card gets at most, so a timer that kept
        // running would have run out.
        game.Frames(30);
        Assert.Equal(left, lesson.questionControler.timer.time);

        game.Tap("Popup Layer/Tutorial lesson/Step0/Next");
        game.Tap("Popup Layer/Tutorial lesson/Step1/Next");
        game.Tap("Popup Layer/Tutorial lesson/Step2/Finish");
        TapRight(game, lesson);

        Assert.False(TutorialOverlay.IsAnyShowing);
        Assert.Equal(1, lesson.totalCorrectAnswer);
        using var again = game.Restart();
        Assert.True(Profile.instance.IsTutorialCompleted(TutorialCatalog.Lesson));
    }

    [Fact]
    public void The_side_menu_shows_the_tutorial_again_and_its_hint_hole_gives_the_help()
    {
        using var game = TestGame.Start();
        Know(Profile.SkillType.Learn, Words);
        // This start marks the tutorials as seen, so the one tapped through below can only come
        // from the side menu.
        var lesson = Start(game, Learn.ScreenName, Profile.LessonType.Lesson, Words);
        game.Frames(1);

        game.Tap("Chrome/UserMenu/Menu");
        game.Tap("Chrome/SideMenu/Tutorial");
        game.Tap("Popup Layer/Tutorial lesson/Step0/Next");
        game.Tap("Popup Layer/Tutorial lesson/Step1/Next");
        // The hole lets the tap reach the hint under the overlay: the tutorial closes, one hint is
        // counted and the word is queued to come again.
        game.Tap("Popup Layer/Tutorial lesson/Step2/Membrane Hole Hint");
        game.Frames(CardSeconds);

        Assert.False(TutorialOverlay.IsAnyShowing);
        Assert.Equal(1, lesson.hintUsedTimes);
        Assert.Single(lesson.repeatWordIdList);
    }

    /// <summary>
    /// The test compares these strings to choose how to open and close the cover; "rate prompt" is
    /// the fallback in each choice, so a new entry needs its own branches.
    /// </summary>
    public static TheoryData<string> Covers => ["tutorial", "rate prompt", "pause"];

    [Theory]
    [MemberData(nameof(Covers))]
    public void Nothing_judges_a_card_while_it_is_covered_and_it_is_judged_once_afterwards(string cover)
    {
        using var game = TestGame.Start();
        Know(Profile.SkillType.Learn, Words);
        Profile.instance.SetUserLevel(Profile.SkillType.Learn, 2);
        var lesson = cover == "tutorial"
            ? StartNew(game, Learn.ScreenName, Profile.LessonType.Lesson, Words)
            : Start(game, Learn.ScreenName, Profile.LessonType.Lesson, Words);
        game.Frames(1);
        var asked = lesson.activeWordId;
        // The tutorial opens by itself on an unseen run; the other two covers are opened from the
        // side menu.
        if (cover != "tutorial")
        {
            game.Tap("Chrome/UserMenu/Menu");
            game.Tap(cover == "pause" ? "Chrome/SideMenu/Pause" : "Chrome/SideMenu/Rate");
        }

        // Number keys pick choices, and one of the first three could be right or wrong, so both
        // totals must stay at zero.
        foreach (var key in new[] { "1", "2", "3" })
        {
            game.Host.Type(game.App, key);
        }

        game.Frames(30);
        Assert.Equal((0, 0), (lesson.totalCorrectAnswer, lesson.totalWrongAnswer));

        game.Tap(cover switch
        {
            "tutorial" => "Popup Layer/Tutorial lesson/Step0/Close",
            "pause" => "Pause Layer/GamePausedPopup/Resume",
            _ => "Popup Layer/PleaseRatePopup/Close",
        });
        TapRight(game, lesson);
        // A resume with nothing paused, while the answer is being judged, must not bring a second
        // judgement.
        lesson.Resume();
        game.Frames(CardSeconds);

        Assert.Equal((1, 0), (lesson.totalCorrectAnswer, lesson.totalWrongAnswer));
        Assert.NotEqual(asked, lesson.activeWordId);
    }
}
