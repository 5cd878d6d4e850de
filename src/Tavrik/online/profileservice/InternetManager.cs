/*
 * Exchanges the profile with the service through form posts: each operation builds its fields,
 * WebRequest posts them in a coroutine, and the reply callback parses the body and acts on its
 * status. Awake starts two endless tasks, one that offers a sync every ten seconds and one that
 * reports activity. An empty user name means no account yet, so a sync or a top list request calls
 * RegisteUser and leaves its own work for a later call. Gate times limit how often requests go
 * out. The profile can change before a reply arrives, so sync and registration check it again
 * before writing.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Economy.Promo;
using Tavrik.Economy.Wallet;
using Tavrik.Online.Analytics;
using Tavrik.Online.Net;
using Tavrik.Platform;

namespace Tavrik.Online.ProfileService;

/// <summary>
/// The profile-service client: registers the account, syncs nick and wallet, fetches lesson top
/// lists, exports and imports the progress by PIN and sends feedback. One persistent object for
/// the run; with no service set up every operation takes its failure path without sending.
/// </summary>
public sealed partial class InternetManager : Singleton<InternetManager>
{
    public const string ServicePath = "/misc/tavrik/action";
    /// <summary>
    /// In minutes, as are the two intervals below. The top list gate uses RegisterUserInterval too.
    /// </summary>
    public const int UserTopListCacheTime = 10;
    public const int SyncProfileInterval = 5;
    public const int RegisterUserInterval = 3;
    public const float SyncTickSeconds = 10;
    public const float UserActiveSeconds = 10;
    public const string StatusOk = "ok";
    /// <summary>
    /// ImportProfile reports this status as ErAuth and StatusPin as ErWrongPin; the other
    /// operations here take any status but "ok" as a plain failure.
    /// </summary>
    public const string StatusAuth = "er1";
    public const string StatusPin = "er2";

    private static readonly ProfileServiceJson Json = ProfileServiceJson.Default;

    public InternetManager()
        : base(nameof(InternetManager))
    {
        isPersistant = true;
    }

    /// <summary>
    /// The outcome that ImportProfile hands to its callback. ErAuth and ErWrongPin come from the
    /// reply's status, ErDecode and ErVersion from the checks in ApplyImport, and ErUnknown covers
    /// a missing reply or a status that is not listed.
    /// </summary>
    public enum ProfileImportResult
    {
        Imported = 0,
        ErUnknown = 1,
        ErVersion = 2,
        ErDecode = 3,
        ErWrongPin = 4,
        ErAuth = 5,
    }

    /// <summary>The run's manager; made on first use when no screen brought one yet.</summary>
    public static new InternetManager instance =>
        Singleton<InternetManager>.instance ?? CreateInstance(() => new InternetManager(), App.Current.PersistentLayer);

    public bool isDebugBuild { get; private set; }

    /// <summary>The system's major version, standing in for the phone's API level.</summary>
    public int sdkVersion { get; private set; }

    public string installationToken { get; private set; } = "";

    /// <summary>
    /// A gate is closed while its time lies ahead, so MinValue lets the first request through.
    /// </summary>
    public DateTime registerUserGateTime { get; private set; } = DateTime.MinValue;

    public DateTime syncProfileGateTime { get; private set; } = DateTime.MinValue;

    public DateTime userTopListGateTime { get; private set; } = DateTime.MinValue;

    /// <summary>
    /// Looked up by skill and id together. An expired entry stays until UserTopList asks for it
    /// again or ExpireUserTopList drops it.
    /// </summary>
    public List<CachedUserTopList> cachedUserTopLists { get; } = [];

    private static DateTime Now => BuildInfo.LocalNow;

    private static Profile profile => Profile.instance;

    /// <summary>Whether requests may go: the device is online and a service is set up.</summary>
    public static bool CanReachService => !profile.IsOffline() && ServiceAddress.Current is not null;

    /// <summary>
    /// Serves twice in a sync: as the values to send and, on the reply, as the current values to
    /// compare with them. A field added here must also go into the envelope's Equals and into the
    /// write-back in SyncProfile, or a change to it goes unnoticed.
    /// </summary>
    public SyncProfileEnvelope CreateSyncProfileEnvelope() => new()
    {
        stamp = profile.stamp,
        nick = profile.nick,
        coin = profile.coin,
        energy = profile.energy,
        offline = profile.offlineRunTime,
    };

    /// <summary>
    /// Sends the wallet and takes the service's values back only if nothing changed in between.
    /// With 50 coins sent and 10 spent before the reply, 40 no longer equals 50, so the reply is
    /// dropped and the 40 stays for the next sync.
    /// </summary>
    public void SyncProfile()
    {
        if (!CanReachService)
        {
            return;
        }

        if (profile.user == "")
        {
            RegisteUser();
            return;
        }

        if (syncProfileGateTime > Now)
        {
            return;
        }

        Log.Info("OK: time to SyncProfile");
        var sent = CreateSyncProfileEnvelope();
        // Kept for the reply, because an import can put another account in the profile while the
        // request is under way.
        var user = profile.user;
        // Closed before the post, so that the ten-second tick does not send a second request while
        // this one is under way.
        syncProfileGateTime = Now.AddMinutes(SyncProfileInterval);
        WebRequest(
            [Field("op", "syncprofile"), Field("u", user), Field("p", profile.pass), Field("stamp", Decimal(sent.stamp)),
                Field("profile", JsonSerializer.Serialize(sent, Json.SyncProfileEnvelope))],
            reply =>
            {
                var result = ProfileServiceJson.Parse(reply, Json.SyncProfileResult);

                // A reply without an envelope would zero the wallet; one for another account is stale.
                if (result is { status: StatusOk, hasEnvelope: true, envelope.nick: not null } && sent.Equals(CreateSyncProfileEnvelope()) && profile.user == user)
                {
                    Log.Info("SUCCESS: Profile is same since sync request");
                    var envelope = result.envelope;
                    // Stored one above the service's stamp: a reply with stamp 7 leaves 8 here.
                    profile.stamp = envelope.stamp + 1;
                    profile.nick = envelope.nick;
                    profile.coin = envelope.coin;
                    CoinLedger.Set("profile sync", profile.coin);
                    profile.energy = envelope.energy;
                    profile.offlineRunTime = envelope.offline;
                    profile.Save();
                    syncProfileGateTime = Now.AddMinutes(SyncProfileInterval);
                }
                else
                {
                    Log.Info("ERROR: Profile changed, ignore sync request");
                    // Opens the gate at once, so the next tick sends the current values. A missing
                    // or refused reply ends here too.
                    syncProfileGateTime = Now;
                }
            });
    }

    /// <summary>
    /// Asks for a new account at most once in three minutes. The gate closes on sending and is set
    /// again on the reply, so a request at 12:00:00 that is answered at 12:00:05 holds the next one
    /// back until 12:03:05.
    /// </summary>
    public void RegisteUser()
    {
        if (!CanReachService || registerUserGateTime > Now)
        {
            return;
        }

        registerUserGateTime = Now.AddMinutes(RegisterUserInterval);
        WebRequest([Field("op", "register")], reply =>
        {
            var result = ProfileServiceJson.Parse(reply, Json.RegisterUserResult);

            // Only a whole account is kept, and never over one that arrived meanwhile (a restore, an import).
            if (result is { status: StatusOk, user.Length: > 0, pass.Length: > 0 } && profile.user == "")
            {
                profile.user = result.user;
                profile.pass = result.pass;
                profile.Save();
            }

            registerUserGateTime = Now.AddMinutes(RegisterUserInterval);
        });
    }

    /// <summary>
    /// Calls back with the lesson id and its list, at once from the cache or later from the reply.
    /// An empty list stands for each failure: no service, no account yet, a closed gate or a
    /// refused reply. The list handed out is the cached object itself, so a caller that changes it
    /// changes the cache.
    /// </summary>
    public void UserTopList(Profile.SkillType skill, int lesson_id, Action<int, List<UserTop>> callback, int amount)
    {
        if (!CanReachService)
        {
            callback(lesson_id, []);
            return;
        }

        if (profile.user == "")
        {
            RegisteUser();
            callback(lesson_id, []);
            return;
        }

        var cached = cachedUserTopLists.FirstOrDefault(c => c.skill == skill && c.id == lesson_id);
        if (cached is not null)
        {
            // A list stored at 12:00 is handed out until just before 12:10; from 12:10 on it is
            // removed and asked for again.
            if (cached.expire > Now)
            {
                callback(lesson_id, cached.list);
                return;
            }

            cachedUserTopLists.Remove(cached);
        }

        // One gate serves all lessons, so while a request is under way, a list for another lesson
        // that is not cached comes back empty.
        if (userTopListGateTime > Now)
        {
            callback(lesson_id, []);
            return;
        }

        var pending = profile.GetExpPoints();
        // Copies the entries, so that points earned before the reply do not alter the amounts to
        // be taken off in ClearSentExpPoints.
        var sent = (pending.list ?? []).Select(e => new ExpPointsType { skill = e.skill, id = e.id, date = e.date, expPoints = e.expPoints }).ToList();
        var data = JsonSerializer.Serialize(new GenericList<ExpPointsType> { list = sent }, UserDataJson.Default.GenericListExpPointsType);
        userTopListGateTime = Now.AddMinutes(RegisterUserInterval);
        WebRequest(
            [Field("op", "usertoplist"), Field("u", profile.user), Field("p", profile.pass), Field("skill", Decimal((int)skill)),
                Field("id", Decimal(lesson_id)), Field("data", data), Field("int64", "true")],
            reply =>
            {
                var result = ProfileServiceJson.Parse(reply, Json.UserTopListResult);
                if (result is not { status: StatusOk })
                {
                    callback(lesson_id, []);
                    return;
                }

                // Only an "ok" reply takes the points off; after a failure they stay pending and
                // go out with the next request.
                ClearSentExpPoints(sent);
                profile.Save();
                var list = (result.list ?? []).Where(r => r is not null).ToList();
                cachedUserTopLists.Add(new CachedUserTopList { skill = skill, id = lesson_id, expire = Now.AddMinutes(UserTopListCacheTime), list = list });
                callback(lesson_id, list);
                // Success opens the gate for the next lesson at once; after a failure it stays
                // closed for the rest of the three minutes.
                userTopListGateTime = DateTime.MinValue;
            });
    }

    /// <summary>
    /// Makes the next UserTopList call for this lesson ask the service, provided the gate is open
    /// then. Does nothing when no list is cached.
    /// </summary>
    public void ExpireUserTopList(Profile.SkillType skill, int lesson_id)
    {
        var cached = cachedUserTopLists.FirstOrDefault(c => c.skill == skill && c.id == lesson_id);
        if (cached is not null)
        {
            cachedUserTopLists.Remove(cached);
        }
    }

    /// <summary>
    /// Sends the whole export envelope and gives the callback the PIN. It gets null when the reply
    /// is missing, is refused or has an empty PIN.
    /// </summary>
    public void ExportProfile(Action<string?> callback)
    {
        var json = JsonSerializer.Serialize(profile.ExportPorofile(), UserDataJson.Default.ExportPorfileEnvelope);
        WebRequest([Field("op", "exportprofile"), Field("u", profile.user), Field("p", profile.pass), Field("profile", json)], reply =>
        {
            var result = ProfileServiceJson.Parse(reply, Json.ExportPorfileResult);
            if (result is { status: StatusOk, pin.Length: > 0 })
            {
                // The PIN opens the account: it is shown to the user, never logged.
                Log.Info("SUCCESS: Profile exported");
                callback(result.pin);
            }
            else
            {
                Log.Info("ERROR: Cannot export profile");
                callback(null);
            }
        });
    }

    /// <summary>
    /// Trades a PIN for a stored profile. The callback's text is empty except for ErVersion, where
    /// it holds the version that the stored profile came from.
    /// </summary>
    public void ImportProfile(string pin, Action<ProfileImportResult, string> callback)
    {
        WebRequest([Field("op", "importprofile"), Field("u", profile.user), Field("p", profile.pass), Field("pin", pin)], reply =>
        {
            var result = ProfileServiceJson.Parse(reply, Json.ImportPorfileResult);
            switch (result?.status)
            {
                case null:
                    // Reached for an empty or unparsable reply and also for one whose status is
                    // null.
                    callback(ProfileImportResult.ErUnknown, "");
                    break;
                case StatusOk:
                    // An "ok" status only means that the service found a profile; ApplyImport
                    // still decides whether it can be used here.
                    ApplyImport(result.profile, callback);
                    break;
                case StatusAuth:
                    Log.Info("ERROR: User authentication failed");
                    callback(ProfileImportResult.ErAuth, "");
                    break;
                case StatusPin:
                    Log.Info("ERROR: Wrong or expired PIN");
                    callback(ProfileImportResult.ErWrongPin, "");
                    break;
                default:
                    callback(ProfileImportResult.ErUnknown, "");
                    break;
            }
        });
    }

    /// <summary>
    /// Needs no account: only the subject and the message are sent. The callback gets true only for
    /// an "ok" reply, and false at once when the service cannot be reached.
    /// </summary>
    public void SendUserMessage(string subject, string message, Action<bool> callback)
    {
        if (!CanReachService)
        {
            callback(false);
            return;
        }

        WebRequest([Field("op", "message"), Field("subject", subject), Field("message", message)], reply =>
            callback(ProfileServiceJson.Parse(reply, Json.SendMessageResult) is { status: StatusOk }));
    }

    /// <summary>
    /// A desktop has no share sheet: the invitation (title, message and, when a store is set,
    /// the app's store address when it is a web page) goes to the clipboard, and a toast near <paramref name="near"/> says so.
    /// </summary>
    public void ShareAppInAdroid(Node? near = null)
    {
        var texts = Platform.Localization.LocalizationTable.Current;
        var link = CrossPromoPopup.GetAppLinkEnglish();
        string?[] parts = [texts?.GetText("MAIN_SHARE_TITLE_EN"), texts?.GetText("MAIN_SHARE_MESSAGE_EN"), link.StartsWith("http", StringComparison.Ordinal) ? link : null];
        // Missing texts and a link that is not a web address are dropped before joining, so they
        // leave no empty lines.
        App.Current.Host.SetClipboardText(string.Join("\n", parts.Where(p => !string.IsNullOrEmpty(p))));
        Toast.Show(near, ShareCopiedKey);
    }

    public const string ShareCopiedKey = "SHARE_COPIED";

    public void OpenRateUrl() => App.Current.Host.OpenUrl(CrossPromoPopup.GetAppLinkEnglish());

    public void OpenHomeUrl() => OpenRateUrl();

    /// <summary>Posts the fields in order; the callback gets the reply body as text, "" when none came.</summary>
    public void WebRequest(List<KeyValuePair<string, string>> fields, Action<string> callback) =>
        Run(ServiceRequest.Post(ServiceAddress.Endpoint(ServicePath), ServiceRequest.Form(fields), body =>
            callback(body is null ? "" : Encoding.UTF8.GetString(body))));

    protected override void Awake()
    {
        // Both values are set before PrepareAnalytics, which reads sdkVersion for its event and
        // isDebugBuild for the fetch.
        isDebugBuild = BuildInfo.IsDevelopment;
        sdkVersion = Environment.OSVersion.Version.Major;
        Run(SyncProfileTask());
        Run(UserActiveTask());
        PrepareAnalytics();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            // Coming back to the window does not skip the gate: within five minutes of the last
            // sync this sends nothing.
            SyncProfile();
        }
    }

    private static KeyValuePair<string, string> Field(string name, string value) => new(name, value);

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Takes off the points that the service received; points earned meanwhile stay pending.</summary>
    private static void ClearSentExpPoints(List<ExpPointsType> sent)
    {
        var pending = profile.GetExpPoints().list;
        if (pending is null)
        {
            return;
        }

        foreach (var s in sent)
        {
            // Skill, id and date together identify an entry; one that is gone by now is skipped.
            var match = pending.FirstOrDefault(p => p.skill == s.skill && p.id == s.id && p.date == s.date);
            if (match is null)
            {
                continue;
            }

            // With 30 points sent and 45 pending by now, 15 stay; with 30 still pending, nothing
            // is left and the entry goes.
            match.expPoints -= s.expPoints;
            if (match.expPoints <= 0)
            {
                pending.Remove(match);
            }
        }
    }

    /// <summary>
    /// Checks the stored text in order, decoding first and then the version, and touches the
    /// profile only when both pass, so a refused import leaves the progress as it was.
    /// </summary>
    private static void ApplyImport(string? text, Action<ProfileImportResult, string> callback)
    {
        ExportPorfileEnvelope? envelope = null;
        try
        {
            // An empty text and the JSON text "null" both give a null envelope, so they end as
            // ErDecode just like broken JSON.
            envelope = string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize(text, UserDataJson.Default.ExportPorfileEnvelope);
        }
        catch (JsonException)
        {
            envelope = null;
        }

        if (envelope is null)
        {
            Log.Info("ERROR: Cannot decode JSON reply");
            callback(ProfileImportResult.ErDecode, "");
            return;
        }

        // The versions must match to the letter: a profile stored by "1.2" is refused by "1.2.0".
        if (!string.Equals(envelope.appVersion, BuildInfo.AppVersion, StringComparison.Ordinal))
        {
            Log.Info("ERROR: Profile form different version");
            callback(ProfileImportResult.ErVersion, envelope.appVersion ?? "");
            return;
        }

        profile.ImportPorofile(envelope);
        // The ledger and the cached content follow the imported profile before the callback runs,
        // so the caller sees them already in step.
        CoinLedger.Set("profile import", profile.coin);
        Content.CacheContent.FollowProfile();
        Log.Info("SUCCESS: Profile imported");
        callback(ProfileImportResult.Imported, "");
    }

    private IEnumerator SyncProfileTask()
    {
        while (true)
        {
            // Of the 30 ticks in five minutes, the gate normally lets one through; the short tick
            // serves to retry soon after a dropped reply.
            SyncProfile();
            yield return Wait.RealSeconds(SyncTickSeconds);
        }
    }

    private IEnumerator UserActiveTask()
    {
        while (true)
        {
            if (UniversalAnalyticsApp.instance.isReady)
            {
                // The 10 repeats UserActiveSeconds, so the two must change together or the
                // reported time goes wrong.
                UniversalAnalyticsEvents.instance.LogEvent("user_active", [new Parameter("sec", 10)]);
            }

            yield return Wait.Seconds(UserActiveSeconds);
        }
    }
}
