using Tavrik.Core.UserData;

namespace Tavrik.Economy.Ads;

/// <summary>The arithmetic of one ad statistic, kept in the record that the file stores as it is.</summary>
public static class StatRecordExtensions
{
    public static eStatType StatType(this StatRecord record) => (eStatType)record.statType;

    public static void UpdateProgress(this StatRecord record, int progress) => record.progress += progress;

    public static void ResetProgress(this StatRecord record) => record.progress = 0;
}
