using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrik.Core.UserData;

/// <summary>
/// Source-generated JSON of the user's records: public fields by name in declared order,
/// enumerations as numbers, missing keys keep the values of a new record, and no float beyond
/// the finite ones (see <see cref="FiniteFloatConverter"/>).
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false, Converters = [typeof(FiniteFloatConverter)])]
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

/// <summary>
/// A float field of a record that reads as infinite (a number too large for a float, as a damaged
/// file holds) makes the record unreadable, so it is set aside like any other damaged file;
/// kept, it could never be written again and every later save would fail. A value that became
/// infinite or not a number at run time is written as the nearest finite one, or 0.
/// </summary>
internal sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = reader.GetSingle();
        return float.IsFinite(value) ? value : throw new JsonException($"the number {value} is out of range");
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue));
}
