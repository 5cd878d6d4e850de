using System.Collections;
using System.Globalization;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Online.CloudSave;
using Tavrik.Online.Net;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Online.Popups;

/// <summary>
/// The cloud save seen by the user: save now, link or unlink a recovery e-mail, log in to find an
/// account's save, and restore a save found for this device or a newer one the service holds.
/// Exactly one of its five panels shows. The statics save and search without any popup.
/// </summary>
public sealed partial class SyncProgressPopup : SingletonPopup<SyncProgressPopup>
{
    public const string MainScreen = "Main";
    public const float RestoreLoadingTime = 0.75f;
    public const string DateFormat = "dd MMM, yyyy hh:mm tt";

    /// <summary>The e-mail of the last successful login, until its save is restored.</summary>
    public string? successLoginEmail { get; private set; }

    private static Profile Profile => Profile.instance;

    /// <summary>Uploads the save files; a newer save on the service goes to <paramref name="NewerSave"/> when given.</summary>
    public static IEnumerator Sync(bool aggressive, Action<bool>? Complete, Action? NewerSave) => CloudSync.Sync(aggressive, Complete, NewerSave);

    /// <summary>Looks for a save of this device; on success the found save waits in the hand-off.</summary>
    public static IEnumerator Recover(Action<bool>? Complete) => CloudSync.Recover(Complete);

    public void ShowMain()
    {
        var minutes = Math.Floor((Profile.UnixTimestamp - (double)Profile.lastSyncTime) / 60);
        mSaveStatsText.Binding().SetStringParameter("min", minutes.ToString(CultureInfo.InvariantCulture));
        var linked = Profile.recoverEmail.Length > 0;
        mDeleteAccountButton.SetActive(linked);
        mCreateAccountButton.SetActive(!linked);
        mLoginAccountButton.SetActive(!linked);
        OnlinePopupKit.Show(true, mSaveStatsText, mSaveProgressButton);
        OnlinePopupKit.Show(false, mSaveLoadingPanel, mSaveSuccessMessage, mSaveFailureMessage, mDeleteLoadingPanel, mDeleteFailureMessage);
        ShowPanel(mainPanel);
        Show();
    }

    public void ShowCreateAccount()
    {
        caEmailInput.Text = caPass1Input.Text = caPass2Input.Text = "";
        caCreateButton.SetActive(true);
        OnlinePopupKit.Show(false, caLoadingPanel, caWrongEmailFormatMessage, caPassNotMatchMessage, caEmailInUseMessage, caCreateFailureMessage);
        ShowPanel(createAccountPanel);
        Show();
    }

    public void ShowLoginAccount()
    {
        laEmailInput.Text = laPassInput.Text = "";
        laLoginButton.SetActive(true);
        OnlinePopupKit.Show(false, laLoadingPanel, laLoginFailureMessage);
        ShowPanel(loginAccountPanel);
        Show();
    }

    public void ShowPreviousSave()
    {
        psSaveDatedText.Binding().SetStringParameter("date", SaveDate());
        OnlinePopupKit.Show(true, psRecoverButton, psIgnoreButton);
        OnlinePopupKit.Show(false, psLoadingPanel, psRecoverFailureMessage);
        ShowPanel(previousSavePanel);
        Show();
    }

    public void ShowNewerSave()
    {
        nsSaveDatedText.Binding().SetStringParameter("date", SaveDate());
        OnlinePopupKit.Show(true, nsRecoverButton, nsDeleteButton);
        OnlinePopupKit.Show(false, nsLoadingPanel, nsRecoverFailureMessage, nsDeleteFailureMessage);
        ShowPanel(newerSavePanel);
        Show();
    }

    public void ShowPanel(Node panel)
    {
        foreach (var each in new[] { mainPanel, createAccountPanel, loginAccountPanel, previousSavePanel, newerSavePanel })
        {
            each.SetActive(each == panel);
        }
    }

    public void ShowLoading(Node loadingPanel)
    {
        loadingPanel.SetActive(true);
        LoadingWave.Play(loadingPanel);
    }

    public override void Initialize()
    {
        base.Initialize();
        mSaveProgressButton.onClick.AddListener(SaveNow);
        mCreateAccountButton.onClick.AddListener(ShowCreateAccount);
        mLoginAccountButton.onClick.AddListener(ShowLoginAccount);
        mDeleteAccountButton.onClick.AddListener(Unlink);
        caCreateButton.onClick.AddListener(Link);
        laLoginButton.onClick.AddListener(Login);
        psRecoverButton.onClick.AddListener(RestoreFound);
        psIgnoreButton.onClick.AddListener(Hide);
        nsRecoverButton.onClick.AddListener(RestoreNewer);
        nsDeleteButton.onClick.AddListener(Overwrite);
    }

    /// <summary>The found save's stamp as a local date.</summary>
    private static string SaveDate()
    {
        var local = TimeZoneInfo.ConvertTimeFromUtc(Profile.UnixTimestampToDate(CloudSync.syncTime), App.Current.Clock.LocalTimeZone);
        return local.ToString(DateFormat, CultureInfo.InvariantCulture);
    }

    /// <summary>Shows a failure message; where no service is set up or reachable, it says that instead.</summary>
    private static void Fail(Label message)
    {
        var reason = OnlineTexts.FailureKey();
        message.Binding().QuickConnect(reason == OnlineTexts.Failed ? message.Name : reason);
        message.SetActive(true);
    }
}
