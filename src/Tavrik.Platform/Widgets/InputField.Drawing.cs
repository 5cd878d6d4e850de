/*
 * Lays out and paints the field's box, text, selection and caret, and converts between indices in
 * the real text and in the text shown. Draw takes the layout from Shown, which rebuilds it only
 * when its inputs change, then calls ScrollToCaret, which must settle textLeft before the text and
 * caret are placed by it. During composition the composed text stands in for the selection on
 * screen, while the real text stays as it was. A password shows one dot per text element, so its
 * indices go through ShownIndex and TextIndex.
 */
using System.Text;
using SkiaSharp;
using Tavrik.Platform.Text;
using Topten.RichTextKit;

namespace Tavrik.Platform.Widgets;

/// <summary>The box, the text scrolled to keep the caret in view, the selection and the caret.</summary>
public partial class InputField
{
    /// <summary>The dot that stands for each character of a password.</summary>
    public const char PasswordDot = '\u2022';

    private const float CaretWidth = 3;
    /// <summary>
    /// Gives the caret a height when there is no text block to measure; a font size of 40 gives
    /// 54.4.
    /// </summary>
    private const float EmptyLineScale = 1.36f;

    private InputFieldText? shown;
    /// <summary>
    /// The values the cached layout was built from. Anything new that Build depends on has to join
    /// this key, or the field keeps showing the old layout.
    /// </summary>
    private (string Before, string Composing, string After, string? Placeholder, bool Password, float Size, FontWeight Weight, string? Language, SKColor Color, SKColor PlaceholderColor)? shownKey;
    /// <summary>
    /// Offset of the text from the left padding, negative once long text has scrolled. It is kept
    /// between draws so the view moves only as far as needed, and pointer hits subtract it too.
    /// </summary>
    private float textLeft;

    public SKColor BackgroundColor { get; set; } = SKColors.White;

    public SKColor BorderColor { get; set; } = new(0xC9, 0xC6, 0xDB);

    public SKColor FocusBorderColor { get; set; } = new(0x6C, 0x5C, 0xE7);

    public SKColor TextColor { get; set; } = new(0x32, 0x2F, 0x59);

    public SKColor PlaceholderColor { get; set; } = new(0x9A, 0x97, 0xB3);

    public SKColor SelectionColor { get; set; } = new(0x6C, 0x5C, 0xE7, 0x50);

    public SKColor CaretColor { get; set; } = new(0x6C, 0x5C, 0xE7);

    public float CornerRadius { get; set; } = 24;

    public float BorderWidth { get; set; } = 2;

    /// <summary>Space between the box's sides and the text.</summary>
    public float Padding { get; set; } = 24;

    /// <summary>The text as shown: dots for a password, with the composition at the caret.</summary>
    public string ShownText => Shown().Shown;

    /// <summary>Whether the shown text reads right to left, which swaps what the arrow keys do.</summary>
    private bool IsRightToLeft => Shown().RightToLeft;

    private float InnerWidth => Math.Max(0, LayoutWidth - (2 * Padding));

    protected internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        var box = LocalRect;
        using (var fill = new SKPaint { Color = BackgroundColor, IsAntialias = true })
        {
            canvas.DrawRoundRect(box, CornerRadius, CornerRadius, fill);
        }

        using (var border = new SKPaint { Color = IsFocused ? FocusBorderColor : BorderColor, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = BorderWidth })
        {
            var edge = box;
            // A stroke is centred on its path, so moving the path in by half the width keeps the
            // border inside the box.
            edge.Inflate(-BorderWidth / 2, -BorderWidth / 2);
            canvas.DrawRoundRect(edge, CornerRadius, CornerRadius, border);
        }

        var inner = box;
        inner.Inflate(-BorderWidth, -BorderWidth);
        canvas.Save();
        // Cuts scrolled text at the border's inner edge. The radius shrinks by the border's width
        // so the two curves run parallel: 24 with a border of 2 gives 22.
        canvas.ClipRoundRect(new SKRoundRect(inner, Math.Max(0, CornerRadius - BorderWidth)), antialias: true);

        var field = Shown();
        var caretX = ScrollToCaret(field);
        var lineHeight = field.Block?.MeasuredHeight ?? FontSize * EmptyLineScale;
        var top = (LayoutHeight - lineHeight) / 2;
        if (field.Block != null)
        {
            var options = new TextPaintOptions { SelectionColor = SelectionColor };
            // While composing, the selected text is not in the shown text, so its indices would
            // mark the wrong characters.
            if (IsFocused && composition.Length == 0)
            {
                options.Selection = field.Selection(ShownIndex(SelectionStart), ShownIndex(SelectionStart + SelectionLength));
            }

            field.Block.Paint(canvas, new SKPoint(Padding + textLeft, top), options);
        }

