namespace Tavrik.Core.UserData;

/// <summary>
/// The record of "achivement.crypt", owned by the achievement manager. Step types and
/// achievement keys are stored by number; the owner maps them to its own enumerations.
/// </summary>
public sealed class AchievementSaveFile : SaveFileSingleton<AchievementSaveFile>
{
    public const string FileName = "achivement.crypt";

    public MiscRecord? miscRecord;
    public StepRecordMin[]? stepRecordMinList;
    public AchievementMin[]? achievementMinList;

    [System.Text.Json.Serialization.JsonIgnore]
    public override string filePath => Path.Combine(BuildInfo.DataDirectory, FileName);
}

public sealed class MiscRecord
{
    public int lastLessonId;
    public long appActiveTime;
    public long lastPracticeTime;
}

public sealed class StepRecordMin
{
    /// <summary>The step type's number, 0 to 32.</summary>
    public int stepType;
    public long stepProgress;
}

public sealed class AchievementMin
{
    /// <summary>The achievement's number, 0 to 20.</summary>
    public int key;
    public bool isCompleted;
    public bool isRewarded;
}
