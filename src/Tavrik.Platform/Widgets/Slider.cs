/*
 * Keeps one number between two bounds and shows it as a knob on a track. Pointer, drag, wheel and
 * property changes all end in Set, which clamps, rounds if asked, ignores a value that changes
 * nothing, redraws and, unless told not to, raises OnValueChanged. SetFromPointer turns a position
 * into a value and Draw turns the value back into a position, so both must keep the same inset at
 * the track's ends.
 */
using System.Numerics;
using SkiaSharp;

namespace Tavrik.Platform.Widgets;

/// <summary>A horizontal slider: drag the knob or tap the track; the wheel nudges it.</summary>
public class Slider : Node, IPointerHandler, IDragHandler, IScrollHandler, IHoverHandler
{
    private const float TrackHeight = 16;
    private const float KnobRadius = 30;
    private const float WheelNotch = 120;

    private float value;
    private bool hovered;

    public Slider(string? name = null)
        : base(name ?? nameof(Slider))
    {
        Height = KnobRadius * 2;
        Size = new Vector2(400, KnobRadius * 2);
    }

    /// <summary>
    /// Set both bounds before Value: the clamp runs only when a value is assigned, and a new bound
    /// by itself neither moves the value nor redraws.
    /// </summary>
    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>Steps between values for the wheel; the drag is continuous unless whole numbers are asked for.</summary>
    public float WheelStep { get; set; } = 0.05f;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public SKColor TrackColor { get; set; } = new(0xDD, 0xDF, 0xF0);

    public SKColor FillColor { get; set; } = new(0x17, 0x90, 0xCC);

    public SKColor KnobColor { get; set; } = SKColors.White;

    public Signal<float> OnValueChanged { get; } = new();

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    public void OnPointerDown(PointerEvent e) => SetFromPointer(e.Position);

    public void OnPointerUp(PointerEvent e)
    {
    }

    public void OnBeginDrag(PointerEvent e) => SetFromPointer(e.Position);

    public void OnDrag(PointerEvent e) => SetFromPointer(e.Position);

    public void OnEndDrag(PointerEvent e)
    {
    }

    public void OnScroll(Vector2 delta)
    {
        var notches = delta.Y / WheelNotch;
        // Whole numbers move by at least 1 a notch, as the default 0.05 would be rounded away.
        // Otherwise the step is a share of the range: on 0 to 10, one notch adds 0.5.
        var step = WholeNumbers ? Math.Max(1, WheelStep) : WheelStep * (MaxValue - MinValue);
        Value = value + (notches * step);
    }

    public void OnPointerEnter()
    {
        hovered = true;
        Invalidate();
    }

    public void OnPointerExit()
    {
        hovered = false;
        Invalidate();
    }

    protected internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = LocalRect;
        var left = r.Left + KnobRadius;
        var right = r.Right - KnobRadius;
        // An empty range would divide by zero, so the knob then rests at the left end.
        var t = MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;
        var x = left + ((right - left) * t);
        using var paint = new SKPaint { IsAntialias = true, Color = TrackColor };
        var track = new SKRect(left, r.MidY - (TrackHeight / 2), right, r.MidY + (TrackHeight / 2));
        canvas.DrawRoundRect(track, TrackHeight / 2, TrackHeight / 2, paint);
        paint.Color = FillColor;
        canvas.DrawRoundRect(new SKRect(left, track.Top, x, track.Bottom), TrackHeight / 2, TrackHeight / 2, paint);
        paint.Color = new SKColor(0, 0, 0, 40);
        canvas.DrawCircle(x, r.MidY + 4, KnobRadius, paint);
        paint.Color = KnobColor;
        canvas.DrawCircle(x, r.MidY, hovered ? KnobRadius + 2 : KnobRadius, paint);
        paint.Color = FillColor;
        canvas.DrawCircle(x, r.MidY, KnobRadius * 0.35f, paint);
    }

    private void SetFromPointer(Vector2 canvasPoint)
    {
        var local = CanvasToLocal(canvasPoint);
        var left = KnobRadius;
        var right = LayoutWidth - KnobRadius;
        // The clamp holds the nearest end when a drag leaves the track. At width 400, a local X of
        // 115 gives (115 - 30) / 340 = 0.25.
        var t = right > left ? Math.Clamp((local.X - left) / (right - left), 0, 1) : 0;
        Value = MinValue + ((MaxValue - MinValue) * t);
    }

    private void Set(float v, bool notify)
    {
        v = Math.Clamp(v, MinValue, MaxValue);
        if (WholeNumbers)
        {
            v = MathF.Round(v);
        }

        // Compared after clamping and rounding, so a drag within one whole number or past an end
        // raises nothing.
        if (v == value)
        {
            return;
        }

        value = v;
        Invalidate();
        if (notify)
        {
            OnValueChanged.Invoke(v);
        }
    }
}
