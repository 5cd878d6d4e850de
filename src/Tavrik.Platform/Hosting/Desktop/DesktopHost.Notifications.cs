using SDL;

namespace Tavrik.Platform.Hosting.Desktop;

/// <summary>The desktop's notifications go through the session bus; a click raises the window.</summary>
public sealed unsafe partial class DesktopHost
{
    private DBusNotifications? notifications;

    public INotifications Notifications => notifications ??= new DBusNotifications(SDL3.SDL_GetWindowTitle(window) ?? "Tavrik");

    public void RaiseWindow()
    {
        SDL3.SDL_RestoreWindow(window);
        SDL3.SDL_RaiseWindow(window);
    }
}
