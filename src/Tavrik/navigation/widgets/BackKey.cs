using Tavrik.Core.Frame;
using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>
/// The back key closes what stands over a screen before it leaves the screen: the side menu,
/// then the topmost popup, browser or tour page that has a close button.
/// </summary>
public static class BackKey
{
    public const string CloseName = "Close";

    /// <summary>Closes the topmost closable thing over the screen; false when nothing was open.</summary>
    public static bool CloseTop(GameScreen screen)
    {
        if (SideMenu.instance is { IsOpen: true } menu && menu.IsAlive)
        {
            menu.Close();
            return true;
        }

        foreach (var layer in screen.popupLayer.Children.Reverse())
        {
            if (!layer.ActiveInHierarchy)
            {
                continue;
            }

            var close = layer.Descendants().OfType<ButtonAnimated>().LastOrDefault(b => b.Name == CloseName && b.ActiveInHierarchy && b.interactable);
            if (close != null)
            {
                close.OnPointerClick();
                return true;
            }
        }

        return false;
    }
}
