using Tavrik.Service.Security;

namespace Tavrik.Service.Endpoints;

/// <summary>The rate limits: failures of each kind of secret, and quotas of the free operations.</summary>
public sealed class Guards(TimeProvider clock)
{
    public FailureLimiter Failures { get; } = new(clock, Limits.MaxFailures, Limits.FailureWindow);

    public FailureLimiter Registrations { get; } = new(clock, Limits.MaxRegistrationsPerWindow, Limits.FailureWindow);

    public FailureLimiter Messages { get; } = new(clock, Limits.MaxMessagesPerWindow, Limits.FailureWindow);

    /// <summary>Whether any of the keys has failed too often.</summary>
    public bool Blocked(params string[] keys) => keys.Any(Failures.IsBlocked);

    public void Fail(params string[] keys)
    {
        foreach (var key in keys)
        {
            Failures.Fail(key);
        }
    }
}
