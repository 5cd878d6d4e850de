using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Topten.RichTextKit;

namespace Tavrik.Platform.Text;

/// <summary>
/// A text label. It keeps its text in logical order; shaping, bidirectional ordering,
/// wrapping and font fallback happen when it is drawn. Text that does not fit shrinks
/// down to <see cref="MinFontSize"/> and then wraps; it is never cut off silently.
/// </summary>
public class Label : Node
{
    /// <summary>The share of the font size text may shrink to when no smallest size is set.</summary>
    public const float DefaultMinScale = 0.6f;

    private string text = "";
    private float fontSize = 40;
    private float minFontSize = float.NaN;
    private FontWeight weight = FontWeight.SemiBold;
    private SKColor color = new(0x32, 0x2F, 0x59);
    private TextAlign align = TextAlign.Auto;
    private VerticalAlign verticalAlign = VerticalAlign.Middle;
    private bool wrap = true;
    private int maxLines;
    private bool upperCase;
    private string? language;
    private float lineHeight = 1;
    private LabelLayoutKey? drawnKey;
    private FittedText? drawn;
    private LabelLayoutKey? measuredKey;
    private FittedText? measured;
    private string? checkedText;
    private TextSettings? settings;
    private FontLibrary? fonts;
    private Hosting.IHost? fontsHost;
    private (string, FontLibrary, FontWeight, float, string?, bool, TextAlign)? settingsInputs;
    private string? upperSource;
    private string? upperLanguage;
    private string upperText = "";

    public Label(string text = "", string? name = null)
        : base(name ?? "Label")
    {
        this.text = text;
    }

    public string Text { get => text; set => SetLayout(ref text, value); }

    public float FontSize { get => fontSize; set => SetLayout(ref fontSize, value); }

    /// <summary>The smallest size the text may shrink to before it wraps; equal to the size to never shrink.</summary>
    public float MinFontSize { get => minFontSize; set => SetLayout(ref minFontSize, value); }

    public FontWeight Weight { get => weight; set => SetLayout(ref weight, value); }

    public SKColor Color
    {
        get => color;
        set
        {
            color = value;
            if (drawn != null)
            {
                Recolor(drawn.Block, value);
            }

            Invalidate();
        }
    }

    public TextAlign Align { get => align; set => SetLayout(ref align, value); }

    public VerticalAlign VerticalAlign { get => verticalAlign; set => SetLayout(ref verticalAlign, value); }

    public bool Wrap { get => wrap; set => SetLayout(ref wrap, value); }

    /// <summary>Most lines shown; 0 for no limit.</summary>
    public int MaxLines { get => maxLines; set => SetLayout(ref maxLines, value); }

    /// <summary>The rich-text upper-case style: the text is drawn in capitals of its language.</summary>
    public bool UpperCase { get => upperCase; set => SetLayout(ref upperCase, value); }

    /// <summary>Language of the text as a two-letter code, which picks the Han font ("ja", "ko", "cn").</summary>
    public string? Language { get => language; set => SetLayout(ref language, value); }

    /// <summary>Line spacing as a multiple of the font's.</summary>
    public float LineHeight { get => lineHeight; set => SetLayout(ref lineHeight, value); }

    /// <summary>True after drawing when the text did not fit its rectangle even at its smallest size.</summary>
    public bool IsOverflowing { get; protected set; }

    /// <summary>True after drawing when a character had no glyph in any font.</summary>
    public bool HasMissingGlyphs { get; protected set; }

    /// <summary>The size the text was last drawn at, after shrinking to fit.</summary>
    public float DrawnFontSize => drawn?.FontSize ?? fontSize;

    /// <summary>The laid-out block last drawn; the same object while nothing that shapes the text changed.</summary>
    internal object? DrawnLayout => drawn?.Block;

    /// <summary>The text as drawn: in capitals when <see cref="UpperCase"/> is set.</summary>
    public string DisplayText
    {
        get
        {
            if (!upperCase)
            {
                return text;
            }

            if (!ReferenceEquals(upperSource, text) || upperLanguage != language)
            {
                upperSource = text;
                upperLanguage = language;
                upperText = text.ToUpper(Culture(language));
            }

            return upperText;
        }
    }

