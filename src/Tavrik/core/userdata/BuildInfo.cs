using Tavrik.Platform;

namespace Tavrik.Core.UserData;

/// <summary>Facts of the running build that the save files and the profile depend on.</summary>
public static class BuildInfo
{
    /// <summary>
    /// Development builds write plain indented save files. The game's options decide when the
    /// current app belongs to a game; a bare app (tools, some tests) falls back to the host's flag.
    /// </summary>
    public static bool IsDevelopment
    {
        get
        {
            var app = App.Current;
            if (Game.Current is { } game && ReferenceEquals(game.App, app))
            {
                return game.Options.Development;
            }

            return app?.Host.Device.IsDevelopmentBuild ?? false;
        }
    }

    /// <summary>The app's version string, written into save files and export envelopes.</summary>
    public static string AppVersion => App.Current?.Host.Device.ApplicationVersion ?? "";

    /// <summary>The persistent data folder of this run.</summary>
    public static string DataDirectory => App.Current.Host.DataDirectory;

    /// <summary>Local date-time ticks, the time base of gates and moments.</summary>
    public static long LocalTicks => App.Current.Clock.GetLocalNow().DateTime.Ticks;

    public static DateTime LocalNow => App.Current.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => App.Current.Clock.GetUtcNow().UtcDateTime;
}
