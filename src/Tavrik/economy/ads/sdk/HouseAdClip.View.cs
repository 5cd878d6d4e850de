/*
 * Builds the clip's node tree and paints its animated scene. The constructor calls BuildView
 * before it attaches the close listener, since closeButton is null until then. ShowTime later
 * feeds the scene, the time bar and the countdown from one clock, so the three stay in step. A
 * changed progress value invalidates the scene, and Draw then paints it from back to front: sky,
 * stars at night, sun or moon, ground, house.
 */
using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Economy.Ads;

// The clip's look, from the kit: the page, the game's name over a rounded stage that shows the
// house, a round countdown badge on the stage and a time bar under it, the kit's close cross.
public sealed partial class HouseAdClip
{
    private const float BadgeSize = 150;
    private const float BarHeight = 28;
    private const float CountdownSize = 84;

    /// <summary>
    /// Filled by BuildView during construction; ShowTime uses these without a null check, so
    /// BuildView must assign them all.
    /// </summary>
    private HouseScene scene = null!;
    private LoadingBar timeBar = null!;
    private Label countdownText = null!;

    public KitButton closeButton { get; private set; } = null!;

    private void BuildView()
    {
        var colors = Kit.Colors;
        var page = new Fill(colors.Page);
        page.Stretch();

        var title = Kit.Text("APP_NAME", Kit.TitleSize, FontWeight.ExtraBold, colors.Ink);
        // As tall as the close cross, which sits at the same margin from the top, so title and
        // cross share one line.
        title.Height = Kit.CloseButtonSize;

        // Grow gives the stage the height that the title and the time bar leave over.
        var stage = new Surface(colors.Panel, "Stage") { CornerRadius = Kit.Radius + 8, ShadowBlur = 24, Grow = 1 };
        scene = new HouseScene();
        scene.Stretch(Kit.Gap, Kit.Gap, Kit.Gap, Kit.Gap);
        // Half of 150 is a corner radius of 75, which turns the square into a circle.
        var badge = new Surface(colors.Panel, "Countdown") { CornerRadius = BadgeSize / 2, LipHeight = Kit.Lip, LipColor = colors.Line };
        badge.At(0, 0, BadgeSize, BadgeSize, Kit.Gap * 2, Kit.Gap * 2);
        countdownText = Kit.Plain("", CountdownSize, FontWeight.ExtraBold, colors.Ink, "Seconds");
        // The inset leaves out the lip, so the digits centre on the badge's face and not on its
        // full height.
        countdownText.Stretch(0, 0, 0, Kit.Lip);
        badge.Add(countdownText);
        stage.Add(scene, badge);

        timeBar = new LoadingBar { Track = colors.Well, Fill = colors.Reward, Height = BarHeight, Name = "Time Bar" };

        var column = new Node("Column") { Layout = new Stack(Axis.Vertical, Kit.Gap) { Padding = new Thickness(Kit.Margin), Align = Align.Stretch } };
        column.Stretch();
        column.Add(title, stage, timeBar);

        closeButton = Kit.PopupCloseButton();
        // Anchored to the right edge, hence the negative x offset that brings the cross back
        // inside by one margin.
        closeButton.At(1, 0, Kit.CloseButtonSize, Kit.CloseButtonSize, -Kit.Margin, Kit.Margin);
        Add(page, column, closeButton);
    }

    /// <summary>The little house under a sun that crosses the sky as the clip runs; at night, under the moon and stars.</summary>
    private sealed class HouseScene() : Node("House Scene")
    {
        /// <summary>
        /// Lies outside the 0 to 1 range, so even a first value of 0 counts as a change and asks
        /// for a repaint.
        /// </summary>
        private float shown = -1;

        public float progress
        {
            get => shown;
            set
            {
                if (value != shown)
                {
                    shown = value;
                    Invalidate();
                }
            }
        }

        protected override void Draw(SKCanvas canvas, DrawContext context)
        {
            var colors = Kit.Colors;
            var night = Theme.IsNight;
            var r = LocalRect;
            var w = r.Width;
            var h = r.Height;
            // Turns the initial -1 into 0, so a draw before the first progress value shows the
            // start of the arc.
            var t = Math.Max(0, shown);
            var radius = Kit.Radius;
            using var paint = new SKPaint { IsAntialias = true };
            canvas.Save();
            // The clip rounds the scene's corners and cuts off the ground, which is drawn wider
            // than the scene; Restore lifts it again.
            using (var clip = new SKRoundRect(r, radius, radius))
            {
                canvas.ClipRoundRect(clip, antialias: true);
            }

            paint.Color = night ? colors.Well : Mix(colors.Panel, colors.Learn, 0.28f);
            canvas.DrawRect(r, paint);
            if (night)
            {
                DrawStars(canvas, paint, w, h, colors.Muted);
            }

            // The sun (or moon) crosses the sky on an arc over the roof as the seconds run.
            var size = Math.Min(w, h);
            // At t = 0 the centre is at 0.14 of the width and 0.3 of the height, at 0.5 it peaks
            // at 0.5 and 0.12, and at 1 it is down again at 0.86 and 0.3.
            var sunX = w * (0.14f + (0.72f * t));
            var sunY = h * (0.3f - (0.18f * MathF.Sin(MathF.PI * t)));
            paint.Color = colors.Reward.WithAlpha(0x55);
            canvas.DrawCircle(sunX, sunY, size * 0.1f, paint);
            paint.Color = colors.Reward;
            canvas.DrawCircle(sunX, sunY, size * 0.075f, paint);
            if (night)
            {
                // A disc in the night sky's own colour, shifted right and up, bites the moon into
                // a crescent. It must match the sky colour chosen above, or the disc itself shows.
                paint.Color = colors.Well;
                canvas.DrawCircle(sunX + (size * 0.035f), sunY - (size * 0.02f), size * 0.065f, paint);
            }

            var ground = h * 0.74f;
            paint.Color = Palette.Lip(colors.Right);
            // Reaching one radius past the sides and the bottom puts the rounded corners outside
            // the clip, so the ground's edge looks straight. The second, lower rectangle leaves a
            // strip of Kit.Lip in the darker lip colour.
            canvas.DrawRoundRect(new SKRect(-radius, ground, w + radius, h + radius), radius, radius, paint);
            paint.Color = colors.Right;
            canvas.DrawRoundRect(new SKRect(-radius, ground + Kit.Lip, w + radius, h + radius), radius, radius, paint);
            // The smaller limit wins: a scene of 1000 by 1200 gives min(600, 480) = 480. Walls and
            // roof together rise 1.02 times that width, so the height limit keeps the roof within
            // the scene.
            DrawHouse(canvas, paint, w / 2, ground + (Kit.Lip / 2), Math.Min(w * 0.6f, h * 0.4f), night);
            canvas.Restore();
        }

