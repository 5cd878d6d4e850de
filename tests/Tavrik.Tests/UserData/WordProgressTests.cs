/*
 * Checks how Profile records answers per word and skill and turns them into streaks, percentages,
 * scores and lesson counts, and how it picks a transcription. Tests start a TestGame, then work on
 * the shared Profile.instance, either by answering words or by planting finished records with
 * SetWordProgress and SetLessonProgress. Time moves through game.Pass, which matters because a
 * repeat answer to the same word and skill only counts after more than a minute.
 */
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Language = Tavrik.Core.Content.Dictionary.LanguageType;
using Skill = Tavrik.Core.UserData.Profile.SkillType;
using Transcription = Tavrik.Core.Content.Dictionary.TranscriptionType;

namespace Tavrik.Tests.UserData;

public sealed class WordProgressTests
{
    [Fact]
    public void TheFirstCountedAnswerAppendsARecord()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;

        Assert.False(p.IncWordProgressCorrect(Skill.Learn, "1_1"));

        var r = Assert.Single(p.wordProgress.list![0].wordList);
        // No time is passed after the answer, so the stored timestamp can be compared with the
        // current one.
        Assert.Equal((1, 0, 1, Profile.UnixTimestamp), (r.correct, r.wrong, r.counter, r.uTimestamp));
        Assert.Equal([1], r.history);
    }

    [Theory]
    [InlineData(30.0, false)]
    [InlineData(60.0, false)]
    [InlineData(60.5, true)]
    public void AnAnswerCountsOnlyMoreThanAMinuteAfterTheStoredSecond(double seconds, bool counted)
    {
        using var game = TestGame.Start();
        // The 400 ms put the first answer inside a second, while its timestamp keeps whole seconds
        // only. The next Pass takes them off again, so the second answer falls exactly the given
        // seconds after the start: 60.0 is ignored, 60.5 counts.
        game.Pass(TimeSpan.FromMilliseconds(400));
        var p = Profile.instance;
        p.IncWordProgressCorrect(Skill.Learn, "1_1");

        game.Pass(TimeSpan.FromSeconds(seconds) - TimeSpan.FromMilliseconds(400));
        p.IncWordProgressWrong(Skill.Learn, "1_1");

        Assert.Equal(counted ? 1 : 0, p.GetWordProgress(Skill.Learn, "1_1").wrong);
    }

    [Fact]
    public void StreakAndHistoryFollowTheAnswers()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        var counters = new List<int>();
        foreach (var right in new[] { true, true, false, false, true, true })
        {
            // Passes the one-minute limit before each answer, so all six count.
            game.Pass(TimeSpan.FromSeconds(61));
            _ = right ? p.IncWordProgressCorrect(Skill.Write, "1_2") : p.IncWordProgressWrong(Skill.Write, "1_2");
            counters.Add(p.GetWordProgress(Skill.Write, "1_2").counter);
        }

        // A wrong answer after a streak drops it to 0 (2 to 0), and only the next one goes below,
        // to -1; right answers then climb back through 0 to 1.
        Assert.Equal([1, 2, 0, -1, 0, 1], counters);
        // History keeps the last five answers, oldest first, so the first of the six is gone.
        // Three right out of five give 0.6.
        Assert.Equal([1, 0, 0, 1, 1], p.GetWordProgress(Skill.Write, "1_2").history);
        Assert.Equal(0.6f, p.GetWordProgressInPercent(Skill.Write, "1_2"));
    }

    [Fact]
    public void SkillsCountIndependently()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.IncWordProgressCorrect(Skill.Learn, "1_1");
        // Ten seconds would be too soon for the same skill; the answer counts because Listen keeps
        // its own record.
        game.Pass(TimeSpan.FromSeconds(10));
        p.IncWordProgressCorrect(Skill.Listen, "1_1");

        Assert.Equal(1, p.GetWordProgress(Skill.Listen, "1_1").correct);
        // A word with no record yields a new object per call, so changing that object does not
        // store anything.
        Assert.NotSame(p.GetWordProgress(Skill.Write, "1_1"), p.GetWordProgress(Skill.Write, "1_1"));
    }

    /// <summary>
    /// A word is worth its right answers out of five, even with a shorter history: two right give
    /// 0.4. Adding 0.8 ten times in float gives slightly over 8, and rounding up makes 81, while
    /// five times gives exactly 4 and so 80. Changing to double or another order of sums can break
    /// these rows. An unanswered word adds 0 but still counts in the divisor (9 of 10 is 90), and
    /// an empty list scores 0.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 1, 1, 1, 1, 0 }, 0, 81)]
    [InlineData(5, new[] { 1, 1, 1, 1, 0 }, 0, 80)]
    [InlineData(3, new[] { 1, 1 }, 0, 40)]
    [InlineData(10, new[] { 1, 1 }, 0, 41)]
    [InlineData(9, new[] { 1, 1, 1, 1, 1 }, 1, 90)]
    [InlineData(0, new int[0], 0, 0)]
    public void LevelScoreIsComputedInSinglePrecision(int words, int[] history, int unanswered, int score)
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        var list = new List<DictionaryWord>();
        for (var i = 0; i < words + unanswered; i++)
        {
            var id = $"1_{i}";
            list.Add(new DictionaryWord { id = id });
            // Words past this count get no record, which makes them the unanswered ones.
            if (i < words)
            {
                p.SetWordProgress(Skill.Learn, id, new WordProgress { id = id, history = [.. history] });
            }
        }

        Assert.Equal(score, p.GetLevelRealProgressScore(Skill.Learn, list));
    }

    [Fact]
    public void WordStatsUseTheSinglePrecisionLimits()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.SetWordProgress(Skill.Learn, "a", new WordProgress { id = "a", history = [1, 1, 1, 1, 0] });
        p.SetWordProgress(Skill.Learn, "b", new WordProgress { id = "b", history = [1, 1, 0, 0, 0] });
        p.SetWordProgress(Skill.Learn, "c", new WordProgress { id = "c", history = [1, 0, 0, 0, 0] });

        // The repeated "a" counts twice, so 0.8 gives two mastered; "b" at 0.4 is learning; "c" at
        // 0.2 and the unknown "none" fall in the last group. A score of exactly 0.8 or 0.4 must
        // stay in the upper group.
        var stats = p.GetWordStats(Skill.Learn, ["a", "b", "c", "none", "a"]);

        Assert.Equal((2, 1, 2), (stats.mastered, stats.learning, stats.strugling));
        // An empty lesson gives 0, not the NaN of dividing by zero.
        Assert.Equal(0f, p.GetLessonProgressNormalized(Skill.Learn, new List<string>()));
    }

    [Fact]
    public void SkillScoreTakesEachExistingWordOnceAtItsBest()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.SetWordProgress(Skill.Learn, "1_1", new WordProgress { id = "1_1", history = [1, 1, 0, 0, 0] });
        p.SetWordProgress(Skill.Listen, "1_1", new WordProgress { id = "1_1", history = [1] });
        p.SetWordProgress(Skill.Listen, "9_9", new WordProgress { id = "9_9", history = [1] });
        p.SetWordProgress(Skill.Write, "1_2", new WordProgress { id = "1_2", history = [1] });

        // 1_1 has records in both skills yet adds 1 in total, and 9_9 adds nothing. Taking in all
        // skills below brings 1_2 and one more point.
        Assert.Equal(1f, p.GetSkillScore([Skill.Learn, Skill.Listen]));
        Assert.Equal(2f, p.GetSkillScore([.. Profile.Skills]));
    }

    /// <summary>
    /// Lesson 1 is complete in two skills but counts once, lesson 2 misses out at 99, and the
    /// negative id is left out even at 100.
    /// </summary>
    [Fact]
    public void AMasteredLessonCountsOnceOverTheSkills()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.SetLessonProgress(Skill.Learn, 1, new LessonProgress { id = 1, progress = 100 });
        p.SetLessonProgress(Skill.Write, 1, new LessonProgress { id = 1, progress = 100 });
        p.SetLessonProgress(Skill.Write, 2, new LessonProgress { id = 2, progress = 99 });
        p.SetLessonProgress(Skill.Listen, -1, new LessonProgress { id = -1, progress = 100 });

        Assert.Equal(1, p.GetLessonsMasteredCount([.. Profile.Skills]));
    }

    /// <summary>
    /// Native spelling is used only where the word has it and the course and native language suit
    /// it, as with English and Russian. Otherwise the choice falls back to the plain form of the
    /// same accent: us for American, gb for British. With ignoreNone, None gives gb.
    /// </summary>
    [Theory]
    [InlineData(Transcription.None, false, Language.English, Language.Russian, "")]
    [InlineData(Transcription.None, true, Language.English, Language.Russian, "gb")]
    [InlineData(Transcription.American, false, Language.English, Language.Russian, "us")]
    [InlineData(Transcription.NativeBritish, false, Language.English, Language.Russian, "ма́зэ")]
    [InlineData(Transcription.NativeAmerican, false, Language.English, Language.Thai, "us")]
    [InlineData(Transcription.NativeBritish, false, Language.English, Language.German, "gb")]
    [InlineData(Transcription.NativeBritish, false, Language.Spanish, Language.Russian, "gb")]
    public void TranscriptionFollowsTheSettingAndFallsBackToTheSameAccent(Transcription mode, bool ignoreNone, Language course, Language native, string expected)
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        (p.transcripton, p.course, p.language) = (mode, course, native);

        // A word without its American native transcription, and one that would be wrong outside its course.
        var word = new DictionaryWord { trn_gb = "gb", trn_us = "us", trn_native_gb = "ма́зэ", trn_native_us = "" };

        Assert.Equal(expected, p.ExtractTranscription(word, ignoreNone));
    }
}
