using Tavrik.Platform;

namespace Tavrik.Online.Analytics;

/// <summary>Forwards the app-level calls to the client and keeps the ready flag.</summary>
public sealed class AnalyticsAppSDK : IAnalyticsApp
{
    public const string Available = "available";

    private readonly AnalyticsClient client;
    private volatile bool ready;

    public AnalyticsAppSDK()
    {
        client = AnalyticsClient.instance;

        // Our client has nothing to fix, so the check answers at once: ready from start-up.
        ready = AnalyticsClient.CheckDependencies() == Available;
        _appInstance = client;
    }

    /// <summary>The client's app object, kept as the check returned it.</summary>
    public object? _appInstance { get; private set; }

    public bool isReady => ready;

    public void CheckAndFixDependenciesAsync(Action? complete)
    {
        var status = AnalyticsClient.CheckDependencies();
        if (status != Available)
        {
            Log.Error($"AnalyticsAppSDK:CheckAndFixDependenciesAsync() - Dependencies status: {status}");
            return;
        }

        _appInstance = client;
        ready = true;
        if (complete is not null)
        {
            client.MainThread.Post(complete);
        }
    }
}
