using Tavrik.Platform;

namespace Tavrik.Core.Frame;

/// <summary>
/// The button of every screen: an accepted tap pulses, plays its sound and raises
/// <see cref="onClick"/>; a refused one shakes and raises <see cref="onClickWhenNotInteractable"/>.
/// </summary>
public partial class ButtonAnimated : Node, IClickHandler
{
    public ButtonAnimated(string? name = null)
        : base(name ?? nameof(ButtonAnimated))
    {
    }

    public enum ButtonAnimationType
    {
        None = 0,
        WideTall = 1,
        ZoomIn = 2,
        Rotate = 3,
    }

    public bool pulseWhenClick { get; set; } = true;

    public bool shakeWhenNotInteractable { get; set; } = true;

    /// <summary>Whether taps are accepted; changes nothing on screen by itself.</summary>
    public bool interactable { get; set; } = true;

    public ButtonAnimationType stillAnimation { get; set; }

    public Signal onClick { get; } = new();

    public Signal onClickWhenNotInteractable { get; } = new();

    public virtual void OnClick(PointerEvent e) => OnPointerClick();

    /// <summary>A tap: the press and release on the button.</summary>
    public virtual void OnPointerClick()
    {
        if (interactable)
        {
            onClick.Invoke();
        }
        else
        {
            onClickWhenNotInteractable.Invoke();
        }
    }
}
