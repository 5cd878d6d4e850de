using Tavrik.Core.UserData;

namespace Tavrik.Online.Analytics;

/// <summary>An installation token kept in the data folder; a forced refresh makes a new one.</summary>
public sealed class InstallationIdSDK : IInstallationId
{
    public const string FileName = "installation.id";

    private readonly AnalyticsClient client = AnalyticsClient.instance;

    public void GetTokenAsync(bool forceRefresh, Action<string>? complete)
    {
        var path = Path.Combine(BuildInfo.DataDirectory, FileName);
        var token = !forceRefresh && File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        if (token.Length == 0)
        {
            token = Guid.NewGuid().ToString("N");
            if (!AtomicFile.TryWriteAllText(path, token))
            {
                return;
            }
        }

        if (complete is not null)
        {
            client.MainThread.Post(() => complete(token));
        }
    }
}
