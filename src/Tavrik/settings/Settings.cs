using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Economy.Wallet;
using Tavrik.Online.Popups;
using Tavrik.Platform;
using Tavrik.Platform.Localization;

namespace Tavrik.Settings;

/// <summary>
/// The screen "Settings": a row per personal setting, each opening its option popup. On the very
/// first start it is the profile set-up: fewer rows, another title and a start button.
/// </summary>
public sealed partial class Settings : GameScreen
{
    public const string ScreenName = "Settings";
    public const string PrivacyLinkKey = "SETTINGS_PRIVACY_POLICY_LINK";
    public const float PrivacyDelay = 1.0f;

    public Settings()
        : base(ScreenName)
    {
        IsFirstStart = Profile.isFirstTimeStart;
        if (IsFirstStart)
        {
            DetectUserLanguage();
        }
    }

    /// <summary>Whether the screen serves as the first-start set-up; chosen once, when it is made.</summary>
    public bool IsFirstStart { get; private set; }

    private static Profile Profile => Profile.instance;

    public static string FormatedUserId() => SettingsMath.FormatedUserId(Profile.user);

    /// <summary>The interface follows the system's language; a language given on the command line stays.</summary>
    public static void DetectUserLanguage()
    {
        if (Game.Current?.Options.Language != null)
        {
            return;
        }

        Profile.ChangeInterfaceLanguage(SystemLanguage.Detect(App.Current.Host.Device.LanguageCode));
    }

    public void LoadPreviousScene() => SceneLoader.instance?.LoadScene(Game.FirstScreen, SceneLoader.DefaultLoadingTime);

    /// <summary>
    /// The popups are made once the screen stands, when the screen it replaced is gone, so none
    /// of them can be that screen's.
    /// </summary>
    protected override void OnCreated()
    {
        CreatePopups();
        ShowRows();
        base.OnCreated();
    }

    /// <summary>The popups are made again in the new mode's colours, with the rows.</summary>
    protected override void OnNightModeChanged()
    {
        foreach (var popup in popupLayer.Children.ToArray())
        {
            popup.Destroy();
        }

        CreatePopups();
        RebuildView();
    }

    protected override void OnStarted()
    {
        BackButtonManager.instance.Add(new BackButtonManager.ActionData { name = "back", type = BackButtonManager.TapType.Single, invokeCounter = 1, action = LoadPreviousScene });
        if (IsFirstStart)
        {
            StartSetUp();
        }
    }

    private void BindTopBar(UserMenu bar)
    {
        bar.OnBackButtonClick.RemoveAllListeners();
        bar.OnBackButtonClick.AddListener(LoadPreviousScene);
        bar.HideWatchVideoButton();
        bar.SetTitle(IsFirstStart ? "SETTINGS_TITLE_PROFILE" : "SETTINGS_TITLE");
        if (IsFirstStart)
        {
            bar.HideBackButton();
        }
    }

    /// <summary>
    /// The set-up keeps the profile in the save file from now on, gives languages with native
    /// transcriptions the native one, and offers a save of this device when the cloud holds one.
    /// </summary>
    private void StartSetUp()
    {
        if (TranscriptionSettings.HasNativeTranscription(Profile))
        {
            Profile.transcripton = Dictionary.TranscriptionType.NativeBritish;
            ShowRows();
        }

        Profile.profileStorage = Profile.ProfileStorageType.SaveManager;
        Run(SyncProgressPopup.Recover(OfferPreviousSave));
    }

    /// <summary>A found save waits in the cloud-save hand-off; its popup offers to restore it.</summary>
    private void OfferPreviousSave(bool found)
    {
        if (found && IsAlive)
        {
            SyncProgressPopup.CreateInstance(() => new SyncProgressPopup(), popupLayer).ShowPreviousSave();
        }
    }

    private void StartGame()
    {
        Profile.isFirstTimeStart = false;
        Profile.Save();
        SceneLoader.instance?.LoadScene(Game.FirstScreen, SceneLoader.DefaultLoadingTime);
    }

    /// <summary>Opens the policy after a moment; a link that is no address names a page shipped with the app.</summary>
    private void OpenPrivacyPolicy() => After(PrivacyDelay, () =>
    {
        var link = LocalizationTable.Current.GetText(PrivacyLinkKey) ?? "";
        if (!link.Contains("://", StringComparison.Ordinal))
        {
            link = new Uri(System.IO.Path.Combine(App.Current.Host.ResourceDirectory, link)).AbsoluteUri;
        }

        App.Current.Host.OpenUrl(link);
    });
}
