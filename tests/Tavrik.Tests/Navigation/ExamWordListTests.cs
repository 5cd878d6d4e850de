/*
 * Checks which words StartExamPopup picks for an exam: some from older levels, then some from the
 * level before, then the exam's own. Each test starts a game on a small course and calls
 * BuildWordIdList, which reads the course and the ignored words of the profile.
 */
using Tavrik.Core.UserData;
using Tavrik.Navigation;

namespace Tavrik.Tests.Navigation;

public sealed class ExamWordListTests
{
    /// <summary>
    /// With enough words an exam has 32: 8 old, 12 previous and 12 own. Missing words are made up
    /// from the exam's own level: if level 4 has only 5, the own share grows by 7 to 19.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 20 }, new[] { 0, 0, 20 })]
    [InlineData(2, new[] { 15, 25 }, new[] { 0, 12, 20 })]
    [InlineData(5, new[] { 40, 40, 40, 40, 40 }, new[] { 8, 12, 12 })]
    [InlineData(5, new[] { 40, 40, 40, 5, 40 }, new[] { 8, 5, 19 })]
    public void An_exam_takes_old_then_previous_then_its_own_words(int level, int[] wordsPerLevel, int[] oldPreviousOwn)
    {
        using var game = TestGame.Start(course: [.. wordsPerLevel.Select((n, i) => TestGame.Lesson(i + 1, i + 1, [.. Enumerable.Range(1, n).Select(w => $"{i + 1}_{w}")]))]);

        var list = StartExamPopup.BuildWordIdList(Profile.SkillType.Learn, level);

        // Ids have the form level_word, so the part before the underscore tells the level a word
        // came from.
        var levels = list.Select(id => int.Parse(id.Split('_')[0], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        var old = oldPreviousOwn[0];
        var previous = oldPreviousOwn[1];
        Assert.Equal(oldPreviousOwn.Sum(), list.Count);
        Assert.Equal(list.Count, list.Distinct().Count());
        Assert.All(levels.Take(old), l => Assert.True(l <= level - 2));
        Assert.All(levels.Skip(old).Take(previous), l => Assert.Equal(level - 1, l));
        Assert.All(levels.Skip(old + previous), l => Assert.Equal(level, l));
    }

    [Fact]
    public void Words_ignored_in_one_skill_stay_out_of_that_skill_exam_only()
    {
        using var game = TestGame.Start();
        Profile.instance.AddIgnoreWord(Profile.SkillType.Write, "1_1");

        Assert.DoesNotContain("1_1", StartExamPopup.BuildWordIdList(Profile.SkillType.Write, 1));
        Assert.Contains("1_1", StartExamPopup.BuildWordIdList(Profile.SkillType.Learn, 1));
    }
}
