using SkiaSharp;
using Tavrik.Core.UserData;
using Tavrik.Navigation;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Core.Widgets;

/// <summary>
/// Recolours parts of a screen by the profile's night mode and follows the side menu's
/// night-mode switch: pictures swap between a day and a night image, labels between two colours.
/// </summary>
public sealed class DayNightMode : Node
{
    public DayNightMode()
        : base(nameof(DayNightMode))
    {
    }

    public Fill? camera { get; set; }

    public SKColor cameraDayModeColor { get; set; } = SKColors.White;

    public SKColor cameraNightModeColor { get; set; } = SKColors.Black;

    public SKImage? dayModeSprite { get; set; }

    public SKImage? nightModeSprite { get; set; }

    public List<Icon> imageList { get; } = [];

    public SKColor dayModeColor { get; set; } = new(0x30, 0x2E, 0x57);

    public SKColor nightModeColor { get; set; } = SKColors.White;

    public List<Label> labelList { get; } = [];

    public void UpdateMode()
    {
        var night = Profile.instance.isNightMode;
        if (camera != null)
        {
            camera.Color = night ? cameraNightModeColor : cameraDayModeColor;
        }

        foreach (var image in imageList)
        {
            image.Image = night ? nightModeSprite : dayModeSprite;
        }

        foreach (var label in labelList)
        {
            label.Color = night ? nightModeColor : dayModeColor;
        }
    }

    protected override void OnStarted()
    {
        if (SideMenu.instance is { } menu)
        {
            Subscribe(menu.OnNightModeChange, UpdateMode);
        }

        UpdateMode();
    }
}
