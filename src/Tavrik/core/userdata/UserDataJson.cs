using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrik.Core.UserData;

/// <summary>
/// Source-generated JSON of the user's records: public fields by name in declared order,
/// enumerations as numbers, missing keys keep the values of a new record.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false)]
[JsonSerializable(typeof(ProfileSaveFile))]
[JsonSerializable(typeof(AchievementSaveFile))]
[JsonSerializable(typeof(AdStatsSaveFile))]
[JsonSerializable(typeof(ExportPorfileEnvelope))]
[JsonSerializable(typeof(EffectsType))]
[JsonSerializable(typeof(VolumeType))]
[JsonSerializable(typeof(NotificationType))]
[JsonSerializable(typeof(EnergySpeedData))]
[JsonSerializable(typeof(EnergyCapacityData))]
[JsonSerializable(typeof(GenericList<ReadyForExamType>))]
[JsonSerializable(typeof(GenericList<ActiveLevelType>))]
[JsonSerializable(typeof(GenericList<UserLevel>))]
[JsonSerializable(typeof(GenericList<LessonListProgress>))]
[JsonSerializable(typeof(GenericList<WordListProgress>))]
[JsonSerializable(typeof(GenericList<ExamFailStatsList>))]
[JsonSerializable(typeof(GenericList<TutorialDataType>))]
[JsonSerializable(typeof(GenericList<HintUsageType>))]
[JsonSerializable(typeof(GenericList<ExpPointsType>))]
[JsonSerializable(typeof(GenericList<IgnoreWordType>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class UserDataJson : JsonSerializerContext
{
    public static JsonSerializerOptions Compact => Default.Options;

    private static JsonSerializerOptions? indented;

    public static JsonSerializerOptions Indented => indented ??= CreateIndented();

    private static JsonSerializerOptions CreateIndented()
    {
        var options = new JsonSerializerOptions(Default.Options);
        options.WriteIndented = true;
        return options;
    }
}
