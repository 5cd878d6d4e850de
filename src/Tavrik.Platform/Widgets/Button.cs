using System.Numerics;

namespace Tavrik.Platform.Widgets;

/// <summary>
/// A pressable node. It owns an optional <see cref="Background"/> box and a <see cref="Content"/>
/// node over the box's face: pressing pushes the face into its lip and moves the content down
/// with it (a flat box darkens instead), hovering lightens the face. Put labels and icons
/// into <see cref="Content"/> so they follow the press.
/// </summary>
public class Button : Node, IPointerHandler, IClickHandler, IHoverHandler
{
    /// <summary>How far the content sinks on a press when there is no lip to sink into.</summary>
    public const float FlatPressDepth = 4;

    private const float HoverLighten = 0.08f;
    private const float FlatPressDarken = 0.1f;

    private bool interactable = true;
    private bool pressed;
    private bool hovered;

    public Button(Box? background = null, string? name = null)
        : base(name ?? nameof(Button))
    {
        Background = background;
        Content = new Node("Content");
        if (background != null)
        {
            background.Stretch();
            AddChild(background);
        }

        Content.Stretch();
        AddChild(Content);
    }

    /// <summary>The box the feedback is drawn on; null for a button drawn only by its content.</summary>
    public Box? Background { get; }

    /// <summary>Where labels and icons go: over the face, moving with the press.</summary>
    public Node Content { get; }

    /// <summary>
    /// Whether taps are accepted. Unlike the group flag of a node, a refused button still takes
    /// the tap and raises <see cref="OnClickRefused"/>, so the game can answer it with a shake.
    /// </summary>
    public new bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value)
            {
                pressed = false;
                hovered = false;
            }

            ApplyFeedback();
        }
    }

    /// <summary>Raised by an accepted tap, after <see cref="OnTapped"/>.</summary>
    public Signal OnClick { get; } = new();

    /// <summary>Raised by a tap while the button is not interactable.</summary>
    public Signal OnClickRefused { get; } = new();

    public bool IsPressed => pressed;

    public bool IsHovered => hovered;

    public void OnPointerDown(PointerEvent e)
    {
        pressed = interactable;
        ApplyFeedback();
    }

    public void OnPointerUp(PointerEvent e)
    {
        pressed = false;
        ApplyFeedback();
    }

    void IClickHandler.OnClick(PointerEvent e)
    {
        if (interactable)
        {
            OnTapped();
            OnClick.Invoke();
        }
        else
        {
            OnRefused();
            OnClickRefused.Invoke();
        }
    }

    public void OnPointerEnter()
    {
        hovered = interactable;
        ApplyFeedback();
    }

    public void OnPointerExit()
    {
        hovered = false;
        ApplyFeedback();
    }

    /// <summary>An accepted tap, before the listeners hear it: subclasses add pulses and sounds here.</summary>
    protected virtual void OnTapped()
    {
    }

    /// <summary>A refused tap, before the listeners hear it.</summary>
    protected virtual void OnRefused()
    {
    }

    protected override void OnDisabled()
    {
        // A press or hover that ended while the button was hidden never sends its release.
        pressed = false;
        hovered = false;
        ApplyFeedback();
    }

    protected override void OnLateUpdate() => PlaceContent();

    private void ApplyFeedback()
    {
        if (Background is { } box)
        {
            box.Lighten = hovered && !pressed ? HoverLighten : 0;
            box.PressDepth = pressed ? box.LipHeight : 0;
            box.Darken = pressed && box.LipHeight <= 0 ? FlatPressDarken : 0;
        }

        PlaceContent();
    }

    private void PlaceContent()
    {
        var lip = Background?.LipHeight ?? 0;
        var depth = pressed ? (lip > 0 ? lip : FlatPressDepth) : 0;
        Content.Position = new Vector2(0, (-lip / 2) + depth);
        Content.Size = new Vector2(0, -lip);
    }
}
