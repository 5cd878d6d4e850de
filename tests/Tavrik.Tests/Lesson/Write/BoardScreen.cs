/*
 * Hosts a single LetterList on an otherwise empty screen, so that board tests run without a lesson
 * around it. Open registers and loads the screen, BuildView creates the board and subscribes to
 * its events, and Show lays out a word on it. The tests then read Answers and Nexts, which keep
 * the reports in the order they came.
 */
using Tavrik.Core.Frame;
using Tavrik.Lesson;
using Tavrik.Lesson.Keys;
using Tavrik.Lesson.Writing;

namespace Tavrik.Tests.Writing;

/// <summary>A screen that holds only a letter board, recording what the board reports.</summary>
internal sealed class BoardScreen(Keyboard.KeyboardLocale locale) : GameScreen(Name)
{
    public new const string Name = "Board";

    public LetterList Board { get; private set; } = null!;

    public List<string> Answers { get; } = [];

    public List<AnswerTypeEvent> Nexts { get; } = [];

    public static BoardScreen Open(TestGame game, Keyboard.KeyboardLocale locale = Keyboard.KeyboardLocale.English)
    {
        // The factory captures the locale, because Load takes only the screen name.
        game.App.Scenes.Register(Name, () => new BoardScreen(locale));
        game.App.Scenes.Load(Name);
        game.Frames(0.1f);
        return (BoardScreen)game.App.Scenes.Active!;
    }

    /// <summary>Builds a word and lets its tiles pop in.</summary>
    public int Show(TestGame game, string word, int difficulty)
    {
        var frames = Board.ShowLetterList(word, difficulty, () => { });
        Board.EnableInput();
        game.Frames(1.5f);
        return frames;
    }

    protected override void BuildView()
    {
        Board = new LetterList(locale);
        Board.Stretch(40, 40, 40, 40);
        Board.onCorrect.AddListener(_ => Answers.Add("correct"));
        Board.onWrong.AddListener(_ => Answers.Add("wrong"));
        Board.onTimeout.AddListener(_ => Answers.Add("timeout"));
        Board.onHelp.AddListener(_ => Answers.Add("help"));
        Board.onNext.AddListener(Nexts.Add);
        Body.AddChild(Board);
    }
}
