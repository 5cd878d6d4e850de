using SkiaSharp;
using Topten.RichTextKit;

namespace Tavrik.Platform.Text;

/// <summary>Gives the text library the bundled face the style names (a <see cref="BundledFont"/>) at its weight.</summary>
internal sealed class LibraryFontMapper(FontLibrary library) : FontMapper
{
    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        Enum.TryParse<BundledFont>(style.FontFamily, out var family) && library.Typeface(family, style.FontWeight) is { } face
            ? face
            : library.Primary(style.FontWeight);
}
