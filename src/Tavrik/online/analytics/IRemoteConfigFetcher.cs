namespace Tavrik.Online.Analytics;

/// <summary>
/// Where newer remote values come from. None is wired yet, so a fetch ends without a callback
/// and the registered defaults apply; a server-backed fetcher plugs in here.
/// </summary>
public interface IRemoteConfigFetcher
{
    /// <summary>The server's values as text; a fault or a cancellation means no new values.</summary>
    Task<IReadOnlyDictionary<string, string>> FetchAsync(TimeSpan cacheExpiration, CancellationToken cancellation);
}
