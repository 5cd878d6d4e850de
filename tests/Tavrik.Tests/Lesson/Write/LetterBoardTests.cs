/*
 * Plays the letter board through BoardScreen, by card taps, physical keys or direct calls, and
 * checks its judgement and the letters left in its frames. Show builds the word, the test fills
 * the frames, and game.Frames moves time on through the check delay and the display of the
 * solution. The board first reports an answer and later asks for the next card, so a test that
 * looks at Nexts has to wait longer than one that looks at Answers.
 */
using Tavrik.Core.UserData;
using Tavrik.Lesson;
using Tavrik.Lesson.Writing;
using Tavrik.Platform.Hosting;
using Xunit;

namespace Tavrik.Tests.Writing;

public sealed class LetterBoardTests
{
    [Fact]
    public void Cards_tapped_in_order_are_judged_right_after_the_check_bar()
    {
        using var game = TestGame.Start();
        var screen = BoardScreen.Open(game);
        screen.Board.minDelay = 0.5f;
        Assert.Equal(3, screen.Show(game, "cat", 2));

        TapCards(game, screen, "c", "a", "t");
        // TapCards already lets 0.4 seconds pass after the last letter, so the board is still
        // unjudged at about 1.3 seconds and judged at about 1.6.
        game.Frames(0.9f);
        Assert.Empty(screen.Answers);
        game.Frames(0.3f);

        Assert.Equal(["correct"], screen.Answers);
        // onNext follows the answer only after a further pause, which this wait covers.
        game.Frames(1.6f);
        Assert.Equal(Tavrik.Lesson.Lesson.AnswerType.Correct, Assert.Single(screen.Nexts).type);
        Assert.All(screen.Board.Frames, f => Assert.Equal(TileLook.Correct, f.Look));
    }

    [Fact]
    public void Swapped_letters_are_wrong_and_the_display_puts_each_card_into_its_frame()
    {
        using var game = TestGame.Start();
        var screen = BoardScreen.Open(game);
        screen.Show(game, "cat", 2);

        TapCards(game, screen, "a", "c", "t");
        // Five seconds cover both the check delay and the display that moves the cards, so the
        // frames read "c", "a", "t" although "a", "c", "t" was tapped.
        game.Frames(5);

        Assert.Equal(["wrong"], screen.Answers);
        Assert.Equal(["c", "a", "t"], screen.Board.Frames.Select(f => f.shownText));
        Assert.Equal(Tavrik.Lesson.Lesson.AnswerType.Wrong, Assert.Single(screen.Nexts).type);
    }

    [Fact]
    public void A_board_is_judged_once_whatever_reports_after_the_answer()
    {
        using var game = TestGame.Start();
        // With automatic checking off, a full board waits for the check button, so the test
        // decides when the first answer falls.
        Profile.instance.effects.autoCheckSpelling = false;
        var screen = BoardScreen.Open(game);
        screen.Show(game, "cat", 2);
        TapCards(game, screen, "c", "a", "t");
        game.Frames(0.5f);

        game.Tap("Check Answer/" + screen.Board.checkAnswerButton.Name);
        // These three calls arrive after the judgement; any one that got through would add a
        // second entry to Answers or Nexts.
        screen.Board.CheckAnswer();
        screen.Board.AnswerTimeout();
        screen.Board.AnswerHelp();
        game.Frames(3);

        Assert.Equal(["correct"], screen.Answers);
        Assert.Single(screen.Nexts);
    }

    [Fact]
    public void Physical_keys_type_on_the_shown_keyboard_and_backspace_takes_the_last_letter_back()
    {
        using var game = TestGame.Start();
        Profile.instance.effects.autoCheckSpelling = false;
        var screen = BoardScreen.Open(game);
        screen.Show(game, "le chat", 4);

        // "le cht" misses the "a". Backspace takes off the "t", leaving "le ch", and the upper
        // case "AT" must land as "at" to complete the text.
        game.Host.Type(game.App, "le cht");
        game.Frames(0.5f);
        game.Host.Key(game.App, Key.Backspace);
        game.Frames(0.5f);
        game.Host.Type(game.App, "AT");
        game.Frames(0.5f);
        game.Tap("Check Answer/" + screen.Board.checkAnswerButton.Name);
        game.Frames(0.1f);

        Assert.Equal("le chat", string.Concat(screen.Board.Frames.Select(f => f.shownText)));
        Assert.Equal(["correct"], screen.Answers);
    }

    [Fact]
    public void A_time_out_in_keyboard_mode_fills_every_empty_frame_from_the_keyboard()
    {
        using var game = TestGame.Start();
        var screen = BoardScreen.Open(game);
        screen.Show(game, "dog", 4);
        // The wrong "x" takes the first frame, so the time-out has to replace it as well as fill
        // the two empty frames.
        game.Host.Type(game.App, "x");
        game.Frames(0.5f);

        screen.Board.AnswerTimeout();
        game.Frames(2);

        Assert.Equal(["timeout"], screen.Answers);
        Assert.Equal(["d", "o", "g"], screen.Board.Frames.Select(f => f.shownText));
    }

    [Fact]
    public void The_cancel_button_stops_the_check_and_returns_the_last_letter()
    {
        using var game = TestGame.Start();
        var screen = BoardScreen.Open(game);
        screen.Show(game, "cat", 2);
        TapCards(game, screen, "c", "a", "t");

        // The tap has to come while the check is still pending, which is why no extra frames run
        // after TapCards.
        game.Tap("Cancel Check/" + screen.Board.cancelCheckButton.Name);
        game.Frames(2);

        Assert.Empty(screen.Answers);
        Assert.Equal(["c", "a", ""], screen.Board.Frames.Select(f => f.shownText));
    }

    /// <summary>
    /// For "cat", difficulty 1 leaves two frames to fill, while 2 and 3 leave all three. The pool
    /// may hold more cards than that, so only a lower bound is checked.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    public void Every_difficulty_asks_for_the_frames_it_leaves_empty(int difficulty, int cards)
    {
        using var game = TestGame.Start();
        var screen = BoardScreen.Open(game);

        var frames = screen.Show(game, "cat", difficulty);

        Assert.Equal(cards, frames);
        Assert.True(screen.Board.PoolCards.Count() >= cards);
    }

    private static void TapCards(TestGame game, BoardScreen screen, params string[] letters)
    {
        foreach (var letter in letters)
        {
            // Skipping used cards lets a word with a repeated letter take a different card each
            // time; First throws if the pool has none left.
            var card = screen.Board.PoolCards.First(c => c.syllable == letter && !c.isCardUsed);
            game.TapAt(card.CanvasCenter);
            game.Frames(0.4f);
        }
    }
}
