/*
 * Builds the widgets of the lesson result dialog and fills them with the figures of a run.
 * BuildView assigns the widget properties, which is why they can be declared with null! and used
 * without checks afterwards. ShowNumbers reads the run's properties, so those must be set first.
 * The coins label is left to ShowRewardAnimation, which writes it over time as the reward changes.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation.Results;

public sealed partial class LessonCompletePopup
{
    private const float CountSeconds = 3;

    private Tween? rewardCount;

    public GradeStars grade { get; private set; } = null!;

    public Label timeScore { get; private set; } = null!;

    public Label expPointScore { get; private set; } = null!;

    public Label rewardScore { get; private set; } = null!;

    /// <summary>
    /// The same node as doubleButton, so hiding the panel takes the button away with it.
    /// </summary>
    public Node multiplyPanel { get; private set; } = null!;

    public Label multiplyText { get; private set; } = null!;

    public ButtonAnimated doubleButton { get; private set; } = null!;

    public ButtonAnimated homeButton { get; private set; } = null!;

    public ButtonAnimated repeatButton { get; private set; } = null!;

    public ButtonAnimated nextButton { get; private set; } = null!;

    public Label tipMessageText { get; private set; } = null!;

    public UserTopPanel topPanel { get; private set; } = null!;

    private void BuildView()
    {
        var frame = BuildDialog();

        var time = new ResultTile("Time", "popup_stopwatch");
        var xp = new ResultTile("Experience", "popup_sun");
        var coins = new ResultTile("Coins", "coin");
        timeScore = time.Value;
        expPointScore = xp.Value;
        rewardScore = coins.Value;

        var doubling = Kit.PrimaryButton("POPUP_REWARD_MULTIPLY", Kit.Colors.Reward, "popup_play_circle", new Core.L10n.StringParameter("multiply", "2"));
        doubling.Name = "Double";
        doubleButton = doubling;
        // Label and icon are looked up by type in the button's content; First throws if the button
        // was built without one of them.
        multiplyText = doubling.Content.Children.OfType<Label>().First();
        multiplyText.Color = Kit.Colors.Ink;
        doubling.Content.Children.OfType<Icon>().First().Tint = Kit.Colors.Ink;
        multiplyPanel = doubling;

        homeButton = Kit.IconButton("home", name: "Home");
        repeatButton = Kit.IconButton("replay", name: "Repeat");
        nextButton = WideButton("POPUP_NEXT", "Next");
        var buttons = Kit.Row(Kit.Gap, homeButton, repeatButton, nextButton);

        tipMessageText = Tip();
        tipMessageText.Align = TextAlign.Center;
        topPanel = new UserTopPanel();
        grade = new GradeStars();
        var popper = Icon.Named("popup_party", 150);
        popper.Height = 150;

        // This only records the sections. They enter the panel when OnCreated hooks the
        // arrangement to the popup's shape, so BuildView has to run before that.
        Arrange(
            frame,
            [popper, Kit.Title("POPUP_LESSON_COMPLETE")],
            [grade, Kit.Row(Kit.Gap, time, xp, coins), multiplyPanel, tipMessageText],
            topPanel,
            buttons);
    }

    private void ShowNumbers()
    {
        // A score of 70 gives 70 / 100 x 3 = 2.1, floored to two stars.
        grade.progress = ResultMath.Grade(progress);
        timeScore.Text = ResultMath.FormatTime(time);
        expPointScore.Text = Economy.Wallet.UserMenu.FormatNumber(expPoints) + "XP";
        tipMessageText.Binding().QuickConnect(Core.UserData.Profile.instance.GetLastHint());
    }

    /// <summary>The coins label counts from the old reward to the new one; a new count replaces a running one.</summary>
    public void ShowRewardAnimation(int lastValue, int newValue)
    {
        // Two running counts would both write the label and make it jump between their values.
        rewardCount?.Kill();
        rewardCount = rewardScore.Animate().Value(lastValue, newValue, CountSeconds, value => rewardScore.Text = MathF.Round(value).ToString(System.Globalization.CultureInfo.InvariantCulture), Ease.InOutSine);
    }
}
