namespace Tavrik.Navigation;

/// <summary>The side menu's items; a screen shows only those that act on it.</summary>
[Flags]
public enum SideMenuItems
{
    None = 0,
    Music = 1,
    NightMode = 2,
    UpperCase = 4,
    Illustrations = 8,
    Tutorial = 16,
    Rate = 32,
    CustomLesson = 64,
    CloudSave = 128,
    Notifications = 256,
    Message = 512,
    Pause = 1024,
    Share = 2048,

    /// <summary>The switches that act on every screen.</summary>
    Common = Music | NightMode | Rate | CloudSave | Notifications | Message | Share,
}
