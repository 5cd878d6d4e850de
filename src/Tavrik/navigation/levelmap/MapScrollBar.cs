/*
 * Draws a vertical track with a thumb and turns clicks and drags into a value from 0 to 1. Pointer
 * events go through Follow, which maps the pointer's height to Value; the setter clamps it,
 * requests a redraw and notifies listeners. Code that sets Value directly raises the same signal.
 */
using System.Numerics;
using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>The thin slider beside the level list: 0 at the top (level 1) to 1 at the bottom (the last level).</summary>
public sealed class MapScrollBar : Node, IDragHandler, IClickHandler
{
    private const float ThumbShare = 0.12f;
    private float value;

    public MapScrollBar(SKColor color)
        : base("Slider")
    {
        Color = color;
    }

    public SKColor Color { get; }

    public Signal<float> onValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set
        {
            var clamped = Math.Clamp(value, 0, 1);
            // An unchanged value raises no signal, so a listener that writes the same value back
            // does not start a loop.
            if (clamped == this.value)
            {
                return;
            }

            this.value = clamped;
            Invalidate();
            onValueChanged.Invoke(clamped);
        }
    }

    public void OnBeginDrag(PointerEvent e) => Follow(e);

    public void OnDrag(PointerEvent e) => Follow(e);

    public void OnEndDrag(PointerEvent e)
    {
    }

    public void OnClick(PointerEvent e) => Follow(e);

    protected override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = LocalRect;
        var w = r.Width;
        using var paint = new SKPaint { IsAntialias = true, Color = Kit.Colors.Line };
        canvas.DrawRoundRect(r, w / 2, w / 2, paint);
        var thumb = r.Height * ThumbShare;
        // The thumb travels only the height it leaves free, so at 1 its lower edge meets the
        // track's end.
        var top = (r.Height - thumb) * value;
        paint.Color = Color;
        canvas.DrawRoundRect(new SKRect(0, top, w, top + thumb), w / 2, w / 2, paint);
    }

    private void Follow(PointerEvent e)
    {
        var local = CanvasToLocal(e.Position);
        var thumb = LayoutHeight * ThumbShare;
        // Centres the thumb on the pointer, the inverse of Draw: at height 500 the thumb is 60, so
        // y 250 gives 220 / 440 = 0.5. The floor of 1 prevents division by zero before layout.
        Value = (local.Y - (thumb / 2)) / Math.Max(1, LayoutHeight - thumb);
    }

    /// <summary>
    /// Widens the touch area by 20 units on each side, since the bar is thin.
    /// </summary>
    public override bool HitTest(Vector2 local) => local.X >= -20 && local.X <= LayoutWidth + 20 && local.Y >= 0 && local.Y <= LayoutHeight;
}
