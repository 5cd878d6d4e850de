/*
 * Builds the failed exam's dialog and runs its two animations, the score count and the skip bar.
 * BuildView must run first, since the constructor attaches listeners to the buttons it creates.
 * Show then starts AnimateScore, whose callback may unlock the skip button and start AnimateSkip.
 */
using System.Globalization;
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation.Results;

public sealed partial class ExamFailedPopup
{
    private const float ScoreSeconds = 3;
    private const float SkipSeconds = 0.5f;
    private const float BarHeight = 36;

    public Label title { get; private set; } = null!;

    public GradeStars grade { get; private set; } = null!;

    public ScoreBar progressSlider { get; private set; } = null!;

    public Label progressText { get; private set; } = null!;

    public Label tipMessageText { get; private set; } = null!;

    public ButtonAnimated skipButton { get; private set; } = null!;

    /// <summary>The bar over the skip button that fills as failures add up.</summary>
    public ScoreBar skipProgress { get; private set; } = null!;

    public ButtonAnimated homeButton { get; private set; } = null!;

    public ButtonAnimated repeatButton { get; private set; } = null!;

    /// <summary>Fills the skip bar to a share of the failures that earn a skip.</summary>
    public void SetSkipProgress(float fraction) => skipProgress.Value = fraction;

    private void BuildView()
    {
        var frame = BuildDialog();
        title = Kit.Title("POPUP_EXAM_FAILED");
        grade = new GradeStars();
        progressSlider = new ScoreBar(Kit.Colors.Wrong, BarHeight, "Score Bar");
        // Starts at the same 0% from which AnimateScore counts.
        progressText = Kit.Plain("0%", Kit.HeadingSize, FontWeight.ExtraBold, name: "Score");
        tipMessageText = Tip();

        // Dark on the yellow face, as the other yellow buttons: white would not read on it.
        var skip = Kit.PrimaryButton("POPUP_SKIP_EXAM", Kit.Colors.Reward, "skip-exam");
        skip.Name = "Skip";
        // First throws if the button's content holds no icon, and the next line does the same for
        // a label, so the skip button must keep both.
        skip.Content.Children.OfType<Icon>().First().Tint = Kit.Colors.Ink;
        skip.Content.Children.OfType<Label>().First().Color = Kit.Colors.Ink;
        skipButton = skip;
        skipProgress = new ScoreBar(Kit.Colors.Right, BarHeight / 2, "Skip Progress");
        // Caption, bar and button form one column, so Arrange places the whole offer as a single
        // node.
        var skipOffer = Kit.Column(Kit.Gap / 2, Kit.Caption("POPUP_SKIP_EXAM_TEXT"), skipProgress, skipButton);
        skipOffer.Name = "Skip Offer";

        repeatButton = Kit.IconButton("replay", name: "Repeat");
        homeButton = WideButton("POPUP_CONTINUE", "Continue");

        Arrange(
            frame,
            [Icon.Named("popup_cross", 130), title],
            [grade, progressText, progressSlider, tipMessageText],
            skipOffer,
            Kit.Row(Kit.Gap, repeatButton, homeButton));
    }

    private void AnimateScore(int score, Action done)
    {
        // One tween drives both bar and text, so they stay in step: a score of 45 runs from 0 to
        // 0.45 over three seconds, and the text ends at 45%. The callback is chained after the
        // tween, so what it unlocks waits for the count to finish.
        this.Animate().Value(0, score / 100f, ScoreSeconds, value =>
        {
            progressSlider.Value = value;
            progressText.Text = (value * 100).ToString("f0", CultureInfo.InvariantCulture) + "%";
        }, Ease.OutSine).Call(done);
    }

    /// <summary>
    /// Takes failure counts, not shares; each step is divided by ExamSkipAfterFailCount before it
    /// reaches the bar. Moving from 0 to that count therefore fills the bar from empty to full.
    /// </summary>
    private void AnimateSkip(float from, float to) =>
        this.Animate().Value(from, to, SkipSeconds, value => SetSkipProgress(value / Core.UserData.Profile.ExamSkipAfterFailCount), Ease.InSine);
}
