/*
 * Turns a node tree into one square SVG plus a list of numerals to be drawn over it. Compose works
 * in two passes: Measure walks the tree for its extent in layout units, from which the pixel scale
 * follows, and then Run.Draw walks it again, giving each node a position and scale. Draw measures
 * with the same code, so a node's size rules and its drawing must be changed together, or parts
 * will overlap or leave their box. The markup, definitions, numerals and id counter live in a Run
 * made afresh for each call.
 */
using System.Text;
using static Tavrik.Content.Pictures.SvgNumber;

namespace Tavrik.Content.Pictures;

/// <summary>
/// Lays a parsed recipe out on the square card as one SVG document. Sizes are worked out
/// in layout units (a plain drawing is one unit square) and scaled to fit the card.
/// </summary>
public sealed class SvgComposer(DrawingSource drawings)
{
    public const int CanvasSize = 384;

    /// <summary>Free border, so the drawing never touches the card's rounded corners.</summary>
    private const double Margin = 26;

    /// <summary>A lone drawing is kept a little smaller than the card allows: it looks calmer.</summary>
    private const double MaxUnitPixels = 316;

    /// <summary>
    /// Scales multiply the extent, so they show fully beside other parts. Alone on the card, a big
    /// unit square is held by the margins to 332 pixels against 316 for a plain one, while a small
    /// one gets 0.55 * 316 = 174.
    /// </summary>
    private const double BigScale = 1.35;
    private const double SmallScale = 0.55;
    private const double TinyScale = 0.32;
    /// <summary>
    /// The three gaps are in layout units, so they shrink with the drawings when a row is long.
    /// </summary>
    private const double BesideGap = 0.1;
    private const double ArrowGap = 0.46;
    private const double DividerGap = 0.32;
    /// <summary>
    /// Side of the badge's square box as a share of the main part's shorter side.
    /// </summary>
    private const double BadgeShare = 0.5;
    private const double RepeatScale = 0.72;
    /// <summary>
    /// Distance between copies as a share of one copy's width. Below 1, so neighbours overlap.
    /// </summary>
    private const double RepeatStep = 0.6;
    private const double RepeatRise = 0.12;
    private const double TiltDegrees = -24;
    /// <summary>
    /// A unit square turned by 24 degrees spans cos 24 + sin 24 = 1.32, so at 0.8 it covers about
    /// 1.06 of the box that Measure reserved, which tilting does not enlarge.
    /// </summary>
    private const double TiltShrink = 0.8;
    private const double GlowInner = 0.78;
    private const double SpeedInner = 0.78;
    private const double PaleOpacity = 0.32;
    /// <summary>
    /// With the padding below, three digits give 0.36 + 3 * 0.5 = 1.86 units. One digit would give
    /// 0.86 and is raised to 1, so the badge is never narrower than it is high.
    /// </summary>
    private const double DigitWidth = 0.5;
    private const double BadgePadding = 0.36;
    private const double NumeralSize = 0.74;

    /// <summary>
    /// A plain square drawing has 384 - 2 * 26 = 332 pixels of room but is capped at 316, so it
    /// starts at (384 - 316) / 2 = 34. Two of them joined by "+" measure 2.1 by 1, giving a scale
    /// of 332 / 2.1 = 158 and a left edge at the margin, 26.
    /// </summary>
    public ComposedPicture Compose(PictureNode root)
    {
        var run = new Run(drawings);
        var extent = Measure(root);
        var room = CanvasSize - 2 * Margin;
        var scale = Math.Min(MaxUnitPixels, Math.Min(room / extent.W, room / extent.H));
        var x = (CanvasSize - extent.W * scale) / 2;
        var y = (CanvasSize - extent.H * scale) / 2;
        run.Draw(root, x, y, scale, Palette.DefaultTint);
        return run.Finish();
    }

    /// <summary>
    /// Swatches and clocks take the fallback of one unit square, and a badge adds nothing because
    /// it sits inside its main part. A new node type would also get the fallback, but Draw has no
    /// default case and would draw nothing until one is added there.
    /// </summary>
    public Extent Measure(PictureNode node) => node switch
    {
        IconNode or OwnSvgNode => Fit(drawings.Get(node)),
        NumberNode n => new Extent(Math.Max(1, BadgePadding + DigitWidth * n.Digits.Length), 1),
        ModifiedNode m => MeasureModified(m),
        BadgeNode b => Measure(b.Main),
        RowNode r => MeasureRow(r),
        ContrastNode c => MeasureContrast(c),
        _ => new Extent(1, 1),
    };

