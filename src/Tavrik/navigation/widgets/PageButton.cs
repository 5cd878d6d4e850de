using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>One page of a page bar: a small round button with the page's name.</summary>
public sealed class PageButton : KitButton
{
    public const float Diameter = 96;

    /// <summary>A word such as "all" may make the button a pill of <paramref name="width"/>; a page number keeps it round.</summary>
    public PageButton(string text, SKColor face, SKColor ink, float width = Diameter)
        : base(face, "Page " + text)
    {
        Width = width;
        Height = Diameter;
        Size = new(width, Diameter);
        Face.LipColor = Kit.Colors.Line;
        Face.CornerRadius = Diameter / 2;
        label = Kit.Plain(text, Kit.BodySize, FontWeight.ExtraBold, ink, "Label");
        label.MinFontSize = Kit.BodySize / 2;
        label.Stretch(Kit.Gap / 2, 0, Kit.Gap / 2, 0);
        Content.Add(label);
    }

    /// <summary>The page's child label, whose colour marks the selected page.</summary>
    public Label label { get; }

    /// <summary>Room for a page name on a horizontal bar: round for up to three characters, wider for a word.</summary>
    public static float WidthFor(string text) => text.Length <= 3 ? Diameter : Math.Max(Diameter, (text.Length * Kit.BodySize * 0.62f) + (2 * Kit.Gap));

    public void Light(SKColor face, SKColor ink)
    {
        Face.Color = face;
        label.Color = ink;
    }
}
