using System.Collections;
using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Economy.Achievements;
using Tavrik.Economy.Ads;
using Tavrik.Online.Net;
using Tavrik.Platform;

namespace Tavrik.Online.CloudSave;

/// <summary>
/// The network half of the save files: uploads all three at once, downloads all three and
/// loads them only when every one arrived intact, links and unlinks the recovery e-mail, and
/// finds a save by e-mail or by this device. Each operation is a routine that the caller runs
/// on one of its nodes; it calls back exactly once.
/// </summary>
public static class CloudSaveClient
{
    public const string ServicePath = "/action.php";
    public const int RecoverExpireSeconds = 600;

    /// <summary>The most one downloaded file may unpack to; a larger one fails the whole download.</summary>
    public const int MaxUnpackedBytes = 8 * 1024 * 1024;

    public const string AchievementKey = "AchievementSaveFile";
    public const string AdStatsKey = "AdStatsSaveFile";
    public const string ProfileKey = "ProfileSaveFile";

    private static readonly CloudSaveJson Json = CloudSaveJson.Default;

    public static IEnumerator Create(string user, string pass, string recoverEmail, string recoverPass, Action<CreateResult> callback) =>
        Request(Fields("create", ("user", user), ("pass", pass), ("recover_email", recoverEmail), ("recover_pass", recoverPass)),
            body => callback(ResultFromJson(body, Json.CreateResult)));

    public static IEnumerator Login(string recoverEmail, string recoverPass, Action<LoginResult> callback) =>
        Request(Fields("login", ("recover_email", recoverEmail), ("recover_pass", recoverPass)),
            body => callback(ResultFromJson(body, Json.LoginResult)));

    public static IEnumerator Recover(string deviceId, Action<RecoverResult> callback)
    {
        var expire = (Profile.UnixTimestamp + (long)RecoverExpireSeconds).ToString(CultureInfo.InvariantCulture);
        var signature = GZipManager.MD5(deviceId + expire + SaveManager.recoverKey);
        return Request(Fields("recover", ("device_id", deviceId), ("expire", expire), ("recover_key", signature)),
            body => callback(ResultFromJson(body, Json.RecoverResult)));
    }

