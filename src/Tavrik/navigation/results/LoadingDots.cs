/*
 * Draws a row of circles that pulse in a repeating wave while the node is enabled. The constructor
 * adds the dots as children, and OnEnabled builds one looping animation over them. OnDisabled
 * stops it and restores their size, so each showing starts from rest.
 */
using System.Numerics;
using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Animation;

namespace Tavrik.Navigation.Results;

/// <summary>Three dots that swell one after another while a list is on its way.</summary>
public sealed class LoadingDots : Node
{
    private const int DotCount = 3;
    private const float DotSize = 22;
    private const float PeakScale = 1.7f;
    private const float SwellSeconds = 0.4f;
    private const float FirstDelay = 0.6f;
    private const float StepDelay = 0.2f;

    public LoadingDots()
        : base("Loading")
    {
        // Leaves room for the swell: a dot of 22 peaks at 22 x 1.7 = 37.4, within the height of
        // 66.
        Height = DotSize * 3;
        Layout = new Platform.Stack(Axis.Horizontal, DotSize) { Justify = Justify.Center, Align = Align.Center };
        for (var i = 0; i < DotCount; i++)
        {
            Add(new Dot { Width = DotSize, Height = DotSize, Size = new(DotSize, DotSize) });
        }
    }

    protected override void OnEnabled()
    {
        // Clears any earlier ripple, so that two never scale the same dots.
        this.KillTweens();
        var ripple = this.Animate().Delay(FirstDelay);
        foreach (var dot in Children)
        {
            ripple.Delay(StepDelay).Step(new Sequence(dot).ScaleTo(PeakScale, SwellSeconds, Ease.Linear).Then().ScaleTo(1, SwellSeconds, Ease.Linear)).Then();
        }

        ripple.Loop(-1);
    }

    protected override void OnDisabled()
    {
        this.KillTweens();
        foreach (var dot in Children)
        {
            // A tween killed in mid-swell would otherwise leave its dot enlarged.
            dot.Scale = Vector2.One;
        }
    }

    private sealed class Dot : Node
    {
        protected override void Draw(SKCanvas canvas, DrawContext context)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Kit.Colors.Muted };
            canvas.DrawCircle(LocalRect.MidX, LocalRect.MidY, LocalRect.Width / 2, paint);
        }
    }
}
