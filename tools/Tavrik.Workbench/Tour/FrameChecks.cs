using System.Numerics;
using System.Text.RegularExpressions;
using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;
using Tavrik.Platform.Widgets;

namespace Tavrik.Workbench.Tour;

/// <summary>
/// What a photographed frame must not show: text that does not fit, has no font, or is a raw
/// text key, and a popup whose panel or controls reach past the window's edge.
/// </summary>
public static partial class FrameChecks
{
    /// <summary>How far, in canvas units, a rectangle may stick out before it counts as cut off (rounding and soft shadows).</summary>
    private const float EdgeTolerance = 1;

    public static IEnumerable<string> Labels(App app)
    {
        foreach (var label in app.Root.Descendants().OfType<Label>().Where(l => l.ActiveInHierarchy))
        {
            if (label.IsOverflowing)
            {
                yield return $"label {label.Name} overflows: \"{label.Text}\"";
            }

            if (label.HasMissingGlyphs)
            {
                yield return $"label {label.Name} has characters no font draws: \"{label.Text}\"";
            }

            if (RawKey().IsMatch(label.Text.Trim()))
            {
                yield return $"label {label.Name} shows the raw text key {label.Text.Trim()}";
            }
        }
    }

    /// <summary>
    /// The topmost popup's panels and everything in it that takes taps must lie inside the window,
    /// or a user cannot reach them. What sits in a scroll view that can scroll is left to that
    /// scroll view, which is held to the window itself.
    /// </summary>
    public static IEnumerable<string> Popups(App app)
    {
        if (TopmostPopup(app) is not { } popup)
        {
            yield break;
        }

        var window = SKRect.Create(0, 0, app.CanvasSize.X, app.CanvasSize.Y);
        window.Inflate(EdgeTolerance, EdgeTolerance);
        foreach (var node in popup.Descendants().Where(n => n.ActiveInHierarchy && IsShown(n, popup) && !InScrollingView(n, popup)))
        {
            var what = IsPanel(node, popup) ? "panel" : TakesTaps(node, popup) ? "control" : null;
            if (what == null)
            {
                continue;
            }

            var rect = CanvasRect(node);
            if (!window.Contains(rect))
            {
                yield return $"popup {popup.Name}: {what} {RelativePath(node, popup)} lies outside the window ({Describe(rect)} in {app.CanvasSize.X:0}x{app.CanvasSize.Y:0})";
            }
        }
    }

    /// <summary>The last shown popup of the highest layer of the current screen that shows one.</summary>
    private static Node? TopmostPopup(App app) =>
        app.Scenes.Active is GameScreen screen
            ? new[] { screen.pauseLayer, screen.popupLayer }.Select(l => l.Children.LastOrDefault(c => c.ActiveInHierarchy)).FirstOrDefault(p => p != null)
            : null;

    /// <summary>Drawn at all: no group on the way up is fully transparent.</summary>
    private static bool IsShown(Node node, Node popup) => Chain(node, popup).All(n => n.Alpha > 0);

    /// <summary>The hit test's view of the node, as a user sees it: it takes the tap and is not a refused button.</summary>
    private static bool TakesTaps(Node node, Node popup)
    {
        if (!Chain(node, popup).All(n => n.Interactable))
        {
            return false;
        }

        return node switch
        {
            ButtonAnimated button => button.interactable,
            Button button => button.Interactable,
            _ => node.BlocksInput || node is IPointerHandler or IClickHandler or IDragHandler or IScrollHandler,
        };
    }

    /// <summary>A kit panel of the popup itself, not a button's face nor one nested in another panel.</summary>
    private static bool IsPanel(Node node, Node popup) =>
        node is Surface && !Chain(node, popup).Skip(1).Any(n => n is Surface or ButtonAnimated or Button or ScrollView);

    /// <summary>Under a scroll view whose content is longer than it along an axis it scrolls.</summary>
    private static bool InScrollingView(Node node, Node popup) =>
        Chain(node, popup).Skip(1).OfType<ScrollView>().Any(s => (s.Vertical && s.MaxOffset.Y > EdgeTolerance) || (s.Horizontal && s.MaxOffset.X > EdgeTolerance));

    /// <summary>The node and its ancestors up to, not including, the popup.</summary>
    private static IEnumerable<Node> Chain(Node node, Node popup)
    {
        for (var n = node; n != null && n != popup; n = n.Parent)
        {
            yield return n;
        }
    }

    private static SKRect CanvasRect(Node node)
    {
        var r = node.LocalRect;
        var corners = new[] { new Vector2(r.Left, r.Top), new Vector2(r.Right, r.Top), new Vector2(r.Left, r.Bottom), new Vector2(r.Right, r.Bottom) }.Select(node.LocalToCanvas).ToArray();
        return new SKRect(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    private static string RelativePath(Node node, Node popup) => string.Join("/", Chain(node, popup).Reverse().Select(n => n.Name));

    private static string Describe(SKRect r) => $"{r.Left:0},{r.Top:0} to {r.Right:0},{r.Bottom:0}";

    [GeneratedRegex("^[A-Z0-9]+(_[A-Z0-9]+)+$")]
    private static partial Regex RawKey();
}
