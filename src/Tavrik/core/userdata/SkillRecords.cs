namespace Tavrik.Core.UserData;

// Per-skill records: each profile list holds one of these for each of Learn, Listen and Write.

/// <summary>The highest open level of one skill.</summary>
public sealed class UserLevel
{
    public Profile.SkillType skill = Profile.SkillType.None;
    public int level = 1;
}

/// <summary>The level selected on one skill's level map; 0 = none.</summary>
public sealed class ActiveLevelType
{
    public Profile.SkillType skill = Profile.SkillType.None;
    public int level;
}

/// <summary>The ready-for-exam gate of one skill, in local ticks.</summary>
public sealed class ReadyForExamType
{
    public Profile.SkillType skill = Profile.SkillType.None;
    public long gateTime;
}

/// <summary>One skill's lesson and exam records.</summary>
public sealed class LessonListProgress
{
    public Profile.SkillType skill = Profile.SkillType.None;
    public List<LessonProgress> lessonList = [];
}

/// <summary>One skill's word records.</summary>
public sealed class WordListProgress
{
    public Profile.SkillType skill = Profile.SkillType.None;
    public List<WordProgress> wordList = [];
}

/// <summary>One skill's exam fail counters.</summary>
public sealed class ExamFailStatsList
{
    public Profile.SkillType skill = Profile.SkillType.None;
    public List<ExamFailStats> examList = [];
}

/// <summary>One skill's ignored word ids, in the order they were ignored.</summary>
public sealed class IgnoreWordType
{
    public Profile.SkillType skill = Profile.SkillType.None;
    public List<string> wordIdList = [];
}
