using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Widgets;

namespace Tavrik.Tests.Settings;

/// <summary>A game opened at the settings screen; taps scroll a row into view first, as a finger would.</summary>
internal sealed class SettingsGame : IDisposable
{
    public SettingsGame(bool firstStart = false, bool development = false, string? dataDirectory = null)
    {
        Game = TestGame.Start(dataDirectory, development);
        Profile.instance.isFirstTimeStart = firstStart;
        Open(Tavrik.Settings.Settings.ScreenName);
    }

    private SettingsGame(TestGame game) => Game = game;

    public TestGame Game { get; private set; }

    public App App => Game.App;

    public Scene Screen => App.Scenes.Active!;

    public void Open(string screen)
    {
        App.Scenes.Load(screen);
        Settle(0.5f);
    }

    public void Settle(float seconds = 1.5f) => Game.Host.Advance(App, seconds);

    public Node Find(string path) => Screen.Find(path) ?? throw new InvalidOperationException("no node " + path);

    public SettingsGame Tap(string path)
    {
        var node = Find(path);
        if (node.Ancestors().OfType<ScrollView>().FirstOrDefault() is { } scroll)
        {
            scroll.ScrollTo(node, 0);
            Settle(0.1f);
        }

        Assert.True(node.ActiveInHierarchy, path + " is not shown");
        Game.Host.Tap(App, node.CanvasCenter);
        Settle(0.6f);
        return this;
    }

    /// <summary>Opens a row's popup, picks an option and closes the popup with its cross.</summary>
    public SettingsGame Choose(string row, string popup, string option) =>
        Tap(row + " Button").Tap(popup + "/" + option).Tap(popup + "/Close");

    /// <summary>Ends the run and starts it again on the same data folder, at the settings screen.</summary>
    public SettingsGame Restart()
    {
        Game = Game.Restart();
        Open(Tavrik.Settings.Settings.ScreenName);
        return this;
    }

    public void Dispose() => Game.Dispose();
}
