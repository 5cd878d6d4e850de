/*
 * Drives the lesson result popup inside a running test game, by real taps and by direct calls.
 * Open shows the popup for lesson 1 with fixed results, and each test then checks the stored
 * progress, the shown numbers, the coin balance or the exit the popup chose. xUnit builds a new
 * instance of the class for each case, so every case has its own game, which Dispose ends.
 */
using Tavrik.Core.UserData;
using Tavrik.Navigation.Results;
using Tavrik.Tests.Chrome;

namespace Tavrik.Tests.Popups;

public sealed class LessonCompletePopupTests : IDisposable
{
    private const string Popup = "Popup Layer/LessonCompletePopup";
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    private LessonCompletePopup Open(int reward = 60)
    {
        var screen = ChromeScreen.Open(game);
        var popup = LessonCompletePopup.CreateInstance(() => new LessonCompletePopup(), screen.popupLayer);
        // The values come back in the assertions: 67 as stored progress, 75 seconds as 01:15, 30
        // as 30XP and the reward as it is.
        popup.Show(Profile.SkillType.Learn, 1, 1, 67, 75, 30, reward);
        game.Frames(3.5f);
        return popup;
    }

    [Fact]
    public void Showing_stores_the_run_and_the_numbers_of_the_look()
    {
        var popup = Open();

        var record = Profile.instance.GetLessonProgress(Profile.SkillType.Learn, 1);
        Assert.Equal((67, 1), (record.progress, record.count));
        Assert.Equal(2, popup.grade.progress);
        Assert.Equal(("01:15", "30XP", "60"), (popup.timeScore.Text, popup.expPointScore.Text, popup.rewardScore.Text));
    }

    [Theory]
    [InlineData("Home", "Home")]
    [InlineData("Repeat", "Next")]
    [InlineData("Next", "Close")]
    [InlineData("Close", "Repeat")]
    public void The_coins_are_credited_once_whichever_ways_out_are_pressed(string first, string second)
    {
        Open(reward: 60);
        // Read once the popup has been open for 3.5 seconds, so the 60 coins must come from the
        // way out and not from showing it.
        var before = Profile.instance.coin;

        game.Tap($"{Popup}/{first}");
        game.Tap($"{Popup}/{second}");
        // A third press, again on the first button; paying on each press would add 180 instead of
        // 60.
        game.Tap($"{Popup}/{first}");
        game.Frames(1.5f);

        Assert.Equal(before + 60, Profile.instance.coin);
    }

    [Fact]
    public void A_tap_on_the_backdrop_leaves_the_popup_open()
    {
        var popup = Open();

        // Eight units in from the left and bottom edges lies on the backdrop, beside the panel.
        game.TapAt(new System.Numerics.Vector2(8, game.App.CanvasSize.Y - 8));

        Assert.True(popup.ActiveInHierarchy);
        Assert.Null(popup.Leaving);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_doubling_video_that_ends_after_the_popup_went_away_changes_nothing(bool watched)
    {
        game.Host.RunsInLockstep = true;
        var popup = Open(reward: 60);
        var before = Profile.instance.coin;
        popup.DoubleReward();
        game.Frames(0.5f);
        // Single also proves that exactly one clip is running before the popup is taken away.
        var clip = game.App.Root.Descendants().OfType<Tavrik.Economy.Ads.HouseAdClip>().Single();

        // The user leaves with the back key while the video runs; the popup goes with its screen.
        popup.Home();
        popup.Destroy();
        game.Frames(1.5f);
        // Counted after the popup is destroyed, so only errors raised by the ending video can
        // change it.
        var errors = Tavrik.Platform.Log.ErrorCount;
        if (watched)
        {
            game.Frames(Tavrik.Economy.Ads.HouseAdClip.DurationSeconds);
        }
        else
        {
            game.TapAt(clip.closeButton.CanvasCenter);
        }

        game.Frames(1);

        Assert.Equal(errors, Tavrik.Platform.Log.ErrorCount);
        // Home has paid the plain 60; a late doubling would make it 120.
        Assert.Equal(before + 60, Profile.instance.coin);
    }

    [Fact]
    public void Repeat_asks_the_level_map_for_the_same_lesson()
    {
        var popup = Open();

        game.Tap($"{Popup}/Repeat");

        Assert.Equal(1, popup.Leaving!.autoStartLesson);
    }
}