    public static IEnumerator Upload(string user, string pass, string deviceId, int syncTime, bool aggressive, Action<UploadResult> callback)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in Fields("save", ("user", user), ("pass", pass), ("device_id", deviceId),
            ("sync_time", syncTime.ToString(CultureInfo.InvariantCulture)), ("aggressive", aggressive ? "1" : "0")))
        {
            form.Add(new StringContent(value), name);
        }

        var attached = AttachFile(form, SaveFileSingleton<AchievementSaveFile>.instance, AchievementManager.instance) &&
            AttachFile(form, SaveFileSingleton<AdStatsSaveFile>.instance, AdManager.instance) &&
            AttachFile(form, SaveFileSingleton<ProfileSaveFile>.instance, Profile.instance);
        if (!attached)
        {
            // An owner that is absent or being loaded has no file to send.
            form.Dispose();
            callback(new UploadResult());
            return Nothing();
        }

        return Send(form, body => callback(ResultFromJson(body, Json.UploadResult)));
    }

    /// <summary>Downloads the three files at once; loads them into their owners only when all three arrived and parse.</summary>
    public static IEnumerator Download(string user, int syncTime, string downloadKey, Action<bool> callback)
    {
        var achievements = AchievementManager.instance;
        var ads = AdManager.instance;
        var address = ServiceAddress.Endpoint(ServicePath);
        var requests = new (string Key, PendingRequest Request, Func<string, bool> Test)[]
        {
            Load(address, user, syncTime, downloadKey, SaveFileSingleton<AchievementSaveFile>.instance, AchievementKey),
            Load(address, user, syncTime, downloadKey, SaveFileSingleton<AdStatsSaveFile>.instance, AdStatsKey),
            Load(address, user, syncTime, downloadKey, SaveFileSingleton<ProfileSaveFile>.instance, ProfileKey),
        };
        yield return Wait.Until(() => requests.All(r => r.Request.IsDone));

        var downloaded = new Dictionary<string, string>();
        foreach (var (key, request, test) in requests)
        {
            if (Unzip(request.Finish()) is { } json && test(json))
            {
                downloaded[key] = json;
            }
        }

        if (downloaded.Count != requests.Length || achievements is null || ads is null)
        {
            callback(false);
            yield break;
        }

        SaveManager.Load(SaveFileSingleton<AchievementSaveFile>.instance, downloaded[AchievementKey], achievements);
        SaveManager.Load(SaveFileSingleton<AdStatsSaveFile>.instance, downloaded[AdStatsKey], ads);
        SaveManager.Load(SaveFileSingleton<ProfileSaveFile>.instance, downloaded[ProfileKey], Profile.instance);
        callback(true);
    }

    /// <summary>A reply as its record; a fresh record (status 0) for an empty or unparsable body.</summary>
    public static T ResultFromJson<T>(byte[]? body, JsonTypeInfo<T> info)
        where T : class, new()
    {
        var text = body is null ? "" : Encoding.UTF8.GetString(body);
        if (text.Length == 0)
        {
            return new T();
        }

        try
        {
            return JsonSerializer.Deserialize(text, info) ?? new T();
        }
        catch (JsonException)
        {
            // The reply is not quoted: it may carry an account's download key.
            Log.Warning($"SaveFile<{typeof(T).Name}>:ResultFromJson() - The json of {text.Length} characters was malformated.");
            return new T();
        }
    }

    /// <summary>Gunzips a reply within the size limit; null for no body, not gzip, or too large.</summary>
    public static string? Unzip(byte[]? gzip)
    {
        if (gzip is not { Length: > 0 })
        {
            return null;
        }

        try
        {
            using var unzip = new GZipStream(new MemoryStream(gzip), CompressionMode.Decompress);
            using var plain = new MemoryStream();
            var buffer = new byte[64 * 1024];
            int read;
            while ((read = unzip.Read(buffer)) > 0)
            {
                if (plain.Length + read > MaxUnpackedBytes)
                {
                    return null;
                }

                plain.Write(buffer, 0, read);
            }

            return Encoding.UTF8.GetString(plain.ToArray());
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static List<(string Name, string Value)> Fields(string op, params (string, string)[] further) =>
        [("op", op), ("course_code", SaveManager.courseCode), .. further];

    private static IEnumerator Request(List<(string Name, string Value)> fields, Action<byte[]?> callback) =>
        Send(ServiceRequest.Form(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value))), callback);

    private static IEnumerator Send(HttpContent content, Action<byte[]?> callback)
    {
        var address = InternetManagerReach() ? ServiceAddress.Endpoint(ServicePath) : null;
        return ServiceRequest.Post(address, content, callback);
    }

    private static bool InternetManagerReach() => ProfileService.InternetManager.CanReachService;

    private static IEnumerator Nothing()
    {
        yield break;
    }

    private static bool AttachFile<T>(MultipartFormDataContent form, ISaveFileHandler<T> handler, ISaveFileSource<T>? owner)
    {
        if (owner is null || handler.ToJson(owner) is not { } json)
        {
            return false;
        }

        form.Add(ServiceRequest.FilePart(GZipManager.ZipBytes(Encoding.UTF8.GetBytes(json))), "file[]", Path.GetFileName(handler.filePath));
        return true;
    }

    private static (string Key, PendingRequest Request, Func<string, bool> Test) Load<T>(Uri? address, string user, int syncTime, string downloadKey, ISaveFileHandler<T> handler, string key)
    {
        var fields = Fields("load", ("user", user), ("sync_time", syncTime.ToString(CultureInfo.InvariantCulture)), ("download_key", downloadKey),
            ("file_name", Path.GetFileName(handler.filePath)));
        var content = ServiceRequest.Form(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));
        var request = ServiceRequest.Start(InternetManagerReach() ? address : null, content, MaxUnpackedBytes);
        return (key, request, json => handler.FromJson(json, null, true));
    }
}
