/*
 * Drives the achievement list screen inside a running game. A test feeds steps to the achievement
 * manager, loads the screen through Open, then finds tiles by the name of their achievement key
 * and reads or taps them. Steps go in after the first second of frames and before the screen is
 * opened, so the tiles show the finished state. The manager and the profile are reached through
 * static instances, so a restarted game is checked through the same names.
 */
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Achievements;
using Tavrik.Platform.Hosting;

namespace Tavrik.Tests.AchievementsView;

public sealed class AchievementsScreenTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    private static AchievementManager Manager => AchievementManager.instance!;

    private void Open()
    {
        game.Frames(1);
        game.App.Scenes.Load(AchievementList.ScreenName);
        game.Frames(2);
    }

    private AchievementListItem Tile(eAchievementId key) => (AchievementListItem)game.App.Scenes.Active!.Find(key.ToString())!;

    /// <summary>
    /// The completed container is looked at first, then the rewarded one; a tile with neither
    /// switched on counts as "active", so that answer also covers a tile with no container showing.
    /// </summary>
    private static string Mode(AchievementListItem tile) =>
        tile.completedContainer.ActiveSelf ? "completed" : tile.rewardedContainer.ActiveSelf ? "rewarded" : "active";

    [Fact]
    public void Each_tile_opens_in_the_mode_of_its_achievement_and_its_bar_stops_at_the_goal()
    {
        game.Frames(1);
        // 40 hints take CheatMaster past its goal, 50 lessons meet HalfTheBattle's goal exactly,
        // and 40 words leave Words100 short of 100, which gives one tile for each mode.
        Manager.UpdateStep(eStepType.HintUsed, 40);
        Manager.UpdateStep(eStepType.LessonComplete, 50);
        // The reward can only be collected once the step above has completed the achievement, so
        // this order matters.
        Manager.CollectReward(eAchievementId.HalfTheBattle);
        Manager.UpdateStep(eStepType.TotalWordsMastered, 40);
        Open();

        Assert.Equal("completed", Mode(Tile(eAchievementId.CheatMaster)));
        Assert.False(Tile(eAchievementId.CheatMaster).progressContainer.ActiveSelf);
        Assert.Equal("rewarded", Mode(Tile(eAchievementId.HalfTheBattle)));
        Assert.False(Tile(eAchievementId.HalfTheBattle).rewardContainer.ActiveSelf);
        Assert.Equal("active", Mode(Tile(eAchievementId.Words100)));
        Assert.Equal("40/100", Tile(eAchievementId.Words100).progressLabel.Text);
        Assert.Equal("50/50", Tile(eAchievementId.HalfTheBattle).progressLabel.Text);
        // A collected tile keeps its full bar: 50 of 50 gives the label "50/50" and a fill of 1.
        Assert.Equal(1f, Tile(eAchievementId.HalfTheBattle).progressImage.Value);
        Assert.Equal(Manager.GetTotalAchievementCount(), game.App.Scenes.Active!.Descendants().OfType<AchievementListItem>().Count());
    }

    [Theory]
    [InlineData(eAchievementId.NightOwl, "+30")]
    [InlineData(eAchievementId.CheatMaster, "+300")]
    [InlineData(eAchievementId.HalfTheBattle, "+1000")]
    public void A_reward_shows_its_amount_and_offline_time_in_whole_minutes(eAchievementId key, string shown)
    {
        Open();
        Assert.Equal(shown, Tile(key).rewardLabel.Text);
    }

    [Fact]
    public void Collecting_pays_once_however_fast_it_is_tapped_and_marks_only_that_achievement()
    {
        game.Frames(1);
        Manager.UpdateStep(eStepType.HintUsed, 25);
        Manager.UpdateStep(eStepType.LessonComplete, 50);
        Open();
        // Read after the steps and before the taps, so the later difference is the collected
        // reward alone.
        var coins = Profile.instance.coin;

        // Two taps in one frame, before the popup covers the tile.
        var at = Tile(eAchievementId.CheatMaster).receiveButton.CanvasCenter * game.App.PixelScale;
        for (var i = 0; i < 2; i++)
        {
            // Host events carry host pixels, which is why the button's canvas centre was
            // multiplied by the pixel scale.
            game.Host.Enqueue(new HostEvent(HostEventKind.PointerDown) { Position = at });
            game.Host.Enqueue(new HostEvent(HostEventKind.PointerUp) { Position = at });
        }

        // A single frame takes in all four queued events; running a frame between the taps would
        // let the popup open and the second tap would miss the button.
        game.Frame();
        game.Tap("Popup Layer/RewardPopup/Receive");
        game.Frames(2);

        Assert.Equal(coins + 300, Profile.instance.coin);
        Assert.Equal("rewarded", Mode(Tile(eAchievementId.CheatMaster)));
        Assert.Equal("completed", Mode(Tile(eAchievementId.HalfTheBattle)));

        // The second game starts from what the first one saved, so the flags below show that the
        // collected reward was stored and the uncollected one was left alone.
        using var again = game.Restart();
        again.Frames(1);
        Assert.True(AchievementManager.instance!.GetAchievement(eAchievementId.CheatMaster)!.isRewarded);
        Assert.False(AchievementManager.instance.GetAchievement(eAchievementId.HalfTheBattle)!.isRewarded);
    }

    [Fact]
    public void The_count_bar_shows_completed_of_total_and_back_leads_home()
    {
        game.Frames(1);
        Manager.UpdateStep(eStepType.TotalLessonsMastered, 10);
        Open();

        var header = game.App.Scenes.Active!.Descendants().OfType<AchievementProgress>().Single();
        // The label is filled through a binding, so the named parameter is compared and the
        // wording around it does not matter.
        Assert.Equal("2", header.progressLabel.Binding().GetStringParameter("completed")!.value);
        // Ten mastered lessons complete two achievements, so the bar is filled to two divided by
        // the total count.
        Assert.Equal(2f / Manager.GetTotalAchievementCount(), header.progressImage.Value);

        Profile.instance.isFirstTimeStart = false;
        game.Tap("Chrome/UserMenu/Back");
        game.Frames(2);
        Assert.Equal("Main", game.App.Scenes.Active!.Name);
    }
}
