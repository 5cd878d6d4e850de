using Tavrik.Core.UserData;

namespace Tavrik.Economy.Ads;

public sealed partial class AdManager
{
    private readonly StatRecord[] statRecordList;
    private readonly Dictionary<eStatType, StatRecord> statTypeRecordDict;
    private bool ownsFile;

    private static AdStatsSaveFile SaveFile => SaveFileSingleton<AdStatsSaveFile>.instance;

    /// <summary>A progress of 1 or more adds to the statistic; 0 or less zeroes it.</summary>
    public void UpdateStep(eStatType statType, int progress)
    {
        if (!statTypeRecordDict.TryGetValue(statType, out var record))
        {
            return;
        }

        if (progress >= 1)
        {
            record.UpdateProgress(progress);
        }
        else
        {
            record.ResetProgress();
        }
    }

    /// <summary>Whether the statistic has reached the given value.</summary>
    public bool CheckCompilated(eStatType statType, int progress) =>
        statTypeRecordDict.TryGetValue(statType, out var record) && record.progress >= progress;

    /// <summary>Writes "adstats.crypt" now.</summary>
    public void Save() => SaveManager.Save(SaveFile, this);

    /// <summary>The file holds the live records themselves.</summary>
    public AdStatsSaveFile SaveDataTo() => new() { statRecordList = statRecordList };

    public void LoadDataFrom(AdStatsSaveFile saveFile)
    {
        // A damaged file may hold empty entries among the good ones; they are passed over.
        foreach (var saved in (saveFile.statRecordList ?? []).OfType<StatRecord>())
        {
            if (statTypeRecordDict.TryGetValue(saved.StatType(), out var record))
            {
                record.progress = saved.progress;
            }
        }
    }

    public void ResetData()
    {
        foreach (var record in statRecordList)
        {
            record.ResetProgress();
        }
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

    private static StatRecord[] DefaultStatRecords() =>
        [.. Enum.GetValues<eStatType>().Select(t => new StatRecord { statType = (int)t })];
}
