using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using Tavrik.Platform;

namespace Tavrik.Core.UserData;

/// <summary>
/// The encrypted key-value preference store: one file in the data folder holding a JSON object
/// of key to value, each value encrypted on its own. Reads take a default for an absent key or a
/// value of another kind. Changes reach the disk atomically at the end of the frame, on focus
/// loss and at once after the app began to quit.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.crypt";

    private const char TextTag = 's';
    private const char IntTag = 'i';
    private const char FloatTag = 'f';

    private static readonly RunScoped<PreferenceStore> Current = new(Open);

    private readonly Dictionary<string, string> values;
    private readonly string path;
    private bool dirty;
    private bool writeThrough;

    private PreferenceStore(string path, Dictionary<string, string> values)
    {
        this.path = path;
        this.values = values;
    }

    /// <summary>The store of the current run.</summary>
    public static PreferenceStore instance => Current.Value;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string defaultValue) => Read(key, TextTag) ?? defaultValue;

    public int GetInt(string key, int defaultValue) =>
        Read(key, IntTag) is { } text && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        Read(key, FloatTag) is { } text && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public void SetString(string key, string value) => Write(key, TextTag, value);

    public void SetInt(string key, int value) => Write(key, IntTag, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => Write(key, FloatTag, value.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>Writes the store now when anything changed since the last write.</summary>
    public void Save()
    {
        if (!dirty)
        {
            return;
        }

        var json = JsonSerializer.Serialize(values, PreferenceJson.Default.DictionaryStringString);
        if (AtomicFile.TryWriteAllText(path, json))
        {
            dirty = false;
        }
    }

    private static PreferenceStore Open()
    {
        var app = App.Current;
        var file = Path.Combine(app.Host.DataDirectory, FileName);
        _ = SaveKeys.CryptKey;
        var store = new PreferenceStore(file, ReadFile(file));
        app.AddSystem(new Flusher(store));
        app.FocusChanged.AddListener(focus =>
        {
            if (!focus)
            {
                store.Save();
            }
        });
        app.Quitting.AddListener(() =>
        {
            store.Save();
            store.writeThrough = true;
        });
        return store;
    }

    private static Dictionary<string, string> ReadFile(string file)
    {
        if (!File.Exists(file))
        {
            return [];
        }

        try
        {
            var text = File.ReadAllText(file);
            if (string.IsNullOrWhiteSpace(text))
            {
                return [];
            }

            var values = JsonSerializer.Deserialize(text, PreferenceJson.Default.DictionaryStringString) ?? [];

            // A key stored as null holds no value: it reads as missing, like a key never written.
            foreach (var key in values.Where(pair => pair.Value is null).Select(pair => pair.Key).ToList())
            {
                Log.Warning($"PreferenceStore: the value of '{key}' is empty; the default applies");
                values.Remove(key);
            }

            return values;
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            var moved = AtomicFile.Quarantine(file);
            Log.Warning($"PreferenceStore: '{FileName}' is unreadable ({ex.GetType().Name}); kept as '{Path.GetFileName(moved ?? file)}', starting empty");
            return [];
        }
    }

    private string? Read(string key, char tag)
    {
        if (!values.TryGetValue(key, out var sealedText))
        {
            return null;
        }

        string plain;
        try
        {
            plain = SaveManager.DecryptString(sealedText);
        }
        catch (Exception ex) when (ex is FormatException or CryptographicException)
        {
            Log.Warning($"PreferenceStore: the value of '{key}' cannot be decrypted; the default applies");
            return null;
        }

        return plain.Length > 0 && plain[0] == tag ? plain[1..] : null;
    }

    private void Write(string key, char tag, string text)
    {
        // The cipher gives the same text for the same value, so a value set again as it was changes nothing.
        var sealedText = SaveManager.EncryptString(tag + text);
        if (values.TryGetValue(key, out var old) && old == sealedText)
        {
            return;
        }

        values[key] = sealedText;
        Changed();
    }

    private void Changed()
    {
        dirty = true;
        if (writeThrough)
        {
            Save();
        }
    }

    private sealed class Flusher(PreferenceStore store) : IFrameSystem
    {
        public bool IsBusy => false;

        public void Step(float deltaTime, float realDeltaTime) => store.Save();
    }
}

/// <summary>
/// The store's one JSON shape, in a context of its own: the store is read first at start-up,
/// while the metadata of the save files is still being set up on a worker, and need not wait for it.
/// </summary>
[System.Text.Json.Serialization.JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class PreferenceJson : System.Text.Json.Serialization.JsonSerializerContext;
