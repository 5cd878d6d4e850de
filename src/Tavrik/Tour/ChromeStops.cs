using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Promo;
using Tavrik.Economy.Wallet;
using Tavrik.Navigation;

namespace Tavrik.Tour;

/// <summary>Tour stops of the chrome every screen carries: the top bar, the side menu and their popups.</summary>
public static class ChromeStops
{
    private const string ScreenName = "ChromeTour";

    public static IEnumerable<TourStop> All() =>
    [
        Stop("Chrome.TopBar", _ => { }),
        Stop("Chrome.SideMenu", _ => SideMenu.instance?.Open()),
        Stop("Chrome.SideMenuEnd", _ => ShowMenuEnd()),
        Stop("Chrome.Reward", s => Popup(s, () => new RewardPopup()).Show(RewardPopup.RewardType.Coin, 250, 1)),
        Stop("Chrome.RewardDouble", s => Popup(s, () => new RewardPopup()).Show(RewardPopup.RewardType.Energy, 480, 2), () => TourAds.LoadRewarded(a => a.DoubleRewardEnergy)),
        Stop("Chrome.Rate", s => Popup(s, () => new PleaseRatePopup()).Show()),
        Stop("Chrome.RateLater", ShowRateLater),
        Stop("Chrome.CrossPromo", s => Popup(s, () => new CrossPromoPopup()).Show()),
    ];

    /// <summary>The menu with every item scrolled to its last one, as far as the list goes.</summary>
    private static void ShowMenuEnd()
    {
        if (SideMenu.instance is { } menu && menu.Find("Share") is { } last)
        {
            menu.Open();
            menu.Reveal(last);
        }
    }

    /// <summary>The rate prompt at its last step, the choice of when to ask again.</summary>
    private static void ShowRateLater(GameScreen screen)
    {
        var popup = Popup(screen, () => new PleaseRatePopup());
        popup.Show();

        // The buttons are wired in the popup's first frame.
        popup.After(0, () => (popup.Find("RateLater") as ButtonAnimated)?.onClick.Invoke());
    }

    private static T Popup<T>(GameScreen screen, Func<T> template)
        where T : SingletonPopup<T> => SingletonPopup<T>.CreateInstance(template, screen.popupLayer);

    private static TourStop Stop(string name, Action<GameScreen> show, Action? before = null) => new(name, game => Open(game, show, before))
    {
        Night = (game, night) =>
        {
            Profile.instance.isNightMode = night;
            Open(game, show, before);
        },
    };

    private static void Open(Game game, Action<GameScreen> show, Action? before)
    {
        before?.Invoke();
        // A full wallet, so no refill reward covers what the stop shows.
        Profile.instance.energy = Profile.instance.GetEnergyMaxCapacity(0);
        Profile.instance.UpdateEnergyAutoRefillTime();
        Profile.instance.SetUserLevel(Profile.SkillType.Learn, 2);
        game.App.Scenes.Register(ScreenName, () => new Screen(show));
        game.App.Scenes.Load(ScreenName);
    }

    private sealed class Screen(Action<GameScreen> show) : GameScreen(ScreenName)
    {
        protected override void BuildView()
        {
            UserMenu.Create(this, "APP_NAME", Kit.Colors.Learn, UserMenu.GlobeIcon);
            SideMenu.Create(this, SideMenuItems.Common | SideMenuItems.UpperCase | SideMenuItems.Illustrations | SideMenuItems.Tutorial | SideMenuItems.CustomLesson | SideMenuItems.Pause);
        }

        protected override void OnStarted()
        {
            base.OnStarted();
            show(this);
        }
    }
}
