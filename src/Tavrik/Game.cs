using Tavrik.Platform;
using Tavrik.Platform.Hosting;

namespace Tavrik;

/// <summary>
/// One run of the game: the app with its screens registered. Starting a fresh game on a
/// data folder, or restarting one on the same folder, is one call.
/// </summary>
public sealed class Game : IDisposable
{
    public const string FirstScreen = "Main";

    private Game(IHost host, GameOptions options)
    {
        Options = options;
        App = new App(host);
        Log.Verbose = options.Development;
        Screens.Register(App);
    }

    public App App { get; }

    public GameOptions Options { get; }

    public static Game Current { get; private set; } = null!;

    /// <summary>Creates the app on the host and opens the first screen.</summary>
    public static Game Start(IHost host, GameOptions options)
    {
        var game = new Game(host, options);
        Current = game;
        game.App.Scenes.Load(FirstScreen);
        return game;
    }

    /// <summary>Runs frames until the window closes.</summary>
    public void Run() => App.Run();

    public void Dispose() => App.Dispose();
}
