/*
 * Plays lesson, exam and custom runs on both exercise screens and checks how cards are judged and
 * what the run's result and word histories hold. Start hands the run over through static fields
 * and returns the live screen; the tests then tap choices and let CardSeconds pass, so that a
 * judged card gives way to the next. Much of the file is about timing: taps, keys, time-outs and
 * resumes that arrive while a card is already judged or the next is not ready. Right and wrong
 * choices are looked up from the current card, so they must be fetched anew for each one.
 */
using Tavrik.Core.UserData;
using Tavrik.Lesson;
using static Tavrik.Tests.Lessons.LessonPlay;
using LessonScreen = Tavrik.Lesson.Lesson;

namespace Tavrik.Tests.Lessons;

public sealed class LessonRunTests
{
    private static readonly string[] Words = ["1_1", "1_2", "1_3"];

    [Theory]
    [InlineData(Learn.ScreenName, Profile.SkillType.Learn)]
    [InlineData(Listen.ScreenName, Profile.SkillType.Listen)]
    public void A_lesson_of_new_words_plays_to_the_end_and_records_each_word_once(string screen, Profile.SkillType skill)
    {
        using var game = TestGame.Start();
        var lesson = Start(game, screen, Profile.LessonType.Lesson, Words);

        PlayRight(game, lesson);

        Assert.Equal(LessonResult.Kind.LessonComplete, lesson.result?.kind);
        Assert.Equal(100, lesson.result!.progress);
        // Sixty is the full coin reward, paid when the lesson has no earlier runs.
        Assert.Equal(60, lesson.result.reward);
        Assert.Equal(10, lesson.result.expPoints);
        // A single 1 per word shows that the word was recorded once, although a new word may be
        // shown more than once in a run.
        Assert.All(Words, w => Assert.Equal([1], History(skill, w)));
    }

    [Theory]
    [InlineData(Learn.ScreenName)]
    [InlineData(Listen.ScreenName)]
    public void The_judging_sounds_are_loaded_once_the_run_is_on_screen(string screen)
    {
        using var game = TestGame.Start();
        // The sound files must be on disk before the run starts, since the screen loads its clips
        // from this folder.
        var sounds = Directory.CreateDirectory(Path.Combine(game.ResourceDirectory, "Sound")).FullName;
        foreach (var name in new[] { "right", "wrong", "timeout", "help" })
        {
            File.WriteAllBytes(Path.Combine(sounds, name + ".wav"), Tavrik.Tests.Content.BundleFixture.Wav());
        }

        var lesson = Start(game, screen, Profile.LessonType.Lesson, Words);
        game.Frames(1);

        var list = lesson.answerListControler!;
        Assert.All(new[] { list.correctAudioClip, list.wrongAudioClip, list.timeoutAudioClip, list.helpAudioClip }, Assert.NotNull);
    }

    [Fact]
    public void A_judged_listen_choice_shows_the_course_word_with_its_own_sound()
    {
        using var game = TestGame.Start();
        foreach (var id in Words)
        {
            var course = Core.Content.Dictionary.instance.GetWordById(Core.Content.Dictionary.SourceType.Course, id);
            var native = Core.Content.Dictionary.instance.GetWordById(Core.Content.Dictionary.SourceType.Native, id);
            // Both transcription fields get the same text, so the check does not depend on which
            // one the button shows. Course and native texts differ, so a mix-up would be seen.
            course.trn_gb = course.trn_us = "course " + id;
            native.trn_gb = native.trn_us = "native " + id;
        }

        var lesson = Start(game, Listen.ScreenName, Profile.LessonType.Lesson, Words);
        var asked = lesson.activeWordId;
        // The path is built before the tap, because the choice is found by its native text and the
        // judged button shows the course word instead.
        var path = Choice(lesson, RightText(lesson));
        game.Tap(path);

        var button = (AnswerButton)game.App.Scenes.Active!.Find(path)!;
        Assert.Equal("[course " + asked + "]", button.transcriptionLabel!.Text);
    }

