using Tavrik.Core.UserData;

namespace Tavrik.Navigation.Results;

/// <summary>The record of an exam run, filed under minus its level beside the lesson records.</summary>
public static class ExamRecord
{
    public static void Store(Profile.SkillType skill, int level, int progress)
    {
        var profile = Profile.instance;
        var record = profile.GetLessonProgress(skill, -level);
        record.progress = progress;
        record.count++;
        record.uTimestamp = Profile.UnixTimestamp;
        profile.SetLessonProgress(skill, -level, record);
    }
}
