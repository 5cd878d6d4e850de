using Tavrik.Lesson;
using Tavrik.Navigation;
using Tavrik.Navigation.Results;
using Tavrik.Platform;
using LessonScreen = Tavrik.Lesson.Lesson;

namespace Tavrik.Workbench.Soak;

/// <summary>Plays the exercise screens right, the way a player who knows every word does: by taps and typing.</summary>
public static class LessonDriver
{
    /// <summary>Game seconds without a card to answer after which a run counts as stuck (a card waits at most a few seconds).</summary>
    public const float StallSeconds = 60;

    /// <summary>Answers the current card right if it waits for an answer and is fully shown; true when it did.</summary>
    public static bool AnswerRight(SoakGame game, LessonScreen lesson, string phase = PlayerPhase.Name)
    {
        if (!lesson.CanJudge() || !IsCardUp(lesson))
        {
            return false;
        }

        if (lesson is Write write)
        {
            return SpellRight(game, write, phase);
        }

        var answers = lesson.answerListControler!;
        var right = answers.answerList.Take(answers.visibleAnswerAmount).FirstOrDefault(b => b.isCorrect && b.ActiveInHierarchy);
        if (right == null || !Targets.Reachable(game.App, right, right.CanvasCenter))
        {
            return false;
        }

        var wrong = lesson.totalWrongAnswer;
        var firstTry = answers.answerAttempts <= 1;
        var before = string.Join(" | ", answers.answerList.Take(answers.visibleAnswerAmount).Select(b => $"{b.Name}:{b.wordLabel.Text}:{b.isCorrect}:{b.CanvasCenter}"));
        game.Tap(right);
        // A right choice after a wrong one counts as wrong, by the rules: only a first try must count as right.
        if (firstTry && lesson.totalWrongAnswer != wrong)
        {
            var shown = answers.answerList.Take(answers.visibleAnswerAmount).Select(b => $"{b.Name}:{b.wordLabel.Text}:{b.isCorrect}:{b.CanvasCenter}");
            throw new SoakFault(phase, $"a tap on the right choice {right.Name} of {lesson.activeWordId} counted as wrong; the choices before it: {before}; after it: {string.Join(" | ", shown)}");
        }

        return true;
    }

    /// <summary>Whether the card and its choices (or the letter board) stand still, ready for an answer.</summary>
    public static bool IsCardUp(LessonScreen lesson)
    {
        var card = lesson.questionControler;
        if (!card.ActiveSelf || card.showQuestionAnimation != null)
        {
            return false;
        }

        if (lesson is Write write)
        {
            return write.letters.isInputEnabled;
        }

        return lesson.answerListControler is not { } answers
            || (answers.ActiveSelf && answers.answerList.Take(answers.visibleAnswerAmount).All(b => b.ActiveSelf && b.showSequence == null));
    }

    /// <summary>Plays the run on the screen to its end and returns its result popup's way home; null when it did not end in time or stalled.</summary>
    public static Node? PlayToEnd(SoakGame game, LessonScreen lesson, float maxSeconds, string phase = PlayerPhase.Name)
    {
        Answered.Clear();
        var card = "";
        var lastAnswer = 0f;
        for (var t = 0f; t < maxSeconds && t - lastAnswer < StallSeconds; t += Platform.Hosting.Headless.HeadlessHost.FrameSeconds)
        {
            if (lesson.isFinished)
            {
                return WaitForHome(game, 10);
            }

            if (lesson.activeWordId != card)
            {
                card = lesson.activeWordId;
                Remember($"card {card} at {t:F1} s");
            }

            if (AnswerRight(game, lesson, phase))
            {
                Remember($"answered at {t:F1} s");
                lastAnswer = t;
            }
            else
            {
                game.Frame();
            }
        }

        return null;
    }

    /// <summary>The last cards of the run and when they were answered, for a fault's message.</summary>
    public static Queue<string> Answered { get; } = new();

    private static void Remember(string what)
    {
        Answered.Enqueue(what);
        while (Answered.Count > 10)
        {
            Answered.Dequeue();
        }
    }

    /// <summary>The home button of the result popup that is up, once it can be tapped.</summary>
    public static Node? WaitForHome(SoakGame game, float maxSeconds)
    {
        for (var t = 0f; t < maxSeconds; t += Platform.Hosting.Headless.HeadlessHost.FrameSeconds)
        {
            Node? home = LessonCompletePopup.instance is { ActiveInHierarchy: true } done ? done.homeButton
                : ExamPassedPopup.instance is { ActiveInHierarchy: true } passed ? passed.homeButton
                : null;
            if (home is { ActiveInHierarchy: true } && t > 0.5f && Targets.Reachable(game.App, home, home.CanvasCenter))
            {
                return home;
            }

            game.Frame();
        }

        return null;
    }

    /// <summary>What the run shows, for a fault's message: the card, whether it waits, and what can be tapped.</summary>
    public static string Describe(SoakGame game, LessonScreen lesson)
    {
        var taps = Targets.Candidates(game.App).Where(c => Targets.Reachable(game.App, c.Node, c.Center)).Select(c => c.Node.Name).Take(12);
        return $"card {lesson.activeWordId}, finished {lesson.isFinished}, judging {lesson.CanJudge()}, card up {IsCardUp(lesson)}, "
            + $"result {lesson.result?.kind} {lesson.result?.progress}%, right {lesson.totalCorrectAnswer}, wrong {lesson.totalWrongAnswer} of {lesson.totalQuestion}, taps: {string.Join(", ", taps)}; the last cards: {string.Join(", ", Answered)}";
    }

    private static bool SpellRight(SoakGame game, Write write, string phase)
    {
        var board = write.letters;
        if (board.checkAnswerPanel.ActiveInHierarchy)
        {
            game.Tap(board.checkAnswerButton);
            return true;
        }

        if (board.keyboard.ActiveInHierarchy)
        {
            // Typing reaches the keys only while no text field has the focus and nothing covers the keyboard.
            var key = board.keyboard.GetKeys().FirstOrDefault(k => k.ActiveInHierarchy && k.parentKey == null);
            if (game.App.Input.Focused != null || key == null || !Targets.Reachable(game.App, key, key.CanvasCenter))
            {
                return false;
            }

            var typed = string.Concat(board.Frames.Where(f => f.IsUsed()).Select(f => f.syllable));
            if (typed.Length > 0)
            {
                return false;
            }

            var wrong = write.totalWrongAnswer;
            game.Type(write.cardText);
            var filled = string.Concat(board.Frames.Select(f => f.IsUsed() ? f.shownText : "_"));
            if (write.totalWrongAnswer != wrong || board.Frames.Any(f => !f.IsUsed()))
            {
                var missing = write.cardText.Where(c => board.keyboard.FindKey(c) == null);
                throw new SoakFault(phase, $"typing \"{write.cardText}\" for {write.activeWordId} on the {board.keyboard.keyboardType} keyboard filled \"{filled}\"; keys missing for '{string.Concat(missing)}'");
            }

            return true;
        }

        var empty = board.Frames.FirstOrDefault(f => !f.IsUsed());
        if (empty == null)
        {
            return false;
        }

        var card = board.PoolCards.FirstOrDefault(c => c.ActiveInHierarchy && !c.isCardUsed && c.syllable == empty.syllable);
        if (card == null || !Targets.Reachable(game.App, card, card.CanvasCenter))
        {
            return false;
        }

        game.Tap(card);
        return true;
    }
}
