namespace Tavrik.Core.UserData;

/// <summary>
/// One direction of the profile's exchange with the preference store: writing stores each
/// field under its key, reading replaces it with the stored value (the field's current value
/// is the default). Each kind is coded as <see cref="PreferenceCodec"/> codes it.
/// </summary>
internal sealed class PreferenceFields(PreferenceStore store, bool write)
{
    public void Text(string key, ref string value)
    {
        if (write)
        {
            store.SetString(key, value);
        }
        else
        {
            value = store.GetString(key, value);
        }
    }

    public void Int(string key, ref int value)
    {
        if (write)
        {
            store.SetInt(key, value);
        }
        else
        {
            value = store.GetInt(key, value);
        }
    }

    public void Float(string key, ref float value)
    {
        if (write)
        {
            store.SetFloat(key, value);
        }
        else
        {
            value = store.GetFloat(key, value);
        }
    }

    public void Long(string key, ref long value)
    {
        if (write)
        {
            PreferenceCodec.WriteLong(store, key, value);
        }
        else
        {
            value = PreferenceCodec.ReadLong(store, key, value);
        }
    }

    public void Bool(string key, ref bool value)
    {
        if (write)
        {
            PreferenceCodec.WriteBool(store, key, value);
        }
        else
        {
            value = PreferenceCodec.ReadBool(store, key, value);
        }
    }

    public void Enum<TEnum>(string key, ref TEnum value)
        where TEnum : struct, System.Enum
    {
        if (write)
        {
            PreferenceCodec.WriteEnum(store, key, value);
        }
        else
        {
            value = PreferenceCodec.ReadEnum(store, key, value);
        }
    }

    /// <summary>A record, as JSON text.</summary>
    public void Json<T>(string key, ref T value)
        where T : class
    {
        if (write)
        {
            PreferenceCodec.WriteJson(store, key, value);
        }
        else
        {
            value = PreferenceCodec.ReadJson(store, key, value);
        }
    }

    /// <summary>A list wrapper, as JSON text; a stored wrapper without a list reads as no value.</summary>
    public void List<T>(string key, ref GenericList<T> value)
    {
        if (write)
        {
            PreferenceCodec.WriteJson(store, key, value);
        }
        else
        {
            value = PreferenceCodec.ReadList(store, key, value);
        }
    }
}
