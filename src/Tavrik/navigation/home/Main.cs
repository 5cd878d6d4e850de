using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Achievements;
using Tavrik.Economy.Promo;
using Tavrik.Economy.Wallet;
using Tavrik.Lesson;
using Tavrik.Online.Analytics;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Localization;

namespace Tavrik.Navigation;

/// <summary>
/// The home screen "Main": the level of each skill, the avatar rank with its browser, and the
/// ways out to a skill's level map, the true/false game, the settings, the awards, or out of the app.
/// </summary>
public sealed partial class Main : GameScreen
{
    public const string SettingsScreen = "Settings";
    public const string TrueFalseScreen = "TrueFalse";
    public const string AchievementsScreen = "Achievements";
    public const float RingDelay = 0.3f;
    public const float RingSeconds = 3;
    public const float SlideSeconds = 0.5f;
    public const float SlideShare = 0.8f;
    public const string ExitHintKey = "POPUP_DOUBLE_TAP_TO_EXIT";
    public const string CrossPromoRepeatKey = "cross_promo_repeat";

    public Main()
        : base(Game.FirstScreen)
    {
    }

    public int learntWordCount { get; private set; }

    public int userLevel { get; private set; } = 1;

    public int visibleLevel { get; private set; } = 1;

    private bool backClosed;

    private static List<LevelCondition> Table => Profile.instance.LevelCondtionList;

    public void ShowPreviousLevel()
    {
        if (visibleLevel > 1)
        {
            visibleLevel--;
            AnimateAvatar(visibleLevel + 1, visibleLevel, +1);
            UpdateAvatarData();
        }
    }

    public void ShowNextLevel()
    {
        if (visibleLevel < Table.Count)
        {
            visibleLevel++;
            AnimateAvatar(visibleLevel - 1, visibleLevel, -1);
            UpdateAvatarData();
        }
    }

    /// <summary>The arrows, the status line, the rank's title and its words line for the rank in view.</summary>
    public void UpdateAvatarData()
    {
        var row = Table.FirstOrDefault(r => r.level == visibleLevel);
        previousButton.SetActive(visibleLevel > 1);
        nextButton.SetActive(visibleLevel < Table.Count);
        avatarStatus.Binding().QuickConnect(visibleLevel == userLevel ? "MAIN_YOUR_LEVEL" : "MAIN_LEVEL");
        if (row == null)
        {
            return;
        }

        avatarName.Binding().QuickConnect(row.name);
        var locked = learntWordCount < row.limit;
        if (locked)
        {
            levelLocked.Binding().SetStringParameter("words", Number(row.limit - learntWordCount));
            levelLocked.Binding().SetStringParameter("level", Number(row.level));
        }
        else
        {
            levelUnlocked.Binding().SetStringParameter("words", Number(row.limit));
        }

        levelLocked.SetActive(locked);
        levelUnlocked.SetActive(!locked);
    }

    /// <summary>Reloads only the visible avatar's drawing, for the night page.</summary>
    public void UpdateNightMode() => ShowAvatar(avatarImage, visibleLevel);

    protected override void OnCreated()
    {
        // The bars come first: the screen follows the side menu's night switch only when the menu stands as it is created.
        UserMenu.Create(this, "APP_NAME", Core.Widgets.Kit.Colors.Learn, UserMenu.GlobeIcon);
        SideMenu.Create(this, MenuItems);
        base.OnCreated();
        Settings.DeveloperPanel.Attach(this);
    }

    protected override void OnStarted()
    {
        var profile = Profile.instance;
        if (UserMenu.instance is { } bar)
        {
            bar.OnBackButtonClick.RemoveAllListeners();
            bar.OnBackButtonClick.AddListener(ShowCrossPromo);
        }

        if (profile.isFirstTimeStart)
        {
            RunLauncher.Load(SettingsScreen);
            return;
        }

        var back = BackButtonManager.instance;
        back.Add(new BackButtonManager.ActionData { name = "HintPopup", type = BackButtonManager.TapType.Single, invokeCounter = BackButtonManager.Permanent, action = BackOnce });
        back.Add(new BackButtonManager.ActionData { name = "Back", type = BackButtonManager.TapType.Double, invokeCounter = BackButtonManager.Permanent, action = BackTwice });
        learntWordCount = (int)MathF.Ceiling(profile.GetSkillScore([.. Profile.Skills]));
        userLevel = AvatarRank.Reached(Table, learntWordCount);
        visibleLevel = userLevel;
        ShowLevels();
        ShowAvatar(avatarImage, userLevel);
        UpdateAvatarData();
        PrepareTutorial();
        UpdateNightMode();
        if (SideMenu.instance is { } menu)
        {
            Subscribe(menu.OnTutorial, ShowTutorialAgain);
            Subscribe(menu.OnNightModeChange, UpdateNightMode);
        }

        SyncContent(profile);
        OfferCrossPromo(profile);
        AchievementManager.instance?.UpdateStep(eStepType.TotalWordsMastered, learntWordCount);
        ReportAnalytics(profile);
    }

