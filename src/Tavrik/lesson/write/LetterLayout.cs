using System.Numerics;
using SkiaSharp;

namespace Tavrik.Lesson.Writing;

/// <summary>
/// The arithmetic of the letter board, free of the scene: how frames split into rows, the
/// pool's spacing and where each tile of a row stands. Rectangles have y pointing down.
/// </summary>
public static class LetterLayout
{
    public const int MaxPerRow = 12;
    public const float FrameSpacing = 16;
    public const float RowGap = 16;
    public const int MaxPoolSpacing = 64;
    public const string Blank = " ";

    /// <summary>
    /// Splits d frames with the given expected texts into one or two rows. With more than 12, a
    /// blank within the first 13 (searched from 12 down, not at 0) that leaves at most 12 after it
    /// splits the word there and is dropped; otherwise the rows halve the word.
    /// </summary>
    public static (List<int> Row1, List<int> Row2, int BlankIndex) SplitRows(IReadOnlyList<string> texts)
    {
        var d = texts.Count;
        if (d <= MaxPerRow)
        {
            return ([.. Enumerable.Range(0, d)], [], -1);
        }

        for (var p = Math.Min(MaxPerRow, d - 1); p >= 0; p--)
        {
            if (texts[p] != Blank)
            {
                continue;
            }

            if (p >= 1 && d - p - 1 <= MaxPerRow)
            {
                return ([.. Enumerable.Range(0, p)], [.. Enumerable.Range(p + 1, d - p - 1)], p);
            }

            break;
        }

        var half = (int)Math.Ceiling(d * 0.5);
        return ([.. Enumerable.Range(0, half)], [.. Enumerable.Range(half, d - half)], -1);
    }

    /// <summary>The two row rectangles of an area for tiles of height h, from its top.</summary>
    public static (SKRect Row1, SKRect Row2) RowRects(SKRect area, float h) =>
        (SKRect.Create(area.Left, area.Top, area.Width, h), SKRect.Create(area.Left, area.Top + h + RowGap, area.Width, h));

    /// <summary>The pool's spacing: the room left over two rows per card, at most 64, halves to even.</summary>
    public static float PoolSpacing(float areaWidth, float totalWidth, int count) =>
        Math.Min(MaxPoolSpacing, (float)Math.Round((2 * areaWidth - totalWidth) / count, MidpointRounding.ToEven));

    /// <summary>Whether the pool fits one row with that spacing.</summary>
    public static bool PoolFitsOneRow(float areaWidth, float totalWidth, int count, float spacing) =>
        totalWidth + (spacing * (count - 1)) <= areaWidth;

    /// <summary>Centres of a row of items in a rectangle: the row centred as a whole, each item centred vertically.</summary>
    public static List<Vector2> Align(IReadOnlyList<float> widths, SKRect rect, float spacing)
    {
        var centres = new List<Vector2>(widths.Count);
        if (widths.Count == 0)
        {
            return centres;
        }

        var total = widths.Sum() + (spacing * (widths.Count - 1));
        var x = (rect.Width - total) * 0.5f;
        foreach (var w in widths)
        {
            centres.Add(new Vector2(rect.Left + x + (w / 2), rect.MidY));
            x += w + spacing;
        }

        return centres;
    }

    /// <summary>How many random letters a board of n cards gets: in [n div 3, 2n div 3), or n div 3 when that is empty.</summary>
    public static int RandomShare(int n, Func<int, int, int> range)
    {
        var low = n / 3;
        var high = 2 * n / 3;
        return high > low ? range(low, high) : low;
    }

    /// <summary>The tile side for a board: as large as fits a row of the frames, at most the given size.</summary>
    public static float TileSize(float areaWidth, int frames, float max)
    {
        var perRow = Math.Clamp(frames, 1, MaxPerRow);
        return Math.Min(max, (areaWidth - (FrameSpacing * (perRow - 1))) / perRow);
    }
}
