using System.Collections;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Achievements;
using Tavrik.Economy.Ads;
using Tavrik.Platform;

namespace Tavrik.Core.Frame;

/// <summary>
/// The frame of every screen: the page, the screen's own body, its top bar and side menu,
/// the popup, pause and block layers, and the scene loader above everything.
/// </summary>
public abstract class GameScreen : Scene
{
    public const string PopupLayerTag = "PopupLayer";
    public const string PauseLayerTag = "PauseLayer";
    public const string BlockLayerTag = "BlockLayer";

    /// <summary>Height of the top bar in canvas units.</summary>
    public const float TopBarHeight = 150;

    protected GameScreen(string name)
        : base(name)
    {
        Background = new Fill(Theme.Current.Page) { Name = "Background" };
        Background.Stretch();
        Body = new Node("Body");
        Body.Stretch(0, TopBarHeight, 0, 0);
        Chrome = new Node("Chrome");
        Chrome.Stretch();
        popupLayer = Layer("Popup Layer", PopupLayerTag);
        pauseLayer = Layer("Pause Layer", PauseLayerTag);
        blockLayer = Layer("Block Layer", BlockLayerTag);
        sceneLoader = new SceneLoader();
        Add(Background, Body, Chrome, popupLayer, pauseLayer, blockLayer, sceneLoader);

        // Every screen brings the run's managers; a copy brought by a later screen removes itself.
        Add(
            new AudioManager(),
            new ScreenOrientationManager(),
            new AchievementManager { bannerTemplate = AchievementPopup.CurrentBanner },
            new AdManager { loadingScreenTemplate = () => new AdLoadingPanels() });
        Add(new Online.ProfileService.InternetManager(), new Online.Content.CacheContent());
        Add(new Online.Notifications.NotificationManager());
    }

    /// <summary>The page colour behind everything.</summary>
    public Fill Background { get; }

    /// <summary>Where the screen's own view goes, below the top bar.</summary>
    public Node Body { get; }

    /// <summary>The top bar and the side menu live here, above the body.</summary>
    public Node Chrome { get; }

    public Node popupLayer { get; }

    public Node pauseLayer { get; }

    public Node blockLayer { get; }

    public SceneLoader sceneLoader { get; }

    /// <summary>
    /// The popup layer of the current screen, found by its tag; when there is not exactly one, logs
    /// an error in the name of <paramref name="caller"/> and returns null.
    /// </summary>
    public static Node? FindPopupLayer(string caller = "GameScreen:FindPopupLayer()")
    {
        var scene = App.Current.Scenes.Active;
        var found = scene?.FindWithTag(PopupLayerTag) ?? [];
        if (found.Count != 1)
        {
            Log.Error($"{caller} - There must be only ONE PopupLayer (tag '{PopupLayerTag}') on a scene but {found.Count} found.");
            return null;
        }

        return found[0];
    }

    /// <summary>Builds the screen's view into <see cref="Body"/>; runs behind the loading screen.</summary>
    protected abstract void BuildView();

    /// <summary>Called when the window turns between portrait and landscape; the default builds the view again.</summary>
    protected virtual void OnOrientationChanged() => RebuildView();

    /// <summary>Called after the side menu switched night mode; the default builds the view again in the new palette.</summary>
    protected virtual void OnNightModeChanged() => RebuildView();

    /// <summary>Replaces the body's view with a fresh one, for a new orientation or mode.</summary>
    protected void RebuildView()
    {
        foreach (var child in Body.Children.ToArray())
        {
            child.Destroy();
        }

        Background.Color = Theme.Current.Page;
        BuildView();
    }

    protected override IEnumerator Prepare()
    {
        BuildView();
        yield return 1f;
    }

    protected override void OnCreated()
    {
        if (Chrome.Children.OfType<Navigation.SideMenu>().FirstOrDefault() is { } menu)
        {
            Subscribe(menu.OnNightModeChange, OnNightModeChanged);
        }

        var portrait = App!.IsPortrait;
        Subscribe(App.Resized, () =>
        {
            if (App != null && App.IsPortrait != portrait)
            {
                portrait = App.IsPortrait;
                OnOrientationChanged();
            }
        });
    }

    private static Node Layer(string name, string tag)
    {
        var layer = new Node(name) { Tag = tag };
        layer.Stretch();
        return layer;
    }
}
