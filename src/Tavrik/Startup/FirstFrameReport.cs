using System.Globalization;
using Tavrik.Platform;

namespace Tavrik.Startup;

/// <summary>
/// Opt-in start-up figure for benchmarks: with <see cref="Variable"/> set, the game prints
/// "first home frame N ms" once to standard output, as soon as the first frame of the started
/// home screen was presented. N counts from the start of the process.
/// </summary>
public static class FirstFrameReport
{
    public const string Variable = "TAVRIK_REPORT_FIRST_FRAME";
    public const string Prefix = "first home frame ";

    public static bool Requested => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } value && value != "0";

    /// <summary>Watches the app for its first home frame and writes the line to the output then.</summary>
    public static void Install(App app, TextWriter output)
    {
        // The home screen starts on the frame after the one that made it active, and no frame
        // is drawn before it started: the first frame after that one shows it whole.
        long activeFrame = app.Scenes.Active?.Name == Game.FirstScreen ? app.FrameCount : -1;

        void OnChanged((Scene? Previous, Scene Next) change)
        {
            if (activeFrame < 0 && change.Next.Name == Game.FirstScreen)
            {
                activeFrame = app.FrameCount;
            }
        }

        void OnPresented()
        {
            if (activeFrame < 0 || app.FrameCount <= activeFrame)
            {
                return;
            }

            app.Scenes.Changed.RemoveListener(OnChanged);
            app.Presented.RemoveListener(OnPresented);
            var ms = App.SecondsSinceProcessStart * 1000;
            output.WriteLine(Prefix + ms.ToString("F1", CultureInfo.InvariantCulture) + " ms");
            output.Flush();
        }

        app.Scenes.Changed.AddListener(OnChanged);
        app.Presented.AddListener(OnPresented);
    }
}
