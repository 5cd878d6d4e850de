/*
 * Holds the settings shared by every size TextFitter tries for a text, and turns them into styles
 * and laid-out blocks. TextFitter calls CreateStyle for a size, then Layout with the resulting
 * run. Being a record, it compares by value inside LabelLayoutKey, so equal settings let Label
 * keep its block.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Tavrik.Platform.Text;

/// <summary>How a text is set: fonts, weight, spacing, language and direction.</summary>
internal sealed record TextSettings(
    FontLibrary Fonts,
    BundledFont Primary,
    FontWeight Weight,
    float LineHeight,
    string? Language,
    bool AllowSystemFonts,
    TextAlign Align,
    bool RightToLeft)
{
    /// <summary>
    /// The family is the enum name, which LibraryFontMapper parses back into a BundledFont. Each
    /// call needs its own Style because Label recolours a block's styles in place.
    /// </summary>
    public Style CreateStyle(float fontSize, SKColor color) => new()
    {
        FontFamily = Primary.ToString(),
        FontSize = fontSize,
        FontWeight = (int)Weight,
        LineHeight = LineHeight,
        TextColor = color,
    };

    public TextAlignment Alignment => Align switch
    {
        TextAlign.Left => TextAlignment.Left,
        TextAlign.Center => TextAlignment.Center,
        TextAlign.Right => TextAlignment.Right,
        _ => RightToLeft ? TextAlignment.Right : TextAlignment.Left,
    };

    /// <summary>Shapes the runs into a block; the layout happens here, inside the fallback settings.</summary>
    public TextBlock Layout(float? maxWidth, int? maxLines, params TextRun[] runs)
    {
        // A null width leaves lines unwrapped; a null line limit keeps all lines, so TextFitter
        // can count them.
        var block = new TextBlock
        {
            FontMapper = Fonts.Mapper,
            MaxWidth = maxWidth,
            MaxLines = maxLines,
            Alignment = Alignment,
            BaseDirection = RightToLeft ? TextDirection.RTL : TextDirection.LTR,
            EllipsisEnabled = maxLines != null,
        };
        foreach (var run in runs)
        {
            if (run.Text.Length > 0)
            {
                block.AddText(run.Text, run.Style);
            }
        }

        using (FallbackScope.Enter(Fonts, Language, AllowSystemFonts))
        {
            block.Layout();
        }

        return block;
    }
}
