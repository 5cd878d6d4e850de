/*
 * Checks the wallet bar at the top of the chrome screen: spends, credits that count up over time,
 * refills, the back button and the learning-time step. Amounts are read from the profile after
 * enough frames have run for a count to end, or after a restart in the middle of one. A due energy
 * refill is handed out when the screen opens, so the tests either fill the energy beforehand or
 * set up the refill they want to see.
 */
using Tavrik.Core.UserData;
using Tavrik.Economy.Achievements;
using Tavrik.Economy.Wallet;

namespace Tavrik.Tests.Chrome;

public sealed class UserMenuTests : IDisposable
{
    private TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    private static UserMenu Bar => UserMenu.instance!;

    /// <summary>
    /// Has to run before ChromeScreen.Open, as that is when a due refill is worked out and given.
    /// </summary>
    private void FillEnergy()
    {
        Profile.instance.energy = Profile.instance.GetEnergyMaxCapacity(0);
        Profile.instance.UpdateEnergyAutoRefillTime();
    }

    [Fact]
    public void A_spend_is_confirmed_at_once_without_deducting_but_dropped_while_its_currency_counts()
    {
        FillEnergy();
        ChromeScreen.Open(game);
        var answers = new List<bool>();
        var before = Profile.instance.energy;

        // Four spends are asked for and three are answered. This one is confirmed though nothing
        // is deducted; the next falls while the added 50 is counting up and is dropped with no
        // answer; the coin spend passes because coins are not counting; the last passes once the
        // count is over. Only the 50 changes the energy.
        Bar.RemoveEnergy(300, answers.Add);
        Bar.AddEnergy(50);
        Bar.RemoveEnergy(300, answers.Add);
        Bar.RemoveCoin(160, false, answers.Add, false);
        game.Frames(UserMenu.CountSeconds + 0.1f);
        Bar.RemoveEnergy(300, answers.Add);

        Assert.Equal([true, true, true], answers);
        Assert.Equal(before + 50, Profile.instance.energy);
    }

    [Fact]
    public void Two_credits_in_a_row_both_land_and_leaving_mid_count_stores_the_target()
    {
        ChromeScreen.Open(game);
        var coins = Profile.instance.coin;
        var paid = 0;

        Bar.AddCoin(100, () => paid++);
        game.Frames(0.2f);
        // Comes 0.2 s into the first count, so it has to add to that count's target. The restart
        // then cuts the count short, and the stored value must be the target, 100 + 40 more, not
        // the number on show.
        Bar.AddCoin(40, () => paid++);
        game = game.Restart();

        Assert.Equal(coins + 140, Profile.instance.coin);
    }

    [Fact]
    public void A_coin_credit_calls_back_when_the_bump_ends()
    {
        ChromeScreen.Open(game);
        var paid = 0;
        Bar.AddCoin(10, () => paid++);
        // The callback falls between 0.5 s and 0.9 s after the credit, so it waits for the
        // animation and is not made at the call.
        game.Frames(0.5f);
        Assert.Equal(0, paid);
        game.Frames(0.4f);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Offline_time_counts_up_to_its_cap()
    {
        ChromeScreen.Open(game);
        Profile.instance.offlineRunTime = 5000;
        // 5000 + 2000 would be 7000, so the cap of 5940 s, 99 minutes, cuts it off. The callback
        // may be null.
        Bar.AddOfflineRunTime(2000, 5940, null);
        game.Frames(1);
        Assert.Equal(5940, Profile.instance.offlineRunTime);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(0.1, false)]
    public void A_refill_of_a_hundred_or_more_is_offered_in_the_reward_popup_and_less_counts_up(double hours, bool popup)
    {
        Profile.instance.energy = 0;
        // Moving the refill time back acts as time away. 0.1 h is 6 minutes and brings 30 energy,
        // which counts up directly; 2 h bring a hundred or more, which waits in the popup, so the
        // profile stays at 0 until it is collected.
        Profile.instance.energyRefillTime = Profile.instance.energyRefillTime - TimeSpan.FromHours(hours).Ticks;
        ChromeScreen.Open(game);

        // A popup that was never created counts as not shown.
        Assert.Equal(popup, RewardPopup.instance?.ActiveSelf == true);
        game.Frames(1);
        Assert.Equal(popup ? 0 : 30, Profile.instance.energy);
    }

    [Fact]
    public void The_back_button_is_a_direct_child_named_back_and_its_tap_raises_the_event()
    {
        FillEnergy();
        ChromeScreen.Open(game);
        var taps = 0;
        Bar.OnBackButtonClick.AddListener(() => taps++);

        game.Tap("Chrome/UserMenu/Back");

        Assert.Equal(1, taps);
        // Find also takes paths to deeper nodes, so the parent is compared to make sure that Back
        // hangs directly under the bar.
        Assert.Same(Bar, Bar.Find("Back")!.Parent);
    }

    [Fact]
    public void Every_indicator_shows_the_unlimited_mark_and_refuses_taps()
    {
        FillEnergy();
        ChromeScreen.Open(game);
        foreach (var name in new[] { "Offline", "Energy", "Coin" })
        {
            var pill = (Core.Frame.ButtonAnimated)Bar.Find(name)!;
            Assert.False(pill.interactable);
            Assert.True(pill.Find("Unlimited")!.ActiveSelf);
            Assert.False(pill.Find("Number")!.ActiveSelf);
        }
    }

    /// <summary>
    /// A gap of more than 300 s since the last active time breaks the run, and progress stays at 0.
    /// A shorter gap is added to it: 299.5 s, with the step's short delay, comes out as 300.
    /// </summary>
    [Theory]
    [InlineData(300.5, 0)]
    [InlineData(299.5, 300)]
    public void Learning_time_counts_runs_without_a_long_pause(double secondsAgo, long expected)
    {
        FillEnergy();
        ChromeScreen.Open(game);
        var achievements = AchievementManager.instance!;
        achievements.ResetStep(eStepType.LearnStickSeconds);

        // The ten-second step comes about half a second later, so the gap is then just under or over 300 s.
        game.Frames(9.5f);
        achievements.GetMiscRecord().appActiveTime = BuildInfo.LocalTicks - TimeSpan.FromSeconds(secondsAgo).Ticks;
        game.Frames(0.7f);

        Assert.Equal(expected, achievements.GetStepProgress(eStepType.LearnStickSeconds));
    }
}
