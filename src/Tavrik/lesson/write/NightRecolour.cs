using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Lesson.Writing;

/// <summary>
/// Swaps the neutral colours of a live screen from one palette to the other after night mode
/// flipped, so a running card keeps its state; skill and answer colours are the same in both.
/// </summary>
public static class NightRecolour
{
    public static void Apply(GameScreen screen)
    {
        var to = Theme.Current;
        var from = to == Palette.Night ? Palette.Day : Palette.Night;
        var map = new Dictionary<SKColor, SKColor>
        {
            [from.Page] = to.Page,
            [from.Panel] = to.Panel,
            [from.Well] = to.Well,
            [from.Ink] = to.Ink,
            [from.Muted] = to.Muted,
            [from.Line] = to.Line,
            [Palette.Lip(from.Panel)] = Palette.Lip(to.Panel),
        };
        SKColor Swap(SKColor c) => map.TryGetValue(c, out var n) ? n : c;
        foreach (var node in screen.Descendants().Prepend(screen))
        {
            switch (node)
            {
                case Surface s:
                    s.Color = Swap(s.Color);
                    s.BorderColor = Swap(s.BorderColor);
                    s.LipColor = s.LipColor is { } lip ? Swap(lip) : null;
                    break;
                case Label l:
                    l.Color = Swap(l.Color);
                    break;
                case Icon i:
                    i.Tint = i.Tint is { } tint ? Swap(tint) : null;
                    break;
                case Fill f:
                    f.Color = Swap(f.Color);
                    break;
            }

            node.Invalidate();
        }
    }
}
