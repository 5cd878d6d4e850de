using System.Collections;
using System.Numerics;
using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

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
        Height = DotSize * 3;
        Layout = new Platform.Stack(Axis.Horizontal, DotSize) { Justify = Justify.Center, Align = Align.Center };
        for (var i = 0; i < DotCount; i++)
        {
            Add(new Dot { Width = DotSize, Height = DotSize, Size = new(DotSize, DotSize) });
        }
    }

    protected override void OnEnabled() => Run(Ripple());

    private IEnumerator Ripple()
    {
        while (true)
        {
            yield return Wait.Seconds(FirstDelay);
            foreach (var dot in Children)
            {
                yield return Wait.Seconds(StepDelay);
                for (float t = 0; t < SwellSeconds * 2; t += App!.DeltaTime)
                {
                    var phase = t < SwellSeconds ? t / SwellSeconds : 2 - (t / SwellSeconds);
                    dot.Scale = Vector2.One * (1 + ((PeakScale - 1) * phase));
                    yield return null;
                }

                dot.Scale = Vector2.One;
            }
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
