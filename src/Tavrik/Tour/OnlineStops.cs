/*
 * Builds tour stops of the cloud save, message and reminder popups and of the side menu, on a
 * plain screen with the top bar and that menu. Opening a stop stamps the last sync time, registers
 * a screen factory carrying the stop's action and loads it; the action runs from the screen's
 * OnStarted. The night look sets night mode first and then opens the same way.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Wallet;
using Tavrik.Navigation;
using Tavrik.Online.CloudSave;
using Tavrik.Online.Popups;

namespace Tavrik.Tour;

/// <summary>Tour stops of the online popups: the cloud save's panels, the feedback form and the reminder settings.</summary>
public static class OnlineStops
{
    private const string ScreenName = "OnlineTour";

    // A save stamped a little before the tour's clock, so the offer shows a plausible date.
    private const int FoundSaveAgeSeconds = 3 * 24 * 3600;

    public static IEnumerable<TourStop> All() =>
    [
        Stop("Online.CloudSave", s => Popup(s, () => new SyncProgressPopup()).ShowMain()),
        Stop("Online.CloudLink", s => Popup(s, () => new SyncProgressPopup()).ShowCreateAccount()),
        Stop("Online.CloudFound", s => Found(Popup(s, () => new SyncProgressPopup())).ShowPreviousSave()),
        Stop("Online.CloudNewer", s => Found(Popup(s, () => new SyncProgressPopup())).ShowNewerSave()),
        Stop("Online.Message", s => Popup(s, () => new SendMessagePopup()).Show(SideMenu.GeneralMessageDescription)),
        Stop("Online.Reminders", s => Popup(s, () => new NotificationPopup()).Show()),
        Stop("Online.SideMenu", _ => SideMenu.instance?.Open()),
    ];

    /// <summary>
    /// Stamps the static sync time, then hands back the same popup so the caller can show a panel
    /// that finds the date set. The age is 259200 seconds, three days.
    /// </summary>
    private static SyncProgressPopup Found(SyncProgressPopup popup)
    {
        CloudSync.syncTime = Profile.UnixTimestamp - FoundSaveAgeSeconds;
        return popup;
    }

    private static T Popup<T>(GameScreen screen, Func<T> template)
        where T : SingletonPopup<T> => SingletonPopup<T>.CreateInstance(template, screen.popupLayer);

    private static TourStop Stop(string name, Action<GameScreen> show) => new(name, game => Open(game, show))
    {
        Night = (game, night) =>
        {
            Profile.instance.isNightMode = night;
            Open(game, show);
        },
    };

    private static void Open(Game game, Action<GameScreen> show)
    {
        Profile.instance.lastSyncTime = Profile.UnixTimestamp - FoundSaveAgeSeconds;
        // The stops share this scene name, so the factory is registered at each opening with the
        // action to run.
        game.App.Scenes.Register(ScreenName, () => new Screen(show));
        game.App.Scenes.Load(ScreenName);
    }

    private sealed class Screen(Action<GameScreen> show) : GameScreen(ScreenName)
    {
        protected override void BuildView()
        {
            UserMenu.Create(this, "APP_NAME", Kit.Colors.Learn, UserMenu.GlobeIcon);
            // Online.SideMenu opens this menu through its static instance, so it has to be created
            // with the screen.
            SideMenu.Create(this, SideMenuItems.Common | SideMenuItems.Tutorial);
        }

        protected override void OnStarted()
        {
            // The base start comes first, so the action meets a started screen.
            base.OnStarted();
            show(this);
        }
    }
}
