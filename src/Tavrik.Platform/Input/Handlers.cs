using System.Numerics;
using Tavrik.Platform.Hosting;

namespace Tavrik.Platform;

/// <summary>Takes presses and releases of the pointer.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e);

    void OnPointerUp(PointerEvent e);
}

/// <summary>Takes a tap: a press and release on the node without a drag between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent e);
}

/// <summary>Takes a drag that starts on it or on a child that does not drag.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}

/// <summary>Knows when the mouse is over it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

/// <summary>Takes the mouse wheel, in canvas units (positive y scrolls the content up).</summary>
public interface IScrollHandler
{
    void OnScroll(Vector2 delta);
}

/// <summary>A node that takes typed text while it has the keyboard focus.</summary>
public interface ITextInputHandler
{
    /// <summary>Handles a key; returns true when it was used.</summary>
    bool OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    /// <summary>Text being composed by an input method, not yet committed.</summary>
    void OnEditing(string text, int cursor);

    void OnFocusChanged(bool focused);

    /// <summary>Whether Tab may move the focus to this node now.</summary>
    bool CanFocus { get; }
}
