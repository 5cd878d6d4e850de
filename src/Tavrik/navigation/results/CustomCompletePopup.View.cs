using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation.Results;

public sealed partial class CustomCompletePopup
{
    private ResultArrangement arrangement = null!;

    public Label title { get; private set; } = null!;

    public GradeStars grade { get; private set; } = null!;

    public Label timeScore { get; private set; } = null!;

    public Label tipMessageText { get; private set; } = null!;

    public ButtonAnimated homeButton { get; private set; } = null!;

    public ButtonAnimated repeatButton { get; private set; } = null!;

    private void BuildView()
    {
        var frame = Kit.Dialog(this);
        membraneButton = frame.Membrane;
        closeButton = frame.Close;
        title = Kit.Title("POPUP_CUSTOM_COMPLETE");
        grade = new GradeStars();
        var time = new ResultTile("Time", "popup_stopwatch");
        timeScore = time.Value;
        tipMessageText = Kit.Caption("LOADING_TIP_1");
        tipMessageText.Wrap = true;

        // The tip wraps onto more lines rather than shrinking out of reach.
        tipMessageText.MinFontSize = tipMessageText.FontSize;
        homeButton = Kit.IconButton("home", name: "Home");
        var again = Kit.PrimaryButton("POPUP_NEW_CUSTOM_LESSON");
        again.Name = "Again";
        again.Grow = 1;
        again.Width = 0;
        repeatButton = again;

        arrangement = new ResultArrangement(
            frame.Panel,
            [Icon.Named("popup_party", 150), title],
            [grade, Kit.Row(Kit.Gap, time), tipMessageText],
            null,
            Kit.Row(Kit.Gap, homeButton, repeatButton));
    }

    protected override void OnCreated()
    {
        arrangement.Apply(App!.IsPortrait);
        Subscribe(App.Resized, () => arrangement.Apply(App!.IsPortrait));
    }
}
