using System.Text.Json.Serialization;

namespace Tavrik.Core.UserData;

/// <summary>The record of "adstats.crypt", owned by the ad manager.</summary>
public sealed class AdStatsSaveFile : SaveFileSingleton<AdStatsSaveFile>
{
    public const string FileName = "adstats.crypt";

    public StatRecord[]? statRecordList;

    [System.Text.Json.Serialization.JsonIgnore]
    public override string filePath => Path.Combine(BuildInfo.DataDirectory, FileName);
}

public sealed class StatRecord
{
    /// <summary>LessonCompleteTimes 0, LearnTotalSeconds 1, UseAppTotalSeconds 2.</summary>
    public int statType;

    [JsonPropertyName("_progress")]
    public int progress;
}
