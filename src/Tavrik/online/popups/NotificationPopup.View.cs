/*
 * Builds the popup's node tree once, in the constructor, and leaves it hidden. Checkbox makes each
 * row and hands back both the button and its mark, which are kept in fields so that they can be
 * reached after the tree is built. The rows are then arranged to suit the screen's orientation and
 * placed in a dialog, whose membrane and close buttons are kept as well.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

using static Tavrik.Online.Popups.OnlinePopupKit;

namespace Tavrik.Online.Popups;

/// <summary>The reminder settings' tree: a bell, a title and one checkbox row per reminder.</summary>
public sealed partial class NotificationPopup
{
    private const float MarkSize = 72;

    private readonly ButtonAnimated fullEnergyCheckbox;
    private readonly ButtonAnimated morningReminderCheckbox;
    private readonly ButtonAnimated afternoonReminderCheckbox;
    private readonly ButtonAnimated eveningReminderCheckbox;
    private readonly Icon fullEnergyMark;
    private readonly Icon morningMark;
    private readonly Icon afternoonMark;
    private readonly Icon eveningMark;

    public NotificationPopup()
    {
        (fullEnergyCheckbox, fullEnergyMark) = Checkbox("Full Energy", "icon_full_energy", "NOTIFICATION_FULL_ENERGY");
        (morningReminderCheckbox, morningMark) = Checkbox("Morning", "icon_continue_play", "NOTIFICATION_MORNING");
        (afternoonReminderCheckbox, afternoonMark) = Checkbox("Afternoon", "icon_continue_play", "NOTIFICATION_AFTERNOON");
        (eveningReminderCheckbox, eveningMark) = Checkbox("Evening", "icon_continue_play", "NOTIFICATION_EVENING");
        // Orientation is read only here, during construction: portrait stacks four rows, otherwise
        // they form two lines of two in a dialog 1.4 times as wide.
        var rows = App.Current.IsPortrait
            ? Kit.Column(Kit.Gap, fullEnergyCheckbox, morningReminderCheckbox, afternoonReminderCheckbox, eveningReminderCheckbox)
            : Kit.Column(Kit.Gap, Pair(fullEnergyCheckbox, morningReminderCheckbox), Pair(afternoonReminderCheckbox, eveningReminderCheckbox));
        var text = Kit.Body("NOTIFICATION_TEXT");
        text.MaxLines = 3;
        var frame = Kit.Dialog(this, App.Current.IsPortrait ? Kit.DialogWidth : Kit.DialogWidth * 1.4f, true, Picture("online_bell", 120), Title("NOTIFICATION_TITLE"), text, rows);
        membraneButton = frame.Membrane;
        closeButton = frame.Close;
        // Starts inactive, so the popup has to be activated before it shows.
        SetActive(false);
    }

    private static Node Pair(Node left, Node right)
    {
        // Equal Grow values let both checkboxes share the line's width evenly.
        left.Grow = right.Grow = 1;
        return Kit.Row(Kit.Gap, left, right);
    }

    /// <summary>
    /// Returns the mark beside its row because it sits inside the row's content, and the caller
    /// needs it directly. The mark's visibility is not set here, so a new row does not yet reflect
    /// the stored setting.
    /// </summary>
    private static (ButtonAnimated Checkbox, Icon Mark) Checkbox(string name, string icon, string key)
    {
        var row = new KitButton(Kit.Colors.Panel, name) { Height = Kit.SettingRowHeight };
        row.Face.LipColor = Kit.Colors.Line;
        var mark = new Icon(null, "Mark") { Width = MarkSize, Height = MarkSize, Size = new(MarkSize, MarkSize), Tint = Kit.Colors.Learn };
        var label = Kit.Body(key);
        label.Align = TextAlign.Auto;
        // The label takes the width left over, which pushes the mark to the row's far end.
        label.Grow = 1;
        label.MaxLines = 2;
        row.Content.Layout = new Stack(Axis.Horizontal, Kit.Gap) { Align = Align.Center, Padding = new Thickness(Kit.Gap + 8, 0) };
        row.Content.Add(Icon.Named(icon, Kit.SettingIconSize * 0.8f), label, mark);
        return (row, mark);
    }
}
