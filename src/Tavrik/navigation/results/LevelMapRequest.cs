using Tavrik.Core.UserData;

namespace Tavrik.Navigation.Results;

/// <summary>Where a result popup sends the user on the level map: the skill and what to open there.</summary>
public sealed record LevelMapRequest(Profile.SkillType skill)
{
    public int autoStartLesson { get; init; }

    public int autoStartExam { get; init; }

    public bool autoOpenCustom { get; init; }

    public bool autoStartCustom { get; init; }

    public Profile.LessonType lesstonType { get; init; }
}
