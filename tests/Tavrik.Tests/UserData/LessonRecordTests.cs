/*
 * Checks the per-skill records of a profile: lesson runs, exam failures, experience points, and
 * user and selected levels. Getters answer with defaults when nothing is stored, and a record
 * enters the profile through a setter or an increment. Experience is also keyed by the local day
 * of the game clock, so those tests rely on the fixed day on which the test clock starts.
 */
using System.Globalization;
using Tavrik.Core.UserData;
using Skill = Tavrik.Core.UserData.Profile.SkillType;

namespace Tavrik.Tests.UserData;

public sealed class LessonRecordTests
{
    [Fact]
    public void AMissingRunRecordIsFreshUntilItIsSet()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;

        var r = p.GetLessonProgress(Skill.Learn, 5);
        Assert.Equal((5, 0, 0, 0), (r.id, r.progress, r.count, r.uTimestamp));
        // Getting a missing record builds a new object on each call and does not store it, so
        // changes to it are lost until SetLessonProgress is called.
        Assert.NotSame(r, p.GetLessonProgress(Skill.Learn, 5));

        p.SetLessonProgress(Skill.Learn, 5, r);
        p.SetLessonProgress(Skill.Learn, -3, new LessonProgress { id = -3, progress = 50 });
        // Setting id 5 again replaces its record in place, so the order stays 5, -3. Negative ids
        // are separate keys: asking for 3 does not find -3.
        p.SetLessonProgress(Skill.Learn, 5, new LessonProgress { id = 5, progress = 70 });

        Assert.Equal([5, -3], p.lessonProgress.list![0].lessonList.Select(l => l.id));
        Assert.Equal(70, p.GetLessonProgress(Skill.Learn, 5).progress);
        Assert.Equal(0, p.GetLessonProgress(Skill.Learn, 3).progress);
    }

    [Fact]
    public void TheFirstExamFailureCountsOne()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;

        // The first failure counts as 1 whatever increment is passed; later ones add it in full,
        // giving 1 + 2.8 = 3.8.
        p.IncExamFailedCount(Skill.Write, 2, 2.8f);
        Assert.Equal(1f, p.GetExamFailedCount(Skill.Write, 2));
        p.IncExamFailedCount(Skill.Write, 2, 2.8f);
        Assert.Equal(3.8f, p.GetExamFailedCount(Skill.Write, 2));
        Assert.Equal(0f, p.GetExamFailedCount(Skill.Write, 3));
    }

    [Fact]
    public void ExperienceAccumulatesPerSkillLessonAndLocalDay()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.AddExpPoints(Skill.Learn, 7, 40);
        p.AddExpPoints(Skill.Learn, 7, 40);
        p.AddExpPoints(Skill.Listen, 7, 40);
        // Two awards with the same skill, lesson and day merge into 80. Another skill, or the same
        // lesson a day later, opens a new entry, which gives 80, 40, 40 in order of creation.
        game.Pass(TimeSpan.FromDays(1));
        p.AddExpPoints(Skill.Learn, 7, 40);

        Assert.Equal([80L, 40L, 40L], p.GetExpPoints().list!.Select(e => e.expPoints));
        Assert.Equal(["2026-03-02", "2026-03-02", "2026-03-03"], p.GetExpPoints().list!.Select(e => e.date));

        p.ResetExpPoints();
        Assert.Empty(p.GetExpPoints().list!);
    }

    /// <summary>
    /// These cultures default to non-Gregorian calendars; Thai years, for example, run 543 ahead.
    /// Formatting with the current culture would store dates that do not match those from other
    /// systems.
    /// </summary>
    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void TheExperienceDateIsGregorianWhateverTheSystemCulture(string culture)
    {
        using var game = TestGame.Start();
        var saved = CultureInfo.CurrentCulture;
        // The culture belongs to the thread, so it is restored even on failure; otherwise later
        // tests on this thread would inherit it.
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            Profile.instance.AddExpPoints(Skill.Learn, 1, 1);
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }

        Assert.Equal("2026-03-02", Profile.instance.GetExpPoints().list![0].date);
    }

    [Fact]
    public void LevelsStartAtOneAndSelectedLevelsAtNone()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;

        Assert.All(Profile.Skills, s => Assert.Equal((1, 0), (p.GetUserLevel(s), p.GetActiveLevel(s))));
        // With the entry for Listen gone, SetActiveLevel does not create one, so the level still
        // reads as 0, meaning none selected.
        p.activeLevelList.list!.RemoveAll(l => l.skill == Skill.Listen);
        p.SetActiveLevel(Skill.Listen, 4);
        Assert.Equal(0, p.GetActiveLevel(Skill.Listen));
    }
}
