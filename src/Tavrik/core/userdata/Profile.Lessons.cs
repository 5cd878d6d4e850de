using System.Globalization;

namespace Tavrik.Core.UserData;

// Skill levels, selected levels, run records, exam fail counters and pending experience.
public sealed partial class Profile
{
    /// <summary>The date key of experience records; invariant so that no calendar other than the Gregorian one is sent.</summary>
    public const string ExpPointsDateFormat = "yyyy-MM-dd";

    public int GetUserLevel(SkillType skill) => userLevel.list!.First(l => l.skill == skill).level;

    public void SetUserLevel(SkillType skill, int level) => userLevel.list!.First(l => l.skill == skill).level = level;

    /// <summary>The stored record itself, or a new one that is not stored.</summary>
    public LessonProgress GetLessonProgress(SkillType skill, int id) =>
        LessonList(skill).FirstOrDefault(l => l.id == id) ?? new LessonProgress { id = id };

    public void SetLessonProgress(SkillType skill, int id, LessonProgress lessonProgress)
    {
        var list = LessonList(skill);
        var index = list.FindIndex(l => l.id == id);
        if (index >= 0)
        {
            list[index] = lessonProgress;
        }
        else
        {
            list.Add(lessonProgress);
        }
    }

    public int GetActiveLevel(SkillType skill) => activeLevelList.list?.FirstOrDefault(l => l.skill == skill)?.level ?? 0;

    public void SetActiveLevel(SkillType skill, int level)
    {
        if (activeLevelList.list?.FirstOrDefault(l => l.skill == skill) is { } entry)
        {
            entry.level = level;
        }
    }

    public float GetExamFailedCount(SkillType skill, int level) =>
        ExamList(skill).FirstOrDefault(e => e.level == level)?.count ?? 0;

    /// <summary>The first failure of a level counts 1 whatever the value; later ones add it.</summary>
    public void IncExamFailedCount(SkillType skill, int level, float value)
    {
        var list = ExamList(skill);
        if (list.FirstOrDefault(e => e.level == level) is { } stats)
        {
            stats.count += value;
        }
        else
        {
            list.Add(new ExamFailStats { level = level, count = 1f });
        }
    }

    /// <summary>Points of one lesson accumulate per local day in one record.</summary>
    public void AddExpPoints(SkillType skill, int id, long expPoints)
    {
        var today = BuildInfo.LocalNow.Date.ToString(ExpPointsDateFormat, CultureInfo.InvariantCulture);
        var list = this.expPoints.list!;
        if (list.FirstOrDefault(e => e.skill == skill && e.id == id && e.date == today) is { } record)
        {
            record.expPoints += expPoints;
        }
        else
        {
            list.Add(new ExpPointsType { skill = skill, id = id, date = today, expPoints = expPoints });
        }
    }

    /// <summary>The profile's own wrapper, not a copy.</summary>
    public GenericList<ExpPointsType> GetExpPoints() => expPoints;

    public void ResetExpPoints() => expPoints.list!.Clear();

    private List<LessonProgress> LessonList(SkillType skill) => lessonProgress.list!.First(l => l.skill == skill).lessonList;

    private List<ExamFailStats> ExamList(SkillType skill) => examFailStats.list!.First(l => l.skill == skill).examList;
}
