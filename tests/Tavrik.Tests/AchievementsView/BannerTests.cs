/*
 * Checks that completed achievements are announced by banners, one at a time and in order. The
 * tests send steps to the manager and let Watch advance the game while it collects icon names in
 * the shared seen list. The watched spans are matched to the banner's animation times, so a change
 * to those times means changing the spans too.
 */
using Tavrik.Economy.Achievements;

namespace Tavrik.Tests.AchievementsView;

public sealed class BannerTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();
    private readonly List<string> seen = [];

    public void Dispose() => game.Dispose();

    private static AchievementManager Manager => AchievementManager.instance!;

    /// <summary>Runs the given seconds and notes each achievement whose banner came fully into view.</summary>
    private void Watch(float seconds)
    {
        for (var t = 0f; t < seconds; t += 0.05f)
        {
            game.Frames(0.05f);
            // The instance is read anew at each step because a new screen brings its own banner.
            // One that is still sliding has another position and is passed over.
            if (AchievementPopup.instance is { } banner && banner.ActiveSelf && banner.Position == banner.showPosition)
            {
                var key = banner.iconImage.IconName ?? "";
                // A banner rests for many steps, so a name is added only when it differs from the
                // last one noted.
                if (seen.Count == 0 || seen[^1] != key)
                {
                    seen.Add(key);
                }
            }
        }
    }

    [Fact]
    public void Achievements_completed_together_show_one_banner_after_another_on_the_current_screen()
    {
        game.Frames(1);
        // 600 words pass the goals of 100, 300 and 600 in one call, so three banners have to
        // queue.
        Manager.UpdateStep(eStepType.TotalWordsMastered, 600);

        var banner = AchievementPopup.instance!;
        Assert.Equal("Popup Layer", banner.Parent!.Name);
        Watch(3.9f);
        Assert.Equal(["achievement_words_100"], seen);
        // Together the two spans make 12.4 seconds, enough for three banners of about four seconds
        // and for the last to finish moving.
        Watch(8.5f);
        Assert.Equal(["achievement_words_100", "achievement_words_300", "achievement_words_600"], seen);
        Assert.False(banner.isAnimating);
    }

    [Fact]
    public void One_completed_while_the_banner_slides_out_follows_it()
    {
        game.Frames(1);
        Manager.UpdateStep(eStepType.HintUsed, 25);
        Watch(3.5f);
        // Sent 3.5 seconds in, when the first banner is leaving; at 3.9 seconds the second must
        // not be in view yet.
        Manager.UpdateStep(eStepType.LessonComplete, 50);
        Watch(0.4f);
        Assert.Equal(["achievement_cheat_master"], seen);

        Watch(1.5f);
        Assert.Equal(["achievement_cheat_master", "achievement_half_the_battle"], seen);
    }

    [Fact]
    public void A_new_screen_gets_its_own_banner()
    {
        game.Frames(1);
        Manager.UpdateStep(eStepType.HintUsed, 25);
        var first = AchievementPopup.instance;
        game.App.Scenes.Load(AchievementList.ScreenName);
        game.Frames(2);

        Manager.UpdateStep(eStepType.LessonComplete, 50);

        Assert.NotSame(first, AchievementPopup.instance);
        Assert.Contains(game.App.Scenes.Active!, AchievementPopup.instance!.Ancestors());
    }
}
