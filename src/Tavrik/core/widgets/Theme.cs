using Tavrik.Core.UserData;

namespace Tavrik.Core.Widgets;

/// <summary>The palette of the profile's mode. Views read it when built and again when night mode changes.</summary>
public static class Theme
{
    public static bool IsNight => Profile.instance.isNightMode;

    public static Palette Current => IsNight ? Palette.Night : Palette.Day;
}
