using System.Runtime.CompilerServices;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Online.Analytics;

/// <summary>
/// The one <see cref="ICrashReport"/> of the run, made on first use. Every exception that the
/// platform catches in a handler, task or background thread becomes a crash report.
/// </summary>
public static class UniversalCrashReport
{
    private static readonly RunScoped<ICrashReport> Current = new(() => new CrashReportSDK());

    public static ICrashReport instance => Current.Value;

    [ModuleInitializer]
    internal static void ListenToCaughtErrors() => Guard.Errors += Report;

    private static void Report(Exception exception)
    {
        // Errors outside a run (before the first app or after its end) have no data folder.
        if (App.Current is not null)
        {
            instance.LogException(exception);
        }
    }
}
