using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Core.Widgets;

/// <summary>
/// The themed kit every screen is built from. Views read like the picture they make:
/// <c>Kit.Panel(Kit.Title("POPUP_TITLE"), Kit.PrimaryButton("POPUP_START"))</c>.
/// </summary>
public static partial class Kit
{
    public const float Radius = 32;
    public const float Lip = 10;
    public const float Gap = 24;
    public const float Margin = 40;
    public const float ButtonHeight = 128;

    public const float TitleSize = 60;
    public const float HeadingSize = 46;
    public const float BodySize = 40;
    public const float CaptionSize = 32;

    public static Palette Colors => Theme.Current;

    /// <summary>A bound text: the label shows the key's text in the interface language.</summary>
    public static Label Text(string key, float size, FontWeight weight, SKColor? color = null, params StringParameter[] parameters)
    {
        var label = new Label(name: key) { FontSize = size, Weight = weight, Color = color ?? Colors.Ink, Align = TextAlign.Center };
        _ = new Localize(label, key, parameters);
        return label;
    }

    public static Label Title(string key, params StringParameter[] parameters) => Text(key, TitleSize, FontWeight.ExtraBold, null, parameters);

    public static Label Body(string key, params StringParameter[] parameters) => Text(key, BodySize, FontWeight.SemiBold, null, parameters);

    public static Label Caption(string key, params StringParameter[] parameters) => Text(key, CaptionSize, FontWeight.SemiBold, Colors.Muted, parameters);

    /// <summary>Text that is not a key: a word of the course, a number, a name.</summary>
    public static Label Plain(string text, float size = BodySize, FontWeight weight = FontWeight.SemiBold, SKColor? color = null, string? name = null) =>
        new(text, name ?? "Text") { FontSize = size, Weight = weight, Color = color ?? Colors.Ink, Align = TextAlign.Center };

    /// <summary>The binding of a kit text, to set its parameters or rebind it.</summary>
    public static Localize Binding(this Label label) => label.Children.OfType<Localize>().First();

    /// <summary>One primary action: a coloured button with a white label and an optional icon.</summary>
    public static KitButton PrimaryButton(string key, SKColor? color = null, string? icon = null, params StringParameter[] parameters)
    {
        var button = new KitButton(color ?? Colors.Right, key) { Height = ButtonHeight };
        var label = Text(key, HeadingSize, FontWeight.ExtraBold, Colors.OnColor, parameters);
        label.MaxLines = 2;
        button.Content.Layout = new Stack(Axis.Horizontal, 18) { Justify = Justify.Center, Align = Align.Center, Padding = new Thickness(28, 0) };
        if (icon != null)
        {
            button.Content.Add(Icon.Named(icon, 56, Colors.OnColor));
        }

        button.Content.Add(label);
        return button;
    }

    /// <summary>A quieter action on a light face.</summary>
    public static KitButton SecondaryButton(string key, string? icon = null)
    {
        var button = new KitButton(Colors.Panel, key) { Height = ButtonHeight };
        button.Face.LipColor = Colors.Line;
        var label = Text(key, HeadingSize, FontWeight.ExtraBold, Colors.Ink);
        button.Content.Layout = new Stack(Axis.Horizontal, 18) { Justify = Justify.Center, Align = Align.Center, Padding = new Thickness(28, 0) };
        if (icon != null)
        {
            button.Content.Add(Icon.Named(icon, 56, Colors.Ink));
        }

        button.Content.Add(label);
        return button;
    }

    /// <summary>A square button that shows one icon.</summary>
    public static KitButton IconButton(string icon, SKColor? face = null, SKColor? tint = null, float size = ButtonHeight, string? name = null)
    {
        var button = new KitButton(face ?? Colors.Panel, name ?? icon) { Width = size, Height = size, Size = new(size, size) };
        if (face == null)
        {
            button.Face.LipColor = Colors.Line;
        }

        var glyph = Icon.Named(icon, size * 0.5f, tint ?? Colors.Ink);
        glyph.At(0.5f, 0.5f, size * 0.5f, size * 0.5f);
        button.Content.Add(glyph);
        return button;
    }

    /// <summary>A flat white panel with rounded corners that stacks its children.</summary>
    public static Surface Panel(params Node?[] children)
    {
        var panel = new Surface(Colors.Panel, "Panel") { CornerRadius = Radius + 8, LipHeight = 0, ShadowBlur = 24 };
        panel.Layout = new Stack(Axis.Vertical, Gap) { Padding = new Thickness(Margin), Align = Align.Stretch };
        panel.Add(children);
        return panel;
    }

    public static Node Column(float spacing, params Node?[] children) => Group(Axis.Vertical, spacing, children);

    public static Node Row(float spacing, params Node?[] children) => Group(Axis.Horizontal, spacing, children);

    /// <summary>An empty space in a stack; with grow it takes what is left.</summary>
    public static Node Space(float size = Gap, float grow = 0) => new("Space") { Width = size, Height = size, Size = new(size, size), Grow = grow };

    private static Node Group(Axis axis, float spacing, Node?[] children)
    {
        var node = new Node(axis == Axis.Vertical ? "Column" : "Row") { Layout = new Stack(axis, spacing) };
        node.Add(children);
        return node;
    }
}
