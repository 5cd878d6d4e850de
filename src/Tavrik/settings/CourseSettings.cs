using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Settings;

/// <summary>
/// The course language. English, the default course, is offered too, with a label of its own,
/// so whoever tries another course can come back to it.
/// </summary>
public sealed class CourseSettings() : EnumSettings<CourseSettings, Dictionary.LanguageType>("SETTINGS_COURSE")
{
    public const string englishIconSprite = "flag_gb";
    public const string spanishIconSprite = "flag_es";
    public const string mexicanIconSprite = "flag_mx";

    public static readonly Dictionary.LanguageType[] Courses =
        [Dictionary.LanguageType.English, Dictionary.LanguageType.Spanish, Dictionary.LanguageType.Mexican];

    protected override Dictionary.LanguageType Stored
    {
        get => Profile.instance.course;
        set => Profile.instance.course = value;
    }

    public override string ToKeyName(Dictionary.LanguageType value) => value switch
    {
        Dictionary.LanguageType.English => "SETTINGS_COURSE_ENGLISH",
        Dictionary.LanguageType.Spanish => "SETTINGS_COURSE_SPANISH",
        Dictionary.LanguageType.Mexican => "SETTINGS_COURSE_MEXICAN",
        _ => "",
    };

    public override string ToSprite(Dictionary.LanguageType value) => value switch
    {
        Dictionary.LanguageType.English => englishIconSprite,
        Dictionary.LanguageType.Mexican => mexicanIconSprite,
        _ => spanishIconSprite,
    };

    protected override IEnumerable<SettingsOption> Options() =>
        Courses.Select(c => new SettingsOption(c.ToString(), ToSprite(c), ToKeyName(c)));

    /// <summary>Each Spanish course has the speaker of its own accent.</summary>
    protected override void BeforeSave(Dictionary.LanguageType value)
    {
        if (value == Dictionary.LanguageType.Mexican)
        {
            Profile.instance.speaker = Profile.SpeakerType.Vessa;
        }
        else if (value == Dictionary.LanguageType.Spanish)
        {
            Profile.instance.speaker = Profile.SpeakerType.Halwin;
        }
    }
}
