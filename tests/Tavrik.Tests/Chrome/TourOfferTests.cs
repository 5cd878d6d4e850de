using Tavrik.Economy.Wallet;
using Tavrik.Tour;

namespace Tavrik.Tests.Chrome;

public sealed class TourOfferTests
{
    [Theory]
    [InlineData("Chrome.RewardDouble")]
    [InlineData("TrueFalse.Reward")]
    public void A_reward_stop_of_the_tour_shows_the_video_offer_of_its_popup(string name)
    {
        using var game = TestGame.Start();
        var stop = ChromeStops.All().Concat(WriteStops.All()).Single(s => s.Name == name);

        // The tour opens each stop on a game that has come up, with its ad service.
        game.Frames(0.5f);
        stop.Setup(game.Game);
        game.Frames(0.5f);

        var popup = RewardPopup.instance;
        Assert.NotNull(popup);
        Assert.True(popup.Find("MultiplyPanel")!.ActiveInHierarchy);
    }
}
