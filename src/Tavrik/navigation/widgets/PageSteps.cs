namespace Tavrik.Navigation;

/// <summary>The paging arithmetic of a scroll container; positions run from 0 at the top to 1 at the bottom.</summary>
public static class PageSteps
{
    /// <summary>The number of view heights in the content, not rounded; 0 for a view without height.</summary>
    public static float Pages(float contentHeight, float viewHeight) => viewHeight <= 0 ? 0 : contentHeight / viewHeight;

    /// <summary>The slider value at the top of a page; a content of one page or less stays at the top.</summary>
    public static float SliderOf(float page, float totalPages) =>
        totalPages <= 1 ? 0 : Math.Clamp((page - 1) * (1 / (totalPages - 1)), 0, 1);

    /// <summary>The nearest page to a position, from 1, halves to the even neighbour.</summary>
    public static int PageOf(float position, float totalPages) =>
        totalPages <= 1 ? 1 : (int)Math.Round(position / (1 / (totalPages - 1)), MidpointRounding.ToEven) + 1;
}
