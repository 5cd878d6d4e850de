using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tavrik.Core.UserData;

/// <summary>
/// How the profile's kinds of values sit in the preference store: 64-bit integers as decimal
/// text, flags as 1 or 0, enumerations by member name, records and lists as JSON text. A value
/// that cannot be read back in its kind reads as the given current value.
/// </summary>
internal static class PreferenceCodec
{
    private const int True = 1;
    private const int False = 0;

    public static long ReadLong(PreferenceStore store, string key, long current) =>
        long.TryParse(store.GetString(key, current.ToString(CultureInfo.InvariantCulture)), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : current;

    public static void WriteLong(PreferenceStore store, string key, long value) =>
        store.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static bool ReadBool(PreferenceStore store, string key, bool current) =>
        store.GetInt(key, current ? True : False) == True;

    public static void WriteBool(PreferenceStore store, string key, bool value) => store.SetInt(key, value ? True : False);

    public static TEnum ReadEnum<TEnum>(PreferenceStore store, string key, TEnum current)
        where TEnum : struct, Enum
    {
        var name = store.GetString(key, current.ToString());

        // By name only: a number in the text, or a name the enumeration lacks, keeps the current value.
        return Enum.GetNames<TEnum>().Contains(name) ? Enum.Parse<TEnum>(name) : current;
    }

    public static void WriteEnum<TEnum>(PreferenceStore store, string key, TEnum value)
        where TEnum : struct, Enum => store.SetString(key, value.ToString());

    public static T ReadJson<T>(PreferenceStore store, string key, T current)
        where T : class
    {
        var text = store.GetString(key, "");
        if (string.IsNullOrWhiteSpace(text))
        {
            return current;
        }

        try
        {
            return JsonSerializer.Deserialize(text, Info<T>()) ?? current;
        }
        catch (JsonException)
        {
            return current;
        }
    }

    public static void WriteJson<T>(PreferenceStore store, string key, T value)
        where T : class => store.SetString(key, JsonSerializer.Serialize(value, Info<T>()));

    /// <summary>A stored list replaces the whole wrapper; a wrapper without a list is no list.</summary>
    public static GenericList<T> ReadList<T>(PreferenceStore store, string key, GenericList<T> current)
    {
        var read = ReadJson(store, key, current);
        return read.list is null ? current : read;
    }

    private static JsonTypeInfo<T> Info<T>() => (JsonTypeInfo<T>)UserDataJson.Default.GetTypeInfo(typeof(T))!;
}