        if (IsFocused && caretVisible && SelectionLength == 0)
        {
            using var paint = new SKPaint { Color = CaretColor, IsAntialias = true };
            canvas.DrawRect(SKRect.Create(Padding + textLeft + caretX - (CaretWidth / 2), top, CaretWidth, lineHeight), paint);
        }

        canvas.Restore();
    }

    /// <summary>Moves the text sideways so the caret stays inside the box; returns the caret's x in the text.</summary>
    private float ScrollToCaret(InputFieldText field)
    {
        var width = InnerWidth;
        // The second argument is used when there is no typed text: the caret then stands at the
        // placeholder's right end for right-to-left, otherwise at 0.
        var caretX = field.CaretX(CaretShownIndex(field), field.RightToLeft ? field.Width : 0);
        if (field.Width <= width)
        {
            // Text that fits is not scrolled but set against its starting side: right-to-left text
            // 200 wide in a width of 552 starts at 352.
            textLeft = field.RightToLeft ? width - field.Width : 0;
            return caretX;
        }

        // Limits the scroll so no gap opens at either end after the text or the box changes size.
        // Text 700 wide in a width of 552 may sit between -148 and 0.
        textLeft = Math.Clamp(textLeft, width - field.Width, 0);
        var onScreen = caretX + textLeft;
        if (onScreen < 0)
        {
            textLeft -= onScreen;
        }
        else if (onScreen > width)
        {
            // Scrolls by just the overshoot: a caret at 600 in a width of 552 is 48 too far, so
            // the offset goes from 0 to -48.
            textLeft -= onScreen - width;
        }

        return caretX;
    }

    /// <summary>
    /// The composition's own cursor counts from the end of the masked text before it, so the real
    /// caret is not used until composing ends.
    /// </summary>
    private int CaretShownIndex(InputFieldText field) => composition.Length > 0
        ? field.Before.Length + CodePointsToChars(composition, compositionCursor)
        : ShownIndex(caret);

    /// <summary>The index in the shown text of an index in the real text.</summary>
    private int ShownIndex(int index) => IsPassword ? TextElements.Count(text, index) : index;

    /// <summary>The index in the real text of an index in the shown text.</summary>
    private int TextIndex(int shownIndex) => IsPassword ? TextElements.StartOf(text, shownIndex) : TextElements.Snap(text, shownIndex);

    private string Mask(string part) => IsPassword ? new string(PasswordDot, TextElements.Count(part, part.Length)) : part;

    private InputFieldText Shown()
    {
        string before, after;
        if (composition.Length > 0)
        {
            // Leaves out the selection, as committing the composition will replace it through
            // Insert.
            before = Mask(text[..SelectionStart]);
            after = Mask(text[(SelectionStart + SelectionLength)..]);
        }
        else
        {
            before = Mask(text);
            after = "";
        }

        var empty = before.Length + composition.Length + after.Length == 0;
        // The placeholder enters the key only while it is visible, so changing it behind typed
        // text causes no new layout.
        var key = (before, composition, after, empty ? placeholder : null, IsPassword, FontSize, Weight, Language, TextColor, PlaceholderColor);
        if (shown == null || shownKey != key)
        {
            shownKey = key;
            shown = Build(before, after, empty);
        }

        return shown;
    }

    private InputFieldText Build(string before, string after, bool empty)
    {
        var all = empty ? placeholder : before + composition + after;
        var rightToLeft = Scripts.StartsRightToLeft(all);
        // With neither text nor placeholder there is no block, and readers of the layout must
        // handle null.
        if (all.Length == 0)
        {
            return new InputFieldText(before, composition, after, empty, null, rightToLeft);
        }

        var fonts = FontLibrary.ForHost((App ?? App.Current).Host);
        var settings = new TextSettings(fonts, fonts.PrimaryFamily(all), Weight, 1, Language, AllowSystemFonts: true, TextAlign.Left, rightToLeft);
        var style = settings.CreateStyle(FontSize, empty ? PlaceholderColor : TextColor);
        var block = empty
            ? settings.Layout(null, null, new TextRun(placeholder, style))
            : settings.Layout(null, null, new TextRun(before, style), new TextRun(composition, Underlined(style)), new TextRun(after, style));
        return new InputFieldText(before, composition, after, empty, block, rightToLeft);
    }

    private static Style Underlined(Style style) => style.Modify(underline: UnderlineStyle.ImeInput);

    /// <summary>
    /// Turns a count of code points into UTF-16 units, which string indices use. A character beyond
    /// U+FFFF adds two, and a count past the end gives the whole length.
    /// </summary>
    private static int CodePointsToChars(string value, int codePoints)
    {
        var chars = 0;
        foreach (var rune in value.EnumerateRunes().Take(codePoints))
        {
            chars += rune.Utf16SequenceLength;
        }

        return chars;
    }
}
