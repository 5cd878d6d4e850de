/*
 * Builds the widgets of the custom lesson's result dialog and arranges them in its frame. The
 * constructor calls BuildView before it attaches the button listeners, because the widget
 * properties are null until then; Show later writes the grade, time and tip into them.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation.Results;

public sealed partial class CustomCompletePopup
{
    public Label title { get; private set; } = null!;

    public GradeStars grade { get; private set; } = null!;

    public Label timeScore { get; private set; } = null!;

    public Label tipMessageText { get; private set; } = null!;

    public ButtonAnimated homeButton { get; private set; } = null!;

    public ButtonAnimated repeatButton { get; private set; } = null!;

    private void BuildView()
    {
        var frame = BuildDialog();
        title = Kit.Title("POPUP_CUSTOM_COMPLETE");
        grade = new GradeStars();
        var time = new ResultTile("Time", "popup_stopwatch");
        // Keeps only the tile's value label, which Show overwrites with the formatted time.
        timeScore = time.Value;
        tipMessageText = Tip();
        homeButton = Kit.IconButton("home", name: "Home");
        repeatButton = WideButton("POPUP_NEW_CUSTOM_LESSON", "Again");

        // The null leaves empty the place where the exam popups pass their skip offer or top
        // panel.
        Arrange(
            frame,
            [Icon.Named("popup_party", 150), title],
            [grade, Kit.Row(Kit.Gap, time), tipMessageText],
            null,
            Kit.Row(Kit.Gap, homeButton, repeatButton));
    }
}
