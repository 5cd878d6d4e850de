/*
 * Draws the number disc and difficulty pill that LevelMap shows for a moment while the level in
 * view changes. Show only swaps the texts of the two child labels; the disc, its ring and the pill
 * are painted in Draw. The pill and the difficulty label both start at DiscSize + 6 and are 50
 * high, so these numbers must change together.
 */
using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>The level badge beside the scroll bar: the level's number in a disc and its difficulty below.</summary>
public sealed class LevelBadge : Node
{
    public const float DiscSize = 150;

    private readonly Label number;
    private readonly SKColor color;

    public LevelBadge(SKColor color)
        : base("Level Number")
    {
        this.color = color;
        number = Kit.Plain("1", 64, FontWeight.ExtraBold, Kit.Colors.OnColor, "Number");
        number.At(0.5f, 0, DiscSize, DiscSize);
        difficulty = Kit.Caption(LevelScroll.DifficultyKey(1));
        difficulty.Name = "Difficulty";
        difficulty.At(0.5f, 0, DiscSize * 2.2f, 50, 0, DiscSize + 6);
        Add(number, difficulty);
    }

    public Label difficulty { get; }

    public int level { get; private set; } = 1;

    public void Show(int level)
    {
        this.level = level;
        number.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The difficulty is a text key and goes through the label's binding, while the number is
        // plain digits set directly.
        difficulty.Binding().QuickConnect(LevelScroll.DifficultyKey(level));
    }

    protected override void Draw(SKCanvas canvas, DrawContext context)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        var cx = LayoutWidth / 2;
        canvas.DrawCircle(cx, DiscSize / 2, DiscSize / 2, paint);
        paint.Color = Kit.Colors.OnColor.WithAlpha(0x55);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 8;
        // The radius is 75 - 10 = 65 and the stroke 8 wide, so the ring covers 61 to 69 and stays
        // inside the disc's edge at 75.
        canvas.DrawCircle(cx, DiscSize / 2, (DiscSize / 2) - 10, paint);

        // The difficulty sits on a pill of the panel colour, so it reads over the tiles it passes.
        var width = Math.Min(LayoutWidth, difficulty.Measure(float.PositiveInfinity).X + (2 * PillPadding));
        // The width follows the unwrapped text plus 22 on each side, capped at the badge's own
        // width: a text 120 wide gets a pill of 164.
        var pill = SKRect.Create(cx - (width / 2), DiscSize + 6, width, PillHeight);
        // The paint is shared with the ring, so without this the pill would be a stroked outline.
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Kit.Colors.Panel;
        paint.MaskFilter = null;
        canvas.DrawRoundRect(pill, PillHeight / 2, PillHeight / 2, paint);
    }

    private const float PillHeight = 50;
    private const float PillPadding = 22;
}
