using System.Numerics;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>
/// A marker of a tutorial page: an arrow or a hand that points at a target, or a hole of the
/// membrane over it. It follows its target every frame, so it keeps its place when the window is
/// resized or turned.
/// </summary>
public sealed class TutorialPointer : Node
{
    public const float PointerSize = 120;

    private readonly Node visual;
    private float loopTime;

    // The way the arrow is drawn: its type, turned about where the screen's edge leaves no room.
    private PointerAnimationType shownType;

    public TutorialPointer(string name)
        : base(name)
    {
        AnchorMin = AnchorMax = Vector2.Zero;
        Size = new Vector2(PointerSize, PointerSize);
        visual = new Node("Visual");
        visual.Stretch();
        AddChild(visual);
    }

    public enum PointerAnimationType
    {
        None = 0,
        Left = 1,
        Up = 2,
        Right = 3,
        Down = 4,
        UpLeft = 5,
        UpRight = 6,
        DownLeft = 7,
        DownRight = 8,
        Finger = 9,
    }

    public Node? pointToObject { get; private set; }

    public bool wrapPointToObject { get; set; }

    public float wrapHorizontalPadding { get; set; }

    public float wrapVerticalPadding { get; set; }

    public PointerAnimationType type { get; set; }

    /// <summary>A hole is cut out of the page's membrane; taps in it reach the control below when <see cref="letTapsThrough"/>.</summary>
    public bool isHole { get; set; }

    public bool letTapsThrough { get; set; } = true;

    /// <summary>Raised when a tap on the membrane falls inside the marker.</summary>
    public Signal OnClick { get; } = new();

    /// <summary>Points the marker at a target and restarts its animation from the new place.</summary>
    public void PointToObject(Node? target)
    {
        pointToObject = target;
        shownType = type;
        loopTime = 0;
        visual.Position = Vector2.Zero;
        visual.Scale = Vector2.One;
        BuildVisual();
        Follow();
    }

    /// <summary>Whether a canvas point lies inside the marker's rectangle, edges included.</summary>
    public bool ContainsCanvas(Vector2 point)
    {
        var local = CanvasToLocal(point);
        return local.X >= 0 && local.Y >= 0 && local.X <= LayoutWidth && local.Y <= LayoutHeight;
    }

    protected override void OnUpdate(float deltaTime)
    {
        loopTime += deltaTime;
        var (offset, scale) = PointerMotion.At(shownType, new Vector2(Size.X, Size.Y), loopTime);
        visual.Position = offset;
        visual.Scale = Vector2.One * scale;
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (pointToObject is not { ActiveInHierarchy: true } target || Parent == null)
        {
            return;
        }

        var r = target.LocalRect;
        var topLeft = Parent.CanvasToLocal(target.LocalToCanvas(new Vector2(r.Left, r.Top)));
        var bottomRight = Parent.CanvasToLocal(target.LocalToCanvas(new Vector2(r.Right, r.Bottom)));
        var center = (topLeft + bottomRight) / 2;
        if (wrapPointToObject)
        {
            Size = (bottomRight - topLeft) + (2 * new Vector2(wrapHorizontalPadding, wrapVerticalPadding));
        }

        Pivot = new Vector2(0.5f, 0.5f);
        var shown = PointerMotion.Inside(type, center, Size, bottomRight - topLeft, new Vector2(Parent.LayoutWidth, Parent.LayoutHeight));
        if (shown != shownType)
        {
            shownType = shown;
            BuildVisual();
        }

        Position = center + PointerMotion.Rest(shownType, Size, bottomRight - topLeft);
    }

    private void BuildVisual()
    {
        foreach (var child in visual.Children.ToArray())
        {
            child.Destroy();
        }

        if (isHole || type == PointerAnimationType.None)
        {
            return;
        }

        var icon = type == PointerAnimationType.Finger ? "tutorial_hand" : "tutorial_arrow";
        var glyph = Icon.Named(icon, PointerSize, type == PointerAnimationType.Finger ? null : Kit.Colors.Reward);
        glyph.Stretch();
        glyph.Rotation = PointerMotion.ArrowRotation(shownType);
        visual.AddChild(glyph);
    }
}
