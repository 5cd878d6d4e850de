/*
 * Checks the achievement tables for completeness, for goals the course can satisfy and for texts
 * in two languages. The catalog builds new achievements and step records on request, and the tests
 * compare them with the enums, with the course sizes below and with the tab-separated text files.
 * Those files are read from the repository, so the tests must run somewhere beneath its root.
 */
using Tavrik.Economy.Achievements;

namespace Tavrik.Tests.Economy;

public sealed class AchievementCatalogTests
{
    /// <summary>The most each step can reach in the shipped course (words, lessons, perfect runs...).</summary>
    private const int CourseWords = 1500;
    private const int CourseLessons = 100;
    /// <summary>
    /// Limit for TotalLessonsMastered. It is three times CourseLessons, so goals of that step may
    /// exceed the number of lessons.
    /// </summary>
    private const int LessonSkillPairs = 300;

    /// <summary>
    /// Enum.GetValues returns values in ascending order, so both tables must also be in enum order.
    /// A gap, a repeat or a swapped pair fails.
    /// </summary>
    [Fact]
    public void Every_achievement_appears_once_and_every_step_type_has_one_record()
    {
        var achievements = AchievementCatalog.CreateAchievements();
        var steps = AchievementCatalog.CreateStepRecords();

        Assert.Equal(Enum.GetValues<eAchievementId>(), achievements.Select(a => a.key));
        Assert.Equal(Enum.GetValues<eStepType>(), steps.Select(s => s.stepType));
        Assert.All(achievements, a => Assert.True(a.stepCount > 0 && a.rewardAmount > 0));
    }

    /// <summary>
    /// Progress of 5 and then 3 gives 8 for a step that adds up and 3 for one that takes the latest
    /// value, even though that is lower.
    /// </summary>
    [Theory]
    [InlineData(eStepType.HintUsed, true)]
    [InlineData(eStepType.LearnStickSeconds, true)]
    [InlineData(eStepType.TotalCoinsCollected, true)]
    [InlineData(eStepType.WatchAds, true)]
    [InlineData(eStepType.TotalWordsMastered, false)]
    [InlineData(eStepType.WriteLevel, false)]
    [InlineData(eStepType.ListenWordsMastered, false)]
    [InlineData(eStepType.TotalLessonsMastered, false)]
    public void Amount_steps_add_up_and_value_steps_take_the_latest(eStepType step, bool cumulative)
    {
        var record = AchievementCatalog.CreateStepRecords().Single(s => s.stepType == step);
        record.UpdateProgress(5);
        record.UpdateProgress(3);

        Assert.Equal(cumulative, record.isCumulative);
        Assert.Equal(cumulative ? 8 : 3, record.stepProgress);
    }

    /// <summary>
    /// Steps that are not named in the switch get int.MaxValue, so they are not held to a course
    /// size. A new step tied to course content needs its own line there.
    /// </summary>
    [Fact]
    public void Every_goal_fits_in_the_shipped_course()
    {
        foreach (var a in AchievementCatalog.CreateAchievements())
        {
            var bound = a.stepType switch
            {
                eStepType.TotalWordsMastered => CourseWords,
                eStepType.TotalLessonsMastered => LessonSkillPairs,
                eStepType.LessonComplete or eStepType.LessonPerfect => CourseLessons,
                _ => int.MaxValue,
            };
            Assert.True(a.stepCount <= bound, $"{a.key} needs {a.stepCount}");
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_name_and_description_has_a_text(string language)
    {
        // The header line is skipped, column one is the key and column two the text. ToDictionary
        // throws on a repeated key, so duplicates fail the test too.
        var texts = File.ReadAllLines(Path.Combine(RepoRoot(), "content", "l10n", "achievements", $"{language}.tsv"))
            .Skip(1)
            .Select(l => l.Split('\t'))
            .ToDictionary(p => p[0], p => p[1]);

        foreach (var a in AchievementCatalog.CreateAchievements())
        {
            // The achievement's name and description are text keys, not the texts. A missing key
            // gives null, which both assertions reject.
            Assert.False(string.IsNullOrWhiteSpace(texts.GetValueOrDefault(a.name)), a.name);
            Assert.Contains("{count}", texts.GetValueOrDefault(a.description));
        }
    }

    /// <summary>
    /// Climbs from the output folder to the first parent with Directory.Packages.props, and throws
    /// if the top of the drive is reached.
    /// </summary>
    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Directory.Packages.props")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new DirectoryNotFoundException("repository root");
    }
}
