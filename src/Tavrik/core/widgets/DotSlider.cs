/*
 * Keeps a number and a row of round dots in step with it: dot i is full while i is below the
 * number. The buttons go through Increase and Decrease, which check the bounds and then write
 * progress; that stores the number, raises the event and lets Animate recolour the dots whose
 * target changed. SetProgress sets the same state directly, stopping running animations.
 * SetButtons makes the dots children of the node.
 */
using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Platform;
using Tavrik.Platform.Animation;

namespace Tavrik.Core.Widgets;

/// <summary>
/// A whole number from 0 to its number of dots, shown as full and empty dots between optional
/// minus and plus buttons. Every write of <see cref="progress"/> raises <see cref="OnChange"/>;
/// <see cref="SetProgress"/> only shows a value.
/// </summary>
public sealed class DotSlider : Node
{
    private const float ShrinkSeconds = 0.25f;
    private const float GrowSeconds = 0.75f;
    private const float StaggerSeconds = 0.2f;

    private readonly List<Dot> dots = [];
    private int value;

    public DotSlider(int dotCount, SKColor fullColor, SKColor emptyColor, float dotSize, string? name = null)
        : base(name ?? nameof(DotSlider))
    {
        this.fullColor = fullColor;
        this.emptyColor = emptyColor;
        Layout = new Stack(Axis.Horizontal, dotSize * 0.35f) { Align = Align.Center, Justify = Justify.Center };
        for (var i = 0; i < dotCount; i++)
        {
            var face = new Surface(emptyColor, "Dot" + i) { CornerRadius = dotSize / 2, Width = dotSize, Height = dotSize, Size = new(dotSize, dotSize) };
            // Centred, so a dot shrinks and grows around its middle.
            face.Pivot = new(0.5f, 0.5f);
            dots.Add(new Dot(face, emptyColor));
        }

        max = dotCount;
    }

    private readonly SKColor fullColor;
    private readonly SKColor emptyColor;

    public ButtonAnimated? decreaseButton { get; private set; }

    public ButtonAnimated? increaseButton { get; private set; }

    public int min { get; set; }

    public int max { get; private set; }

    public Signal OnChange { get; } = new();

    public IReadOnlyList<Surface> Dots => [.. dots.Select(d => d.Face)];

    public int progress
    {
        get => value;
        set
        {
            // Compared before the field is overwritten, as it picks the direction: going from 1 to
            // 4 animates dots 1, 2, 3, and from 4 to 1 dots 3, 2, 1. The number is stored
            // unclamped.
            var rising = value >= this.value;
            this.value = value;
            OnChange.Invoke();
            var order = rising ? dots.Select((d, i) => i) : dots.Select((d, i) => i).Reverse();
            var started = 0;
            foreach (var i in order)
            {
                // Counts only dots that really start, so unchanged ones add no delay: from 1 to 4
                // the delays are 0, 0.2 and 0.4 seconds.
                started += Animate(i, started) ? 1 : 0;
            }
        }
    }

    /// <summary>Puts the buttons at the ends of the row; they step the value by one.</summary>
    public void SetButtons(ButtonAnimated decrease, ButtonAnimated increase)
    {
        decreaseButton = decrease;
        increaseButton = increase;
        // Children are added in row order: minus, dots, plus.
        Add(decrease);
        foreach (var dot in dots)
        {
            AddChild(dot.Face);
        }

        Add(increase);
        decrease.onClick.AddListener(Decrease);
        increase.onClick.AddListener(Increase);
    }

    public void Increase()
    {
        // At max nothing is written, so no event is raised.
        if (progress < max)
        {
            progress++;
        }
    }

    public void Decrease()
    {
        if (min < progress)
        {
            progress--;
        }
    }

    /// <summary>Shows the value at once, without an event or animation.</summary>
    public void SetProgress(int progress)
    {
        value = progress;
        for (var i = 0; i < dots.Count; i++)
        {
            // A killed animation can leave its dot shrunk or in the old colour, hence the colour
            // and scale set below.
            dots[i].Running?.Kill();
            dots[i].Running = null;
            dots[i].Target = i < progress ? fullColor : emptyColor;
            dots[i].Face.Color = dots[i].Target;
            dots[i].Face.Scale = System.Numerics.Vector2.One;
        }
    }

    private bool Animate(int i, int started)
    {
        var dot = dots[i];
        var target = i < value ? fullColor : emptyColor;
        // Compares with the colour the dot is heading for, as the visible one lags until the dot
        // has shrunk.
        if (dot.Target == target)
        {
            return false;
        }

        dot.Running?.Complete();
        dot.Target = target;
        dot.Running = dot.Face.Animate()
            .Delay(started * StaggerSeconds)
            .ScaleTo(0, ShrinkSeconds, Ease.OutSine).Then()
            .Call(() => dot.Face.Color = target).Then()
            .ScaleTo(1, GrowSeconds, Ease.OutBounce).Then()
            .Call(() => dot.Face.Scale = System.Numerics.Vector2.One);
        return true;
    }

    private sealed class Dot(Surface face, SKColor target)
    {
        public Surface Face { get; } = face;

        public SKColor Target { get; set; } = target;

        public Sequence? Running { get; set; }
    }
}
