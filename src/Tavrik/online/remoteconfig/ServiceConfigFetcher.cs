/*
 * Turns the service's JSON configuration into a flat map from name to text. FetchAsync answers
 * from the last result while that is young enough; otherwise it downloads a bounded body, has
 * Parse convert it and keeps the map with its time. A failed fetch throws before anything is kept,
 * so the earlier result stays.
 */
using System.Text.Json;
using Tavrik.Online.Analytics;
using Tavrik.Online.Net;

namespace Tavrik.Online.RemoteConfig;

/// <summary>
/// Fetches the remote values from the service's "/config" (one JSON object). A fetch within the
/// cache expiry of the last one answers from that one without asking again.
/// </summary>
public sealed class ServiceConfigFetcher(Uri address, TimeProvider clock) : IRemoteConfigFetcher
{
    public const string ConfigPath = "/config";
    /// <summary>
    /// 262,144 bytes; a longer body makes FetchAsync throw.
    /// </summary>
    private const int MaxBytes = 256 * 1024;

    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(ServiceRequest.TimeoutSeconds) };

    /// <summary>
    /// Guards last only. The request runs outside the lock, since C# allows no await inside one, so
    /// overlapping calls may each ask, and the one that finishes last is kept.
    /// </summary>
    private readonly object gate = new();
    private (DateTimeOffset At, IReadOnlyDictionary<string, string> Values)? last;

    public async Task<IReadOnlyDictionary<string, string>> FetchAsync(TimeSpan cacheExpiration, CancellationToken cancellation)
    {
        lock (gate)
        {
            if (last is { } kept && clock.GetUtcNow() - kept.At < cacheExpiration)
            {
                return kept.Values;
            }
        }

        // Returns once the headers are in, so that ReadBounded can stop a long body before it is
        // all in memory.
        using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancellation).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        await using var stream = await response.Content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        var body = await ServiceRequest.ReadBounded(stream, MaxBytes, cancellation).ConfigureAwait(false)
            ?? throw new InvalidDataException("the remote configuration is too large");
        var values = Parse(body);
        lock (gate)
        {
            last = (clock.GetUtcNow(), values);
        }

        return values;
    }

    /// <summary>Texts as they are, flags as "true"/"false", numbers as written; other kinds are left out.</summary>
    public static IReadOnlyDictionary<string, string> Parse(byte[] body)
    {
        using var document = JsonDocument.Parse(body);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("the remote configuration is not one JSON object");
        }

        var values = new Dictionary<string, string>();
        foreach (var property in document.RootElement.EnumerateObject())
        {
            var text = property.Value.ValueKind switch
            {
                JsonValueKind.String => property.Value.GetString(),
                JsonValueKind.True => AnalyticsClient.ToText(true),
                JsonValueKind.False => AnalyticsClient.ToText(false),
                JsonValueKind.Number => property.Value.GetRawText(),
                _ => null,
            };
            if (text is not null)
            {
                // A name that occurs twice keeps its last value: {"a":1,"a":2} gives "2". Numbers
                // keep their spelling, so 1.50 stays "1.50".
                values[property.Name] = text;
            }
        }

        return values;
    }
}
