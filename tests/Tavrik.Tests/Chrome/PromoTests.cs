/*
 * Drives the rating prompt and the cross-promo popup by taps on a started game, then checks the
 * profile, the addresses the host was asked to open and the analytics file. Open fills the energy
 * and builds the chrome screen; Rate builds on it, shows the rating popup and taps the named
 * controls in order. xUnit makes a new instance for each case, so a gate or an opened address does
 * not carry over to the next one.
 */
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Promo;
using Tavrik.Online.Analytics;

namespace Tavrik.Tests.Chrome;

public sealed class PromoTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    private ChromeScreen Open()
    {
        // With energy full and the refill clock up to date, the opening screen has no refill to
        // hand out; a large one would bring up a RewardPopup in front of the popup under test.
        Profile.instance.energy = Profile.instance.GetEnergyMaxCapacity(0);
        Profile.instance.UpdateEnergyAutoRefillTime();
        return ChromeScreen.Open(game);
    }

    private void Rate(params string[] taps)
    {
        var screen = Open();
        PleaseRatePopup.CreateInstance(() => new PleaseRatePopup(), screen.popupLayer).Show();
        foreach (var tap in taps)
        {
            game.Tap("Popup Layer/PleaseRatePopup/" + tap);
        }
    }

    /// <summary>
    /// Minutes from now to the gate. Some time has passed since the tap, so the value lies a little
    /// under the full lock, hence the range from minutes - 1 to minutes.
    /// </summary>
    private static double GateMinutes => TimeSpan.FromTicks(Profile.instance.pleaseRateGateTime - BuildInfo.LocalTicks).TotalMinutes;

    /// <summary>
    /// The first number is the lock in minutes: 1440 is 24 × 60, one day, so 4320 is three days,
    /// 10080 seven, 14400 ten and 43200 thirty.
    /// </summary>
    [Theory]
    [InlineData(14400, "RateNow")]
    [InlineData(43200, "NotLike", "NotWant")]
    [InlineData(1440, "RateLater", "AfterOneDay")]
    [InlineData(4320, "RateLater", "AfterThreeDays")]
    [InlineData(10080, "RateLater", "AfterOneWeek")]
    [InlineData(43200, "RateLater", "AfterOneMonth")]
    [InlineData(1440, "NotLike", "Close")]
    public void Each_answer_locks_the_prompt_for_its_time_and_saves(double minutes, params string[] taps)
    {
        Rate(taps);
        Assert.False(PleaseRatePopup.instance!.ActiveSelf);
        Assert.InRange(GateMinutes, minutes - 1, minutes);

        var gate = Profile.instance.pleaseRateGateTime;
        // Clearing the field in memory first means that an equal value after Load can only come
        // from the saved profile.
        Profile.instance.pleaseRateGateTime = 0;
        Profile.instance.Load();
        Assert.Equal(gate, Profile.instance.pleaseRateGateTime);
    }

    [Fact]
    public void The_backdrop_closes_without_moving_the_gate()
    {
        Rate("RateLater");
        game.TapAt(new(Kit.Margin / 2, Kit.Margin / 2));
        Assert.False(PleaseRatePopup.instance!.ActiveSelf);
        Assert.True(Profile.instance.IsPleaseRateTime());
    }

    [Fact]
    public void Rating_opens_the_store_page_and_where_no_store_opens_a_toast_says_so()
    {
        game.Host.CanOpenUrls = false;
        // The host still records the address when it cannot open it, so both the request and the
        // toast can be checked.
        Rate("RateNow");
        Assert.Equal([CrossPromoPopup.GetAppLinkEnglish()], game.Host.OpenedUrls);
        Assert.NotNull(game.App.Scenes.Active!.Find("Popup Layer/Toast"));
    }

    [Fact]
    public void An_edition_opens_a_second_after_its_tap_with_two_events_and_closing_first_cancels_it()
    {
        var screen = Open();
        var popup = CrossPromoPopup.CreateInstance(() => new CrossPromoPopup(), screen.popupLayer);
        popup.Show();
        game.Tap("Popup Layer/CrossPromoPopup/German");
        // Close comes within the second that an edition waits; the 1.5 s after it would have been
        // long enough to open the page.
        game.Tap("Popup Layer/CrossPromoPopup/Close");
        game.Frames(1.5f);
        Assert.Empty(game.Host.OpenedUrls);

        popup.Show();
        game.Tap("Popup Layer/CrossPromoPopup/Spanish");
        // 0.9 s is short of the one-second delay, and 0.2 s more makes 1.1 s, just past it.
        game.Frames(0.9f);
        Assert.Empty(game.Host.OpenedUrls);
        game.Frames(0.2f);

        Assert.Equal([CrossPromoPopup.GetAppLinkSpanish()], game.Host.OpenedUrls);
        var log = File.ReadAllText(game.DataFile(AnalyticsClient.EventsFileName));
        Assert.DoesNotContain("cross_promo_german", log);
        Assert.True(log.IndexOf(CrossPromoPopup.ClickEvent, StringComparison.Ordinal) < log.IndexOf("cross_promo_spanish", StringComparison.Ordinal));
        Assert.True(popup.ActiveSelf);
    }
}
