/*
 * Checks the lists a profile derives from its records: difficult, old, favourite and random words,
 * ignored words, completed tutorials, loading tips, and random music and voices. Tests start a
 * game, write records through the profile or directly into its fields, move the game clock where
 * age matters, and then query. Word ids have the form lesson_word and must exist in the course the
 * game was started with to be listed.
 */
using Tavrik.Core.UserData;
using Skill = Tavrik.Core.UserData.Profile.SkillType;

namespace Tavrik.Tests.UserData;

public sealed class CustomListTests
{
    /// <summary>
    /// One lesson with thirty words, 1_1 to 1_30, because the random-word cases need more valid
    /// words than the limit of 24.
    /// </summary>
    private static readonly Core.Content.DictionaryLesson[] WideCourse =
        [TestGame.Lesson(1, 1, [.. Enumerable.Range(1, 30).Select(n => $"1_{n}")])];

    /// <summary>
    /// History holds 1 for a right answer and 0 for a wrong one. Two right of five is 0.4 and still
    /// difficult, three of five is 0.6 and is not. An empty history has no mean and counts as
    /// difficult.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 1, 0, 0 }, true)]
    [InlineData(new[] { 1, 1, 0, 1, 0 }, false)]
    [InlineData(new int[0], true)]
    public void DifficultWordsHaveNoAnswersOrAMeanOfAtMostFourTenths(int[] history, bool difficult)
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.SetWordProgress(Skill.Learn, "1_1", new WordProgress { id = "1_1", history = [.. history] });

        Assert.Equal(difficult, p.GetDifficultWordIdList(Skill.Learn, 0).Contains("1_1"));
    }

    [Fact]
    public void ListsLeaveOutWordsThatTheCourseNoLongerHas()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.UpdateWordFavoriteStatus(Skill.Listen, "1_2", true);
        // This id is not in the course, so its record is kept out of the three lists. 1_2 has no
        // answers yet, which is why it appears as old and difficult as well as favourite.
        p.UpdateWordFavoriteStatus(Skill.Listen, "8_1", true);

        Assert.Equal(["1_2"], p.GetFavoriteWordIdList(Skill.Listen, 0));
        Assert.Equal(["1_2"], p.GetOldWordIdList(Skill.Listen, 0));
        Assert.Equal(["1_2"], p.GetDifficultWordIdList(Skill.Listen, 0));
    }

    /// <summary>
    /// The limit is inclusive: 6 days and 23 hours is 167 hours and not yet old, while exactly 168
    /// hours is.
    /// </summary>
    [Theory]
    [InlineData(6 * 24 + 23, false)]
    [InlineData(7 * 24, true)]
    public void OldWordsWereLastAnsweredAWeekAgo(int hours, bool old)
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.IncWordProgressCorrect(Skill.Write, "1_1");
        game.Pass(TimeSpan.FromHours(hours));

        Assert.Equal(old, p.GetOldWordIdList(Skill.Write, 0).Count == 1);
    }

    /// <summary>
    /// The result is the smaller of records and limit, except that a limit of 0 means no limit: 30
    /// records with limit 0 give 30. Comparing both the distinct and the plain count shows that no
    /// word is repeated.
    /// </summary>
    [Theory]
    [InlineData(30, 24, 24)]
    [InlineData(10, 24, 10)]
    [InlineData(30, 0, 30)]
    public void RandomWordsAreShuffledAndCut(int records, int limit, int expected)
    {
        using var game = TestGame.Start(course: WideCourse);
        var p = Profile.instance;
        for (var n = 1; n <= records; n++)
        {
            p.SetWordProgress(Skill.Learn, $"1_{n}", new WordProgress { id = $"1_{n}" });
        }

        var ids = p.GetRandomWordIdList(Skill.Learn, limit);

        Assert.Equal(expected, ids.Distinct().Count());
        Assert.Equal(expected, ids.Count);
    }

    [Fact]
    public void AnIgnoredWordIsHeldOnceAtTheEnd()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.AddIgnoreWord(Skill.Learn, "a");
        p.AddIgnoreWord(Skill.Learn, "b");
        // Adding a word again moves it to the end instead of duplicating it, so a, b, a leaves b,
        // a and a count of 2. Lists are separate per skill, so Listen does not see the word.
        p.AddIgnoreWord(Skill.Learn, "a");

        Assert.Equal(["b", "a"], p.ignoreWord.list![0].wordIdList);
        Assert.Equal(2, p.GetIngoreWordCount(Skill.Learn));
        Assert.False(p.IsIgnoreWord(Skill.Listen, "a"));
        p.DeleteIgnoreWord(Skill.Learn, "b");
        Assert.Equal(["a"], p.ignoreWord.list![0].wordIdList);
    }

    [Fact]
    public void ATutorialIsOneRecordWithTheLatestTime()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.MarkTutorialAsCompleted("map");
        game.Pass(TimeSpan.FromMinutes(5));
        p.MarkTutorialAsCompleted("map");

        var record = Assert.Single(p.tutorialData.list!);
        Assert.Equal(game.App.Clock.GetLocalNow().DateTime.Ticks, record.timestamp);
        p.MarkTutorialAsIncomplete("map");
        Assert.False(p.IsTutorialCompleted("map"));
        // Clearing a tutorial that has no record must be harmless; the test passes if this call
        // does not throw.
        p.MarkTutorialAsIncomplete("never");
    }

    [Fact]
    public void LoadingTipsCycleThroughAllEighteenInANewOrder()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        // Before any draw the last hint is the final tip, number 18.
        Assert.Equal("LOADING_TIP_18", p.GetLastHint());

        var cycle = Enumerable.Range(0, Profile.LoadingTipCount).Select(_ => p.GetRandomHint()).ToList();
        Assert.Equal(Profile.LoadingTipCount, cycle.Distinct().Count());
        Assert.Equal(cycle[^1], p.GetLastHint());

        // The cycle above used up the tips, so this draw begins a new one: the used marks are
        // cleared and just the tip drawn now carries one.
        var next = p.GetRandomHint();
        Assert.Single(p.hintUsage.list!, h => h.isUsed);
        Assert.Equal(next, p.GetLastHint());
    }

    [Theory]
    [InlineData(Profile.MusicType.None)]
    [InlineData(Profile.MusicType.Random)]
    public void RandomMusicIsNeverRandomOrSilence(Profile.MusicType setting)
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.music = setting;
        p.speaker = Profile.SpeakerType.Random;

        // With three equally likely tracks, forty draws miss one of them with a chance of about 3
        // × (2/3)^40, under one in a million, so the exact count of 3 is stable in practice. A
        // setting of None is returned as it is, without a draw.
        var picks = Enumerable.Range(0, 40).Select(_ => p.GetMusic()).ToHashSet();
        var voices = Enumerable.Range(0, 40).Select(_ => p.GetSpeaker()).ToHashSet();

        if (setting == Profile.MusicType.None)
        {
            Assert.Equal([Profile.MusicType.None], picks);
        }
        else
        {
            Assert.Equal(3, picks.Count);
            Assert.DoesNotContain(Profile.MusicType.Random, picks);
            Assert.DoesNotContain(Profile.MusicType.None, picks);
        }

        Assert.Equal(new HashSet<Profile.SpeakerType> { Profile.SpeakerType.Vessa, Profile.SpeakerType.Halwin }, voices);
    }
}
