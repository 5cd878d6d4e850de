using System.Numerics;
using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Platform;
using Tavrik.Platform.Widgets;

namespace Tavrik.Navigation;

/// <summary>
/// A bar of page buttons in its own scroll view. A tap on a page selects it: the button lights up,
/// the bar scrolls it to the middle and <see cref="OnPageChange"/> names the page.
/// </summary>
public partial class LevelPagination : Node
{
    public const float ScrollSeconds = 0.5f;

    public ScrollView scrollView { get; }

    /// <summary>The label colour of a page that is not selected.</summary>
    public SKColor normalTextColor { get; set; } = new(0x38, 0xAD, 0xE3);

    public SKColor activeTextColor { get; set; } = SKColors.White;

    public SKColor defaultPaginationColor { get; set; }

    public SKColor activePaginationColor { get; set; }

    public IReadOnlyList<PageButton> paginationButtonList => pages;

    public PageButton? activePaginationButton { get; private set; }

    public PageChangeEvent OnPageChange { get; } = new();

    /// <summary>Lights page i, scrolls the bar to it and raises <see cref="OnPageChange"/>, also when it is already selected.</summary>
    public void SelectPage(int pageIndex)
    {
        if (pageIndex < 0 || pageIndex >= pages.Count)
        {
            Log.Warning($"LevelPagination: no page {pageIndex}");
            return;
        }

        var button = pages[pageIndex];
        ActivatePaginationButton(button);
        ScrollTo(button);
        OnPageChange.Invoke(pageIndex);
    }

    /// <summary>No page lit; the bar glides back to its first page, whichever way it runs.</summary>
    public void ResetSelection()
    {
        Restore();
        activePaginationButton = null;
        scrollView.ScrollTo(Vector2.Zero, ScrollSeconds);
    }

    public void ActivatePaginationButton(PageButton button)
    {
        Restore();
        button.Light(activePaginationColor, activeTextColor);
        button.interactable = false;
        activePaginationButton = button;
    }

    /// <summary>Glides the bar so that the target's centre comes to the middle of the visible part.</summary>
    public void ScrollTo(Node target)
    {
        App?.LayoutIfNeeded();
        var item = scrollView.CanvasToLocal(LocalCenterToWorldPoint(target));
        var mask = new Vector2(scrollView.LayoutWidth / 2, scrollView.LayoutHeight / 2);
        var view = new Vector2(scrollView.LayoutWidth, scrollView.LayoutHeight);
        var position = PageScroll.Centred(scrollView.NormalizedPosition, item, mask, scrollView.ContentSize, view);
        scrollView.ScrollTo(position * scrollView.MaxOffset, ScrollSeconds);
    }

    /// <summary>The centre of a node's rectangle on the canvas.</summary>
    public static Vector2 LocalCenterToWorldPoint(Node target) => target.CanvasCenter;

    private void Restore()
    {
        if (activePaginationButton is { } active)
        {
            active.Light(defaultPaginationColor, normalTextColor);
            active.interactable = true;
        }
    }
}