    /// <summary>
    /// The longer side becomes 1 and the other its share of that, so icons from sets with different
    /// grids come out equally large.
    /// </summary>
    private static Extent Fit(IconData icon)
    {
        var longest = Math.Max(icon.Width, icon.Height);
        return new Extent(icon.Width / longest, icon.Height / longest);
    }

    /// <summary>
    /// Only the size words and Repeat change the extent. Tilt, Glow and Speed shrink their inner
    /// drawing instead, inside the box it would have had anyway.
    /// </summary>
    private Extent MeasureModified(ModifiedNode m)
    {
        var inner = Measure(m.Inner);
        return m.Modifier switch
        {
            Modifier.Big => inner.Times(BigScale),
            Modifier.Small => inner.Times(SmallScale),
            Modifier.Tiny => inner.Times(TinyScale),
            Modifier.Repeat => RepeatExtent(inner, int.Parse(m.Argument, System.Globalization.CultureInfo.InvariantCulture)),
            _ => inner,
        };
    }

    /// <summary>
    /// Three copies of a unit square: one copy is 0.72, the width is 0.72 * (1 + 0.6 * 2) = 1.584
    /// and the height 0.72 * 1.12 = 0.806. Run.Repeat must place the copies by the same constants.
    /// </summary>
    private static Extent RepeatExtent(Extent inner, int count)
    {
        var one = inner.Times(RepeatScale);
        return new Extent(one.W * (1 + RepeatStep * (count - 1)), one.H * (1 + RepeatRise));
    }

    /// <summary>
    /// Widths and gaps add up while the tallest item sets the height: three plain drawings joined
    /// by "+" and "&gt;" measure 3 + 0.1 + 0.46 = 3.56 by 1.
    /// </summary>
    private Extent MeasureRow(RowNode r)
    {
        var sizes = r.Items.Select(Measure).ToList();
        var gaps = r.Joints.Sum(j => j == Joint.Arrow ? ArrowGap : BesideGap);
        return new Extent(sizes.Sum(s => s.W) + gaps, sizes.Max(s => s.H));
    }

    private Extent MeasureContrast(ContrastNode c)
    {
        var left = Measure(c.Left);
        var right = Measure(c.Right);
        return new Extent(left.W + right.W + DividerGap, Math.Max(left.H, right.H));
    }

    /// <summary>The state of one composition: the markup so far, its definitions and numerals.</summary>
    private sealed class Run(DrawingSource drawings)
    {
        private readonly StringBuilder body = new();
        private readonly StringBuilder defs = new();
        private readonly List<TextOverlay> texts = [];
        /// <summary>
        /// A nested class has no link to the enclosing instance, so Run holds a composer of its
        /// own, used only for Measure.
        /// </summary>
        private readonly SvgComposer measure = new(drawings);
        /// <summary>
        /// These two filters have fixed ids and take no parameters, so one definition serves every
        /// use in the document.
        /// </summary>
        private bool greyDefined;
        private bool darkDefined;
        private int ids;

        /// <summary>
        /// Definitions turn up while the body is being drawn, so they are collected apart and
        /// placed in front here. Numerals do not enter the SVG; they are returned beside it.
        /// </summary>
        public ComposedPicture Finish()
        {
            var svg = new StringBuilder();
            svg.Append($"<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" width=\"{CanvasSize}\" height=\"{CanvasSize}\" viewBox=\"0 0 {CanvasSize} {CanvasSize}\">");
            if (defs.Length > 0)
            {
                svg.Append("<defs>").Append(defs).Append("</defs>");
            }

            svg.Append(body).Append("</svg>");
            return new ComposedPicture(svg.ToString(), texts);
        }

