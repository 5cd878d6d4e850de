using System.Numerics;
using SkiaSharp;

namespace Tavrik.Platform.Text;

/// <summary>
/// A text label. It keeps its text in logical order; shaping, bidirectional ordering,
/// wrapping and font fallback happen when it is drawn. Text that does not fit shrinks
/// down to <see cref="MinFontSize"/> and then wraps; it is never cut off silently.
/// </summary>
public class Label : Node
{
    private string text = "";
    private float fontSize = 40;
    private SKColor color = new(0x32, 0x2F, 0x59);

    public Label(string text = "", string? name = null)
        : base(name ?? "Label")
    {
        this.text = text;
    }

    public string Text
    {
        get => text;
        set
        {
            if (text != value)
            {
                text = value;
                MarkLayoutDirty();
            }
        }
    }

    public float FontSize
    {
        get => fontSize;
        set
        {
            fontSize = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>The smallest size the text may shrink to before it wraps; equal to the size to never shrink.</summary>
    public float MinFontSize { get; set; } = float.NaN;

    public FontWeight Weight { get; set; } = FontWeight.SemiBold;

    public SKColor Color
    {
        get => color;
        set
        {
            color = value;
            Invalidate();
        }
    }

    public TextAlign Align { get; set; } = TextAlign.Auto;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wrap { get; set; } = true;

    /// <summary>Most lines shown; 0 for no limit.</summary>
    public int MaxLines { get; set; }

    /// <summary>The rich-text upper-case style: the text is drawn in capitals of its language.</summary>
    public bool UpperCase { get; set; }

    /// <summary>Language of the text as a two-letter code, which picks the Han font ("ja", "ko", "cn").</summary>
    public string? Language { get; set; }

    /// <summary>Line spacing as a multiple of the font's.</summary>
    public float LineHeight { get; set; } = 1;

    /// <summary>True after drawing when the text did not fit its rectangle even at its smallest size.</summary>
    public bool IsOverflowing { get; protected set; }

    /// <summary>True after drawing when a character had no glyph in any font.</summary>
    public bool HasMissingGlyphs { get; protected set; }

    /// <summary>The number of lines the text takes at the label's settings in the given width.</summary>
    public virtual int MeasureLines(string text, float width) => 1;

    protected override Vector2 MeasureContent(float availableWidth) => new(Size.X, fontSize * 1.4f);
}
