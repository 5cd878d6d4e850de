/*
 * Drives an ad manager through preloading, showing, rewarding and closing rewarded ads, and
 * through the statistics it keeps and saves. The constructor fills the remote values with unit
 * ids, then Create builds a manager on the fakes and adds it to the scene. A test calls the
 * manager, makes the fake ad report an outcome and runs a frame, because reports take effect in
 * the frame after them. Outcomes are read from the shared calls list, the recorded analytics
 * events and the recorded volume changes.
 */
using Tavrik.Core.UserData;
using Tavrik.Economy.Ads;
using Tavrik.Platform;

namespace Tavrik.Tests.Economy;

public sealed class AdManagerTests : IDisposable
{
    private const string Energy = "u-energy";
    private const string Coins = "u-coins";
    private const string Exam = "u-exam";

    private readonly TestGame game = TestGame.Start();
    private readonly FakeAdsSdk sdk = new();
    private readonly FakeAdsAnalytics analytics = new();
    private readonly List<string> calls = [];
    /// <summary>
    /// The manager finds the parent for its loading screen by this tag, so the node needs it
    /// whenever a show has to wait for a load.
    /// </summary>
    private readonly Node popupLayer = new("Popups") { Tag = AdManager.PopupLayerName };
    private FakeVolume volume = new(0.8f);
    private bool offline;

