/*
 * Pins the arithmetic behind the level map and the avatar rank. The grade, slider and difficulty
 * checks call static functions with no game running, while the rank check starts one because its
 * thresholds come from the profile.
 */
using Tavrik.Navigation;

namespace Tavrik.Tests.Navigation;

public sealed class MapArithmeticTests
{
    /// <summary>
    /// The rows sit on both sides of the steps at 34 and 67. Zero and negative percentages give -1,
    /// which differs from grade 0 at 33.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(33, 0)]
    [InlineData(34, 1)]
    [InlineData(66, 1)]
    [InlineData(67, 2)]
    [InlineData(100, 3)]
    [InlineData(-20, -1)]
    public void A_record_shows_its_grade_on_the_map(int percent, int grade) => Assert.Equal(grade, Grades.OnMap(percent));

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 30)]
    [InlineData(0.5f, 15)]
    public void The_slider_names_the_level_in_view(float value, int level) => Assert.Equal(level, LevelScroll.VisibleLevel(value, 30));

    [Fact]
    public void A_long_scroll_jumps_close_first_and_glides_over_the_last_stretch()
    {
        // Level 12 is 11 steps along the 29 gaps between 30 levels, about 0.379.
        var target = LevelScroll.Target(12, 30);
        Assert.Equal(11f / 29, target, 5);
        // From far away the glide starts 2/30 short of the target, about 0.313.
        Assert.Equal((11f / 29) - (2f / 30), LevelScroll.GlideStart(target, 0, 30), 5);
        // The remaining 0.05 is shorter than 2/30, so the glide starts from the current position
        // and no jump happens.
        Assert.Equal(0.3f, LevelScroll.GlideStart(0.35f, 0.3f, 30));
        Assert.Equal(0, LevelScroll.Target(0, 30));
    }

    [Theory]
    [InlineData(5, "LEVEL_MAP_LEVEL_ELEMENTARY")]
    [InlineData(6, "LEVEL_MAP_LEVEL_INTERMEDIATE")]
    [InlineData(15, "LEVEL_MAP_LEVEL_INTERMEDIATE")]
    [InlineData(16, "LEVEL_MAP_LEVEL_ADVANCED")]
    public void The_badge_names_the_level_difficulty(int level, string key) => Assert.Equal(key, LevelScroll.DifficultyKey(level));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(1499, 9)]
    [InlineData(1500, 10)]
    public void Learnt_words_reach_an_avatar_rank(int words, int rank)
    {
        using var game = TestGame.Start();
        Assert.Equal(rank, AvatarRank.Reached(Core.UserData.Profile.instance.LevelCondtionList, words));
    }
}
