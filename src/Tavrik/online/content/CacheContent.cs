using System.Globalization;
using System.Text;
using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Online.Net;
using Tavrik.Online.ProfileService;
using Tavrik.Platform;

namespace Tavrik.Online.Content;

/// <summary>
/// Keeps per content version and language one downloaded word list, asks the service for a
/// newer one at most once an hour and stores only replies that match the English base list.
/// </summary>
public sealed class CacheContent : Singleton<CacheContent>
{
    public const string DictionaryPath = "/content/dictionary.php";
    public const int SyncIntervalMinutes = 60;
    public const int DebugSyncIntervalSeconds = 10;
    public const int MaxReplyBytes = 16 * 1024 * 1024;

    // The version names the cache file, and it can come from an imported profile: only a small
    // whole number may, so no text can lead the path out of the data folder.
    private const int MaxMajorVersion = 999;

    public CacheContent()
        : base(nameof(CacheContent))
    {
        isPersistant = true;
    }

    /// <summary>The run's object; made on first use when no screen brought one yet.</summary>
    public static new CacheContent instance =>
        Singleton<CacheContent>.instance ?? CreateInstance(() => new CacheContent(), App.Current.PersistentLayer);

    public DateTime syncDictionaryGateTime { get; private set; } = DateTime.MinValue;

    /// <summary>
    /// Reloads the course content for the profile's languages and version, with the cached list
    /// when it is newer than the built-in one; after a restore or an import.
    /// </summary>
    public static void FollowProfile()
    {
        var profile = Profile.instance;
        profile.ChangeInterfaceLanguage(Dictionary.LanguageToCode(profile.language));
        Dictionary.instance.SetLanguage(profile.dictionaryVersion, profile.course, profile.language, NewerCachedText(profile.dictionaryVersion, profile.language));
    }

    /// <summary>The cached list's text when it is newer than the built-in list, else "".</summary>
    public static string NewerCachedText(string majorVersion, Dictionary.LanguageType language)
    {
        var path = GetDictionaryFilePath(majorVersion, language);
        if (path is null || !File.Exists(path))
        {
            return "";
        }

        var cached = GetLanguageVersion(majorVersion, language);
        return ContentVersion.Compare(cached, Dictionary.instance.GetLanguageVersion(majorVersion, language)) > 0 ? LoadDictionary(majorVersion, language) : "";
    }

    /// <summary>The cache file of a version and language; null for a version that is not a small whole number.</summary>
    public static string? GetDictionaryFilePath(string majorVersion, Dictionary.LanguageType language)
    {
        if (majorVersion is not { Length: > 0 and <= 3 } || !majorVersion.All(char.IsAsciiDigit) ||
            int.Parse(majorVersion, CultureInfo.InvariantCulture) is < 0 or > MaxMajorVersion)
        {
            return null;
        }

        return System.IO.Path.Combine(BuildInfo.DataDirectory, "Dictionary" + majorVersion + "_" + Dictionary.LanguageToCode(language) + ".json");
    }

    public static string LoadDictionary(string majorVersion, Dictionary.LanguageType language)
    {
        var path = GetDictionaryFilePath(majorVersion, language);
        try
        {
            return path is not null && File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"CacheContent: could not read '{System.IO.Path.GetFileName(path)}' ({e.GetType().Name})");
            return "";
        }
    }

    public static string GetLanguageVersion(string majorVersion, Dictionary.LanguageType language)
    {
        var text = LoadDictionary(majorVersion, language);
        try
        {
            return text.Length == 0 ? "" : DictionaryJson.Parse(text)?.version ?? "";
        }
        catch (ArgumentException)
        {
            return "";
        }
    }

    /// <summary>Validates a reply and stores it atomically; true when stored.</summary>
    public static bool SaveDictionary(string majorVersion, Dictionary.LanguageType language, string jsonText)
    {
        var path = GetDictionaryFilePath(majorVersion, language);
        if (path is null)
        {
            return false;
        }

        var name = System.IO.Path.GetFileName(path);
        DictionaryLessonList? list;
        try
        {
            list = jsonText.Length == 0 ? null : DictionaryJson.Parse(jsonText);
        }
        catch (ArgumentException)
        {
            Log.Info($"ERROR: Server returned invalid json for dictionary '{name}'");
            return false;
        }

        if (list is null)
        {
            Log.Info($"Dictionary '{name}' is up to date");
            return false;
        }

        if (!Dictionary.instance.IsValidLessonList(list))
        {
            Log.Info($"ERROR: Server returned unsynchronized dictionary '{name}'");
            return false;
        }

        if (list.lesson_list is null)
        {
            Log.Info($"Dictionary '{name}' is up to date");
            return false;
        }

        if (!AtomicFile.TryWriteAllText(path, jsonText))
        {
            return false;
        }

        Log.Info($"Dictionary '{name}' was synchronized");
        return true;
    }

    public void SyncDictionary(string majorVersion, Dictionary.LanguageType language, Action<string>? preAction, Action<string>? postAction)
    {
        var now = BuildInfo.LocalNow;
        if (now < syncDictionaryGateTime)
        {
            Log.Info("Skip dictionary synchronization");
            return;
        }

        syncDictionaryGateTime = BuildInfo.IsDevelopment ? now.AddSeconds(DebugSyncIntervalSeconds) : now.AddMinutes(SyncIntervalMinutes);
        if (GetDictionaryFilePath(majorVersion, language) is not { } path)
        {
            Log.Warning("CacheContent: the content version is not a version number; no synchronization");
            return;
        }

        var cached = File.Exists(path) ? GetLanguageVersion(majorVersion, language) : ContentVersion.Zero;
        var builtIn = Dictionary.instance.GetLanguageVersion(majorVersion, language);
        var cacheIsNewer = ContentVersion.Compare(cached, builtIn) > 0;
        if (preAction is not null && cacheIsNewer && File.Exists(path))
        {
            preAction(LoadDictionary(majorVersion, language));
        }

        var app = App.Current;
        var fields = new List<KeyValuePair<string, string>>
        {
            new("app", app.Host.Device.ApplicationId),
            new("lang", Dictionary.LanguageToCode(language)),
            new("ver", cacheIsNewer ? cached : builtIn),
        };
        var address = InternetManager.CanReachService ? ServiceAddress.Endpoint(DictionaryPath) : null;
        Run(ServiceRequest.Post(address, ServiceRequest.Form(fields), body =>
        {
            var text = body is null ? "" : Encoding.UTF8.GetString(body);
            if (SaveDictionary(majorVersion, language, text) && postAction is not null)
            {
                postAction(LoadDictionary(majorVersion, language));
            }
        }, MaxReplyBytes));
    }

    public void ManualSyncDictionary(string majorVersion, Dictionary.LanguageType language, Action<string>? preAction, Action<string>? postAction)
    {
        syncDictionaryGateTime = DateTime.MinValue;
        SyncDictionary(majorVersion, language, preAction, postAction);
    }
}
