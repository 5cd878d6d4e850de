using Tavrik.Platform;

namespace Tavrik.Economy.Ads;

public sealed partial class AdManager
{
    /// <summary>The tag of a screen's popup layer.</summary>
    public const string PopupLayerName = "PopupLayer";

    private AdLoadingScreen? adLoadingScreen;

    private AdLoadingScreen? LoadingScreen => adLoadingScreen is { IsAlive: true, App: not null } ? adLoadingScreen : null;

    public void ShowLoadingScreen(Action? OnClose)
    {
        if (EnsureLoadingScreen() is not { } screen)
        {
            return;
        }

        screen.ShowSearchingVideo();
        screen.OnClose.RemoveAllListeners();
        screen.OnClose.AddListener(() => OnClose?.Invoke());
    }

    public void ShowNetworkError() => EnsureLoadingScreen()?.ShowNetworkError();

    public void ShowVideoCannotFind() => EnsureLoadingScreen()?.ShowVideoCannotFind();

    public void HideLoadingScreen() => LoadingScreen?.Hide();

    public bool IsLoadingVisible() => LoadingScreen is { ActiveSelf: true };

    /// <summary>The one node of the current screen tagged as its popup layer; none or several is an error for the caller.</summary>
    public Node GetPopupLayer()
    {
        var found = App.Current.SceneLayer.Descendants().Where(n => n.Tag == PopupLayerName && n.IsAlive).ToList();
        if (found.Count != 1)
        {
            var message = $"AdManager:GetPopupLayer() - There must be only ONE PopupLayer (tag '{PopupLayerName}') on a scene but {found.Count} found.";
            Log.Error(message);
            throw new InvalidOperationException(message);
        }

        return found[0];
    }

    /// <summary>A screen change destroys the loading screen with its screen; the next need makes it again.</summary>
    private AdLoadingScreen? EnsureLoadingScreen()
    {
        if (loadingScreenTemplate == null)
        {
            return null;
        }

        if (LoadingScreen is { } live)
        {
            return live;
        }

        var layer = GetPopupLayer();
        adLoadingScreen = loadingScreenTemplate();
        layer.AddChild(adLoadingScreen);
        return adLoadingScreen;
    }
}
