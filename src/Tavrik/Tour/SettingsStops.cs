using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Settings;

namespace Tavrik.Tour;

/// <summary>Tour stops of the settings: the screen in both modes, each option popup, the calendar, the progress popup and the developer panel.</summary>
public static class SettingsStops
{
    public static IEnumerable<TourStop> All() =>
    [
        Stop("Settings.Screen", false, _ => { }),
        Stop("Settings.FirstStart", true, _ => { }),
        Stop("Settings.Course", false, s => Own<CourseSettings>(s).Show()),
        Stop("Settings.Transcription", false, s => Own<TranscriptionSettings>(s).Show()),
        Stop("Settings.Articles", false, s => Own<ArticleSettings>(s).Show()),
        Stop("Settings.Keyboard", false, s => Own<KeyboardSettings>(s).Show()),
        Stop("Settings.Speaker", false, s => Own<SpeakerSettings>(s).Show()),
        Stop("Settings.Volume", false, s => Own<VolumeSettings>(s).Show()),
        Stop("Settings.Effects", false, s => Own<EffectsSettings>(s).Show()),
        Stop("Settings.Music", false, s => Own<MusicSettings>(s).Show()),
        Stop("Settings.Name", false, s => Own<NameSettings>(s).Show()),
        Stop("Settings.Gender", false, s => Own<GenderSettings>(s).Show()),
        Stop("Settings.Language", false, s => Own<LanguageSettings>(s).Show()),
        Stop("Settings.Orientation", false, s => Own<ScreenOrientationSettings>(s).Show()),
        Stop("Settings.DictionaryVersion", false, s => Own<DictionaryVersionSettings>(s).Show()),
        Stop("Settings.Calendar", false, s => Own<DateOfBirthSettings>(s).Show(new DateTime(Profile.instance.dateOfBirth))),
        Stop("Settings.Progress", false, s => ManageProgressPopup.CreateInstance(() => new ManageProgressPopup(), s.popupLayer).Show()),
        Stop("Settings.Developer", false, s => DeveloperPanel.Attach(s).ShowContent()),
    ];

    /// <summary>The screen's own popup: a screen made and dropped by a second load may have made the latest one.</summary>
    private static T Own<T>(GameScreen screen)
        where T : Node => screen.popupLayer.Children.OfType<T>().First();

    private static TourStop Stop(string name, bool firstStart, Action<GameScreen> show) => new(name, game => Open(game, firstStart, show))
    {
        Night = (game, night) =>
        {
            Profile.instance.isNightMode = night;
            Open(game, firstStart, show);
        },
    };

    private static void Open(Game game, bool firstStart, Action<GameScreen> show)
    {
        Profile.instance.isFirstTimeStart = firstStart;
        Profile.instance.user = "k3v9q2m7xa";
        game.App.KeepAlive(new Opener(game.App, show));
        game.App.Scenes.Load(Settings.Settings.ScreenName);
    }

    /// <summary>Shows the stop's popup on each settings screen once it stands: the home screen's own redirect may load one more.</summary>
    private sealed class Opener(App app, Action<GameScreen> show) : Node("Tour Opener")
    {
        private Scene? shown;

        protected override void OnUpdate(float deltaTime)
        {
            if (app.Scenes.Active is Settings.Settings { ActiveInHierarchy: true } screen && screen != shown)
            {
                shown = screen;
                show(screen);
            }
        }
    }
}
