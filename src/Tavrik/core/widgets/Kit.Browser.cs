using SkiaSharp;
using Tavrik.Core.L10n;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Core.Widgets;

/// <summary>Builders of the word-list browser and the achievement tiles.</summary>
public static partial class Kit
{
    /// <summary>A bound text that starts at the leading edge; the binding keeps that alignment across languages.</summary>
    public static Label LeadingText(string key, float size, FontWeight weight, SKColor color, params StringParameter[] parameters)
    {
        var label = new Label(name: key) { FontSize = size, Weight = weight, Color = color, Align = TextAlign.Left };
        _ = new Localize(label, key, parameters);
        return label;
    }

    /// <summary>A white card with a darker lip, the look of a row the user can open or tap.</summary>
    public static Surface Card(string name, float padding = Gap)
    {
        var card = new Surface(Colors.Panel, name) { CornerRadius = Radius, LipHeight = Lip, LipColor = Colors.Line };
        card.Layout = new Stack(Axis.Horizontal, Gap) { Align = Align.Center, Padding = new Thickness(padding, padding, padding, padding + Lip) };
        return card;
    }

    /// <summary>A row whose children sit centred on its cross axis.</summary>
    public static Node CentredRow(float spacing, params Node?[] children)
    {
        var row = Row(spacing, children);
        ((Stack)row.Layout!).Align = Align.Center;
        return row;
    }
}
