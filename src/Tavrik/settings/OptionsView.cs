/*
 * Builds the node tree for option popups: Build turns each option into a row through Element,
 * places the rows in a plain column or a scroll window, and wraps them in a dialog. The caller
 * gets back the close controls, the rows' parent and the panel, and keeps them for its own wiring.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;
using Tavrik.Platform.Widgets;

namespace Tavrik.Settings;

/// <summary>The tree every option popup shares: the dialog frame, a title and the rows of its options.</summary>
public static class OptionsView
{
    public const float OptionHeight = 120;
    public const float OptionIcon = 72;
    public const float MarkSize = 60;
    public const int RowsBeforeScroll = 6;
    public const string RadioOn = "settings_radio_on";
    public const string RadioOff = "settings_radio_off";
    public const string CheckOn = "settings_check_on";
    public const string CheckOff = "settings_check_off";

    /// <summary>Builds the frame into the popup; long lists scroll inside a window of a few rows.</summary>
    public static (ButtonAnimated Membrane, ButtonAnimated? Close, Node Group, Surface Panel) Build(Node popup, string titleKey, IEnumerable<SettingsOption> options, bool multiple = false)
    {
        var list = options.ToList();
        Node group;
        Node holder;
        // Six options still make a plain column; a seventh brings the scroll view, whose window is
        // 120 × 6 = 720 high.
        if (list.Count > RowsBeforeScroll)
        {
            var scroll = new ScrollView("Options") { Height = OptionHeight * RowsBeforeScroll };
            scroll.Content.Layout = new Stack(Axis.Vertical, Kit.Gap / 2);
            // Group is the rows' direct parent and holder is what goes into the dialog; they
            // differ only when scrolling.
            group = scroll.Content;
            holder = scroll;
        }
        else
        {
            group = Kit.Column(Kit.Gap / 2);
            group.Name = "Options";
            holder = group;
        }

        foreach (var option in list)
        {
            group.AddChild(Element(option, multiple));
        }

        var frame = Kit.Dialog(popup, Kit.DialogWidth, true, Kit.Title(titleKey), holder);
        return (frame.Membrane, frame.Close, group, frame.Panel);
    }

    /// <summary>
    /// The multiple flag only picks check or radio pictures here; how many rows may be on is
    /// decided by the popup's isMultipleAllowed.
    /// </summary>
    public static PopupSettingsElement Element(SettingsOption option, bool multiple)
    {
        // Starts with the on picture because a new element's isOn is true.
        var mark = Icon.Named(multiple ? CheckOn : RadioOn, MarkSize, Kit.Colors.Right);
        var element = new PopupSettingsElement(option.Value, mark, multiple ? CheckOn : RadioOn, multiple ? CheckOff : RadioOff) { Height = OptionHeight };
        element.Face.LipColor = Kit.Colors.Line;
        Label text;
        // Ready text, such as a language's native name, is shown as it is and tagged with its own
        // language; otherwise the key supplies the text.
        if (option.Text != null)
        {
            text = Kit.Plain(option.Text, Kit.HeadingSize, FontWeight.ExtraBold);
            text.Align = TextAlign.Left;
            text.Language = option.TextLanguage;
        }
        else
        {
            text = Kit.LeftText(option.Key, Kit.HeadingSize, FontWeight.ExtraBold);
        }

        // An option without an icon passes null on, leaving the row with text and mark.
        var icon = option.Icon == null ? null : Icon.Named(option.Icon, OptionIcon);
        Kit.OptionContent(element.Content, text, icon, mark);
        return element;
    }
}