    public AdManagerTests()
    {
        analytics.Remote["admob_free_energy"] = Energy;
        analytics.Remote["admob_free_coins"] = Coins;
        analytics.Remote["admob_double_reward_coin"] = "u-double-coin";
        analytics.Remote["admob_double_reward_energy"] = "u-double-energy";
        analytics.Remote["admob_continue_exam"] = Exam;
        game.App.SceneLayer.AddChild(popupLayer);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The volume object is handed over here, so a test that wants another one must replace the
    /// field first. The offline flag is read through a lambda and may change later. Remote values
    /// that a test overrides are also set before this call.
    /// </summary>
    private AdManager Create()
    {
        AdsAnalytics.instance = analytics;
        var manager = new AdManager(sdk)
        {
            nativeVolume = volume,
            isOffline = () => offline,
            loadingScreenTemplate = () => new AdLoadingScreen(),
        };
        game.App.SceneLayer.AddChild(manager);
        return manager;
    }

    /// <summary>
    /// Takes the newest ad of the unit, since a reload creates another one with the same id. It
    /// throws if none was created, so using it also proves that the manager made one.
    /// </summary>
    private FakeRewardedAd Ad(string unit) => sdk.Created.Last(a => a.UnitId == unit);

    private AdLoadingScreen? Loading => popupLayer.FindChild<AdLoadingScreen>();

    /// <summary>
    /// Writes the three callbacks into one list, so a test checks which of them ran and in what
    /// order with a single comparison.
    /// </summary>
    private void Show(AdManager manager, string unit, bool reloadOnClose = false, bool rewardOnFailedToLoad = false) =>
        manager.ShowRewardedAd(unit, a => calls.Add($"reward:{a}"), () => calls.Add("fail"), () => calls.Add("close"), reloadOnClose, rewardOnFailedToLoad);

    /// <summary>
    /// Leaves the unit ready to show. The frame after the report is needed for the manager to take
    /// the load in; without it a following show would still find the ad unloaded.
    /// </summary>
    private AdManager CreateWithLoaded(string unit)
    {
        var manager = Create();
        manager.PreloadRewardedAd(unit);
        Ad(unit).ReportLoaded();
        game.Frame();
        return manager;
    }

    /// <summary>
    /// Creating the manager requests the energy unit alone. Its load starts the coins unit, and the
    /// failure of that one stops the chain, so no third ad is created.
    /// </summary>
    [Fact]
    public void The_first_run_preloads_the_wallet_placements_in_a_chain_that_a_failed_load_ends()
    {
        Create();
        Assert.Equal([Energy], sdk.Created.Select(a => a.UnitId));

        Ad(Energy).ReportLoaded();
        game.Frame();
        Ad(Coins).ReportFailedToLoad();
        game.Frame();

        Assert.Equal([Energy, Coins], sdk.Created.Select(a => a.UnitId));
    }

    /// <summary>
    /// The switch turns a show into an immediate reward of 0, with neither a close nor a shown
    /// event, so the statistic keeps its 2. Preloads call back at once except for the free coins
    /// unit, whose callback stays silent.
    /// </summary>
    [Fact]
    public void Without_ads_every_reward_is_granted_at_once_and_free_coins_are_never_ready()
    {
        analytics.Remote[AdManager.DoNotShowAdsKey] = "true";
        var manager = Create();
        manager.OnAdShown.AddListener(() => calls.Add("shown"));
        manager.UpdateStep(eStatType.LessonCompleteTimes, 2);
        var loaded = new List<string>();

        Show(manager, Energy);
        manager.PreloadRewardedAd(Exam, () => loaded.Add(Exam));
        manager.PreloadRewardedAd(Coins, () => loaded.Add(Coins));
        manager.PreloadInterstitialAd(AdManager.LessonCompleteTimes, () => loaded.Add("interstitial"));

        Assert.Equal(["reward:0"], calls);
        Assert.Equal([Exam, "interstitial"], loaded);
        Assert.False(manager.IsRewardedAdReady(Coins));
        Assert.Empty(sdk.Created);
        Assert.True(manager.CheckCompilated(eStatType.LessonCompleteTimes, 2));
    }

    [Fact]
    public void A_watched_ad_reports_its_view_pays_then_closes_zeroes_the_statistics_and_restores_the_volume()
    {
        var manager = CreateWithLoaded(Exam);
        manager.OnAdShown.AddListener(() => calls.Add("shown"));
        manager.SetAdsVolume(0.3f);
        manager.UpdateStep(eStatType.UseAppTotalSeconds, 40);

        Show(manager, Exam);
        Assert.Equal(1, Ad(Exam).Shows);
        Assert.Null(Loading);
        Assert.Equal([("ad_view_view_continue_exam", Exam)], analytics.Events);
        Assert.Equal([0.3f], volume.Sets);

        // Close is reported ahead of the reward on purpose. Both fall in one frame, and the
        // manager must still pay first, or the close would be taken for an unrewarded one.
        Ad(Exam).ReportClosed();
        Ad(Exam).ReportReward(2);
        game.Frame();

        Assert.Equal(["reward:2", "shown", "close"], calls);
        Assert.False(manager.CheckCompilated(eStatType.UseAppTotalSeconds, 1));
        // The device reads 0.8 and the ads volume is 0.3, so showing sets 0.3 and closing sets 0.8
        // again.
        Assert.Equal([0.3f, 0.8f], volume.Sets);
        Assert.False(manager.IsRewardedAdReady(Exam));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_close_without_a_reward_fails_then_closes_and_may_start_a_fresh_load(bool reloadOnClose)
    {
        var manager = CreateWithLoaded(Exam);
        Show(manager, Exam, reloadOnClose);
        var shownAd = Ad(Exam);

        shownAd.ReportClosed();
        game.Frame();

        Assert.Equal(["fail", "close"], calls);
        // With a reload, the newest ad must be a different object with one load requested. Without
        // it, the newest is still the shown ad, so the right side is false as well.
        Assert.Equal(reloadOnClose, Ad(Exam) != shownAd && Ad(Exam).Loads.Count == 1);
    }

    /// <summary>
    /// The user is not made to pay for an ad that cannot be shown: the reward callback gets 0, and
    /// neither fail nor close is called.
    /// </summary>
    [Fact]
    public void A_failure_to_show_grants_the_reward()
    {
        var manager = CreateWithLoaded(Exam);
        Show(manager, Exam);

        Ad(Exam).ReportFailedToShow();
        game.Frame();

        Assert.Equal(["reward:0"], calls);
    }

    /// <summary>
    /// Nothing is preloaded, so the show opens the loading screen and starts a load that then
    /// fails. Being offline outranks the reward flag: the first case has both and still ends in the
    /// network panel and a failure. Online, the flag decides between a reward of 0 with the screen
    /// hidden and the panel for a missing video.
    /// </summary>
    [Theory]
    [InlineData(true, true, "NetworkError", "fail")]
    [InlineData(false, true, null, "reward:0")]
    [InlineData(false, false, "CannotFindVideo", "fail")]
    public void A_failed_load_behind_the_loading_screen(bool isOffline, bool rewardOnFailedToLoad, string? panel, string outcome)
    {
        offline = isOffline;
        var manager = Create();
        Show(manager, Exam, rewardOnFailedToLoad: rewardOnFailedToLoad);
        Assert.True(Loading!.searchingVideoPanel.ActiveSelf && Loading.ActiveSelf);

        Ad(Exam).ReportFailedToLoad();
        game.Frame();

        Assert.Equal([outcome], calls);
        // Membrane and Close are children that are not panels, so they are left out. Single then
        // also fails the test if two panels are active together. A hidden screen counts as null.
        var shown = Loading.ActiveSelf ? Loading.Children.Single(c => c.ActiveSelf && c.Name != "Membrane" && c.Name != "Close").Name : null;
        Assert.Equal(panel, shown);
        Assert.False(manager.IsRewardedAdReady(Exam));
    }

    /// <summary>
    /// If the user stays, the ad is shown on arrival and is thereby used up. If the user hid the
    /// screen first, the ad is kept unshown and remains ready.
    /// </summary>
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 0, true)]
    public void An_ad_that_arrives_after_the_user_left_the_loading_screen_waits_for_a_later_show(bool userLeft, int shows, bool readyAfter)
    {
        var manager = Create();
        Show(manager, Exam);
        if (userLeft)
        {
            Loading!.Hide();
        }

        Ad(Exam).ReportLoaded();
        game.Frame();

        Assert.Equal(shows, Ad(Exam).Shows);
        Assert.False(Loading!.ActiveSelf);
        Assert.Equal(readyAfter, manager.IsRewardedAdReady(Exam));
    }

