using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Economy.Achievements;

/// <summary>
/// Counts what the user does in step counters, completes the achievements that watch them,
/// and owns "achivement.crypt". One object lives for the whole run; a copy brought by a later
/// screen removes itself without touching the file.
/// </summary>
public sealed class AchievementManager : Singleton<AchievementManager>, ISaveFileSource<AchievementSaveFile>
{
    /// <summary>The <see cref="MiscRecord.lastLessonId"/> of a user who finished no lesson yet.</summary>
    public const int NoLessonId = int.MaxValue;

    private const long NeverPracticed = 0;

    private readonly StepRecord[] stepRecordList;
    private readonly Dictionary<eStepType, StepRecord> stepTypeRecordDict;
    private readonly Achievement[] achievementList;
    private readonly Dictionary<eAchievementId, Achievement> keyAchievementDict;
    private readonly Dictionary<RewardType, RewardTypeIcon> rewardTypeIconDict;
    private readonly StepRecordMin[] stepRecordMinList;
    private readonly AchievementMin[] achievementMinList;
    private readonly MiscRecord miscRecord;
    private bool ownsFile;

    public AchievementManager()
        : this(AchievementCatalog.CreateStepRecords(), AchievementCatalog.CreateAchievements(), AchievementCatalog.CreateRewardTypeIcons())
    {
    }

    public AchievementManager(StepRecord[] stepRecordList, Achievement[] achievementList, RewardTypeIcon[] rewardTypeIconList)
        : base(nameof(AchievementManager))
    {
        isPersistant = true;
        this.stepRecordList = stepRecordList;
        this.achievementList = achievementList;
        stepTypeRecordDict = stepRecordList.ToDictionary(r => r.stepType);
        keyAchievementDict = achievementList.ToDictionary(a => a.key);
        rewardTypeIconDict = rewardTypeIconList.ToDictionary(i => i.rewardType);
        stepRecordMinList = [.. stepRecordList.Select(_ => new StepRecordMin())];
        achievementMinList = [.. achievementList.Select(_ => new AchievementMin())];
        miscRecord = new MiscRecord { lastLessonId = NoLessonId, appActiveTime = BuildInfo.LocalTicks, lastPracticeTime = NeverPracticed };
    }

    /// <summary>
    /// Gives the completion banner of the current screen, or none when it cannot be made
    /// (no popup layer); the achievement completes and saves all the same.
    /// </summary>
    public Func<IAchievementBanner?>? bannerTemplate { get; set; }

    private static AchievementSaveFile SaveFile => SaveFileSingleton<AchievementSaveFile>.instance;

    protected override void Awake()
    {
        ownsFile = true;
        SaveManager.Load(SaveFile, this);
    }

    /// <summary>Applies an update to the counter and completes, in list order, every achievement it reaches.</summary>
    public void UpdateStep(eStepType stepType, long progress)
    {
        if (!stepTypeRecordDict.TryGetValue(stepType, out var record))
        {
            Log.Warning($"AchievementManager:UpdateStep({stepType}, {progress}) was passed a stepType which is not in stepTypeRecordDict.");
            return;
        }

        record.UpdateProgress(progress);
        foreach (var achievement in achievementList)
        {
            if (achievement.stepType == stepType && achievement.CheckCopilated(record.stepProgress))
            {
                TriggerPopup(achievement);
                Save();
            }
        }
    }

    /// <summary>Sets the counter to 0; completed achievements stay completed.</summary>
    public void ResetStep(eStepType stepType)
    {
        if (!stepTypeRecordDict.TryGetValue(stepType, out var record))
        {
            Log.Warning($"AchievementManager:ResetStep({stepType}) was passed a stepType which is not in stepTypeRecordDict.");
            return;
        }

        record.ResetProgress();
    }

    public long GetStepProgress(eStepType stepType)
    {
        if (!stepTypeRecordDict.TryGetValue(stepType, out var record))
        {
            Log.Warning($"AchievementManager:GetStepProgress({stepType}) was passed a stepType which is not in stepTypeRecordDict.");
            return 0;
        }

        return record.stepProgress;
    }

