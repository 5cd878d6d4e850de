using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Core.Widgets;

/// <summary>Builders of the settings: a row that shows a setting's value and opens its popup.</summary>
public static partial class Kit
{
    public const float SettingRowHeight = 150;
    public const float SettingIconSize = 88;

    /// <summary>
    /// A pressable row: icon, the setting's title above its value, and a chevron. The value
    /// label is returned for the row's refresher, bound to a text key unless it shows plain text.
    /// </summary>
    public static KitButton SettingRow(string name, string titleKey, out Label title, out Label value, out Icon? icon, bool withIcon = true, bool boundValue = true)
    {
        var row = new KitButton(Colors.Panel, name) { Height = SettingRowHeight };
        row.Face.LipColor = Colors.Line;
        row.Content.Layout = new Stack(Axis.Horizontal, Gap) { Align = Align.Center, Padding = new Thickness(Gap + 8, 0) };
        icon = withIcon ? new Icon(null, "Icon") { Width = SettingIconSize, Height = SettingIconSize, Size = new(SettingIconSize, SettingIconSize) } : null;
        title = LeftText(titleKey, CaptionSize, FontWeight.SemiBold, Colors.Muted);
        value = Plain("", HeadingSize, FontWeight.ExtraBold, Colors.Ink, "Value");
        value.Align = TextAlign.Left;
        if (boundValue)
        {
            _ = new L10n.Localize(value, "");
        }
        var texts = Column(4, title, value);
        texts.Grow = 1;
        row.Content.Add(icon, texts, Icon.Named("settings_chevron", 56, Colors.Muted));
        return row;
    }

    /// <summary>A bound text that starts at the line's start; the binding keeps the alignment it is made with.</summary>
    public static Label LeftText(string key, float size, FontWeight weight, SkiaSharp.SKColor? color = null)
    {
        var label = new Label(name: key) { FontSize = size, Weight = weight, Color = color ?? Colors.Ink, Align = TextAlign.Left };
        _ = new L10n.Localize(label, key);
        return label;
    }

    /// <summary>An option of a popup: icon, text and the mark that shows whether it is chosen.</summary>
    public static Node OptionContent(Node content, Label text, Icon? icon, Icon checkmark)
    {
        content.Layout = new Stack(Axis.Horizontal, Gap) { Align = Align.Center, Padding = new Thickness(Gap, 0) };
        text.Grow = 1;
        content.Add(icon, text, checkmark);
        return content;
    }
}