    /// <summary>
    /// Both placements resolve to the same unit id, so preloading both creates one ad. The view is
    /// looked up by unit id, which is why it is logged as free coins although the show went through
    /// the double reward placement.
    /// </summary>
    [Fact]
    public void Placements_with_one_unit_id_share_an_entry_and_report_the_first_matching_view()
    {
        analytics.Remote["admob_double_reward_coin"] = Coins;
        var manager = Create();
        manager.PreloadRewardedAd(manager.DoubleRewardCoin);
        manager.PreloadRewardedAd(manager.FreeCoins);
        Ad(Coins).ReportLoaded();
        game.Frame();

        Show(manager, manager.DoubleRewardCoin);

        Assert.Single(sdk.Created, a => a.UnitId == Coins);
        Assert.Equal([("ad_view_view_free_coins", Coins)], analytics.Events);
    }

    /// <summary>
    /// At 0.5 against 0.5 nothing is lowered, yet the close still writes 0.5 back. A reading of -1
    /// means the volume is unknown, so nothing is written at all. At 0.8 against 0.3 the volume
    /// goes down and comes back.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, new float[0], new[] { 0.5f })]
    [InlineData(0.5f, -1f, new float[0], new float[0])]
    [InlineData(0.3f, 0.8f, new[] { 0.3f }, new[] { 0.3f, 0.8f })]
    public void The_device_volume_is_lowered_only_from_above_and_restored_only_when_known(float ads, float device, float[] atShow, float[] afterClose)
    {
        volume = new FakeVolume(device);
        var manager = CreateWithLoaded(Exam);
        manager.SetAdsVolume(ads);

        Show(manager, Exam);
        Assert.Equal(atShow, volume.Sets);
        Ad(Exam).ReportClosed();
        game.Frame();

        Assert.Equal(afterClose, volume.Sets);
    }

    [Fact]
    public void Without_exactly_one_popup_layer_a_show_that_must_wait_raises_the_error_and_loads_nothing()
    {
        var manager = Create();
        // Clearing the tag leaves no popup layer to find. The ad object exists by the time of the
        // error, but its load has not been requested.
        popupLayer.Tag = "";

        var error = Assert.Throws<InvalidOperationException>(() => Show(manager, Exam));

        Assert.Equal("AdManager:GetPopupLayer() - There must be only ONE PopupLayer (tag 'PopupLayer') on a scene but 0 found.", error.Message);
        Assert.Empty(Ad(Exam).Loads);
    }

    /// <summary>
    /// Starting from 5, a step of 3 gives 8, while 0 and -2 both give 0; the negative step is not
    /// subtracted to leave 3. Passing at the expected value and failing one above it pins the exact
    /// total.
    /// </summary>
    [Theory]
    [InlineData(3, 8)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void A_statistic_adds_a_positive_step_and_zeroes_on_any_other(int second, int expected)
    {
        var manager = Create();
        manager.UpdateStep(eStatType.LearnTotalSeconds, 5);
        manager.UpdateStep(eStatType.LearnTotalSeconds, second);

        Assert.True(manager.CheckCompilated(eStatType.LearnTotalSeconds, expected));
        Assert.False(manager.CheckCompilated(eStatType.LearnTotalSeconds, expected + 1));
    }

    /// <summary>
    /// The manager gets a record for one statistic and is asked about another. Even a target of 0
    /// is not met, which tells a missing record from one that stands at zero.
    /// </summary>
    [Fact]
    public void A_statistic_without_a_record_is_ignored()
    {
        AdsAnalytics.instance = analytics;
        var manager = new AdManager(sdk, [new StatRecord { statType = (int)eStatType.LessonCompleteTimes }]);
        game.App.SceneLayer.AddChild(manager);

        manager.UpdateStep(eStatType.UseAppTotalSeconds, 5);

        Assert.False(manager.CheckCompilated(eStatType.UseAppTotalSeconds, 0));
    }

    [Fact]
    public void Statistics_are_saved_on_focus_loss_and_a_reset_without_a_file_keeps_them()
    {
        var manager = Create();
        manager.UpdateStep(eStatType.LessonCompleteTimes, 4);
        // No save file exists yet, as the statistics are written on the focus loss further down.
        // The reset must then leave the 4 in memory alone.
        SaveManager.Reset(SaveFileSingleton<AdStatsSaveFile>.instance, manager);
        Assert.True(manager.CheckCompilated(eStatType.LessonCompleteTimes, 4));

        game.Host.SetFocus(false);
        game.Frame();
        using var next = game.Restart();
        AdsAnalytics.instance = analytics;
        // A new manager with a new SDK and no records passed in has to get the 4 from the saved
        // data.
        var reloaded = new AdManager(new FakeAdsSdk());
        next.App.SceneLayer.AddChild(reloaded);

        Assert.True(reloaded.CheckCompilated(eStatType.LessonCompleteTimes, 4));
        Assert.Contains("\"_progress\":4", SaveManager.DecryptString(File.ReadAllText(next.DataFile(AdStatsSaveFile.FileName))));
    }
}
