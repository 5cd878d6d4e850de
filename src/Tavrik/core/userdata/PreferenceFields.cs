namespace Tavrik.Core.UserData;

/// <summary>
/// One direction of the profile's exchange with the preference store: writing stores each
/// field under its key, reading replaces it with the stored value (the field's current value
/// is the default). Each kind is coded as <see cref="PreferenceCodec"/> codes it.
/// </summary>
internal sealed class PreferenceFields(PreferenceStore store, bool write)
{
    public void Text(string key, ref string value) =>
        Exchange(key, ref value, static (s, k, v) => s.SetString(k, v), static (s, k, v) => s.GetString(k, v));

    public void Int(string key, ref int value) =>
        Exchange(key, ref value, static (s, k, v) => s.SetInt(k, v), static (s, k, v) => s.GetInt(k, v));

    public void Float(string key, ref float value) =>
        Exchange(key, ref value, static (s, k, v) => s.SetFloat(k, v), static (s, k, v) => s.GetFloat(k, v));

    public void Long(string key, ref long value) =>
        Exchange(key, ref value, PreferenceCodec.WriteLong, PreferenceCodec.ReadLong);

    public void Bool(string key, ref bool value) =>
        Exchange(key, ref value, PreferenceCodec.WriteBool, PreferenceCodec.ReadBool);

    public void Enum<TEnum>(string key, ref TEnum value)
        where TEnum : struct, System.Enum =>
        Exchange(key, ref value, PreferenceCodec.WriteEnum, PreferenceCodec.ReadEnum);

    /// <summary>A record, as JSON text.</summary>
    public void Json<T>(string key, ref T value)
        where T : class =>
        Exchange(key, ref value, PreferenceCodec.WriteJson, PreferenceCodec.ReadJson);

    /// <summary>A list wrapper, as JSON text; a stored wrapper without a list reads as no value.</summary>
    public void List<T>(string key, ref GenericList<T> value) =>
        Exchange(key, ref value, PreferenceCodec.WriteJson, PreferenceCodec.ReadList);

    /// <summary>Stores the field, or replaces it with the stored value (the current value is the default).</summary>
    private void Exchange<T>(string key, ref T value, Action<PreferenceStore, string, T> save, Func<PreferenceStore, string, T, T> load)
    {
        if (write)
        {
            save(store, key, value);
        }
        else
        {
            value = load(store, key, value);
        }
    }
}
