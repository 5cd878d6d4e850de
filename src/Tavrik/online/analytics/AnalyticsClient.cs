using System.Globalization;
using System.Text;
using System.Text.Json;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Online.Analytics;

/// <summary>
/// The game's own analytics, crash-report and remote-configuration client. It has no
/// dependencies, so it is available at once; events and crash reports go to size-bounded files
/// in the data folder and nowhere else. One client per run.
/// </summary>
public sealed class AnalyticsClient
{
    public const string EventsFileName = "analytics.log";
    public const string CrashesFileName = "crashes.log";
    public const long EventsCapBytes = 256 * 1024;
    public const long CrashesCapBytes = 256 * 1024;

    private static readonly RunScoped<AnalyticsClient> Current = new(() => new AnalyticsClient(App.Current));

    private readonly object gate = new();
    private readonly App app;
    private readonly Dictionary<string, string> defaults = [];
    private readonly Dictionary<string, string> active = [];
    private readonly Dictionary<string, string> customKeys = [];
    private Dictionary<string, string>? fetched;

    private AnalyticsClient(App app)
    {
        this.app = app;
        MainThread = MainThreadQueue.instance;
        var folder = app.Host.DataDirectory;
        Events = new BoundedLogFile(Path.Combine(folder, EventsFileName), EventsCapBytes);
        Crashes = new BoundedLogFile(Path.Combine(folder, CrashesFileName), CrashesCapBytes);
        SetDefaults(RemoteConfigDefaults.AsMap());
    }

    public static AnalyticsClient instance => Current.Value;

    /// <summary>The queue that hands this run's completions to the main thread; made on the main thread with the client.</summary>
    public MainThreadQueue MainThread { get; }

    public BoundedLogFile Events { get; }

    public BoundedLogFile Crashes { get; }

    public bool CollectionEnabled { get; set; } = true;

    public TimeSpan SessionTimeout { get; set; } = TimeSpan.FromMinutes(30);

    public string UserId { get; set; } = "";

    public string CrashUserId { get; set; } = "";

    public ConfigSettings Settings { get; set; }

    /// <summary>The seam for a server fetch; null while none is wired.</summary>
    public IRemoteConfigFetcher? Fetcher { get; set; }

    /// <summary>The client's dependency check: nothing to fix, always "available".</summary>
    public static string CheckDependencies() => "available";

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters)
    {
        if (!CollectionEnabled)
        {
            return;
        }

        Events.Append(Line(w =>
        {
            w.WriteString("event", name);
            w.WriteStartObject("params");
            foreach (var p in parameters)
            {
                w.WriteString(p.name, p.value);
            }

            w.WriteEndObject();
        }));
    }

    public void SetUserProperty(string name, string property)
    {
        if (CollectionEnabled)
        {
            Events.Append(Line(w =>
            {
                w.WriteString("property", name);
                w.WriteString("value", property);
            }));
        }
    }

    public void SetCustomKey(string key, string value)
    {
        lock (gate)
        {
            customKeys[key] = value;
        }
    }

    public void LogException(Exception exception)
    {
        KeyValuePair<string, string>[] keys;
        lock (gate)
        {
            keys = [.. customKeys];
        }

        Crashes.Append(Line(w =>
        {
            w.WriteString("exception", exception.GetType().FullName);
            w.WriteString("message", exception.Message);
            w.WriteString("stack", exception.StackTrace ?? "");
            w.WriteString("user", CrashUserId);
            w.WriteStartObject("keys");
            foreach (var (k, v) in keys)
            {
                w.WriteString(k, v);
            }

            w.WriteEndObject();
        }));
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        lock (gate)
        {
            defaults.Clear();
            foreach (var (k, v) in values)
            {
                defaults[k] = ToText(v);
            }
        }
    }

    /// <summary>The activated value of a key, else its registered default, else "".</summary>
    public string GetValue(string key)
    {
        lock (gate)
        {
            return active.TryGetValue(key, out var v) ? v : defaults.GetValueOrDefault(key, "");
        }
    }

    /// <summary>Starts a fetch; <paramref name="complete"/> runs on the main thread only when it completed.</summary>
    public void Fetch(TimeSpan cacheExpiration, Action? complete)
    {
        if (Fetcher is not { } fetcher)
        {
            Log.Info("AnalyticsClient:Fetch() - no remote source is wired; the defaults stay");
            return;
        }

        _ = RunFetch(fetcher, cacheExpiration, complete);
    }

    /// <summary>Makes the last fetched values active; true when that changed anything.</summary>
    public bool Activate()
    {
        lock (gate)
        {
            if (fetched is null)
            {
                return false;
            }

            var changed = fetched.Count != active.Count || fetched.Any(p => !active.TryGetValue(p.Key, out var v) || v != p.Value);
            active.Clear();
            foreach (var (k, v) in fetched)
            {
                active[k] = v;
            }

            fetched = null;
            return changed;
        }
    }

    /// <summary>How a default becomes text: flags as "true"/"false", numbers in the invariant culture.</summary>
    public static string ToText(object value) => value switch
    {
        bool b => b ? "true" : "false",
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private async Task RunFetch(IRemoteConfigFetcher fetcher, TimeSpan cacheExpiration, Action? complete)
    {
        IReadOnlyDictionary<string, string> values;
        try
        {
            values = await fetcher.FetchAsync(cacheExpiration, CancellationToken.None).ConfigureAwait(false);
        }
        catch (Exception ex)
        {
            // A failed fetch ends without a callback; readers keep the values they had.
            Log.Info($"AnalyticsClient:Fetch() - {ex.GetType().Name}");
            return;
        }

        lock (gate)
        {
            fetched = new Dictionary<string, string>(values);
        }

        if (complete is not null)
        {
            MainThread.Post(complete);
        }
    }

    private string Line(Action<Utf8JsonWriter> body)
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", app.Clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture));
            body(w);
            w.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
