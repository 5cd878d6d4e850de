namespace Tavrik.Core.UserData;

/// <summary>Completion of one named tutorial; <see cref="timestamp"/> in local ticks.</summary>
public sealed class TutorialDataType
{
    public string name = "";
    public bool isCompleted;
    public long timestamp;
}

/// <summary>One loading tip and whether the current cycle showed it.</summary>
public sealed class HintUsageType
{
    public string key = "";
    public bool isUsed = true;
}

/// <summary>A row of the avatar-rank table: the rank's text key and the learnt words it needs.</summary>
public sealed class LevelCondition
{
    public int level;
    public string name = "";
    public int limit;
}

/// <summary>Lets a list be stored or sent as one JSON value {"list": [...]}.</summary>
public sealed class GenericList<T>
{
    public List<T>? list;

    public GenericList()
    {
    }

    public GenericList(List<T> list) => this.list = list;
}
