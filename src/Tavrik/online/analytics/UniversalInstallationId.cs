using Tavrik.Core.UserData;

namespace Tavrik.Online.Analytics;

/// <summary>The one <see cref="IInstallationId"/> of the run, made on first use.</summary>
public static class UniversalInstallationId
{
    private static readonly RunScoped<IInstallationId> Current = new(() => new InstallationIdSDK());

    public static IInstallationId instance => Current.Value;
}
