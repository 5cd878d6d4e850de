namespace Tavrik.Settings;

/// <summary>The arithmetic of the settings: slider steps, speeds and the grouped user id.</summary>
public static class SettingsMath
{
    public const int SliderSteps = 10;
    public const float SlowestSpeed = -0.5f;
    public const float FastestSpeed = 0.5f;
    private const int UserIdGroup = 4;

    /// <summary>A 0..1 value as a slider step, halves to the even neighbour.</summary>
    public static int ToStep(float value) => (int)MathF.Round(Math.Clamp(value, 0, 1) * SliderSteps, MidpointRounding.ToEven);

    public static float FromStep(int step) => Math.Clamp(step, 0, SliderSteps) / (float)SliderSteps;

    public static int SpeedToStep(float speed) => ToStep((speed - SlowestSpeed) / (FastestSpeed - SlowestSpeed));

    public static float StepToSpeed(int step) => SlowestSpeed + ((FastestSpeed - SlowestSpeed) * FromStep(step));

    /// <summary>A volume as the row shows it: percent, halves to the even neighbour.</summary>
    public static string Percent(float volume) =>
        ((int)Math.Round(volume * 100, MidpointRounding.ToEven)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The user id in groups of four joined by hyphens.</summary>
    public static string FormatedUserId(string user) =>
        string.Concat(user.Select((c, i) => i > 0 && i % UserIdGroup == 0 ? "-" + c : c.ToString()));
}
