using Tavrik.Core.Frame;
using Tavrik.Platform;

namespace Tavrik.Core.Widgets;

/// <summary>Builders of the chrome's popups: the dimmed backdrop, the close cross and a centred panel.</summary>
public static partial class Kit
{
    private const float CloseSize = 96;

    /// <summary>A full-screen dimmed button behind a popup; taps on it close the popup where allowed.</summary>
    public static ButtonAnimated PopupMembrane()
    {
        var membrane = new ButtonAnimated("Membrane") { BlocksInput = true, pulseWhenClick = false };
        membrane.Stretch();
        membrane.Add(new Fill(Colors.Scrim).Stretch());
        return membrane;
    }

    public static KitButton PopupCloseButton()
    {
        var close = IconButton("close", Colors.Panel, Colors.Muted, CloseSize, "Close");
        close.Face.LipHeight = 0;
        close.Content.Stretch();
        return close;
    }

    /// <summary>A panel of the given width centred in the screen, its close cross in the top corner.</summary>
    public static Node PopupPanel(float width, ButtonAnimated? close, params Node?[] children)
    {
        var panel = Panel(children);
        panel.Width = width;
        if (close != null)
        {
            close.IgnoreLayout = true;
            close.At(1, 0, CloseSize, CloseSize, -Gap / 2, Gap / 2);
            panel.Add(close);
        }

        var centre = new Node("Centre") { Layout = new Stack(Axis.Vertical) { Justify = Justify.Center, Align = Align.Center, Padding = new Thickness(Margin) } };
        centre.Stretch();
        centre.Add(panel);
        return centre;
    }
}