        private static void DrawHouse(SKCanvas canvas, SKPaint paint, float centerX, float groundY, float width, bool night)
        {
            var colors = Kit.Colors;
            var half = width / 2;
            var wallTop = groundY - (width * 0.62f);
            var corner = width * 0.04f;
            paint.Color = Palette.Lip(Wall(colors));
            canvas.DrawRoundRect(new SKRect(centerX - half, wallTop, centerX + half, groundY), corner, corner, paint);
            paint.Color = Wall(colors);
            canvas.DrawRoundRect(new SKRect(centerX - half, wallTop, centerX + half, groundY - Kit.Lip), corner, corner, paint);

            var outline = new SKPathBuilder();
            // The eaves overhang the walls and dip slightly below their top, so no gap opens under
            // the roof. At width 400 they reach 40 out and 8 down, and the peak stands 160 above
            // the walls.
            outline.MoveTo(centerX - half - (width * 0.1f), wallTop + (width * 0.02f));
            outline.LineTo(centerX, wallTop - (width * 0.4f));
            outline.LineTo(centerX + half + (width * 0.1f), wallTop + (width * 0.02f));
            outline.Close();
            using var roof = outline.Detach();
            paint.Color = colors.Write;
            paint.PathEffect = SKPathEffect.CreateCorner(width * 0.05f);
            canvas.DrawPath(roof, paint);
            // The paint is shared with the shapes that follow, so the corner rounding must not
            // stay on it.
            paint.PathEffect = null;

            // Ends one lip above the ground line, level with the lighter wall face. The corner
            // radius is half the door's width, which makes its top a half circle.
            var door = new SKRect(centerX - (width * 0.1f), groundY - (width * 0.34f), centerX + (width * 0.1f), groundY - Kit.Lip);
            paint.Color = colors.Listen;
            canvas.DrawRoundRect(door, width * 0.1f, width * 0.1f, paint);

            var glass = night ? colors.Reward : Mix(colors.Panel, colors.Learn, 0.45f);
            var pane = width * 0.19f;
            // Left edges at -0.39 and +0.2 with a pane of 0.19 mirror the windows about the
            // centre: -0.39 to -0.2 and 0.2 to 0.39.
            foreach (var left in new[] { centerX - (width * 0.39f), centerX + (width * 0.2f) })
            {
                var window = new SKRect(left, wallTop + (width * 0.12f), left + pane, wallTop + (width * 0.12f) + pane);
                paint.Color = colors.OnColor;
                canvas.DrawRoundRect(window, corner * 1.5f, corner * 1.5f, paint);
                // Inflating by a negative amount shrinks the rectangle on each side, so the first
                // fill remains as a frame around the glass.
                window.Inflate(-width * 0.02f, -width * 0.02f);
                paint.Color = glass;
                canvas.DrawRoundRect(window, corner, corner, paint);
            }
        }

        private static void DrawStars(SKCanvas canvas, SKPaint paint, float w, float h, SKColor color)
        {
            // Fixed places, so the sky does not flicker from frame to frame.
            (float X, float Y)[] stars = [(0.08f, 0.1f), (0.22f, 0.52f), (0.35f, 0.08f), (0.5f, 0.24f), (0.63f, 0.06f), (0.78f, 0.44f), (0.9f, 0.14f), (0.94f, 0.58f)];
            paint.Color = color;
            foreach (var (x, y) in stars)
            {
                // Places scale with the scene, but the radius stays 5 at any size.
                canvas.DrawCircle(w * x, h * y, 5, paint);
            }
        }

        private static SKColor Wall(Palette colors) => Mix(colors.OnColor, colors.Write, 0.22f);

        /// <summary>
        /// Blends each channel in a straight line from a (t = 0) to b (t = 1) and keeps a's alpha:
        /// 100 and 200 at 0.25 give 125. Keep t within 0 to 1, or a channel can leave the byte
        /// range.
        /// </summary>
        private static SKColor Mix(SKColor a, SKColor b, float t) => new(
            (byte)(a.Red + ((b.Red - a.Red) * t)),
            (byte)(a.Green + ((b.Green - a.Green) * t)),
            (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
            a.Alpha);
    }
}
