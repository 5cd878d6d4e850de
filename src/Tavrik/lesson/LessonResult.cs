using Tavrik.Core.UserData;

namespace Tavrik.Lesson;

/// <summary>The numbers a finished run hands to its result popup.</summary>
public sealed record LessonResult(
    LessonResult.Kind kind,
    Profile.SkillType skill,
    int level,
    int id,
    int progress,
    int time,
    long expPoints,
    int reward,
    Profile.LessonType lessonType)
{
    public enum Kind
    {
        LessonComplete = 0,
        ExamPassed = 1,
        ExamFailed = 2,
        CustomComplete = 3,
    }
}
