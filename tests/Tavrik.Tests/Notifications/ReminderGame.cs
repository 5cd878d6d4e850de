/*
 * Starts a headless game around a given notification service, with its files in a temporary
 * folder. Start writes the course and texts before the game exists, so they are there when it
 * loads. Dispose ends the game, then its host, and deletes the folder last.
 */
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Hosting.Headless;

namespace Tavrik.Tests.Notifications;

/// <summary>A game whose host shows its notifications through the given service, with the reminder texts installed.</summary>
public sealed class ReminderGame : IDisposable
{
    private readonly string root;

    private ReminderGame(string root, HeadlessHost host, Game game)
    {
        this.root = root;
        Host = host;
        Game = game;
    }

    public HeadlessHost Host { get; }

    public Game Game { get; }

    public static ReminderGame Start(INotifications notifications, DateTimeOffset at)
    {
        var root = Directory.CreateTempSubdirectory("tavrik-reminder-").FullName;
        var resources = Path.Combine(root, "res");
        TestGame.WriteCourse(resources, TestGame.DefaultCourse);
        NotificationTexts.Install(resources);
        var data = Path.Combine(root, "user");
        Directory.CreateDirectory(data);
        var host = new HeadlessHost(data, resources) { Notifications = notifications };
        // Jump takes a span, so the wanted time is turned into a difference. It happens before the
        // game starts, so start-up already sees that date.
        host.SteppedClock.Jump(at - host.SteppedClock.GetUtcNow());
        var game = Game.Start(host, new GameOptions { DataDirectory = data });
        // Gives start-up time to run before the caller gets the game.
        host.Advance(game.App, 1);
        return new ReminderGame(root, host, game);
    }

    public void Frame() => Host.Advance(Game.App, HeadlessHost.FrameSeconds);

    public void Dispose()
    {
        Game.Dispose();
        Host.Dispose();
        Directory.Delete(root, recursive: true);
    }
}
