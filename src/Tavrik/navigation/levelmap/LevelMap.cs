using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Economy.Promo;
using Tavrik.Economy.Wallet;
using Tavrik.Online.Analytics;
using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>
/// The screen "LevelMap": the course of one skill as level rows, level 1 at the top, built one
/// row per frame. Open levels reach their lesson and exam start popups; a locked tap offers the
/// current level's exam. On leaving, the level in view becomes the skill's active level.
/// </summary>
public sealed partial class LevelMap : GameScreen
{
    public const string ScreenName = "LevelMap";
    public const string HomeScreen = "Main";
    public const float AutoScrollDelay = 0.5f;
    public const float ReadyForExamScore = 90;
    public const float ReadyForExamLockMinutes = 1440;
    public const double RatePromptMinutes = 10;

    private TaskHandle? buildTask;
    private TaskHandle? autoScrollTask;
    private TaskHandle? autoScrollWait;

    public LevelMap()
        : base(ScreenName)
    {
    }

    /// <summary>The skill whose map is shown; kept for the rest of the run.</summary>
    public static Profile.SkillType skill { get; set; } = Profile.SkillType.Learn;

    /// <summary>A level whose exam start popup opens at once; 0 for none. Consumed on start.</summary>
    public static int autoStartExam { get; set; }

    /// <summary>A course lesson id whose start popup opens at once; 0 for none. Consumed on start.</summary>
    public static int autoStartLesson { get; set; }

    public static bool autoOpenCustom { get; set; }

    public static bool autoStartCustom { get; set; }

    /// <summary>The custom lesson kind that <see cref="autoStartCustom"/> rebuilds; kept for the run.</summary>
    public static Profile.LessonType lesstonType { get; set; } = Profile.LessonType.Lesson;

    public int userLevel { get; private set; }

    public bool allLevelsGenerated { get; private set; }

    public DateTime startTime { get; private set; }

    /// <summary>Called with the level right after a lesson start popup opens.</summary>
    public Action<int>? OnStartLessonPopup { get; set; }

    public Action<int>? OnStartExamPopup { get; set; }

    public void OnLesson(Profile.SkillType skill, int level, int id)
    {
        StartLessonPopup.CreateInstance(() => new StartLessonPopup(skill), popupLayer).Show(skill, level, id);
        OnStartLessonPopup?.Invoke(level);
    }

    public void OnExam(Profile.SkillType skill, int level, int id)
    {
        StartExamPopup.CreateInstance(() => new StartExamPopup(skill), popupLayer).Show(skill, level, id);
        OnStartExamPopup?.Invoke(level);
    }

    /// <summary>Whatever locked level was tapped, the offer is the exam of the current skill level.</summary>
    public void OnLevelLocked(Profile.SkillType skill, int level, int id)
    {
        var current = Profile.instance.GetUserLevel(skill);
        var popup = LevelLockedPopup.CreateInstance(() => new LevelLockedPopup(skill), popupLayer);
        popup.Show(current);
        popup.OnStartExam.RemoveAllListeners();
        popup.OnStartExam.AddListener(() =>
        {
            popup.Hide();
            OnExam(skill, current, 0);
        });
    }

    public void OnCustomLesson(Profile.LessonType type, List<string> wordIdList) =>
        StartCustomPopup.CreateInstance(() => new StartCustomPopup(skill), popupLayer).Show(skill, type, wordIdList);

    public void OpenCustomChoice()
    {
        var popup = CustomLessonPopup.CreateInstance(() => new CustomLessonPopup(skill), popupLayer);
        popup.Show(skill);
        popup.OnCustomLesson.RemoveAllListeners();
        popup.OnCustomLesson.AddListener(pick =>
        {
            popup.Hide();
            OnCustomLesson(pick.type, pick.wordIdList);
        });
    }

    public void LoadPreviousScene() => RunLauncher.Load(HomeScreen);

    /// <summary>The back key: closes the menu or the popup on top, and leaves for home only when none is open.</summary>
    public void Back()
    {
        if (!BackKey.CloseTop(this))
        {
            // Leaving takes the press for good, so a second press while home loads does nothing.
            BackButtonManager.instance.Remove("back");
            LoadPreviousScene();
        }
    }

    /// <summary>The word browser of the skill, over the map.</summary>
    public void OpenWords() => LessonDictionary.CreateInstance(() => new LessonDictionary(), popupLayer).Show(skill);