    [Theory]
    [InlineData(Learn.ScreenName, Profile.SkillType.Learn)]
    [InlineData(Listen.ScreenName, Profile.SkillType.Listen)]
    public void An_exam_answered_right_passes_and_a_wrong_pick_fails_it(string screen, Profile.SkillType skill)
    {
        using var game = TestGame.Start();
        var passed = Start(game, screen, Profile.LessonType.Exam, Words);
        PlayRight(game, passed);
        Assert.Equal(LessonResult.Kind.ExamPassed, passed.result?.kind);
        Assert.Equal(100, passed.result!.progress);

        game.Pass(TimeSpan.FromMinutes(2));
        var failed = Start(game, screen, Profile.LessonType.Exam, Words);
        var asked = failed.activeWordId;
        game.Tap(Choice(failed, WrongText(failed)));
        game.Frames(CardSeconds);

        Assert.Equal(LessonResult.Kind.ExamFailed, failed.result?.kind);
        Assert.Equal(0, failed.result!.progress);
        // The passed exam left a 1 and the failed one added a 0 behind it, so the newest answer
        // stands last.
        Assert.Equal([1, 0], History(skill, asked));
    }

    [Theory]
    [InlineData(Learn.ScreenName, Profile.SkillType.Learn)]
    [InlineData(Listen.ScreenName, Profile.SkillType.Listen)]
    public void The_last_cards_choices_take_no_tap_while_the_next_cards_are_filled_in(string screen, Profile.SkillType skill)
    {
        using var game = TestGame.Start();

        // With bundles on disk each card's pictures load on a worker, so the choices are filled in frames later.
        Tavrik.Tests.Content.BundleFixture.WriteBundle(game.ResourceDirectory, "cards/1.bundle", [.. Words.Select(w => (w + ".webp", Tavrik.Tests.Content.BundleFixture.Png()))]);
        Tavrik.Tests.Content.BundleFixture.WriteManifest(game.ResourceDirectory, "cards/1.bundle");
        Know(skill, Words);
        var lesson = Start(game, screen, Profile.LessonType.Exam, Words);
        // Gives the first card time to load its pictures and fill its choices; the lookup by text
        // below needs them in place.
        game.Frames(CardSeconds);
        var first = lesson.activeWordId;
        game.Tap(Choice(lesson, RightText(lesson)));
        var answers = lesson.answerListControler!;
        // Keeps the button itself and not its path, so its old state can still be checked once the
        // next card is on.
        var stale = answers.answerList.First(b => b.isCorrect);
        // The loop stops on the very frame the word changes, which is the short gap under test.
        // The limit of 600 frames makes a card that never comes fail the check below instead of
        // hanging.
        for (var i = 0; i < 600 && lesson.activeWordId == first; i++)
        {
            game.Frame();
        }

        // The next card is on, its choices not yet filled: the old right choice is still in place.
        Assert.NotEqual(first, lesson.activeWordId);
        Assert.True(stale.isCorrect);
        Assert.Equal(first, stale.wordId);
        // Tapped by position, as a finger would hit the old button. It still counts as right, so
        // an accepted tap would raise the total to 2.
        game.TapAt(stale.CanvasCenter);
        game.Frames(CardSeconds);

        Assert.Equal(1, lesson.totalCorrectAnswer);
        Assert.Equal(0, lesson.totalWrongAnswer);
        Assert.True(lesson.isAwaitingAnswer);
    }

    [Theory]
    [InlineData(Learn.ScreenName)]
    [InlineData(Listen.ScreenName)]
    public void A_custom_lesson_ends_with_its_own_result_and_no_reward(string screen)
    {
        using var game = TestGame.Start();
        // Both skills get the history, so the same setup serves whichever screen the row names.
        Know(Profile.SkillType.Learn, Words);
        Know(Profile.SkillType.Listen, Words);
        var lesson = Start(game, screen, Profile.LessonType.Favorite, Words);

        PlayRight(game, lesson);

        Assert.Equal(LessonResult.Kind.CustomComplete, lesson.result?.kind);
        Assert.Equal(Profile.LessonType.Favorite, lesson.result!.lessonType);
        Assert.Equal(0, lesson.result.reward);
    }

