using SkiaSharp;
using Topten.RichTextKit;

namespace Tavrik.Platform.Text;

/// <summary>
/// Fits a text into a rectangle: first on its own lines, shrinking the font in steps down
/// to the smallest size; then wrapped at word breaks, at the largest size that fits.
/// </summary>
internal static class TextFitter
{
    /// <summary>How much the font shrinks per step, in canvas units.</summary>
    public const float ShrinkStep = 1;

    /// <summary>Slack for rounding when comparing a measured text with its rectangle.</summary>
    private const float Tolerance = 0.5f;

    public static FittedText Fit(TextSettings settings, string text, SKColor color, float fontSize, float minFontSize, float width, float height, bool wrap, int maxLines)
    {
        minFontSize = Math.Clamp(minFontSize, 1, fontSize);
        var hardLines = text.Count(c => c == '\n') + 1;
        var lineLimit = maxLines > 0 ? maxLines : int.MaxValue;
        var maxWidth = float.IsFinite(width) ? width + Tolerance : (float?)null;

        var natural = settings.Layout(null, null, new TextRun(text, settings.CreateStyle(fontSize, color)));
        if (hardLines <= lineLimit && natural.MeasuredHeight > 0)
        {
            var scale = Math.Min(maxWidth == null ? 1 : width / Math.Max(natural.MeasuredWidth, 1), height / natural.MeasuredHeight);
            var size = Quantize(fontSize, Math.Min(fontSize, fontSize * scale));
            for (; size > minFontSize - ShrinkStep; size -= ShrinkStep)
            {
                size = Math.Max(size, minFontSize);
                var block = size == fontSize && maxWidth == null ? natural : Layout(settings, text, color, size, maxWidth, null);
                if (block.LineCount == hardLines && block.MeasuredHeight <= height + Tolerance)
                {
                    return new FittedText(block, size, false);
                }
            }
        }

        if (wrap && maxWidth != null)
        {
            bool Fits(TextBlock b) => b.LineCount <= lineLimit && b.MeasuredHeight <= height + Tolerance && !CutsWord(b, text);
            var largest = Layout(settings, text, color, fontSize, maxWidth, null);
            if (Fits(largest))
            {
                return new FittedText(largest, fontSize, false);
            }

            // Binary search over the sizes a step apart below the full size; step 0 is the smallest size.
            var steps = (int)Math.Floor((fontSize - minFontSize) / ShrinkStep);
            float SizeAt(int step) => step == 0 ? minFontSize : fontSize - ((steps - step) * ShrinkStep);
            int low = 0, high = steps - 1;
            FittedText? best = null;
            while (low <= high)
            {
                var mid = (low + high) / 2;
                var block = Layout(settings, text, color, SizeAt(mid), maxWidth, null);
                if (Fits(block))
                {
                    best = new FittedText(block, SizeAt(mid), false);
                    low = mid + 1;
                }
                else
                {
                    high = mid - 1;
                }
            }

            if (best != null)
            {
                return best;
            }
        }

        var limit = maxLines > 0 ? maxLines : (int?)null;
        return new FittedText(Layout(settings, text, color, minFontSize, wrap ? maxWidth : null, limit), minFontSize, true);
    }

    private static TextBlock Layout(TextSettings settings, string text, SKColor color, float size, float? maxWidth, int? maxLines) =>
        settings.Layout(maxWidth, maxLines, new TextRun(text, settings.CreateStyle(size, color)));

    /// <summary>The largest size a whole number of steps below the full size that is at most the target.</summary>
    private static float Quantize(float fontSize, float target) => fontSize - (MathF.Ceiling((fontSize - target) / ShrinkStep - 0.001f) * ShrinkStep);

    /// <summary>True when a line starts inside a word, which the library does when a word is wider than the line.</summary>
    private static bool CutsWord(TextBlock block, string text)
    {
        foreach (var line in block.Lines.Skip(1))
        {
            if (!LineBreaks.MayStartLineAt(text, block.CodePointToCharacterIndex(line.Start)))
            {
                return true;
            }
        }

        return false;
    }
}
