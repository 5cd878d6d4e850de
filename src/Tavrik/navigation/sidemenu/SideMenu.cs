using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Economy.Promo;
using Tavrik.Lesson;
using Tavrik.Online.Popups;
using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>
/// The menu panel of every screen: the profile's quick switches and the entries that restart
/// tutorials, open the custom lessons and ask for a rating. It raises its events for the
/// screen's other objects and saves the profile whenever the app loses focus. Make one with
/// <c>SideMenu.Create(screen, SideMenuItems.Common | SideMenuItems.Tutorial)</c>; the top bar's menu button opens it.
/// </summary>
public sealed partial class SideMenu : Node
{
    /// <summary>The menu of the current screen; the newest menu wins.</summary>
    public static SideMenu? instance { get; private set; }

    public Signal OnCustomLesson { get; } = new();

    public Signal OnUppecaseChanged { get; } = new();

    public Signal OnIllustrationVisibleChanged { get; } = new();

    public Signal OnNightModeChange { get; } = new();

    public Signal OnTutorial { get; } = new();

    public Signal OnGamePause { get; } = new();

    public Signal OnGameResume { get; } = new();

    /// <summary>The rate prompt; the kit's unless replaced.</summary>
    public Func<PleaseRatePopup> pleaseRatePopupTemplate { get; set; } = () => new PleaseRatePopup();

    public Func<SyncProgressPopup> syncProgressPopupTemplate { get; set; } = () => new SyncProgressPopup();

    public Func<NotificationPopup> notificationPopupTemplate { get; set; } = () => new NotificationPopup();

    public Func<SendMessagePopup> sendMessagePopupTemplate { get; set; } = () => new SendMessagePopup();

    private static Profile Profile => Profile.instance;

    public void ShowTutorial() => tutorialWrapper.SetActive(true);

    public void HideTutorial() => tutorialWrapper.SetActive(false);

    public void HideGamePauseButton() => pauseButton.SetActive(false);

    public void HideMessageButton() => messageButton.SetActive(false);

    public void HidePleaseRateButton() => rateButton.SetActive(false);

    protected override void OnCreated()
    {
        if (popupLayer == null)
        {
            Log.Error("PopupLayer property of SideMenu cannot be null");
        }

        instance = this;
        musicButton.onClick.AddListener(FlipMusic);
        upperCaseButton.onClick.AddListener(FlipUpperCase);
        illustrationButton.onClick.AddListener(FlipIllustrations);
        nightModeButton.onClick.AddListener(FlipNightMode);
        customLessonButton.onClick.AddListener(() => Choose(OnCustomLesson.Invoke));
        tutorialButton.onClick.AddListener(() => Choose(OnTutorial.Invoke));
        rateButton.onClick.AddListener(() => Choose(OpenRate));
        pauseButton.onClick.AddListener(() => Choose(OpenPause));
        shareButton.onClick.AddListener(() => Choose(Share));
        BindOnline();
        RefreshSwitches();
        var best = Enum.GetValues<Profile.SkillType>().Where(s => s != Profile.SkillType.None).Max(Profile.GetUserLevel);
        if (best <= 1)
        {
            rateButton.SetActive(false);
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            Profile.Save();
        }

        AutoSyncOnFocus(hasFocus);
    }

    private void FlipMusic()
    {
        Profile.isMusicMute = !Profile.isMusicMute;
        Profile.Save();
        AudioManager.instance?.UpdateVolume();
        RefreshSwitches();
    }

    private void FlipUpperCase()
    {
        Profile.isUpppercase = !Profile.isUpppercase;
        Profile.Save();
        OnUppecaseChanged.Invoke();
        RefreshSwitches();
    }

    private void FlipIllustrations()
    {
        Profile.isIllustrationVisible = !Profile.isIllustrationVisible;
        Profile.Save();
        OnIllustrationVisibleChanged.Invoke();
        RefreshSwitches();
    }

    private void FlipNightMode()
    {
        Profile.isNightMode = !Profile.isNightMode;
        Profile.Save();
        OnNightModeChange.Invoke();
        Recolour();
        RefreshSwitches();
    }

    /// <summary>An entry that leaves the menu closes it first, so what it opens is in view.</summary>
    private void Choose(Action action)
    {
        Close();
        action();
    }

    /// <summary>Each opening pauses once and its hiding resumes once, however often the prompt was opened before.</summary>
    private void OpenRate()
    {
        OnGamePause.Invoke();
        var popup = PleaseRatePopup.CreateInstance(pleaseRatePopupTemplate, popupLayer ?? this);
        ResumeOnHide(popup.OnHide);
        popup.Show();
    }

    private void Share()
    {
        Online.ProfileService.InternetManager.instance?.ShareAppInAdroid(this);
        Economy.Achievements.AchievementManager.instance?.UpdateStep(Economy.Achievements.eStepType.ShareApp, 1);
    }

    /// <summary>Pauses under the screen's pause layer; with no such layer the entry does nothing.</summary>
    private void OpenPause()
    {
        if (pauseLayer is null)
        {
            return;
        }

        OnGamePause.Invoke();
        var popup = GamePausedPopup.CreateInstance(() => new GamePausedPopup(), pauseLayer);
        ResumeOnHide(popup.OnHide);
        popup.Show();
    }

    /// <summary>Raises <see cref="OnGameResume"/> once, at the next hiding of the popup that paused.</summary>
    private void ResumeOnHide(Signal onHide)
    {
        var resumed = false;
        void Resume()
        {
            onHide.RemoveListener(Resume);
            if (!resumed)
            {
                resumed = true;
                OnGameResume.Invoke();
            }
        }

        onHide.AddListener(Resume);
    }
}
