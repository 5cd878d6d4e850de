/*
 * Tells the EnumSettings base what is particular to the window's shape: where the choice lives in
 * the profile, and which text key and icon stand for each value. The settings row draws its
 * current value with the same two mappings.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;

namespace Tavrik.Settings;

/// <summary>The window's shape: portrait, landscape or both; closing reshapes the window at once.</summary>
public sealed class ScreenOrientationSettings() : EnumSettings<ScreenOrientationSettings, Profile.ScreenOrientationType>("SETTINGS_SCREEN_ORIENTATION")
{
    protected override Profile.ScreenOrientationType Stored
    {
        get => Profile.instance.screenOrientation;
        set => Profile.instance.screenOrientation = value;
    }

    public override string ToKeyName(Profile.ScreenOrientationType value) => value switch
    {
        Profile.ScreenOrientationType.Portrait => "SETTINGS_SCREEN_ORIENTATION_PORTRAIT",
        Profile.ScreenOrientationType.Landscape => "SETTINGS_SCREEN_ORIENTATION_LANDSCAPE",
        Profile.ScreenOrientationType.Portland => "SETTINGS_SCREEN_ORIENTATION_PORTLAND",
        _ => "",
    };

    /// <summary>
    /// Portland has no arm of its own: it shares the default with any unlisted value, so a new enum
    /// member would show the portland icon until it gets an arm.
    /// </summary>
    public override string ToSprite(Profile.ScreenOrientationType value) => value switch
    {
        Profile.ScreenOrientationType.Portrait => "settings_portrait",
        Profile.ScreenOrientationType.Landscape => "settings_landscape",
        _ => "settings_portland",
    };

    protected override void AfterSave() => ScreenOrientationManager.UpdateScreenOrientation();
}
