using System.Numerics;

namespace Tavrik.Platform.Widgets;

/// <summary>Taps place the caret, a double tap selects all, a drag selects.</summary>
public partial class InputField
{
    /// <summary>Most time between the taps of a double tap, in seconds.</summary>
    public const float DoubleTapSeconds = 0.4f;

    /// <summary>Farthest apart the taps of a double tap may be, in canvas units.</summary>
    public const float DoubleTapDistance = 24;

    private double lastTapTime = double.NegativeInfinity;
    private Vector2 lastTapPosition;

    public void OnClick(PointerEvent e)
    {
        if (!IsFocused)
        {
            Focus();
        }

        var doubleTap = e.Time - lastTapTime <= DoubleTapSeconds && Vector2.Distance(e.Position, lastTapPosition) <= DoubleTapDistance;
        lastTapTime = doubleTap ? double.NegativeInfinity : e.Time;
        lastTapPosition = e.Position;
        if (doubleTap)
        {
            SelectAll();
        }
        else
        {
            MoveCaret(IndexAt(e.Position), false);
        }
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (!IsFocused)
        {
            Focus();
        }

        anchor = IndexAt(e.PressPosition);
        MoveCaret(IndexAt(e.Position), true);
    }

    public void OnDrag(PointerEvent e) => MoveCaret(IndexAt(e.Position), true);

    public void OnEndDrag(PointerEvent e)
    {
    }

    /// <summary>The text index nearest to a canvas point.</summary>
    private int IndexAt(Vector2 canvasPoint)
    {
        if (composition.Length > 0)
        {
            return caret;
        }

        var field = Shown();
        var local = CanvasToLocal(canvasPoint);
        var lineHeight = field.Block?.MeasuredHeight ?? 0;
        var shownIndex = field.IndexAt(local.X - Padding - textLeft, Math.Clamp(local.Y - ((LayoutHeight - lineHeight) / 2), 0, lineHeight));
        return TextIndex(shownIndex);
    }
}
