namespace Tavrik.Navigation;

/// <summary>The grade of a lesson or exam record: three steps over its percent.</summary>
public static class Grades
{
    public const int Steps = 3;

    /// <summary>floor(percent / 100 x 3) in single precision; negative records give a negative grade.</summary>
    public static int Of(int percent) => (int)MathF.Floor(percent / 100f * Steps);

    /// <summary>The grade a map button shows: none (-1) for a record that never scored.</summary>
    public static int OnMap(int percent) => percent == 0 ? -1 : Of(percent);
}
