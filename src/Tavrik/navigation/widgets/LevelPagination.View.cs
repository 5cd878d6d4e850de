/*
 * Builds the bar once, in the constructor: one button per label, whose index in pages is the
 * number a tap passes to SelectPage. The scroll view fills the bar. Late updates request a new
 * layout while content and view differ across the scroll direction.
 */
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Widgets;

namespace Tavrik.Navigation;

public partial class LevelPagination
{
    public const float Spacing = 12;

    private readonly List<PageButton> pages = [];

    /// <summary>A bar of one page button per label, in a row (or a column when vertical) that scrolls.</summary>
    public LevelPagination(IReadOnlyList<string> pageLabels, bool vertical = false)
        : base(nameof(LevelPagination))
    {
        defaultPaginationColor = Kit.Colors.Panel;
        activePaginationColor = Kit.Colors.Learn;
        scrollView = new ScrollView("Scroll View") { Vertical = vertical, Horizontal = !vertical, ShowScrollbar = false };
        scrollView.Stretch();
        var content = scrollView.Content;
        content.Layout = new Stack(vertical ? Axis.Vertical : Axis.Horizontal, Spacing) { Align = Align.Center, Padding = new Thickness(Spacing) };
        for (var i = 0; i < pageLabels.Count; i++)
        {
            // A for loop shares one i among its lambdas, so without this copy a tap on any button
            // would pass the final count, which SelectPage rejects.
            var page = i;
            var button = new PageButton(pageLabels[i], defaultPaginationColor, normalTextColor, vertical ? PageButton.Diameter : PageButton.WidthFor(pageLabels[i]));
            button.onClick.AddListener(() => SelectPage(page));
            pages.Add(button);
            content.AddChild(button);
        }

        if (vertical)
        {
            // 96 plus 12 of padding on both sides makes 120.
            Width = PageButton.Diameter + (2 * Spacing);
        }
        else
        {
            Height = PageButton.Diameter + (2 * Spacing) + Kit.Lip;
        }

        AddChild(scrollView);
    }

    protected override void OnLateUpdate()
    {
        // The scroll view measures its content once, before its first layout, when a row has no height yet.
        var view = new System.Numerics.Vector2(scrollView.LayoutWidth, scrollView.LayoutHeight);
        var content = scrollView.ContentSize;
        // Only the axis that does not scroll is compared; along the other, content may be longer
        // than the view.
        if (scrollView.Horizontal ? content.Y != view.Y : content.X != view.X)
        {
            scrollView.MarkLayoutDirty();
        }
    }
}
