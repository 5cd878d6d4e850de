namespace Tavrik.Navigation;

/// <summary>The three states of a rank or lesson drawing: reached, locked, and locked on the night page.</summary>
public enum PictureLook
{
    Unlocked = 0,
    Locked = 1,
    LockedNight = 2,
}
