using System.Security.Cryptography;
using Tavrik.Core.Content;
using Tavrik.Platform;

namespace Tavrik.Core.UserData;

/// <summary>
/// Saves, loads and resets any save-file type. Release builds store the Base64 of the
/// AES-256-ECB encryption of the compact JSON; development builds the indented JSON itself,
/// and each kind reads only its own files.
/// </summary>
public static class SaveManager
{
    private static readonly RunScoped<RunState> Run = new(() => new RunState());
    private static SaveCipher? cryptProvider;

    /// <summary>The 32-character key of the file cipher.</summary>
    public static string cryptKey => SaveKeys.CryptKey;

    /// <summary>The 64-character key of the cloud "recover" signature.</summary>
    public static string recoverKey => SaveKeys.RecoverKey;

    /// <summary>The course code that the cloud-save requests carry; "en" until set.</summary>
    public static string courseCode => Run.Value.CourseCode;

    public static void Save<T>(ISaveFileHandler<T> saveFile, ISaveFileSource<T> source, Action? DiskFull = null)
    {
        var json = saveFile.ToJson(source);
        if (json is null)
        {
            return;
        }

        // Sealing and writing happen off the frame thread; see SaveWriter.
        SaveWriter.Write(saveFile.filePath, json, seal: !BuildInfo.IsDevelopment, DiskFull);
    }

    /// <summary>Whether the save file is there, counting a write that is still on its way.</summary>
    public static bool Exists(string path)
    {
        SaveWriter.Flush();
        return File.Exists(path);
    }

    public static void Load<T>(ISaveFileHandler<T> saveFile, ISaveFileSource<T> source)
    {
        SaveWriter.Flush();
        var path = saveFile.filePath;
        if (!File.Exists(path))
        {
            Log.Warning($"SaveManager:Load() saveFile '{path}' does not exist");
            return;
        }

        // A release file is checked before it is read so a wrong key stops here, not midway.
        var development = BuildInfo.IsDevelopment;
        if (!development)
        {
            _ = cryptKey;
        }

        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"SaveManager:Load() could not read '{path}': {ex.Message}");
            return;
        }

        if (string.IsNullOrWhiteSpace(text))
        {
            return;
        }

        if (!development)
        {
            try
            {
                text = DecryptString(text);
            }
            catch (Exception ex) when (ex is FormatException or CryptographicException)
            {
                SetAside(path, $"cannot be decrypted ({ex.GetType().Name})");
                return;
            }
        }

        if (!saveFile.FromJson(text, source, false))
        {
            SetAside(path, "does not hold a readable record");
        }
    }

    public static void Load<T>(ISaveFileHandler<T> saveFile, string? json, ISaveFileSource<T> source) =>
        saveFile.FromJson(json, source, false);

    public static void Reset<T>(ISaveFileHandler<T> saveFile, ISaveFileSource<T> source)
    {
        SaveWriter.Flush();
        var path = saveFile.filePath;
        if (!File.Exists(path))
        {
            Log.Warning($"SaveManager:Reset<{typeof(T).Name}>() saveFile '{path}' does not exist!");
            return;
        }

        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"SaveManager:Reset<{typeof(T).Name}>() could not delete '{path}': {ex.Message}");
            return;
        }

        saveFile.Reset(source);
    }

    public static void SetCourseLanguage(Dictionary.LanguageType language)
    {
        var code = CloudCourseCode(language);
        if (code is null)
        {
            Log.Error($"SaveManager:SetCourseLanguage({language}) invalid course language!");
            return;
        }

        Run.Value.CourseCode = code;
    }

    /// <summary>
    /// The cloud-save code of a course language, or null for a language the cloud does not know.
    /// The Mexican course is Spanish to the cloud, as the progress of both is one profile.
    /// </summary>
    public static string? CloudCourseCode(Dictionary.LanguageType language) => language switch
    {
        Dictionary.LanguageType.English => "en",
        Dictionary.LanguageType.Russian => "ru",
        Dictionary.LanguageType.Spanish or Dictionary.LanguageType.Mexican => "es",
        Dictionary.LanguageType.French => "fr",
        Dictionary.LanguageType.German => "de",
        Dictionary.LanguageType.Italian => "it",
        _ => null,
    };

    /// <summary>Writes the file atomically; a full disk calls <paramref name="DiskFull"/>, every failure is logged.</summary>
    public static void WriteAllText(string path, string contents, Action? DiskFull) =>
        AtomicFile.TryWriteAllText(path, contents, DiskFull);

    public static string EncryptString(string text) => InitCryptProvider().Encrypt(text);

    public static string DecryptString(string text) => InitCryptProvider().Decrypt(text);

    public static SaveCipher InitCryptProvider() => cryptProvider ??= new SaveCipher(cryptKey);

    private static void SetAside(string path, string why)
    {
        var moved = AtomicFile.Quarantine(path);
        Log.Warning(moved is null
            ? $"SaveManager:Load() '{Path.GetFileName(path)}' {why}; the data in memory stays"
            : $"SaveManager:Load() '{Path.GetFileName(path)}' {why}; kept as '{Path.GetFileName(moved)}', the data in memory stays");
    }

    private sealed class RunState
    {
        public string CourseCode = "en";
    }
}
