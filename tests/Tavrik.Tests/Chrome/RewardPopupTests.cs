/*
 * Checks what the reward popup shows and how much of it reaches the profile, with a fake ad SDK
 * whose loaded, reward and closed reports the tests send by hand. Open has to run first: it adds
 * the ad service, builds the chrome screen and creates the popup that Show and OfferShown work on.
 * Credits count up over frames, so the tests let a second of frames pass before they read the
 * profile.
 */
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Ads;
using Tavrik.Economy.Wallet;
using Tavrik.Tests.Economy;

namespace Tavrik.Tests.Chrome;

public sealed class RewardPopupTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();
    private readonly FakeAdsSdk sdk = new();
    private RewardPopup popup = null!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Searched anew on each use for the latest ad made for the doubling unit; Last throws if the
    /// service has not created one yet.
    /// </summary>
    private FakeRewardedAd DoubleAd => sdk.Created.Last(a => a.UnitId == AdManager.instance!.DoubleRewardEnergy);

    /// <summary>The chrome screen with an ad service whose ads answer when the test says.</summary>
    private void Open()
    {
        // Full energy leaves no refill for the opening screen to offer, which would use a
        // RewardPopup as well.
        Profile.instance.energy = Profile.instance.GetEnergyMaxCapacity(0);
        Profile.instance.UpdateEnergyAutoRefillTime();
        game.App.PersistentLayer.AddChild(new AdManager(sdk));
        var screen = ChromeScreen.Open(game);
        popup = RewardPopup.CreateInstance(() => new RewardPopup(), screen.popupLayer);
    }

    private void Show(RewardPopup.RewardType type, int reward, float factor)
    {
        popup.Show(type, reward, factor);
        game.Frames(0.1f);
    }

    private bool OfferShown => popup.Find("MultiplyPanel")!.ActiveSelf;

    [Fact]
    public void A_time_reward_shows_whole_minutes_and_credits_its_seconds()
    {
        Open();
        var before = Profile.instance.offlineRunTime;
        // 90 s is one whole minute and 30 s: the label drops the rest and reads +1, while the
        // credit is the full 90.
        Show(RewardPopup.RewardType.Time, 90, 1);

        Assert.Equal("+1", ((Platform.Text.Label)popup.Find("TimePanel/Amount")!).Text);
        Assert.False(OfferShown);
        game.Tap("Popup Layer/RewardPopup/Receive");
        game.Frames(1);

        Assert.Equal(before + 90, Profile.instance.offlineRunTime);
    }

    [Theory]
    [InlineData("Receive")]
    [InlineData("Close")]
    [InlineData("Membrane")]
    public void A_paid_doubling_is_credited_once_whichever_control_closes(string control)
    {
        Open();
        var before = Profile.instance.energy;
        Show(RewardPopup.RewardType.Energy, 150, 2);
        // A factor of 2 is not enough for the offer; it appears only once the ad has reported that
        // it is loaded and a frame has run.
        Assert.False(OfferShown);
        DoubleAd.ReportLoaded();
        game.Frame();
        Assert.True(OfferShown);

        game.Tap("Popup Layer/RewardPopup/Double");
        // The reward report before the closed report is what makes the doubling count: 150 × 2
        // gives 300, and the offer goes so that it cannot be taken twice.
        DoubleAd.ReportReward(1);
        DoubleAd.ReportClosed();
        game.Frames(0.1f);
        Assert.Equal(300, popup.reward);
        Assert.False(OfferShown);

        if (control == "Membrane")
        {
            game.TapAt(new(Kit.Margin / 2, Kit.Margin / 2));
        }
        else
        {
            game.Tap("Popup Layer/RewardPopup/" + control);
        }

        Assert.False(popup.ActiveSelf);
        // Hiding a popup that is already closed must not pay again, or the energy would rise by
        // 600 instead of 300.
        popup.Hide();
        game.Frames(1);

        Assert.Equal(before + 300, Profile.instance.energy);
    }

    [Fact]
    public void An_ad_closed_before_it_pays_leaves_the_amount_and_removes_the_offer()
    {
        Open();
        Show(RewardPopup.RewardType.Energy, 150, 2);
        DoubleAd.ReportLoaded();
        game.Frame();

        game.Tap("Popup Layer/RewardPopup/Double");
        // Closed with no reward report before it, so the ad counts as unpaid and the amount stays
        // at 150.
        DoubleAd.ReportClosed();
        game.Frames(0.1f);

        Assert.Equal(150, popup.reward);
        Assert.False(OfferShown);
    }

    [Fact]
    public void A_reward_shown_over_an_uncollected_one_credits_that_one_first()
    {
        Open();
        var coins = Profile.instance.coin;
        var received = 0;
        popup.OnReceive.AddListener(() => received++);

        Show(RewardPopup.RewardType.Coin, 70, 1);
        // Arrives while the 70 is still uncollected, so this call has to pay it out; Receive then
        // pays the 30, which makes 100 coins and two OnReceive calls.
        Show(RewardPopup.RewardType.Coin, 30, 1);
        game.Tap("Popup Layer/RewardPopup/Receive");
        game.Frames(1);

        Assert.Equal(coins + 100, Profile.instance.coin);
        Assert.Equal(2, received);
    }
}
