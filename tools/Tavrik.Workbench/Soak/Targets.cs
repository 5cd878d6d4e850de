using System.Numerics;
using SkiaSharp;
using Tavrik.Platform;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// What a player can tap: shown nodes that take taps, on the canvas, that a tap at their centre
/// really meets. The walks carry each node's canvas matrix down the tree instead of asking every
/// node for it, so a whole screen is looked at in one pass.
/// </summary>
public static class Targets
{
    /// <summary>Every shown node that takes taps and lies on the canvas, in tree order, with its centre; not yet hit-tested.</summary>
    public static List<(Node Node, Vector2 Center)> Candidates(App app)
    {
        var found = new List<(Node, Vector2)>();
        Collect(app.Root, app.Root.LocalMatrix, app.CanvasSize, found);
        return found;
    }

    /// <summary>Whether a tap at the point reaches the node (or a node inside it), as the input router decides.</summary>
    public static bool Reachable(App app, Node node, Vector2 point)
    {
        for (var hit = HitTest(app.Root, SKMatrix.Identity, point); hit != null; hit = hit.Parent)
        {
            if (hit == node)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A random reachable target, trying a few candidates; null when none of them is reachable.</summary>
    public static Node? PickReachable(App app, Random random, int tries = 12)
    {
        var candidates = Candidates(app);
        for (var i = 0; i < tries && candidates.Count > 0; i++)
        {
            var index = random.Next(candidates.Count);
            var (node, center) = candidates[index];
            if (Reachable(app, node, center))
            {
                return node;
            }

            candidates.RemoveAt(index);
        }

        return null;
    }

    /// <summary>The first reachable target in tree order, or null: the screen offers no tap at all.</summary>
    public static Node? FirstReachable(App app) =>
        Candidates(app).FirstOrDefault(c => Reachable(app, c.Node, c.Center)).Node;

    private static void Collect(Node node, SKMatrix parent, Vector2 canvas, List<(Node, Vector2)> found)
    {
        foreach (var child in node.Children)
        {
            if (!child.ActiveInHierarchy || !child.Interactable)
            {
                continue;
            }

            var matrix = parent.PreConcat(child.LocalMatrix);
            if (TakesTaps(child) && child.LayoutWidth > 0 && child.LayoutHeight > 0)
            {
                var c = matrix.MapPoint(child.LayoutWidth / 2, child.LayoutHeight / 2);
                if (c.X >= 0 && c.Y >= 0 && c.X < canvas.X && c.Y < canvas.Y)
                {
                    found.Add((child, new Vector2(c.X, c.Y)));
                }
            }

            Collect(child, matrix, canvas, found);
        }
    }

    // The input router's hit-test, walking down with the matrices.
    private static Node? HitTest(Node node, SKMatrix parent, Vector2 point)
    {
        if (!node.ActiveInHierarchy || !node.Interactable)
        {
            return null;
        }

        var matrix = parent.PreConcat(node.LocalMatrix);
        if (!matrix.TryInvert(out var inverse))
        {
            return null;
        }

        var p = inverse.MapPoint(point.X, point.Y);
        var local = new Vector2(p.X, p.Y);
        if (node.ClipChildren && !node.LocalRect.Contains(local.X, local.Y))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], matrix, point) is { } hit)
            {
                return hit;
            }
        }

        var takesInput = node.BlocksInput || node is IPointerHandler or IClickHandler or IDragHandler or IScrollHandler or IHoverHandler;
        return takesInput && node.HitTest(local) ? node : null;
    }

    private static bool TakesTaps(Node node) => node switch
    {
        Platform.Widgets.Button button => button.Interactable,
        IClickHandler or IPointerHandler => true,
        _ => false,
    };
}
