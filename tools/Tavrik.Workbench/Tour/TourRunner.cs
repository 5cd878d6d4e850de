using Tavrik.Platform;
using Tavrik.Platform.Hosting.Headless;
using Tavrik.Tour;

namespace Tavrik.Workbench.Tour;

/// <summary>
/// Opens every tour stop on a fresh game on the headless host, in each orientation and
/// look, writes a PNG of each and lists what the checks found wrong.
/// </summary>
public sealed class TourRunner(string outputDirectory, string resourceDirectory, string? language, string? only = null)
{
    /// <summary>Frames to step after a stop is set up before it counts as standing, busy or not (ten seconds).</summary>
    private const int MaxSettleFrames = 600;

    /// <summary>Idle frames in a row that show nothing is moving any more.</summary>
    private const int StillFrames = 3;

    public List<string> Failures { get; } = [];

    public int Run()
    {
        Directory.CreateDirectory(outputDirectory);
        var scratch = Path.Combine(Path.GetTempPath(), "tavrik-tour-" + Guid.NewGuid().ToString("N"));
        var errors = new List<string>();
        void Sink(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
        }

        Log.AddSink(Sink);
        try
        {
            var stops = Catalog(Path.Combine(scratch, "catalog"));
            var shots = 0;
            foreach (var stop in stops)
            {
                foreach (var shot in TourShot.All)
                {
                    errors.Clear();
                    Capture(stop, shot, Path.Combine(scratch, $"{shots}"), errors);
                    shots++;
                }
            }

            Console.WriteLine($"tour: {shots} picture(s) of {stops.Count} stop(s) in {outputDirectory}");
            return shots;
        }
        finally
        {
            Log.RemoveSink(Sink);
            if (Directory.Exists(scratch))
            {
                Directory.Delete(scratch, recursive: true);
            }
        }
    }

    /// <summary>The stops, read from a game started only for that; each stop's setup acts on the game then current.</summary>
    private IReadOnlyList<TourStop> Catalog(string dataDirectory)
    {
        using var game = Start(dataDirectory, TourShot.ShortSide, TourShot.LongSide, language);
        return [.. TourCatalog.Stops(game).Where(s => only == null || s.Name.StartsWith(only, StringComparison.Ordinal))];
    }

    private void Capture(TourStop stop, TourShot shot, string dataDirectory, List<string> errors)
    {
        var label = shot.FileName(stop.Name);
        var before = Log.ErrorCount;
        using (var game = Start(dataDirectory, shot.Width, shot.Height, stop.Language ?? language))
        {
            var host = (HeadlessHost)game.App.Host;
            Settle(game.App, host);
            if (stop.Night == null)
            {
                // Screens read the mode when they are built, so it is set before the stop opens them.
                Tavrik.Core.UserData.Profile.instance.isNightMode = shot.Night;
            }

            stop.Setup(game);
            stop.Night?.Invoke(game, shot.Night);
            Settle(game.App, host);
            host.Capture(Path.Combine(outputDirectory, label));
            Failures.AddRange(FrameChecks.Labels(game.App).Concat(FrameChecks.Popups(game.App)).Select(f => $"{label}: {f}"));
        }

        // Counted after the game ended, so an error while saving on the way out fails the stop too.
        if (Log.ErrorCount != before)
        {
            Failures.AddRange(errors.Select(e => $"{label}: logged error: {e.Split('\n')[0]}"));
        }
    }

    private Game Start(string dataDirectory, int width, int height, string? code)
    {
        Directory.CreateDirectory(dataDirectory);
        var host = new HeadlessHost(dataDirectory, resourceDirectory, width, height);
        return Game.Start(host, new GameOptions { DataDirectory = dataDirectory, Language = code });
    }

    private static void Settle(App app, HeadlessHost host)
    {
        var still = 0;
        for (var frame = 0; frame < MaxSettleFrames && still < StillFrames; frame++)
        {
            host.Advance(app, HeadlessHost.FrameSeconds, draw: false);
            still = app.IsBusy ? 0 : still + 1;
        }

        // The photograph is of the frame as it stands now, even if the last frames drew nothing.
        app.Invalidate();
        host.Advance(app, HeadlessHost.FrameSeconds, draw: false);
    }
}
