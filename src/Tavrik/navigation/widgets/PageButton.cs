using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>One page of a page bar: a small round button with the page's name.</summary>
public sealed class PageButton : KitButton
{
    public const float Diameter = 96;

    public PageButton(string text, SKColor face, SKColor ink)
        : base(face, "Page " + text)
    {
        Width = Diameter;
        Height = Diameter;
        Size = new(Diameter, Diameter);
        Face.LipColor = Kit.Colors.Line;
        Face.CornerRadius = Diameter / 2;
        label = Kit.Plain(text, Kit.BodySize, FontWeight.ExtraBold, ink, "Label");
        label.Stretch();
        Content.Add(label);
    }

    /// <summary>The page's child label, whose colour marks the selected page.</summary>
    public Label label { get; }

    public void Light(SKColor face, SKColor ink)
    {
        Face.Color = face;
        label.Color = ink;
    }
}