    protected override void OnStarted()
    {
        if (UserMenu.instance is { } bar)
        {
            bar.OnBackButtonClick.RemoveAllListeners();
            bar.OnBackButtonClick.AddListener(LoadPreviousScene);
        }

        if (SideMenu.instance is { } menu)
        {
            Subscribe(menu.OnCustomLesson, OpenCustomChoice);
            Subscribe(menu.OnTutorial, ResetTutorials);
        }

        BackButtonManager.instance.Add(new BackButtonManager.ActionData { name = "back", invokeCounter = BackButtonManager.Permanent, action = Back });
        EnsureLevelList();
        OpenHandOff();
        OfferReadyExam();
        var active = Profile.instance.GetActiveLevel(skill);
        autoScrollWait = Run(ScrollAfterDelay(active));
        OfferRating();
        PrepareTutorial();
        ReportAnalytics();
    }

    protected override void OnEnabled() => EnsureLevelList();

    protected override void OnDestroyed()
    {
        if (!allLevelsGenerated)
        {
            return;
        }

        var profile = Profile.instance;
        var active = Math.Min(profile.GetUserLevel(skill), GetVisibleLevel());
        if (active != profile.GetActiveLevel(skill))
        {
            profile.SetActiveLevel(skill, active);
            profile.Save();
        }
    }

    private void OpenHandOff()
    {
        if (autoStartExam > 0)
        {
            OnExam(skill, autoStartExam, 0);
            autoStartExam = 0;
        }
        else if (autoStartLesson > 0)
        {
            var lesson = Dictionary.instance.GetLessonById(Dictionary.SourceType.Course, autoStartLesson);
            OnLesson(skill, lesson.level, autoStartLesson);
            autoStartLesson = 0;
        }

        if (autoOpenCustom)
        {
            autoOpenCustom = false;
            OpenCustomChoice();
        }
        else if (autoStartCustom)
        {
            autoStartCustom = false;
            var list = CustomLessonPopup.FirstWords(CustomLessonPopup.WordsOf(skill, lesstonType, 0));
            if (list.Count > 0)
            {
                OnCustomLesson(lesstonType, list);
            }
        }
    }

    private void OfferReadyExam()
    {
        var profile = Profile.instance;
        var words = Dictionary.instance.GetWordListByLevel(Dictionary.SourceType.Course, userLevel, userLevel);
        var score = profile.GetLevelRealProgressScore(skill, words);
        if (score < ReadyForExamScore || !profile.IsReadyForExamTime(skill))
        {
            return;
        }

        var popup = ReadyForExamPopup.CreateInstance(() => new ReadyForExamPopup(skill), popupLayer);
        popup.Show(userLevel, score);
        popup.OnStartExam.RemoveAllListeners();
        popup.OnStartExam.AddListener(() =>
        {
            profile.LockReadyForExamTime(skill, ReadyForExamLockMinutes);
            popup.Hide();
            OnExam(skill, userLevel, 0);
        });
        popup.OnHide.RemoveAllListeners();
        popup.OnHide.AddListener(() => profile.LockReadyForExamTime(skill, ReadyForExamLockMinutes));
    }

    /// <summary>After more than ten minutes of this run, when its gate is open.</summary>
    private void OfferRating()
    {
        var profile = Profile.instance;
        if (profile.GetSinceStartup().TotalMinutes > RatePromptMinutes && profile.IsPleaseRateTime())
        {
            PleaseRatePopup.CreateInstance(() => new PleaseRatePopup(), popupLayer).Show();
        }
    }

    /// <summary>
    /// Waits the delay frame by frame rather than as a timer: a timer lets the app count as still
    /// and idle before the list has moved, so whoever waits for the screen to settle sees it at level 1.
    /// </summary>
    private System.Collections.IEnumerator ScrollAfterDelay(int level)
    {
        var end = App!.Time + AutoScrollDelay;
        while (App != null && App.Time < end)
        {
            yield return null;
        }

        autoScrollTask = Run(ScrollWhenBuilt(level));
    }

    private System.Collections.IEnumerator ScrollWhenBuilt(int level)
    {
        while (!allLevelsGenerated)
        {
            yield return null;
        }

        // The list measures its last row in the next frame; until then its scroll range is short.
        yield return null;
        SetVisibleLevel(level, false);
    }

    private void ReportAnalytics()
    {
        if (!UniversalAnalyticsApp.instance.isReady)
        {
            return;
        }

        var events = UniversalAnalyticsEvents.instance;
        var profile = Profile.instance;
        events.SetUserProperty("energy", profile.energy.ToString(System.Globalization.CultureInfo.InvariantCulture));
        events.SetUserProperty("coin", profile.coin.ToString(System.Globalization.CultureInfo.InvariantCulture));
        events.SetUserProperty("experiment_id", UniversalRemoteConfig.instance.GetValue("experiment_id").StringValue);
    }
}
