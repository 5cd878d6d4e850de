namespace Tavrik.Core.UserData;

/// <summary>
/// One lesson's or exam's record: lesson id (an exam of level L sits under -L), percent of the
/// latest run, number of runs, Unix seconds of the latest run.
/// </summary>
public sealed class LessonProgress
{
    public int id;
    public int progress;
    public int count;
    public int uTimestamp;
}

/// <summary>One word in one skill.</summary>
public sealed class WordProgress
{
    public string id = "";
    public bool isFavorite;

    /// <summary>Streak: n &gt; 0 right answers in a row, n &lt; 0 wrong ones.</summary>
    public int counter;
    public int correct;
    public int wrong;

    /// <summary>The last counted answers, oldest first, 1 right and 0 wrong.</summary>
    public List<int> history = [];

    /// <summary>Unix seconds of the last counted answer; 0 before the first.</summary>
    public int uTimestamp;
}

/// <summary>Fail counter of one exam level.</summary>
public sealed class ExamFailStats
{
    public int level;
    public float count;
}

/// <summary>Experience points of one lesson on one local day, waiting for the profile service.</summary>
public sealed class ExpPointsType
{
    public Profile.SkillType skill = Profile.SkillType.None;
    public int id;

    /// <summary>The local date as "yyyy-MM-dd".</summary>
    public string date = "";
    public long expPoints;
}

/// <summary>Counts of a word list by progress; never stored.</summary>
public sealed class WordStats
{
    public int strugling;
    public int learning;
    public int mastered;
}

/// <summary>Score of one lesson, for picking the next lesson; never stored.</summary>
public sealed class LessonProgressScore
{
    public int level;
    public int id;
    public float score;
}