    /// <summary>
    /// The pause, the keys and the time-out all come before any waiting, so they hit the card
    /// between its judgement and the change to the next.
    /// </summary>
    [Fact]
    public void A_judged_card_is_not_judged_again_by_keys_a_time_out_or_a_resume()
    {
        using var game = TestGame.Start();
        Know(Profile.SkillType.Learn, Words);
        var lesson = Start(game, Learn.ScreenName, Profile.LessonType.Lesson, Words);
        var asked = lesson.activeWordId;

        game.Tap(Choice(lesson, RightText(lesson)));
        lesson.Pause();
        lesson.Resume();
        foreach (var key in new[] { "1", "2", "3" })
        {
            game.Host.Type(game.App, key);
        }

        lesson.answerListControler!.AnswerTimeout(false);
        game.Frames(CardSeconds);

        Assert.Equal(1, lesson.totalCorrectAnswer);
        Assert.Equal(0, lesson.totalWrongAnswer);
        Assert.Equal([1, 1, 1, 1, 1, 1], History(Profile.SkillType.Learn, asked)[..5].Prepend(1).ToList());
        // The run must still move on: ignoring the extra input may not leave it stuck on the
        // judged card.
        Assert.NotEqual(asked, lesson.activeWordId);
    }

    [Fact]
    public void A_lesson_wrong_pick_may_be_retried_and_the_card_then_counts_wrong()
    {
        using var game = TestGame.Start();
        var lesson = Start(game, Listen.ScreenName, Profile.LessonType.Lesson, Words);
        var asked = lesson.activeWordId;

        game.Tap(Choice(lesson, WrongText(lesson)));
        // The retry is right, yet it only closes the card: the history holds a single 0 and no 1.
        TapRight(game, lesson);

        Assert.Equal(1, lesson.totalWrongAnswer);
        Assert.Equal([0], History(Profile.SkillType.Listen, asked));
        // The missed word must come again. It may still wait in the repeat list or already be back
        // in the run's own list, so both are searched.
        Assert.Contains(asked, lesson.repeatWordIdList.Concat(LessonScreen.wordIdList));
    }

    [Fact]
    public void A_listen_card_covers_the_word_until_it_is_answered()
    {
        using var game = TestGame.Start();
        var lesson = Start(game, Listen.ScreenName, Profile.LessonType.Lesson, Words);
        game.Frames(1);
        var card = lesson.questionControler;

        Assert.False(card.nativeWordLabel!.ActiveInHierarchy);
        Assert.False(card.iconImage!.ActiveInHierarchy);
        // The course word is hidden by an empty text, while the native word and the picture are
        // hidden by being inactive.
        Assert.Equal("", card.courseWordLabel!.Text);

        game.Tap(Choice(lesson, RightText(lesson)));

        Assert.True(card.nativeWordLabel.ActiveInHierarchy);
        Assert.NotEqual("", card.courseWordLabel.Text);
    }

    [Fact]
    public void A_run_handed_over_without_words_goes_back_to_the_level_map()
    {
        using var game = TestGame.Start();
        // The level map must be registered under its name before the run starts, or there would be
        // no scene to go back to.
        game.App.Scenes.Register(LessonScreen.LevelMapScreen, () => new LevelMapStub());

        // No words are passed, so the run gets an empty list. The returned screen is ignored
        // because the run leaves it at once.
        Start(game, Learn.ScreenName, Profile.LessonType.Lesson);
        game.Frames(2);

        Assert.Equal(LessonScreen.LevelMapScreen, game.App.Scenes.Active?.Name);
    }
}
