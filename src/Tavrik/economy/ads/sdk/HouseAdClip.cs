using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Platform;
using Tavrik.Platform.Resources;

namespace Tavrik.Economy.Ads;

/// <summary>
/// The house ad itself: a full-screen clip of a little house under a passing sun, with a
/// countdown and a close button, and the ads sample on the ads channel. Running to its end
/// earns the reward; the close button before that earns nothing.
/// </summary>
public sealed class HouseAdClip : Node, IClickHandler
{
    public const float DurationSeconds = 5;
    public const string SoundPath = "Sound/ads_sample";

    private const float CloseSize = 120;
    private const float CloseMargin = 40;
    private const float CountdownTextSize = 160;

    private static readonly SKColor Sky = new(0x9F, 0xD8, 0xF5);
    private static readonly SKColor Grass = new(0x6F, 0xB8, 0x4E);
    private static readonly SKColor Wall = new(0xF4, 0xE1, 0xB8);
    private static readonly SKColor Roof = new(0xC0, 0x4B, 0x3A);
    private static readonly SKColor Door = new(0x7A, 0x4E, 0x2D);
    private static readonly SKColor Glass = new(0xFF, 0xF3, 0xA0);
    private static readonly SKColor Sun = new(0xFF, 0xC8, 0x3D);
    private static readonly SKColor Ink = new(0x20, 0x2A, 0x33);

    private readonly Action watched;
    private readonly Action closedEarly;
    private double startTime = double.NaN;
    private bool ended;

    public HouseAdClip(Action watched, Action closedEarly)
        : base(nameof(HouseAdClip))
    {
        this.watched = watched;
        this.closedEarly = closedEarly;
        Stretch();
        BlocksInput = true;
        closeButton = new ButtonAnimated("Close");
        closeButton.At(1, 0, CloseSize, CloseSize, -CloseMargin, CloseMargin);
        closeButton.onClick.AddListener(CloseEarly);
        Add(closeButton);
    }

    public ButtonAnimated closeButton { get; }

    /// <summary>Whole seconds left, as the countdown shows them.</summary>
    public int SecondsLeft => (int)Math.Ceiling(Math.Max(0, DurationSeconds - Elapsed));

    private double Elapsed => double.IsNaN(startTime) || App == null ? 0 : App.RealTime - startTime;

    public void OnClick(PointerEvent e)
    {
        // Taps on the clip go nowhere: the screen beneath waits until the ad closes.
    }

    protected override void OnStarted()
    {
        startTime = App!.RealTime;
        Run(PlaySample());
    }

    protected override void OnUpdate(float deltaTime)
    {
        Invalidate();
        if (Elapsed >= DurationSeconds)
        {
            End(watched);
        }
    }

    private void CloseEarly() => End(closedEarly);

    private void End(Action report)
    {
        if (ended)
        {
            return;
        }

        ended = true;
        AudioManager.instance?.StopAdsClip();
        Destroy();
        report();
    }

    private System.Collections.IEnumerator PlaySample()
    {
        var load = new PackagedResources(App!.Host.ResourceDirectory).LoadAudioAsync(SoundPath);
        yield return Wait.For(load);
        if (!ended && load.IsCompletedSuccessfully && load.GetAwaiter().GetResult() is { } clip)
        {
            AudioManager.instance?.PlayAdsClip(clip);
        }
    }

    protected override void Draw(SKCanvas canvas, DrawContext context)
    {
        var w = LayoutWidth;
        var h = LayoutHeight;
        var progress = (float)Math.Clamp(Elapsed / DurationSeconds, 0, 1);
        using var paint = new SKPaint { IsAntialias = true };

        paint.Color = Sky;
        canvas.DrawRect(0, 0, w, h, paint);
        paint.Color = Sun;
        canvas.DrawCircle(w * (0.15f + (0.7f * progress)), h * 0.2f, w * 0.08f, paint);
        paint.Color = Grass;
        canvas.DrawRect(0, h * 0.68f, w, h * 0.32f, paint);
        DrawHouse(canvas, paint, w / 2, h * 0.68f, w * 0.5f);
        DrawCountdown(canvas, paint, w, h);
        DrawCross(canvas, paint, w);
    }

    private static void DrawHouse(SKCanvas canvas, SKPaint paint, float centerX, float groundY, float width)
    {
        var half = width / 2;
        var wallTop = groundY - (width * 0.7f);
        paint.Color = Wall;
        canvas.DrawRect(centerX - half, wallTop, width, groundY - wallTop, paint);
        SKPoint[] roof =
        [
            new(centerX - half - (width * 0.08f), wallTop),
            new(centerX, wallTop - (width * 0.45f)),
            new(centerX + half + (width * 0.08f), wallTop),
        ];
        canvas.DrawVertices(SKVertexMode.Triangles, roof, [Roof, Roof, Roof], paint);

        paint.Color = Door;
        canvas.DrawRect(centerX - (width * 0.1f), groundY - (width * 0.4f), width * 0.2f, width * 0.4f, paint);
        paint.Color = Glass;
        canvas.DrawRect(centerX - (width * 0.38f), wallTop + (width * 0.12f), width * 0.2f, width * 0.18f, paint);
        canvas.DrawRect(centerX + (width * 0.18f), wallTop + (width * 0.12f), width * 0.2f, width * 0.18f, paint);
    }

    private void DrawCountdown(SKCanvas canvas, SKPaint paint, float w, float h)
    {
        using var font = new SKFont(SKTypeface.Default, CountdownTextSize);
        paint.Color = Ink;
        canvas.DrawText(SecondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture), w / 2, h * 0.88f, SKTextAlign.Center, font, paint);
    }

    private static void DrawCross(SKCanvas canvas, SKPaint paint, float w)
    {
        var left = w - CloseMargin - CloseSize;
        var inset = CloseSize * 0.3f;
        paint.Color = Ink.WithAlpha(0x99);
        canvas.DrawCircle(left + (CloseSize / 2), CloseMargin + (CloseSize / 2), CloseSize / 2, paint);
        paint.Color = SKColors.White;
        paint.StrokeWidth = CloseSize * 0.08f;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(left + inset, CloseMargin + inset, left + CloseSize - inset, CloseMargin + CloseSize - inset, paint);
        canvas.DrawLine(left + CloseSize - inset, CloseMargin + inset, left + inset, CloseMargin + CloseSize - inset, paint);
    }
}
