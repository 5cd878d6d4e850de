/*
 * Plays the true-or-false game, where a card pairs two words and the user says whether they match,
 * and checks streak, reward, feedback, input and word pool. Most tests open the screen, answer by
 * button or swipe, and step frames until the next card waits; the answer is judged at once but the
 * card leaves only later. The last two tests skip the screen and call PrepareWordIdList, which
 * turns the profile's progress, levels and ignored words into the static word list. That list is
 * built from the profile as it stands, so the profile must be set first.
 */
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Wallet;
using Tavrik.Lesson;
using Xunit;
using static Tavrik.Tests.TrueFalseGame.TrueFalsePlay;

namespace Tavrik.Tests.TrueFalseGame;

public sealed class TrueFalseGameTests
{
    [Fact]
    public void Eight_quick_right_answers_fill_the_bar_pay_180_energy_and_raise_the_level()
    {
        using var game = TestGame.Start();
        var screen = Open(game);

        for (var i = 0; i < TrueFalseRules.QuestionsPerLevel; i++)
        {
            Answer(game, screen, right: true);
        }

        game.Frames(2);
        var popup = RewardPopup.instance;
        Assert.NotNull(popup);
        Assert.Equal((RewardPopup.RewardType.Energy, 180), (popup.type, popup.reward));
        Assert.Equal(2, screen.gameLevel);
        Assert.Equal("2", screen.gameLevelText.Text);
        // Filling the bar starts the next level with an empty one.
        Assert.Equal(0, screen.bar);
        using var again = game.Restart();
        // The eight answers form one unbroken streak, and it must survive the restart.
        Assert.Equal(8, Profile.instance.trueFalseBestResult);
    }

    [Fact]
    public void Each_answer_marks_its_card_right_or_wrong_until_the_next_card_stands()
    {
        using var game = TestGame.Start();
        var screen = Open(game);
        var feedback = screen.answerFeedback;

        foreach (var right in new[] { true, false, false, true, true, false })
        {
            Assert.Null(feedback.verdict);
            Assert.False(feedback.ActiveInHierarchy);
            Assert.Equal(TrueFalse.CourseWordColor, screen.questionControler.courseWordLabel!.Color);

            // Picks the button that gives the wanted verdict. On a card that does not match, a
            // right answer needs the false button (false == true fails), and a wrong one needs the
            // true button (false == false holds).
            game.Tap("Answers/" + (screen.isCardCorrect == right ? screen.buttonTrue : screen.buttonFalse).Name);

            Assert.Equal(right, feedback.verdict);
            Assert.True(feedback.ActiveInHierarchy);
            Assert.Equal(right ? Kit.Colors.Right : Kit.Colors.Wrong, feedback.color);
            Assert.Equal(right ? AnswerFeedback.RightMark : AnswerFeedback.WrongMark, feedback.markName);
            // The course word takes the right colour after a wrong answer too; only the mark and
            // its colour show the verdict.
            Assert.Equal(Kit.Colors.Right, screen.questionControler.courseWordLabel!.Color);
            // Progress runs again once the next card stands, so the checks at the top of the loop
            // see a fresh card.
            for (var i = 0; i < MaxFrames && !screen.isProgressActive; i++)
            {
                game.Frame();
            }
        }
    }

    [Fact]
    public void A_held_verdict_keeps_the_card_in_place_until_its_time_is_up()
    {
        using var game = TestGame.Start();
        var screen = Open(game);
        screen.leaveDelay = 3;
        var first = screen.activeWordId;

        // Whether this answer is right does not matter, as the delay holds the card either way.
        game.Tap("Answers/" + screen.buttonTrue.Name);
        game.Frames(2.5f);
        Assert.Equal((first, true), (screen.activeWordId, screen.answerFeedback.ActiveInHierarchy));

        // Together with the 2.5 seconds above this makes 4, past the delay of 3, with a second
        // left for the next card to come in.
        game.Frames(1.5f);
        Assert.NotEqual(first, screen.activeWordId);
        Assert.Null(screen.answerFeedback.verdict);
    }

    [Fact]
    public void A_swipe_on_the_card_says_true_to_the_right_and_false_to_the_left_but_not_through_the_side_menu()
    {
        using var game = TestGame.Start();
        var screen = Open(game);

        foreach (var right in new[] { true, false })
        {
            WaitForCard(game, screen);
            var centre = screen.questionControler.CanvasCenter;
            var sayTrue = screen.isCardCorrect == right;
            game.Host.Drag(game.App, centre, centre + new System.Numerics.Vector2(sayTrue ? 300 : -300, 0), 0.1f);
            Assert.Equal(right, screen.answerFeedback.verdict);
            // The right swipe counts 1, and the wrong one after it ends the streak, so the count
            // is back at 0.
            Assert.Equal(right ? 1 : 0, screen.correctAnswerCount);
        }

        WaitForCard(game, screen);
        var card = screen.activeWordId;
        // With the menu open, both directions are tried: one of them would be a right answer and
        // the other a wrong one, and neither may reach the card.
        Tavrik.Navigation.SideMenu.instance!.Open();
        game.Frame();
        var middle = screen.questionControler.CanvasCenter;
        game.Host.Drag(game.App, middle, middle + new System.Numerics.Vector2(300, 0), 0.1f);
        game.Host.Drag(game.App, middle, middle - new System.Numerics.Vector2(300, 0), 0.1f);

        Assert.Equal((card, true), (screen.activeWordId, screen.isCardWaiting));
    }

