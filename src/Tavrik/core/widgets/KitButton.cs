using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Platform;

namespace Tavrik.Core.Widgets;

/// <summary>
/// A kit button: an animated button whose face is a <see cref="Surface"/> with a lip.
/// The face sinks onto its lip while pressed and lightens under the mouse.
/// </summary>
public class KitButton : ButtonAnimated, IPointerHandler, IHoverHandler
{
    public KitButton(SKColor color, string? name = null)
        : base(name)
    {
        Face = new Surface(color, "Face") { LipHeight = Kit.Lip, CornerRadius = Kit.Radius };
        Face.Stretch();
        Content = new Node("Content");
        Content.Stretch(0, 0, 0, Kit.Lip);
        base.AddChild(Face);
        base.AddChild(Content);
    }

    public Surface Face { get; }

    /// <summary>Where the button's label and icons go; it sinks with the face.</summary>
    public Node Content { get; }

    public SKColor Color
    {
        get => Face.Color;
        set => Face.Color = value;
    }

    public void OnPointerDown(PointerEvent e) => SetPressed(true);

    public void OnPointerUp(PointerEvent e) => SetPressed(false);

    public void OnPointerEnter()
    {
        Face.Hovered = true;
        Invalidate();
    }

    public void OnPointerExit()
    {
        Face.Hovered = false;
        Invalidate();
    }

    protected override void OnDisabled() => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        Face.Pressed = pressed ? 1 : 0;
        Content.Position = new System.Numerics.Vector2(0, pressed ? Face.LipHeight / 2 : 0);
        Invalidate();
    }
}