        /// <summary>Draws a node into the box at (x, y) whose size is its extent times <paramref name="s"/> pixels.</summary>
        public void Draw(PictureNode node, double x, double y, double s, string tint)
        {
            // In layout units; multiplied by s it gives the node's box in pixels.
            var e = measure.Measure(node);
            switch (node)
            {
                case IconNode or OwnSvgNode:
                    Icon(drawings.Get(node), x, y, e.W * s, e.H * s, tint);
                    break;
                case NumberNode n:
                    Numeral(n, x, y, e.W * s, e.H * s);
                    break;
                case ColorNode c:
                    Swatch(c.Hex, x, y, s);
                    break;
                case ClockNode c:
                    Clock(c, x, y, s);
                    break;
                case ModifiedNode m:
                    Modified(m, x, y, s, e, tint);
                    break;
                case BadgeNode b:
                    // The main part goes first so the badge lies on top, its box flush with the
                    // bottom right corner. For a main part of 1 by 0.5 at 316 pixels per unit, the
                    // badge box is 0.5 * 0.5 * 316 = 79 pixels wide.
                    Draw(b.Main, x, y, s, tint);
                    var side = BadgeShare * Math.Min(e.W, e.H) * s;
                    DrawFitted(b.Badge, x + e.W * s - side, y + e.H * s - side, side, side, tint);
                    break;
                case RowNode r:
                    Row(r, x, y, s, e, tint);
                    break;
                case ContrastNode c:
                    Contrast(c, x, y, s, e, tint);
                    break;
            }
        }

        /// <summary>Draws a node centred in a box of the given pixel size, as large as fits.</summary>
        private void DrawFitted(PictureNode node, double x, double y, double w, double h, string tint)
        {
            var e = measure.Measure(node);
            // The node is measured without the enclosing modifier, and this is how a size word
            // takes effect: Big at 100 pixels per unit passes a box of 135, and a unit square
            // inside is then drawn at scale 135.
            var s = Math.Min(w / e.W, h / e.H);
            Draw(node, x + (w - e.W * s) / 2, y + (h - e.H * s) / 2, s, tint);
        }

        private void Icon(IconData icon, double x, double y, double w, double h, string tint)
        {
            var k = Math.Min(w / icon.Width, h / icon.Height);
            var ox = x + (w - icon.Width * k) / 2;
            var oy = y + (h - icon.Height * k) / 2;
            // Tint reaches only single-colour icons, through their currentColor; others keep their
            // own colours.
            var markup = icon.SingleColour ? icon.Body.Replace("currentColor", tint, StringComparison.Ordinal) : icon.Body;
            // Some drawings keep stray shapes outside their box; clip to it as a viewBox would.
            var clip = NextId("clip");
            defs.Append($"<clipPath id=\"{clip}\"><rect x=\"{F(icon.Left)}\" y=\"{F(icon.Top)}\" width=\"{F(icon.Width)}\" height=\"{F(icon.Height)}\"/></clipPath>");
            // Transforms apply from right to left: the icon's top left corner moves to the origin,
            // is scaled, then goes to its place. The clip sits on the inner group so that its
            // rectangle is read in the icon's own coordinates.
            body.Append($"<g transform=\"translate({F(ox)} {F(oy)}) scale({F(k)}) translate({F(-icon.Left)} {F(-icon.Top)})\"><g clip-path=\"url(#{clip})\">")
                .Append(markup).Append("</g></g>");
        }

