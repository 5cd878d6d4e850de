using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Lesson;
using Tavrik.Tests.Lessons;

namespace Tavrik.Tests.Writing;

/// <summary>Plays the "Write" screen as a user does: taps on letter cards, or typing on the desktop keyboard.</summary>
internal static class WritePlay
{
    public const float CardSeconds = 6;

    public static readonly string[] Words = ["2_1", "2_2", "2_3"];

    /// <summary>A course of short words a keyboard can type; the second word carries an accent.</summary>
    public static DictionaryLesson[] Course { get; } =
    [
        Lesson(1, 1, ("1_1", "cat"), ("1_2", "café"), ("1_3", "sun")),
        Lesson(2, 2, ("2_1", "dog"), ("2_2", "tree"), ("2_3", "moon")),
    ];

    public static TestGame StartGame()
    {
        var game = TestGame.Start(course: Course);
        Profile.instance.MarkTutorialAsCompleted(Write.SpecialCharacterTutorialName);
        return game;
    }

    public static Write Start(TestGame game, Profile.LessonType type, params string[] words) =>
        (Write)LessonPlay.Start(game, Write.ScreenName, type, words.Length > 0 ? words : Words);

    /// <summary>Fills every empty frame by tapping the pool card it needs, then waits for the next card.</summary>
    public static void TapRight(TestGame game, Write write)
    {
        foreach (var frame in write.letters.Frames.Where(f => !f.IsUsed()).ToList())
        {
            var card = write.letters.PoolCards.First(c => c.ActiveSelf && !c.isCardUsed && c.syllable == frame.syllable);
            game.TapAt(card.CanvasCenter);
            game.Frames(0.4f);
        }

        game.Frames(CardSeconds);
    }

    public static void TypeRight(TestGame game, Write write)
    {
        game.Host.Type(game.App, write.cardText);
        game.Frames(CardSeconds);
    }

    public static void PlayRight(TestGame game, Write write, Action<TestGame, Write> answer, int maxCards = 12)
    {
        for (var i = 0; i < maxCards && !write.isFinished; i++)
        {
            answer(game, write);
        }
    }

    private static DictionaryLesson Lesson(int id, int level, params (string Id, string Name)[] words) => new()
    {
        id = id,
        level = level,
        name = "lesson " + id,
        word_list = [.. words.Select(w => new DictionaryWord { id = w.Id, name = w.Name, pos = "n", frame = w.Id })],
    };
}
