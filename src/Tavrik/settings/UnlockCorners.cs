using System.Numerics;
using Tavrik.Platform;

namespace Tavrik.Settings;

/// <summary>
/// The four invisible corner targets of the developer panel's unlock sequence: up at the top
/// left, right at the top right, down at the bottom right, left at the bottom left. They take
/// the taps that fall in them, so the controls below the very corners do not fire while the
/// sequence is entered.
/// </summary>
public sealed class UnlockCorners : Node
{
    /// <summary>The side of each square target, in canvas units.</summary>
    public const float TargetSize = 28;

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
        var target = new CornerTarget(name);
        target.AnchorMin = target.AnchorMax = target.Pivot = corner;
        target.Width = target.Height = TargetSize;
        AddChild(target);
        return target;
    }

    /// <summary>Swallows the tap; the step is read from the press itself.</summary>
    private sealed class CornerTarget : Node, IClickHandler
    {
        public CornerTarget(string name)
            : base(name)
        {
            IgnoreLayout = true;
        }

        public void OnClick(PointerEvent e)
        {
        }
    }
}
