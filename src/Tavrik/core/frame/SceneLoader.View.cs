/*
 * Builds the node tree of the loading screen for the loader's constructor, which keeps the bar and
 * the tip from the out parameters so that a later load can update them.
 */
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Core.Frame;

public sealed partial class SceneLoader
{
    private static Node BuildLoadingScreen(out LoadingBar bar, out Localize tip)
    {
        var palette = Theme.Current;
        var tipLabel = new Label(name: "Hint") { FontSize = 44, Weight = FontWeight.SemiBold, Color = palette.Muted, Align = TextAlign.Center };
        // The label is made without text; this key is the starting one, and LoadRoutine connects a
        // random hint at the start of a load.
        tip = new Localize(tipLabel, "LOADING_TIP_1");
        bar = new LoadingBar { Track = palette.Line, Fill = palette.Learn, Height = 28 };
        var title = new Label("Tavrik", "Title") { FontSize = 96, Weight = FontWeight.ExtraBold, Color = palette.Ink, Align = TextAlign.Center };
        var column = new Node("Column")
        {
            Layout = new Stack(Axis.Vertical, 48) { Justify = Justify.Center, Padding = new Thickness(120, 0) },
        };
        column.Stretch();
        column.Add(title, bar, tipLabel);
        var screen = new Fill(palette.Page) { Name = "Loading Screen", BlocksInput = true };
        screen.Stretch();
        screen.Add(column);
        return screen;
    }
}
