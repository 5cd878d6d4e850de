using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Hosting;

namespace Tavrik.Core.Frame;

/// <summary>
/// Keeps the window's shape within the orientation setting. On a desktop the window's shape
/// is the orientation: setting one reshapes the window, and the user may reshape it freely
/// only where the setting allows both.
/// </summary>
public sealed class ScreenOrientationManager : Singleton<ScreenOrientationManager>
{
    public ScreenOrientationManager()
        : base(nameof(ScreenOrientationManager))
    {
        isPersistant = true;
    }

    public bool isReady { get; private set; }

    public Profile.DeviceOrientation lastScreenOrientation { get; private set; } = Profile.DeviceOrientation.Unknown;

    public static bool IsPortraitOrientation() => App.Current.IsPortrait;

    public static bool IsLandscapeOrientation() => !App.Current.IsPortrait;

    public static bool IsPortrateOrienatationAllowed() =>
        Profile.instance.screenOrientation is Profile.ScreenOrientationType.Portrait or Profile.ScreenOrientationType.Portland;

    public static bool IsLandscapeOrientationAllowed() =>
        Profile.instance.screenOrientation is Profile.ScreenOrientationType.Landscape or Profile.ScreenOrientationType.Portland;

    /// <summary>A desktop window can always be reshaped by its user.</summary>
    public static bool IsDeviceAutoRotationOn() => true;

    public static void UpdateScreenOrientation()
    {
        var host = App.Current.Host;
        if (IsPortraitOrientation() && !IsPortrateOrienatationAllowed())
        {
            host.RequestOrientation(OrientationRequest.Landscape);
        }
        else if (IsLandscapeOrientation() && !IsLandscapeOrientationAllowed())
        {
            host.RequestOrientation(OrientationRequest.Portrait);
        }

        if (IsPortrateOrienatationAllowed() && IsLandscapeOrientationAllowed())
        {
            host.RequestOrientation(OrientationRequest.Any);
        }
    }

    /// <summary>
    /// On a desktop the window opens in the shape its user or the command line chose, so only
    /// the setting's limits are applied at start.
    /// </summary>
    protected override void Awake()
    {
        UpdateScreenOrientation();
        isReady = true;
    }

    protected override void OnUpdate(float deltaTime)
    {
        var current = IsPortraitOrientation() ? Profile.DeviceOrientation.Portrait : Profile.DeviceOrientation.LandscapeLeft;
        if (current != lastScreenOrientation)
        {
            lastScreenOrientation = current;
            Profile.instance.lastScreenOrientation = current;
            Profile.instance.Save();
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && isReady)
        {
            UpdateScreenOrientation();
        }
    }
}
