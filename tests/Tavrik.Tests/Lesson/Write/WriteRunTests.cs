/*
 * Runs the Write screen from its start to its result, using LessonPlay and WritePlay to start
 * lessons and answer cards. A run is set up by the lesson type and by what the profile already
 * knows, which together decide between letter cards and typing. The tests then compare the result,
 * the counters and the history stored per word, so they cover the screen, the board and the
 * profile together.
 */
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Lesson;
using Tavrik.Lesson.Writing;
using Xunit;
using static Tavrik.Tests.Lessons.LessonPlay;
using static Tavrik.Tests.Writing.WritePlay;

namespace Tavrik.Tests.Writing;

public sealed class WriteRunTests
{
    [Fact]
    public void A_lesson_of_new_words_is_spelled_with_letter_cards_and_records_each_word_once()
    {
        using var game = StartGame();
        var write = Start(game, Profile.LessonType.Lesson);
        // The words have no history yet, so the run begins with letter cards, and TapRight is the
        // way to answer them.
        Assert.Equal(WriteRules.Letters, write.cardDifficulty);

        PlayRight(game, write, TapRight);

        Assert.Equal(LessonResult.Kind.LessonComplete, write.result?.kind);
        Assert.Equal(100, write.result!.progress);
        // A history of exactly [1] proves two things: the answer was recorded as right, and it was
        // recorded only once.
        Assert.All(Words, w => Assert.Equal([1], History(Profile.SkillType.Write, w)));
    }

    [Fact]
    public void An_exam_is_typed_on_the_desktop_keyboard_and_passes()
    {
        using var game = StartGame();
        var write = Start(game, Profile.LessonType.Exam);
        Assert.Equal(WriteRules.Keyboard, write.cardDifficulty);
        // Host.Type depends on active text input, so this is checked before anything is typed.
        Assert.True(game.Host.TextInputActive);

        PlayRight(game, write, TypeRight);

        Assert.Equal(LessonResult.Kind.ExamPassed, write.result?.kind);
        Assert.Equal(100, write.result!.progress);
        Assert.All(Words, w => Assert.Equal([1], History(Profile.SkillType.Write, w)));
    }

    /// <summary>
    /// The article is part of the text to type. The longest case, "the grandmother", has 15
    /// characters and so stays within the 24 that allow typing.
    /// </summary>
    [Theory]
    [InlineData("a", "grandfather", "a grandfather")]
    [InlineData("the", "grandmother", "the grandmother")]
    [InlineData("", "ice cream", "ice cream")]
    public void A_text_that_breaks_into_two_rows_at_its_blank_is_typed_with_the_blank(string article, string name, string typed)
    {
        DictionaryLesson[] course =
        [
            new() { id = 1, level = 1, name = "lesson 1", word_list = [new DictionaryWord { id = "1_1", name = name, article = article, pos = "n", frame = "1_1" }] },
        ];
        using var game = TestGame.Start(course: course);
        // This test brings its own course and does not go through StartGame, so it has to mark the
        // tutorial as completed itself.
        Profile.instance.MarkTutorialAsCompleted(Write.SpecialCharacterTutorialName);
        var write = Start(game, Profile.LessonType.Exam, "1_1");
        Assert.Equal(typed, write.cardText);

        game.Host.Type(game.App, typed);
        game.Frames(WritePlay.CardSeconds);

        Assert.Equal(LessonResult.Kind.ExamPassed, write.result?.kind);
        Assert.Equal(100, write.result!.progress);
    }

    [Fact]
    public void A_custom_lesson_of_known_words_is_typed_to_its_own_result()
    {
        using var game = StartGame();
        // Known words raise the difficulty to typing outside an exam too, so TypeRight can answer
        // every card.
        Know(Profile.SkillType.Write, Words);
        var write = Start(game, Profile.LessonType.Favorite);

        PlayRight(game, write, TypeRight);

        Assert.Equal(LessonResult.Kind.CustomComplete, write.result?.kind);
        Assert.Equal(0, write.result!.reward);
    }

    /// <summary>The Simple keyboard asks for the word without accents and leaves the course as it is; a switch during the run reaches the next card and its board alike.</summary>
    [Theory]
    [InlineData(Profile.KeyboardType.Simple, Profile.KeyboardType.Simple, "cafe")]
    [InlineData(Profile.KeyboardType.Simple, Profile.KeyboardType.Full, "café")]
    [InlineData(Profile.KeyboardType.Full, Profile.KeyboardType.Simple, "cafe")]
    public void A_card_is_spelled_for_the_keyboard_set_when_it_comes(Profile.KeyboardType atStart, Profile.KeyboardType atCard, string asked)
    {
        using var game = StartGame();
        Profile.instance.keyboard = atStart;
        // All three words are made known so that each card is typed; on letter cards the keyboard
        // setting would not be exercised.
        Know(Profile.SkillType.Write, "1_1", "1_2", "1_3");
        var write = Start(game, Profile.LessonType.Lesson, "1_1", "1_3", "1_2");
        // The switch comes after Start, when the first card already stands. "1_2" is last in the
        // list, and the loop below answers the cards before it, so its card is built under the new
        // setting.
        Profile.instance.keyboard = atCard;
        while (write.activeWordId != "1_2")
        {
            TypeRight(game, write);
        }

        Assert.Equal(asked, write.cardText);
        Assert.Equal(atCard, write.letters.keyboard.keyboardType);
        // The accents are dropped only from the card's text; the dictionary entry is shared and
        // must keep "café".
        Assert.Equal("café", Dictionary.instance.GetWordById(Dictionary.SourceType.Course, "1_2").name);
        TypeRight(game, write);
        // "cafe" has to count as a right answer when it is what the card asked for.
        Assert.Equal(0, write.totalWrongAnswer);
    }

    [Fact]
    public void A_card_is_recorded_once_whatever_reports_after_its_answer()
    {
        using var game = StartGame();
        var write = Start(game, Profile.LessonType.Exam);
        var asked = write.activeWordId;
        game.Host.Type(game.App, write.cardText);
        // After two seconds the answer is judged but the next card has not come, so the calls
        // below hit the card that is already answered.
        game.Frames(2);

        write.letters.AnswerTimeout();
        write.letters.CheckAnswer();
        write.Pause();
        write.Resume();
        game.Host.Type(game.App, "xyz");
        game.Frames(WritePlay.CardSeconds);

        // The late time-out, check, pause and typing must neither add to the history nor keep the
        // run from moving on to another word.
        Assert.Equal([1], History(Profile.SkillType.Write, asked));
        Assert.Equal(1, write.totalCorrectAnswer);
        Assert.NotEqual(asked, write.activeWordId);
    }
}
