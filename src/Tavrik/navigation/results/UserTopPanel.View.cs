/*
 * Builds the top list's nodes; the constructor calls it first, because hooking the header's click
 * and applying the expanded flag both need them.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Navigation.Results;

public sealed partial class UserTopPanel
{
    private const float HeaderHeight = 64;
    private const float ExpandIconSize = 48;

    private readonly List<TopRow> rows = [];

    private void BuildView()
    {
        Layout = new Stack(Axis.Vertical, Kit.Gap / 2);
        var title = Kit.Caption("POPUP_TOP_LIST");
        title.Grow = 1;
        title.Align = Platform.Text.TextAlign.Left;
        userTopExpandIcon = Icon.Named("popup_expand", ExpandIconSize, Kit.Colors.Muted);
        var headerButton = new ButtonAnimated("Header") { Height = HeaderHeight, Layout = new Stack(Axis.Horizontal) { Align = Align.Center } };
        headerButton.Add(title, userTopExpandIcon);
        header = headerButton;

        userTopContent = Kit.Column(Kit.Gap / 3);
        userTopContent.Name = "Rows";
        // Row i later shows entry i of the answer, so creation order is ranking order on screen.
        for (var i = 0; i < RowCount; i++)
        {
            var row = new TopRow(i);
            rows.Add(row);
            userTopContent.Add(row);
        }

        // These sit beside the rows' column, not in it, so collapsing the column leaves the dots
        // and the error caption as they were.
        loading = new LoadingDots();
        networkError = Kit.Caption("POPUP_NETWORK_ERROR");
        Add(header, userTopContent, loading, networkError);
    }
}
