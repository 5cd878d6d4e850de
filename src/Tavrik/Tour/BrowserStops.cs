/*
 * Builds tour stops that load a small screen with the word-list browser on it and drive the
 * browser into one state. Opening a stop fills the energy, sets the Learn level, registers a
 * screen factory carrying the stop's action and loads it. The action runs later, from the screen's
 * OnStarted, on a browser created in its popup layer. The night look sets the profile's night mode
 * and repeats the same opening.
 */
using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Wallet;
using Tavrik.Navigation;

namespace Tavrik.Tour;

/// <summary>Tour stops of the word-list browser: both modes, searches in both languages and a word card.</summary>
public static class BrowserStops
{
    private const string ScreenName = "BrowserTour";
    private const Profile.SkillType Skill = Profile.SkillType.Learn;
    private const int SkillLevel = 3;

    /// <summary>Once the list stands, so the card opens on a built row.</summary>
    private const float CardDelay = 1;

    public static IEnumerable<TourStop> All() =>
    [
        Stop("Browser.Lessons", b => b.Show(Skill)),
        Stop("Browser.WordList", b => b.Show(Skill, FirstLessonWords())),
        Stop("Browser.SearchEnglish", b => Search(b, "b")),
        Stop("Browser.SearchRussian", b => Search(b, "к")) with { Language = "ru" },
        Stop("Browser.WordCard", b =>
        {
            b.Show(Skill, FirstLessonWords());
            // The row is looked up when the delay ends, not when it is set; with no word row by
            // then, nothing opens.
            b.After(CardDelay, () => b.wordList.Content.Children.OfType<WordShort>().FirstOrDefault()?.ShowMore());
        }),
    ];

    /// <summary>
    /// A missing lesson or word list gives an empty list, and a word without an id gives an empty
    /// string.
    /// </summary>
    private static List<string> FirstLessonWords() =>
        [.. Dictionary.instance.GetLessonListByLevel(Dictionary.SourceType.Course, 1).FirstOrDefault()?.word_list?.Select(w => w.id ?? "") ?? []];

    private static void Search(LessonDictionary browser, string text)
    {
        browser.Show(Skill);
        browser.searchButton.OnPointerClick();
        browser.searchInput.Text = text;
    }

    private static TourStop Stop(string name, Action<LessonDictionary> show) => new(name, game => Open(game, show))
    {
        Night = (game, night) =>
        {
            Profile.instance.isNightMode = night;
            Open(game, show);
        },
    };

    private static void Open(Game game, Action<LessonDictionary> show)
    {
        Profile.instance.energy = Profile.instance.GetEnergyMaxCapacity(0);
        Profile.instance.UpdateEnergyAutoRefillTime();
        Profile.instance.SetUserLevel(Skill, SkillLevel);
        // The stops share one scene name, so each opening registers a factory with its own action
        // before the load.
        game.App.Scenes.Register(ScreenName, () => new Screen(show));
        game.App.Scenes.Load(ScreenName);
    }

    private sealed class Screen(Action<LessonDictionary> show) : GameScreen(ScreenName)
    {
        protected override void BuildView() => UserMenu.Create(this, LevelMap.SkillTitleKey(Skill), Kit.Colors.Learn);

        protected override void OnStarted()
        {
            base.OnStarted();
            show(LessonDictionary.CreateInstance(() => new LessonDictionary(), popupLayer));
        }
    }
}
