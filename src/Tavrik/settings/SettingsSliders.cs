/*
 * Builds a slider with SettingsMath.SliderSteps dots, so that its progress fits the step
 * conversions there, as SpeakerSettings uses it for the speed.
 */
using Tavrik.Core.Widgets;

namespace Tavrik.Settings;

/// <summary>The stepped sliders of the settings: ten dots between minus and plus.</summary>
public static class SettingsSliders
{
    public const float DotSize = 44;
    public const float ButtonSize = 96;

    public static DotSlider Build(string name)
    {
        // The height equals the button size, since the buttons are larger than the dots.
        var slider = new DotSlider(SettingsMath.SliderSteps, Kit.Colors.Learn, Kit.Colors.Line, DotSize, name) { Height = ButtonSize };
        slider.SetButtons(
            Kit.IconButton("settings_minus", size: ButtonSize, name: "Minus"),
            Kit.IconButton("settings_plus", size: ButtonSize, name: "Plus"));
        return slider;
    }
}
