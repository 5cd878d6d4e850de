using Tavrik.Core.UserData;
using Tavrik.Economy.Achievements;
using Tavrik.Economy.Ads;
using Tavrik.Platform;

namespace Tavrik.Tour;

/// <summary>Tour stops of the achievements screen, the completion banner and the ad loading screen.</summary>
public static class AchievementStops
{
    /// <summary>Long enough for the photograph to catch the banner in place.</summary>
    private const float TourDisplaySeconds = 60;

    /// <summary>The moment of the house clip in its photograph: the sun on its way, three seconds to go.</summary>
    private const float ClipHeldSeconds = 2.4f;

    public static IEnumerable<TourStop> All() =>
    [
        Stop("Achievements.Fresh", _ => { }),
        Stop("Achievements.Progress", _ => { }, Progress),
        Stop("Achievements.Banner", _ => Banner()),
        Stop("Ads.Searching", s => Loading(s).ShowSearchingVideo()),
        Stop("Ads.NetworkError", s => Loading(s).ShowNetworkError()),
        Stop("Ads.NoVideo", s => Loading(s).ShowVideoCannotFind()),
        Stop("Ads.HouseClip", _ => App.Current.KeepAlive(new HouseAdClip(() => { }, () => { }).HoldAt(ClipHeldSeconds))),
    ];

    /// <summary>Some achievements completed, one of them already collected, others on their way.</summary>
    private static void Progress()
    {
        var manager = AchievementManager.instance!;
        manager.UpdateStep(eStepType.HintUsed, 30);
        manager.UpdateStep(eStepType.LessonComplete, 50);
        manager.UpdateStep(eStepType.LearnAtNight, 1);
        manager.UpdateStep(eStepType.TotalWordsMastered, 140);
        manager.UpdateStep(eStepType.TotalCoinsCollected, 1700);
        manager.CollectReward(eAchievementId.HalfTheBattle);
    }

    private static void Banner()
    {
        var manager = AchievementManager.instance!;
        var banner = AchievementPopup.CreateInstance(() => new AchievementPopup { displayTime = TourDisplaySeconds }, null);
        banner?.Show(manager.GetAchievement(eAchievementId.NightOwl)!);
    }

    private static AdLoadingScreen Loading(AchievementList screen)
    {
        var loading = new AdLoadingPanels();
        screen.popupLayer.AddChild(loading);
        return loading;
    }

    private static TourStop Stop(string name, Action<AchievementList> show, Action? before = null) => new(name, game => Open(game, show, before))
    {
        Night = (game, night) =>
        {
            Profile.instance.isNightMode = night;
            Open(game, show, before);
        },
    };

    private static void Open(Game game, Action<AchievementList> show, Action? before)
    {
        Profile.instance.energy = Profile.instance.GetEnergyMaxCapacity(0);
        Profile.instance.UpdateEnergyAutoRefillTime();
        before?.Invoke();
        game.App.Scenes.Register(AchievementList.ScreenName, () => new ShownList(show));
        game.App.Scenes.Load(AchievementList.ScreenName);
    }

    /// <summary>The achievements screen that opens the stop's popup once it stands.</summary>
    private sealed class ShownList(Action<AchievementList> show) : AchievementList
    {
        protected override void OnStarted()
        {
            base.OnStarted();
            show(this);
        }
    }
}
