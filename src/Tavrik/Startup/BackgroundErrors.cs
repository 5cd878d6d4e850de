using System.Runtime.ExceptionServices;
using Tavrik.Platform;

namespace Tavrik.Startup;

/// <summary>
/// Makes an exception that escapes a background thread a logged error instead of the end
/// of the process: a failed save or download must not close the game.
/// </summary>
public static class BackgroundErrors
{
    public static void Install() => ExceptionHandling.SetUnhandledExceptionHandler(ex =>
    {
        Guard.Report(ex);
        return true;
    });
}
