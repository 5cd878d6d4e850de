using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tavrik.Platform;

namespace Tavrik.Core.UserData;

/// <summary>
/// The one generic base of the save-file records: per record type one current record
/// (<see cref="instance"/>) and one lock flag that turns every save of that type into a no-op
/// while the owner is being loaded or reset, so a half-applied record is never written.
/// </summary>
public abstract class SaveFileSingleton<T> : ISaveFileHandler<T>
    where T : SaveFileSingleton<T>, new()
{
    private static readonly RunScoped<State> Current = new(() => new State());

    /// <summary>The current record of this type; never empty.</summary>
    public static T instance => Current.Value.Record;

    public static bool isLocked => Current.Value.Locked;

    [System.Text.Json.Serialization.JsonIgnore]
    public abstract string filePath { get; }

    private static JsonTypeInfo<T> TypeInfo(bool indented) =>
        (JsonTypeInfo<T>)(indented ? UserDataJson.Indented : UserDataJson.Compact).GetTypeInfo(typeof(T));

    public virtual string? ToJson(ISaveFileSource<T> source)
    {
        if (Current.Value.Locked)
        {
            return null;
        }

        return JsonSerializer.Serialize(source.SaveDataTo(), TypeInfo(BuildInfo.IsDevelopment));
    }

    public virtual bool FromJson(string? json, ISaveFileSource<T>? source, bool dryRun)
    {
        if (string.IsNullOrEmpty(json))
        {
            return false;
        }

        T? parsed;
        try
        {
            parsed = JsonSerializer.Deserialize(json, TypeInfo(false));
        }
        catch (JsonException ex)
        {
            // The text is not quoted: the profile's holds the account's password.
            Log.Warning($"SaveFileSingleton<{typeof(T).Name}>:FromJson() rejected a text of {json.Length} characters (line {ex.LineNumber}, byte {ex.BytePositionInLine})");
            return false;
        }

        if (parsed is null)
        {
            return false;
        }

        var state = Current.Value;
        if (!dryRun)
        {
            state.Record = parsed;
        }

        if (source is null)
        {
            return true;
        }

        state.Locked = true;
        try
        {
            source.LoadDataFrom(dryRun ? parsed : state.Record);
        }
        finally
        {
            // Cleared also when the owner fails midway, or every later save would be dropped.
            state.Locked = false;
        }

        return true;
    }

    public virtual void Reset(ISaveFileSource<T>? source)
    {
        var state = Current.Value;
        state.Record = new T();
        if (source is null)
        {
            return;
        }

        state.Locked = true;
        try
        {
            source.ResetData();
        }
        finally
        {
            state.Locked = false;
        }
    }

    private sealed class State
    {
        public T Record = new();

        public bool Locked;
    }
}