    protected override void OnOrientationChanged() => RefreshView();

    protected override void OnNightModeChanged() => RefreshView();

    /// <summary>A new view for a turn of the window or the night page keeps the levels, the rank in view and the tour.</summary>
    private void RefreshView()
    {
        RebuildView();
        if (Profile.instance.isFirstTimeStart)
        {
            return;
        }

        ShowLevels();
        ShowAvatar(avatarImage, visibleLevel);
        UpdateAvatarData();
        RestoreTutorial();
    }

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The exit tile and a double back press leave the app.</summary>
    private static void LeaveApp() => App.Current.Quit();

    /// <summary>A back press closes the menu or the popup on top; over the bare screen it shows how to leave.</summary>
    private void BackOnce()
    {
        backClosed = BackKey.CloseTop(this);
        if (!backClosed)
        {
            ShowExitHint();
        }
    }

    /// <summary>A quick second press leaves, unless the presses are closing what was open.</summary>
    private void BackTwice()
    {
        if (backClosed)
        {
            backClosed = BackKey.CloseTop(this);
            return;
        }

        LeaveApp();
    }

    /// <summary>
    /// Asks for a newer word list of the native language (at most once an hour); a newer cached
    /// list and a newer downloaded one both replace the native side of the course at once.
    /// </summary>
    private static void SyncContent(Profile profile)
    {
        var content = Dictionary.instance;
        var version = profile.dictionaryVersion;
        var course = content.GetCourseLanguage();
        var native = content.GetNativeLanguage();
        void Merge(string jsonText) => Dictionary.instance.SetLanguage(version, course, native, jsonText);
        Online.Content.CacheContent.instance.SyncDictionary(version, native, Merge, Merge);
    }

    private void ShowExitHint() =>
        HintPopup.CreateInstance(() => new HintPopup(), popupLayer).Show(LocalizationTable.Current.GetText(ExitHintKey) ?? ExitHintKey);

    private void ShowCrossPromo() => CrossPromoPopup.CreateInstance(() => new CrossPromoPopup(), popupLayer).Show();

    /// <summary>Once the remote gate was set and has passed, the popup shows and the gate locks again; the next save keeps it.</summary>
    private void OfferCrossPromo(Profile profile)
    {
        if (!UniversalAnalyticsApp.instance.isReady || !profile.IsCrossPromoInit() || !profile.IsCrossPromoTime())
        {
            return;
        }

        var repeat = float.Parse(UniversalRemoteConfig.instance.GetValue(CrossPromoRepeatKey).StringValue, System.Globalization.CultureInfo.InvariantCulture);
        profile.LockCrossPromo(repeat);
        ShowCrossPromo();
    }

    private static void ReportAnalytics(Profile profile)
    {
        if (!UniversalAnalyticsApp.instance.isReady)
        {
            return;
        }

        UniversalAnalyticsEvents.instance.SetUserProperty("days_since_first_start", Number(profile.GetUserAgeInDays()));
        UniversalAnalyticsEvents.instance.SetUserId(profile.user);
        UniversalCrashReport.instance.SetUserId(profile.user);
        var speed = (float)UniversalRemoteConfig.instance.GetValue("speaker_speed").DoubleValue;
        if (speed != 0)
        {
            profile.speakerSpeed = speed;
            profile.Save();
        }
    }

    private void ShowLevels()
    {
        var max = Math.Max(1, Dictionary.instance.GetMaxLevel());
        foreach (var (skill, ring) in rings)
        {
            var level = Profile.instance.GetUserLevel(skill);
            ring.level.Text = Number(level);
            var share = (float)level / max;
            After(RingDelay, () => ring.Animate().FillTo(share, RingSeconds, Ease.OutElastic));
        }
    }

    private void ShowAvatar(Picture image, int level)
    {
        image.IconName = AvatarRank.IconOf(Profile.instance.gender, level);
        image.Look = AvatarRank.LookOf(userLevel, level, Profile.instance.isNightMode);
    }
}