    /// <summary>The number of lines the text takes at the label's settings in the given width.</summary>
    public virtual int MeasureLines(string text, float width)
    {
        var shown = upperCase ? text.ToUpper(Culture(language)) : text;
        return shown.Length == 0 ? 0 : TextFitter.Fit(Settings(shown), shown, color, fontSize, SmallestSize, width, float.PositiveInfinity, wrap, maxLines).Block.LineCount;
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var width = float.IsFinite(availableWidth) ? availableWidth : float.PositiveInfinity;
        var fitted = Fitted(ref measuredKey, ref measured, width, float.PositiveInfinity);
        return fitted == null ? new Vector2(0, fontSize * lineHeight) : new Vector2(fitted.Block.MeasuredWidth, fitted.Block.MeasuredHeight);
    }

    protected internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        var fitted = Fitted(ref drawnKey, ref drawn, LayoutWidth, LayoutHeight);
        if (fitted == null)
        {
            IsOverflowing = false;
            HasMissingGlyphs = false;
            return;
        }

        IsOverflowing = fitted.Overflowing;
        var block = fitted.Block;
        var x = block.MaxWidth == null ? AlignedX(block.MeasuredWidth, LayoutWidth) : 0;
        var y = verticalAlign switch
        {
            VerticalAlign.Top => 0,
            VerticalAlign.Bottom => LayoutHeight - block.MeasuredHeight,
            _ => (LayoutHeight - block.MeasuredHeight) / 2,
        };
        block.Paint(canvas, new SKPoint(x, y));
    }

    private float SmallestSize => float.IsNaN(minFontSize) ? fontSize * DefaultMinScale : minFontSize;

    private static CultureInfo Culture(string? language)
    {
        try
        {
            return string.IsNullOrEmpty(language) ? CultureInfo.InvariantCulture : CultureInfo.GetCultureInfo(language);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    private static void Recolor(TextBlock block, SKColor value)
    {
        // Colour is read when painting, so a new colour needs no new layout.
        foreach (var run in block.StyleRuns)
        {
            if (run.Style is Style style)
            {
                style.TextColor = value;
            }
        }
    }

    private TextSettings Settings(string shown)
    {
        var host = (App ?? App.Current).Host;
        if (fonts == null || fontsHost != host)
        {
            fontsHost = host;
            fonts = FontLibrary.ForHost(host);
        }

        var inputs = (shown, fonts, weight, lineHeight, language, AllowSystemFonts, align);
        if (settings == null || settingsInputs != inputs)
        {
            settingsInputs = inputs;
            settings = new TextSettings(fonts, fonts.PrimaryFamily(shown), weight, lineHeight, language, AllowSystemFonts, align, Scripts.StartsRightToLeft(shown));
        }

        return settings;
    }

    /// <summary>Whether characters no bundled font has may come from the system's fonts (text the user typed).</summary>
    protected virtual bool AllowSystemFonts => false;

    private FittedText? Fitted(ref LabelLayoutKey? key, ref FittedText? cached, float width, float height)
    {
        var shown = DisplayText;
        if (shown.Length == 0)
        {
            return null;
        }

        var settings = Settings(shown);
        var wanted = new LabelLayoutKey(shown, settings, fontSize, SmallestSize, width, height, wrap, maxLines);
        if (key != wanted || cached == null)
        {
            key = wanted;
            cached = TextFitter.Fit(settings, shown, color, fontSize, SmallestSize, width, height, wrap, maxLines);
        }

        if (checkedText != shown)
        {
            checkedText = shown;
            HasMissingGlyphs = !settings.Fonts.Covers(shown);
        }

        return cached;
    }

    private float AlignedX(float textWidth, float boxWidth) => drawn?.Block.Alignment switch
    {
        TextAlignment.Right => boxWidth - textWidth,
        TextAlignment.Center => (boxWidth - textWidth) / 2,
        _ => 0,
    };

    private void SetLayout<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            MarkLayoutDirty();
        }
    }
}