    /// <summary>The live record; the lesson result popup and the top bar change its fields directly.</summary>
    public MiscRecord GetMiscRecord() => miscRecord;

    public Achievement[] GetAchivementList() => achievementList;

    public int GetTotalAchievementCount() => achievementList.Length;

    public int GetCompletedAchievementCount() => achievementList.Count(a => a.isCompleted);

    public Achievement? GetAchievement(eAchievementId key) => keyAchievementDict.GetValueOrDefault(key);

    public RewardTypeIcon? GetRewardTypeIcon(RewardType rewardType)
    {
        if (!rewardTypeIconDict.TryGetValue(rewardType, out var entry))
        {
            Log.Warning($"AchievementManager:GetRewardTypeIcon({rewardType}) was passed a eRewardType which is not in rewardTypeIconDict.");
            return null;
        }

        return entry;
    }

    /// <summary>
    /// Takes the reward of one completed achievement: marks that achievement alone as rewarded
    /// and saves. True only the first time, so the caller shows the reward (which pays it)
    /// only on true, and a repeated tap pays nothing.
    /// </summary>
    public bool CollectReward(eAchievementId key)
    {
        if (GetAchievement(key) is not { isCompleted: true } achievement || !achievement.CheckRewarded())
        {
            return false;
        }

        Save();
        return true;
    }

    public void TriggerPopup(Achievement achievement) => bannerTemplate?.Invoke()?.Show(achievement);

    /// <summary>Writes "achivement.crypt" now.</summary>
    public void Save() => SaveManager.Save(SaveFile, this);

    public AchievementSaveFile SaveDataTo() => new()
    {
        miscRecord = miscRecord,
        stepRecordMinList = GetStepRecordMinList(),
        achievementMinList = GetAchivementMinList(),
    };

    public void LoadDataFrom(AchievementSaveFile saveFile)
    {
        if (saveFile.miscRecord is { } misc)
        {
            if (misc.lastLessonId != NoLessonId)
            {
                miscRecord.lastLessonId = misc.lastLessonId;
            }

            miscRecord.appActiveTime = misc.appActiveTime;
            if (misc.lastPracticeTime != NeverPracticed)
            {
                miscRecord.lastPracticeTime = misc.lastPracticeTime;
            }
        }

        // A damaged file may hold empty entries among the good ones; they are passed over.
        foreach (var saved in (saveFile.stepRecordMinList ?? []).OfType<StepRecordMin>())
        {
            if (stepTypeRecordDict.TryGetValue((eStepType)saved.stepType, out var record))
            {
                record.stepProgress = saved.stepProgress;
            }
        }

        foreach (var saved in (saveFile.achievementMinList ?? []).OfType<AchievementMin>())
        {
            if (keyAchievementDict.TryGetValue((eAchievementId)saved.key, out var achievement))
            {
                achievement.isCompleted = saved.isCompleted;
                achievement.isRewarded = saved.isRewarded;
            }
        }
    }

    /// <summary>Every counter to 0 and every achievement active again; the misc record keeps its moments.</summary>
    public void ResetData()
    {
        foreach (var record in stepRecordList)
        {
            record.ResetProgress();
        }

        foreach (var achievement in achievementList)
        {
            achievement.isCompleted = false;
            achievement.isRewarded = false;
        }
    }

    private StepRecordMin[] GetStepRecordMinList()
    {
        for (var i = 0; i < stepRecordList.Length; i++)
        {
            stepRecordMinList[i].stepType = (int)stepRecordList[i].stepType;
            stepRecordMinList[i].stepProgress = stepRecordList[i].stepProgress;
        }

        return stepRecordMinList;
    }

    private AchievementMin[] GetAchivementMinList()
    {
        for (var i = 0; i < achievementList.Length; i++)
        {
            achievementMinList[i].key = (int)achievementList[i].key;
            achievementMinList[i].isCompleted = achievementList[i].isCompleted;
            achievementMinList[i].isRewarded = achievementList[i].isRewarded;
        }

        return achievementMinList;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && ownsFile)
        {
            Save();
        }
    }

    protected override void OnDestroyed()
    {
        if (ownsFile)
        {
            Save();
        }
    }
}