        private void Numeral(NumberNode n, double x, double y, double w, double h)
        {
            // The colour is chosen from the digits alone, not from where the number stands in the
            // picture.
            var colour = Palette.Badges[Palette.Seed(n.Digits) % Palette.Badges.Count];
            var inset = h * 0.06;
            var radius = h * 0.24;
            var id = NextId("num");
            defs.Append($"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{Palette.Mix(colour, "#FFFFFF", 0.18)}\"/><stop offset=\"1\" stop-color=\"{Palette.Mix(colour, "#000000", 0.12)}\"/></linearGradient>");
            body.Append($"<rect x=\"{F(x + inset)}\" y=\"{F(y + inset)}\" width=\"{F(w - 2 * inset)}\" height=\"{F(h - 2 * inset)}\" rx=\"{F(radius)}\" fill=\"url(#{id})\"/>");
            // Only the centre and the size are passed on; the text itself is drawn later over the
            // finished SVG.
            texts.Add(new TextOverlay(n.Digits, x + w / 2, y + h / 2, h * NumeralSize, Palette.NumeralText));
        }

        private void Swatch(string hex, double x, double y, double s)
        {
            var id = NextId("swatch");
            defs.Append($"<radialGradient id=\"{id}\" cx=\"0.36\" cy=\"0.32\" r=\"0.75\"><stop offset=\"0\" stop-color=\"{Palette.Mix(hex, "#FFFFFF", 0.38)}\"/><stop offset=\"0.55\" stop-color=\"{hex}\"/><stop offset=\"1\" stop-color=\"{Palette.Mix(hex, "#000000", 0.22)}\"/></radialGradient>");
            // The rim is centred on the circle's edge, so the swatch reaches 0.44 + 0.011 = 0.451
            // of its side from the centre and stays inside its box.
            body.Append($"<circle cx=\"{F(x + s / 2)}\" cy=\"{F(y + s / 2)}\" r=\"{F(s * 0.44)}\" fill=\"url(#{id})\" stroke=\"{Palette.SwatchRim}\" stroke-width=\"{F(s * 0.022)}\"/>");
        }

        private void Clock(ClockNode c, double x, double y, double s)
        {
            var cx = x + s / 2;
            var cy = y + s / 2;
            body.Append($"<circle cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(s * 0.44)}\" fill=\"#FFFFFF\" stroke=\"{Palette.ClockRim}\" stroke-width=\"{F(s * 0.06)}\"/>");
            for (var tick = 0; tick < 12; tick++)
            {
                // Twelve steps of 30 degrees, clockwise from the top. Sine goes to x and minus
                // cosine to y because y grows downwards in SVG.
                var a = tick * Math.PI / 6;
                // Every third tick, at 12, 3, 6 and 9, starts nearer the centre and so is longer.
                // All end at 0.38, short of the rim's inner edge at 0.41.
                var inner = tick % 3 == 0 ? 0.3 : 0.34;
                body.Append(Line(cx + Math.Sin(a) * s * inner, cy - Math.Cos(a) * s * inner, cx + Math.Sin(a) * s * 0.38, cy - Math.Cos(a) * s * 0.38, Palette.ClockRim, s * 0.025));
            }

            var minuteAngle = c.Minute / 60.0 * 2 * Math.PI;
            // The hour hand moves on with the minutes: 15:30 gives (3 + 0.5) / 12 of a turn, 105
            // degrees, while the minute hand stands at 180.
            var hourAngle = (c.Hour % 12 + c.Minute / 60.0) / 12 * 2 * Math.PI;
            body.Append(Line(cx, cy, cx + Math.Sin(hourAngle) * s * 0.2, cy - Math.Cos(hourAngle) * s * 0.2, Palette.ClockHands, s * 0.06));
            body.Append(Line(cx, cy, cx + Math.Sin(minuteAngle) * s * 0.31, cy - Math.Cos(minuteAngle) * s * 0.31, Palette.ClockHands, s * 0.04));
            // Drawn last to cover the point where the hands meet.
            body.Append($"<circle cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(s * 0.045)}\" fill=\"{Palette.Cross}\"/>");
        }

        private void Modified(ModifiedNode m, double x, double y, double s, Extent e, string tint)
        {
            // The box comes from the extent of the modified node, so for size words it already
            // includes their scale.
            var w = e.W * s;
            var h = e.H * s;
            var cx = x + w / 2;
            var cy = y + h / 2;
            switch (m.Modifier)
            {
                case Modifier.Big or Modifier.Small or Modifier.Tiny:
                    DrawFitted(m.Inner, x, y, w, h, tint);
                    break;
                case Modifier.Tint:
                    // Replaces the colour handed down from outside, so with nested tints the
                    // innermost one wins.
                    DrawFitted(m.Inner, x, y, w, h, m.Argument);
                    break;
                case Modifier.Flip:
                    // Scaling by -1 sends p to -p and the shift brings it to 2 * cx - p, a mirror
                    // about the box's middle. With cx = 192, an edge at 34 lands on 350.
                    Wrapped($"transform=\"translate({F(2 * cx)} 0) scale(-1 1)\"", m.Inner, x, y, w, h, tint);
                    break;
                case Modifier.Upside:
                    Wrapped($"transform=\"rotate(180 {F(cx)} {F(cy)})\"", m.Inner, x, y, w, h, tint);
                    break;
                case Modifier.Tilt:
                    Wrapped($"transform=\"rotate({F(TiltDegrees)} {F(cx)} {F(cy)})\"", m.Inner,
                        cx - w * TiltShrink / 2, cy - h * TiltShrink / 2, w * TiltShrink, h * TiltShrink, tint);
                    break;
                case Modifier.Pale:
                    Wrapped($"opacity=\"{F(PaleOpacity)}\"", m.Inner, x, y, w, h, tint);
                    break;
                case Modifier.Grey:
                    // Without this call the filter reference would point at nothing.
                    DefineGrey();
                    Wrapped("filter=\"url(#grey)\"", m.Inner, x, y, w, h, tint);
                    break;
                case Modifier.Dark:
                    DefineDark();
                    Wrapped("filter=\"url(#dark)\"", m.Inner, x, y, w, h, tint);
                    break;
                case Modifier.Glow:
                    // The glow goes first so that it lies behind the drawing, which is shrunk to
                    // leave the ring visible.
                    Glow(cx, cy, Math.Min(w, h));
                    DrawFitted(m.Inner, cx - w * GlowInner / 2, cy - h * GlowInner / 2, w * GlowInner, h * GlowInner, tint);
                    break;
                case Modifier.Cross:
                    DrawFitted(m.Inner, x, y, w, h, tint);
                    // After the drawing, so the sign lies over it.
                    NoSign(cx, cy, Math.Min(w, h));
                    break;
                case Modifier.Speed:
                    SpeedLines(x, cy, w, h);
                    // Moves the drawing to the right edge; its box begins at 1 - 0.78 = 0.22 of
                    // the width, just where the speed lines end.
                    DrawFitted(m.Inner, x + w * (1 - SpeedInner), y + h * (1 - SpeedInner) / 2, w * SpeedInner, h * SpeedInner, tint);
                    break;
                case Modifier.Repeat:
                    Repeat(m, x, y, s, tint);
                    break;
            }
        }

        /// <summary>
        /// The group changes how its content is shown, not the coordinates used to place it, so
        /// inner nodes are laid out as usual and nested modifiers stack.
        /// </summary>
        private void Wrapped(string attributes, PictureNode inner, double x, double y, double w, double h, string tint)
        {
            body.Append($"<g {attributes}>");
            DrawFitted(inner, x, y, w, h, tint);
            body.Append("</g>");
        }

        private void Repeat(ModifiedNode m, double x, double y, double s, string tint)
        {
            var count = int.Parse(m.Argument, System.Globalization.CultureInfo.InvariantCulture);
            var one = measure.Measure(m.Inner).Times(RepeatScale);
            for (var i = 0; i < count; i++)
            {
                // Alternate heights so the copies read as a heap rather than a queue.
                var rise = i % 2 == 0 ? RepeatRise * one.H : 0;
                // With three unit squares at 100 pixels per unit, copies start at 0, 43.2 and
                // 86.4, and the last ends at 158.4, the measured width. The first and third stand
                // 8.64 pixels lower than the second, and later copies cover earlier ones.
                Draw(m.Inner, x + i * one.W * RepeatStep * s, y + rise * s, s * RepeatScale, tint);
            }
        }

        private void Row(RowNode r, double x, double y, double s, Extent e, string tint)
        {
            var left = x;
            for (var i = 0; i < r.Items.Count; i++)
            {
                var item = measure.Measure(r.Items[i]);
                // Parts stand on one ground line, so size contrasts read true.
                Draw(r.Items[i], left, y + (e.H - item.H) * s, s, tint);
                left += item.W * s;
                // The last item has no joint after it.
                if (i < r.Joints.Count)
                {
                    var gap = (r.Joints[i] == Joint.Arrow ? ArrowGap : BesideGap) * s;
                    if (r.Joints[i] == Joint.Arrow)
                    {
                        // Leaves 12 percent of the gap free at each end, so the arrow touches
                        // neither neighbour. It is centred on the full row height, not on the
                        // items beside it.
                        ArrowShape(left + gap * 0.12, left + gap * 0.88, y + e.H * s / 2, s);
                    }

                    left += gap;
                }
            }
        }

        private void Contrast(ContrastNode c, double x, double y, double s, Extent e, string tint)
        {
            var left = measure.Measure(c.Left);
            var right = measure.Measure(c.Right);
            Draw(c.Left, x, y + (e.H - left.H) * s, s, tint);
            // The divider stands in the middle of the gap; both sides rest on the same ground
            // line, as in a row.
            var mid = x + (left.W + DividerGap / 2) * s;
            body.Append(Line(mid, y + e.H * s * 0.12, mid, y + e.H * s * 0.88, Palette.Divider, s * 0.028));
            Draw(c.Right, x + (left.W + DividerGap) * s, y + (e.H - right.H) * s, s, tint);
        }

        private void ArrowShape(double x0, double x1, double cy, double s)
        {
            var shaft = s * 0.045;
            var head = s * 0.11;
            // For a row's arrow the length is 0.76 * 0.46 = 0.35 units, so the first limit of 0.13
            // applies. The second keeps some shaft when the arrow is short.
            var headLength = Math.Min(s * 0.13, (x1 - x0) * 0.55);
            var neck = x1 - headLength;
            // Traces the outline clockwise from the shaft's top left corner; shaft and head are
            // half heights, measured from the centre line.
            body.Append($"<path d=\"M{F(x0)} {F(cy - shaft)} L{F(neck)} {F(cy - shaft)} L{F(neck)} {F(cy - head)} L{F(x1)} {F(cy)} L{F(neck)} {F(cy + head)} L{F(neck)} {F(cy + shaft)} L{F(x0)} {F(cy + shaft)} Z\" fill=\"{Palette.Arrow}\" stroke=\"{Palette.Arrow}\" stroke-width=\"{F(s * 0.02)}\" stroke-linejoin=\"round\"/>");
        }

        private void Glow(double cx, double cy, double size)
        {
            var id = NextId("glow");
            defs.Append($"<radialGradient id=\"{id}\"><stop offset=\"0\" stop-color=\"{Palette.GlowFill}\" stop-opacity=\"0.55\"/><stop offset=\"0.7\" stop-color=\"{Palette.GlowFill}\" stop-opacity=\"0.35\"/><stop offset=\"1\" stop-color=\"{Palette.GlowFill}\" stop-opacity=\"0\"/></radialGradient>");
            body.Append($"<circle cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(size * 0.5)}\" fill=\"url(#{id})\"/>");
            // The ring's outer edge is at 0.47 + 0.0175 = 0.4875 of the size, just inside the
            // fading disc.
            body.Append($"<circle cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(size * 0.47)}\" fill=\"none\" stroke=\"{Palette.GlowRing}\" stroke-width=\"{F(size * 0.035)}\"/>");
        }

        private void NoSign(double cx, double cy, double size)
        {
            var r = size * 0.45;
            // Offset of the 45 degree points on the circle, so the bar ends on the ring: for a
            // size of 100, r is 45 and d is 31.8.
            var d = r * Math.Sqrt(0.5);
            // Opacity is set on the group so that ring and bar fade as one, with no darker patches
            // where they overlap.
            body.Append($"<g opacity=\"0.9\"><circle cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(r)}\" fill=\"none\" stroke=\"{Palette.Cross}\" stroke-width=\"{F(size * 0.07)}\"/>");
            body.Append(Line(cx - d, cy - d, cx + d, cy + d, Palette.Cross, size * 0.07)).Append("</g>");
        }

        private void SpeedLines(double x, double cy, double w, double h)
        {
            double[] rows = [-0.18, 0, 0.18];
            double[] lengths = [0.16, 0.22, 0.16];
            for (var i = 0; i < rows.Length; i++)
            {
                var ly = cy + rows[i] * h;
                // The lines share their right end and differ on the left: the middle one starts at
                // the box edge, the outer two at 0.06 of the width.
                body.Append(Line(x + w * (0.22 - lengths[i]), ly, x + w * 0.22, ly, Palette.Speed, h * 0.035));
            }
        }

        private void DefineGrey()
        {
            if (!greyDefined)
            {
                greyDefined = true;
                defs.Append("<filter id=\"grey\"><feColorMatrix type=\"saturate\" values=\"0.05\"/></filter>");
            }
        }

        private void DefineDark()
        {
            // Red and green are multiplied by 0.4, blue by 0.5, and alpha is kept, so white
            // becomes a dark bluish grey. Naming sRGB matters because SVG filters work in linear
            // RGB by default, where the same factors give a lighter result.
            if (!darkDefined)
            {
                darkDefined = true;

                // No offsets: the SVG layer hands them to Skia in a different scale, which washes colours out to white.
                defs.Append("<filter id=\"dark\" color-interpolation-filters=\"sRGB\"><feColorMatrix type=\"matrix\" values=\"0.4 0 0 0 0 0 0.4 0 0 0 0 0 0.5 0 0 0 0 0 1 0\"/></filter>");
            }
        }

        /// <summary>
        /// One counter serves all kinds, giving names such as tvclip0 and tvnum1, so no two
        /// definitions made here share an id within a document.
        /// </summary>
        private string NextId(string kind) => $"tv{kind}{ids++}";

        /// <summary>
        /// Round caps reach half the line width beyond both end points.
        /// </summary>
        private static string Line(double x0, double y0, double x1, double y1, string colour, double width) =>
            $"<line x1=\"{F(x0)}\" y1=\"{F(y0)}\" x2=\"{F(x1)}\" y2=\"{F(y1)}\" stroke=\"{colour}\" stroke-width=\"{F(width)}\" stroke-linecap=\"round\"/>";
    }
}
