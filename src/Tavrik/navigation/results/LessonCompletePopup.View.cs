using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation.Results;

public sealed partial class LessonCompletePopup
{
    private const float CountSeconds = 3;

    private ResultArrangement arrangement = null!;
    private Tween? rewardCount;

    public GradeStars grade { get; private set; } = null!;

    public Label timeScore { get; private set; } = null!;

    public Label expPointScore { get; private set; } = null!;

    public Label rewardScore { get; private set; } = null!;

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
        var frame = Kit.Dialog(this);
        membraneButton = frame.Membrane;
        closeButton = frame.Close;

        var time = new ResultTile("Time", "popup_stopwatch");
        var xp = new ResultTile("Experience", "popup_sun");
        var coins = new ResultTile("Coins", "coin");
        timeScore = time.Value;
        expPointScore = xp.Value;
        rewardScore = coins.Value;

        var doubling = Kit.PrimaryButton("POPUP_REWARD_MULTIPLY", Kit.Colors.Reward, "popup_play_circle", new Core.L10n.StringParameter("multiply", "2"));
        doubling.Name = "Double";
        doubleButton = doubling;
        multiplyText = doubling.Content.Children.OfType<Label>().First();
        multiplyText.Color = Kit.Colors.Ink;
        doubling.Content.Children.OfType<Icon>().First().Tint = Kit.Colors.Ink;
        multiplyPanel = doubling;

        homeButton = Kit.IconButton("home", name: "Home");
        repeatButton = Kit.IconButton("replay", name: "Repeat");
        var next = Kit.PrimaryButton("POPUP_NEXT");
        next.Name = "Next";
        next.Grow = 1;
        next.Width = 0;
        nextButton = next;
        var buttons = Kit.Row(Kit.Gap, homeButton, repeatButton, nextButton);

        tipMessageText = Kit.Caption("LOADING_TIP_1");
        tipMessageText.Wrap = true;

        // The tip wraps onto more lines rather than shrinking out of reach.
        tipMessageText.MinFontSize = tipMessageText.FontSize;
        tipMessageText.Align = TextAlign.Center;
        topPanel = new UserTopPanel();
        grade = new GradeStars();
        var popper = Icon.Named("popup_party", 150);
        popper.Height = 150;

        arrangement = new ResultArrangement(
            frame.Panel,
            [popper, Kit.Title("POPUP_LESSON_COMPLETE")],
            [grade, Kit.Row(Kit.Gap, time, xp, coins), multiplyPanel, tipMessageText],
            topPanel,
            buttons);
    }

    protected override void OnCreated()
    {
        arrangement.Apply(App!.IsPortrait);
        Subscribe(App.Resized, () => arrangement.Apply(App!.IsPortrait));
    }

    private void ShowNumbers()
    {
        grade.progress = ResultMath.Grade(progress);
        timeScore.Text = ResultMath.FormatTime(time);
        expPointScore.Text = Economy.Wallet.UserMenu.FormatNumber(expPoints) + "XP";
        tipMessageText.Binding().QuickConnect(Core.UserData.Profile.instance.GetLastHint());
    }

    /// <summary>The coins label counts from the old reward to the new one; a new count replaces a running one.</summary>
    public void ShowRewardAnimation(int lastValue, int newValue)
    {
        rewardCount?.Kill();
        rewardCount = rewardScore.Animate().Value(lastValue, newValue, CountSeconds, value => rewardScore.Text = MathF.Round(value).ToString(System.Globalization.CultureInfo.InvariantCulture), Ease.InOutSine);
    }
}
