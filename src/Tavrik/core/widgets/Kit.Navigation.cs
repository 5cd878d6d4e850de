using SkiaSharp;
using Tavrik.Core.UserData;

namespace Tavrik.Core.Widgets;

/// <summary>Builders that the home screen, the level map and their popups share.</summary>
public static partial class Kit
{
    /// <summary>The colour of a skill: its buttons, rings and open exams.</summary>
    public static SKColor SkillColor(Profile.SkillType skill) => skill switch
    {
        Profile.SkillType.Listen => Colors.Listen,
        Profile.SkillType.Write => Colors.Write,
        _ => Colors.Learn,
    };

    /// <summary>The icon name of a skill.</summary>
    public static string SkillIcon(Profile.SkillType skill) => skill switch
    {
        Profile.SkillType.Listen => "headphones",
        Profile.SkillType.Write => "pencil",
        _ => "book",
    };
}
