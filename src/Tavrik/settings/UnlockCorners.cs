using System.Numerics;
using Tavrik.Platform;

namespace Tavrik.Settings;

/// <summary>
/// The four invisible corner targets of the developer panel's unlock sequence: up at the top
/// left, right at the top right, down at the bottom right, left at the bottom left. They only
/// watch: a press in a corner still reaches whatever lies there, and the screens keep their
/// controls clear of the very corners.
/// </summary>
public sealed class UnlockCorners : Node
{
    /// <summary>The side of each square target, in canvas units.</summary>
    public const float TargetSize = 12;

    private readonly Node[] targets;

    public UnlockCorners()
        : base(nameof(UnlockCorners))
    {
        IgnoreLayout = true;
        Stretch();
        targets =
        [
            Target("U Button", new(0, 0)),
            Target("R Button", new(1, 0)),
            Target("D Button", new(1, 1)),
            Target("L Button", new(0, 1)),
        ];
    }

    /// <summary>The arrow step of a press at a canvas point: the first target in the order up, right, down, left that holds it, else none.</summary>
    public char TouchToKeyCode(Vector2 canvasPoint)
    {
        foreach (var target in targets)
        {
            var local = target.CanvasToLocal(canvasPoint);
            if (target.ActiveInHierarchy && target.LocalRect.Contains(local.X, local.Y))
            {
                return target.Name[0];
            }
        }

        return ' ';
    }

    private Node Target(string name, Vector2 corner)
    {
        var target = new Node(name) { IgnoreLayout = true };
        target.AnchorMin = target.AnchorMax = target.Pivot = corner;
        target.Width = target.Height = TargetSize;
        AddChild(target);
        return target;
    }
}
