/*
 * Keeps the on/off state apart from the knob's drawn position, which follows it over several
 * frames. A click or a property change switches the state at once through Set; OnUpdate then moves
 * the knob towards it, and Draw takes both the knob's place and the track's colour from that
 * position.
 */
using SkiaSharp;

namespace Tavrik.Platform.Widgets;

/// <summary>An on/off switch: a rounded track with a knob that slides across when tapped.</summary>
public class Toggle : Node, IClickHandler, IHoverHandler
{
    private const float KnobSpeed = 8;

    private bool isOn;
    private float knob;
    private bool hovered;

    public Toggle(bool isOn = false, string? name = null)
        : base(name ?? nameof(Toggle))
    {
        this.isOn = isOn;
        // Starts at rest, so a toggle created on does not slide when first shown.
        knob = isOn ? 1 : 0;
        Size = new System.Numerics.Vector2(120, 68);
        Width = 120;
        Height = 68;
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public SKColor OnColor { get; set; } = new(0x25, 0x9B, 0x5B);

    public SKColor OffColor { get; set; } = new(0xC9, 0xC6, 0xE0);

    public SKColor KnobColor { get; set; } = SKColors.White;

    public Signal<bool> OnValueChanged { get; } = new();

    /// <summary>Sets the state without raising <see cref="OnValueChanged"/>, as when a screen shows a stored value.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnClick(PointerEvent e) => IsOn = !isOn;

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

    protected override void OnUpdate(float deltaTime)
    {
        var target = isOn ? 1f : 0f;
        if (knob != target)
        {
            // A full slide takes 1/8 s: frames of 1/60 s add about 0.133 each, and the eighth is
            // clamped to 1. Without the clamp a long frame would overshoot the end.
            knob = Math.Clamp(knob + (Math.Sign(target - knob) * deltaTime * KnobSpeed), 0, 1);
            if (Math.Abs(knob - target) < 0.01f)
            {
                knob = target;
            }

            Invalidate();
        }
    }

    protected internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = LocalRect;
        var radius = r.Height / 2;
        using var paint = new SKPaint { IsAntialias = true, Color = Blend(OffColor, OnColor, knob) };
        if (hovered)
        {
            paint.Color = paint.Color.WithAlpha(230);
        }

        canvas.DrawRoundRect(r, radius, radius, paint);
        var inset = r.Height * 0.1f;
        var knobRadius = radius - inset;
        // At the default 120 by 68 the radius is 34, so the knob's centre runs from 34 to 86.
        var x = r.Left + radius + ((r.Width - (2 * radius)) * knob);
        paint.Color = KnobColor;
        canvas.DrawCircle(x, r.MidY, knobRadius, paint);
    }

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }

        isOn = value;
        Invalidate();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>
    /// Needs t within 0 to 1 so that each channel fits its byte; red from 201 to 37 at 0.5 gives
    /// 119.
    /// </summary>
    private static SKColor Blend(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));
}
