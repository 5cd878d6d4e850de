/*
 * Checks the wrapper that turns the reports of an ads SDK into events raised on the game's frames.
 * Wrap subscribes a log to the wrapper's events, runs its CheckEventChange on the owner node and
 * creates the ad. Reports are then gathered until a frame runs that pump, which raises them in a
 * fixed order. Some tests use the fake SDK, which reports on the test's own thread; others use the
 * house SDK, whose reports come from a worker, so they wait with FramesUntil.
 */
using Tavrik.Economy.Ads;
using Tavrik.Platform;

namespace Tavrik.Tests.Economy;

public sealed class AdWrapperTests : IDisposable
{
    private const int MaxFrames = 2000;

    private readonly TestGame game = TestGame.Start();
    private readonly Node owner = new("Pump");
    private readonly List<string> events = [];

    public AdWrapperTests() => game.App.SceneLayer.AddChild(owner);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Listeners are attached and the pump is started before the ad is created, so no report can be
    /// missed. Without the pump running on the owner node, reports would be stored but not raised.
    /// </summary>
    private UniversalRewardedAd Wrap(IAdsSdk sdk, string unit = "unit", long birthTicks = 0)
    {
        var ad = new UniversalRewardedAd(sdk, () => birthTicks);
        ad.OnAdLoaded.AddListener(() => events.Add("loaded"));
        ad.OnAdFailedToLoad.AddListener(() => events.Add("failedToLoad"));
        ad.OnAdOpening.AddListener(() => events.Add("opening"));
        ad.OnAdFailedToShow.AddListener(() => events.Add("failedToShow"));
        ad.OnUserEarnedReward.AddListener(a => events.Add($"reward:{a}"));
        ad.OnAdClosed.AddListener(() => events.Add("closed"));
        owner.Run(ad.CheckEventChange());
        ad.CreateAdReward(unit);
        return ad;
    }

    /// <summary>Runs frames until worker-thread reports arrive; bounded so a lost report fails the test.</summary>
    private void FramesUntil(Func<bool> condition)
    {
        for (var i = 0; i < MaxFrames && !condition(); i++)
        {
            game.Frame();
            // Workers need real time, not game time. Without the pause the frames could run out
            // before a worker has had a turn.
            Thread.Sleep(1);
        }

        Assert.True(condition());
    }

    /// <summary>
    /// The reports are made in the reverse of the expected order, so the result shows that the
    /// wrapper's own order decides. Two loaded reports before one frame give one event, and nothing
    /// is raised until that frame.
    /// </summary>
    [Fact]
    public void Reports_of_one_frame_are_raised_in_the_fixed_order_and_a_repeated_report_once()
    {
        var sdk = new FakeAdsSdk();
        Wrap(sdk);
        var ad = sdk.Created.Single();

        ad.ReportClosed();
        ad.ReportReward(3);
        ad.ReportFailedToShow();
        ad.ReportOpening();
        ad.ReportFailedToLoad();
        ad.ReportLoaded();
        ad.ReportLoaded();
        Assert.Empty(events);
        game.Frame();

        Assert.Equal(["loaded", "failedToLoad", "opening", "failedToShow", "reward:3", "closed"], events);
    }

    /// <summary>
    /// The cases sit on both sides of the limits: G up to 9, PG from 10 to 12, T from 13 to 16 and
    /// MT from 17.
    /// </summary>
    [Theory]
    [InlineData(9, "G")]
    [InlineData(10, "PG")]
    [InlineData(12, "PG")]
    [InlineData(13, "T")]
    [InlineData(16, "T")]
    [InlineData(17, "MT")]
    public void The_content_rating_follows_the_age(int age, string rating) => Assert.Equal(rating, AdContentRating.ForAge(age));

    [Fact]
    public void A_load_carries_the_rating_of_the_whole_years_since_the_birth_date()
    {
        var now = game.App.Clock.GetLocalNow().DateTime;
        var sdk = new FakeAdsSdk();
        // 13 * 365 is 4745 days, and one day less makes 4744, just short of 13 years. The whole
        // years are therefore 12, which rates PG; rounding up would give T.
        var wrapper = Wrap(sdk, birthTicks: now.AddDays(-(13 * 365) + 1).Ticks);

        wrapper.LoadAd();
        wrapper.LoadAd();
        // No load has been reported, so this show must not reach the SDK's ad.
        wrapper.Show();

        Assert.Equal([new AdRequest("max_ad_content_rating", "PG"), new AdRequest("max_ad_content_rating", "PG")], sdk.Created.Single().Loads);
        Assert.Equal(0, sdk.Created.Single().Shows);
    }

    [Fact]
    public void Development_builds_load_the_test_unit_whatever_the_placement()
    {
        using var development = TestGame.Start(development: true);
        var sdk = new FakeAdsSdk();

        // The unit is chosen when the ad is created, so neither a load nor the event pump is
        // needed here.
        new UniversalRewardedAd(sdk, () => 0).CreateAdReward("house-rewarded-free-coins");

        Assert.Equal("test-rewarded", sdk.Created.Single().UnitId);
    }

    [Fact]
    public void A_house_clip_watched_to_its_end_reports_from_a_worker_the_reward_before_the_close()
    {
        var sdk = HouseAdsSdk.instance;
        sdk.LoadTime = TimeSpan.Zero;
        var wrapper = Wrap(sdk);

        wrapper.LoadAd();
        FramesUntil(() => events.Contains("loaded"));
        wrapper.Show();
        FramesUntil(() => events.Contains("opening"));
        // The clip is fetched while it plays and kept, because it is destroyed once it has run to
        // its end.
        var clip = game.App.PersistentLayer.FindChild<HouseAdClip>()!;
        Assert.Equal(5, clip.SecondsLeft);
        game.Host.Advance(game.App, HouseAdClip.DurationSeconds);
        FramesUntil(() => events.Contains("closed"));

        Assert.Equal(["loaded", "opening", $"reward:{HouseAdsSdk.RewardAmount}", "closed"], events);
        Assert.True(clip.IsDestroyed);
        Assert.False(wrapper.IsLoaded());
    }

    [Fact]
    public void A_house_clip_closed_early_earns_nothing()
    {
        var sdk = HouseAdsSdk.instance;
        sdk.LoadTime = TimeSpan.Zero;
        var wrapper = Wrap(sdk);
        wrapper.LoadAd();
        FramesUntil(wrapper.IsLoaded);
        wrapper.Show();

        game.App.PersistentLayer.FindChild<HouseAdClip>()!.closeButton.OnPointerClick();
        FramesUntil(() => events.Contains("closed"));

        // A reward comes before the close when there is one, so having seen the close is enough to
        // know that none was earned.
        Assert.DoesNotContain(events, e => e.StartsWith("reward", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, false, "failedToLoad")]
    [InlineData(false, true, "failedToShow")]
    public void The_test_switches_make_the_house_sdk_fail(bool failToLoad, bool failToShow, string report)
    {
        var sdk = HouseAdsSdk.instance;
        sdk.LoadTime = TimeSpan.Zero;
        sdk.FailToLoad = failToLoad;
        sdk.FailToShow = failToShow;
        var wrapper = Wrap(sdk);

        wrapper.LoadAd();
        // Waits for the outcome of the load, whichever it is: a failure in the first case, loaded
        // in the second. Showing earlier would test the wrong failure.
        FramesUntil(() => events.Count > 0);
        wrapper.Show();
        FramesUntil(() => events.Contains(report));

        Assert.Null(game.App.PersistentLayer.FindChild<HouseAdClip>());
    }
}