    /// <summary>
    /// Steps frame by frame until the card takes answers. The frame limit ends the loop if that
    /// never happens, and the check after it then fails the test.
    /// </summary>
    private static void WaitForCard(TestGame game, TrueFalse screen)
    {
        for (var i = 0; i < MaxFrames && !screen.isCardWaiting; i++)
        {
            game.Frame();
        }

        Assert.True(screen.isCardWaiting);
    }

    [Fact]
    public void A_wrong_answer_ends_the_streak_and_the_best_streak_stays()
    {
        using var game = TestGame.Start();
        // The old best of 1 must be beaten by the streak of two and must not fall when that streak
        // ends.
        Profile.instance.trueFalseBestResult = 1;
        var screen = Open(game);
        Answer(game, screen, right: true);
        Answer(game, screen, right: true);

        Answer(game, screen, right: false);

        Assert.Equal((0, 2), (screen.correctAnswerCount, Profile.instance.trueFalseBestResult));
    }

    [Fact]
    public void An_answer_is_taken_once_even_when_a_pause_ends_while_it_is_judged()
    {
        using var game = TestGame.Start();
        var screen = Open(game);
        // Worked out once, so the second tap hits the same button even though the card is already
        // judged.
        var right = "Answers/" + (screen.isCardCorrect ? screen.buttonTrue : screen.buttonFalse).Name;

        game.Tap(right);
        screen.Pause();
        screen.Resume();
        game.Tap(right);

        Assert.Equal(1, screen.correctAnswerCount);
        // The resume must not set the progress going again while the verdict is still shown.
        Assert.False(screen.isProgressActive);
    }

    [Fact]
    public void A_pass_over_every_word_starts_again_without_repeating_the_last_card()
    {
        using var game = TestGame.Start();
        var screen = Open(game);
        var seen = new List<string> { screen.activeWordId };

        // Five answers stay under the eight that fill the bar, so no reward popup gets in the way.
        for (var i = 0; i < 5; i++)
        {
            Answer(game, screen, right: true);
            seen.Add(screen.activeWordId);
        }

        // The pool holds three words, so the first three cards must be all of them. Pairing the
        // list with itself shifted by one then compares each card with the next, also where a new
        // pass begins.
        Assert.Equal(3, seen.Take(3).Distinct().Count());
        Assert.All(seen.Zip(seen.Skip(1)), p => Assert.NotEqual(p.First, p.Second));
    }

    [Fact]
    public void A_pool_of_one_word_shows_only_right_cards()
    {
        // With one word in the course there is no second word to build a false pair from.
        using var game = TestGame.Start(course: [TestGame.Lesson(1, 1, "1_1")]);
        var screen = Open(game);

        for (var i = 0; i < 4; i++)
        {
            Assert.True(screen.isCardCorrect);
            Answer(game, screen, right: true);
        }

        Assert.Equal(4, screen.correctAnswerCount);
    }

    /// <summary>
    /// Ignoring 1_2 leaves 1_1 and 1_3. Ignoring all three would leave nothing to play, so the
    /// ignored words come back and the pool is full again.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "1_1", "1_2", "1_3" })]
    [InlineData(true, new[] { "1_1", "1_2", "1_3" })]
    public void A_user_who_learned_nothing_plays_the_level_one_words_except_the_ignored(bool ignoreAll, string[] expected)
    {
        using var game = TestGame.Start();
        Profile.instance.AddIgnoreWord(Profile.SkillType.Learn, "1_2");
        if (ignoreAll)
        {
            Profile.instance.AddIgnoreWord(Profile.SkillType.Learn, "1_1");
            Profile.instance.AddIgnoreWord(Profile.SkillType.Learn, "1_3");
        }

        TrueFalse.PrepareWordIdList();

        var pool = TrueFalse.wordIdList.Order().ToArray();
        Assert.Equal(ignoreAll ? expected : expected.Except(["1_2"]), pool);
    }

    [Fact]
    public void Started_lessons_up_to_the_highest_skill_level_make_the_pool()
    {
        using var game = TestGame.Start();
        Profile.instance.SetWordProgress(Profile.SkillType.Listen, "2_1", new WordProgress { id = "2_1", history = [1] });

        // Lesson 2 is started, but every skill is still at level 1, so it is out of reach and the
        // level-one words are used.
        TrueFalse.PrepareWordIdList();
        Assert.Equal(["1_1", "1_2", "1_3"], TrueFalse.wordIdList.Order());

        // The level is raised in one skill and the progress lies in another: the highest level of
        // any skill opens the lesson. All its words join, though only 2_1 was practised, and
        // lesson 1 drops out because it was never started.
        Profile.instance.SetUserLevel(Profile.SkillType.Write, 2);
        TrueFalse.PrepareWordIdList();
        Assert.Equal(["2_1", "2_2", "2_3"], TrueFalse.wordIdList.Order());
    }
}
