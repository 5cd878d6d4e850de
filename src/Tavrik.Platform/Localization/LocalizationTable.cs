using System.Text.Json;

namespace Tavrik.Platform.Localization;

/// <summary>
/// The interface texts: one flat JSON object of key to text for each language, in the
/// resource folder's l10n/ directory. A language's file is read when it is first needed.
/// The chosen language is remembered in the data folder.
/// </summary>
public sealed class LocalizationTable
{
    public const string Folder = "l10n";
    public const string LanguageNameKey = "LANGUAGE_NAME";
    private const string ChoiceFile = "interface-language";
    private const string TextType = "System.String";

    private readonly string folder;
    private readonly string? choicePath;
    private readonly Dictionary<string, Dictionary<string, string>> texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, LocalizationKey> keysByName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, LocalizationKey> keysByUId = new(StringComparer.Ordinal);
    private readonly List<Language> languages = [];

    public LocalizationTable(string resourceDirectory, string? dataDirectory, string defaultCode = "en")
    {
        folder = System.IO.Path.Combine(resourceDirectory, Folder);
        choicePath = dataDirectory == null ? null : System.IO.Path.Combine(dataDirectory, ChoiceFile);
        if (Directory.Exists(folder))
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
            {
                var code = System.IO.Path.GetFileNameWithoutExtension(file);
                languages.Add(new Language(code, code));
            }
        }

        var remembered = ReadChoice();
        var start = remembered != null && HasLanguage(remembered) ? remembered : defaultCode;
        currentLanguage = HasLanguage(start) ? FindLanguage(start) : new Language(start, start);
        LoadKeys(TextsOf(currentLanguage.code));
        RenameLanguages();
    }

    /// <summary>The table of the current run.</summary>
    public static LocalizationTable Current { get; set; } = null!;

    /// <summary>Raised on the main thread after the interface language changed.</summary>
    public Signal onLanguageChanged { get; } = new();

    public Language currentLanguage { get; private set; }

    public int languageCount => languages.Count;

    public IReadOnlyList<LocalizationKey> keys => [.. keysByName.Values];

    public Language GetLanguageAt(int index) => index >= 0 && index < languages.Count ? languages[index] : Language.empty;

    public bool HasLanguage(string code) => languages.Any(l => l.code == code);

    public bool HasKey(string name) => keysByName.ContainsKey(name);

    public LocalizationKey? GetKey(string name) => keysByName.GetValueOrDefault(name);

    public LocalizationKey? GetKeyByUId(string uId) => keysByUId.GetValueOrDefault(uId);

    /// <summary>The key's text in the current language; null when that language lacks it (no fallback).</summary>
    public string? GetValue(LocalizationKey? key) =>
        key == null ? null : TextsOf(currentLanguage.code).GetValueOrDefault(key.name);

    /// <summary>The named key's text in the current language, or null with an error logged.</summary>
    public string? GetText(string name)
    {
        var value = TextsOf(currentLanguage.code).GetValueOrDefault(name);
        if (value == null)
        {
            Log.Error($"LocalizationTable: no text for key {name} in {currentLanguage.code}");
        }

        return value;
    }

    /// <summary>The named key's text in a given language, or null.</summary>
    public string? GetText(string name, string code) => TextsOf(code).GetValueOrDefault(name);

    /// <summary>Switches the interface language; the same code does nothing, an unknown one is refused.</summary>
    public void SetLanguage(string code)
    {
        if (currentLanguage.code == code)
        {
            return;
        }

        if (!HasLanguage(code))
        {
            Log.Error($"LocalizationTable: no language {code}");
            return;
        }

        currentLanguage = FindLanguage(code);
        LoadKeys(TextsOf(code));
        WriteChoice(code);
        onLanguageChanged.Invoke();
    }

    private Language FindLanguage(string code) => languages.First(l => l.code == code);

    private void RenameLanguages()
    {
        for (var i = 0; i < languages.Count; i++)
        {
            var code = languages[i].code;
            var file = System.IO.Path.Combine(folder, code + ".json");
            var name = ReadLanguageName(file) ?? code;
            languages[i] = new Language(name, code);
            if (code == currentLanguage.code)
            {
                currentLanguage = languages[i];
            }
        }
    }

    /// <summary>
    /// Reads only the language's own name: the file's top-level members are passed over up to
    /// that one, without building the rest of the file, as every language's file is read at start.
    /// </summary>
    internal static string? ReadLanguageName(string file)
    {
        try
        {
            ReadOnlySpan<byte> json = File.ReadAllBytes(file);
            if (json.StartsWith("\uFEFF"u8))
            {
                json = json[3..];
            }

            var reader = new Utf8JsonReader(json);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var isName = reader.ValueTextEquals(LanguageNameKey);
                reader.Read();
                if (isName)
                {
                    return reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
                }

                reader.Skip();
            }

            return null;
        }
        catch (Exception ex) when (ex is IOException or JsonException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private Dictionary<string, string> TextsOf(string code)
    {
        if (texts.TryGetValue(code, out var table))
        {
            return table;
        }

        table = new Dictionary<string, string>(StringComparer.Ordinal);
        var file = System.IO.Path.Combine(folder, code + ".json");
        try
        {
            if (File.Exists(file))
            {
                var parsed = JsonSerializer.Deserialize(File.ReadAllText(file), LocalizationJson.Default.DictionaryStringString);
                if (parsed != null)
                {
                    table = new Dictionary<string, string>(parsed, StringComparer.Ordinal);
                }
            }
        }
        catch (Exception ex) when (ex is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Warning($"LocalizationTable: cannot read {code}: {ex.Message}");
        }

        texts[code] = table;
        return table;
    }

    private void LoadKeys(Dictionary<string, string> table)
    {
        foreach (var name in table.Keys)
        {
            if (!keysByName.ContainsKey(name))
            {
                var key = new LocalizationKey(name, UIdOf(name), TextType);
                keysByName[name] = key;
                keysByUId[key.uId] = key;
            }
        }
    }

    /// <summary>A stable id from the key's name, so bindings survive a rebuilt table.</summary>
    public static string UIdOf(string name)
    {
        var hash = System.Security.Cryptography.SHA1.HashData(System.Text.Encoding.UTF8.GetBytes(name));
        return Convert.ToHexString(hash, 0, 8);
    }

    private string? ReadChoice()
    {
        try
        {
            return choicePath != null && File.Exists(choicePath) ? File.ReadAllText(choicePath).Trim() : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void WriteChoice(string code)
    {
        if (choicePath == null)
        {
            return;
        }

        try
        {
            var temp = choicePath + ".tmp";
            File.WriteAllText(temp, code);
            File.Move(temp, choicePath, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"LocalizationTable: cannot remember the language: {ex.Message}");
        }
    }
}
