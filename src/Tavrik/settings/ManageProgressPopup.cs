/*
 * Drives the learning-progress popup: Initialize wires the buttons, Show opens the main panel, and
 * ShowPanel switches between the four panels. Export and Import share one path: reset the panel's
 * messages, swap the action button for the loading dots, start the transfer, and let its callback
 * swap them back and show the result. A finished import or a deletion ends by loading the first
 * screen. DeleteProgress is static, so it can clear progress without a popup instance.
 */
using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Achievements;
using Tavrik.Economy.Ads;
using Tavrik.Economy.Wallet;
using Tavrik.Online.ProfileService;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Localization;

namespace Tavrik.Settings;

/// <summary>
/// The learning-progress popup: export the progress for a PIN, import it by PIN on another
/// device, or delete it here. Exactly one of its four panels shows.
/// </summary>
public sealed partial class ManageProgressPopup : SingletonPopup<ManageProgressPopup>
{
    private const float WaveScale = 1.7f;
    private const float WaveSeconds = 0.4f;
    /// <summary>
    /// Each dot waits this long plus one stagger per position, so three dots start after 0.8, 1.0
    /// and 1.2 seconds.
    /// </summary>
    private const float WaveDelay = 0.6f;
    private const float WaveStagger = 0.2f;

    public override void Show()
    {
        base.Show();
        // Returns to the main panel on every opening, whichever panel was showing at the last
        // close.
        ShowMain();
        SetAsLastSibling();
    }

    public override void Initialize()
    {
        base.Initialize();
        // The main panel's export button starts the export at once, while its import and delete
        // buttons only open a panel whose own button acts. The export panel's button runs the
        // export again.
        showExportButton.onClick.AddListener(Export);
        exportButton.onClick.AddListener(Export);
        showImportButton.onClick.AddListener(ShowImport);
        importButton.onClick.AddListener(Import);
        showDeleteButton.onClick.AddListener(ShowDelete);
        deleteButton.onClick.AddListener(Delete);
    }

    public void ShowMain() => ShowPanel(mainPanel);

    /// <summary>
    /// Clears the last outcome, so an earlier PIN or failure does not show during a new request.
    /// </summary>
    public void ShowExport()
    {
        ShowPanel(exportPanel);
        exportLoadingPanel.SetActive(false);
        exportSuccessMessage.SetActive(false);
        exportFailureMessage.SetActive(false);
    }

    /// <summary>
    /// Hides the old errors but leaves the typed PIN alone; Import calls this first and reads the
    /// field afterwards.
    /// </summary>
    public void ShowImport()
    {
        ShowPanel(importPanel);
        importLoadingPanel.SetActive(false);
        foreach (var message in ImportMessages)
        {
            message.SetActive(false);
        }
    }

    public void ShowDelete() => ShowPanel(deletePanel);

    public void ShowExportLoading() => Loading(exportLoadingPanel, exportButton, true);

    public void HideExportLoading() => Loading(exportLoadingPanel, exportButton, false);

    public void ShowImportLoading() => Loading(importLoadingPanel, importButton, true);

    public void HideImportLoading() => Loading(importLoadingPanel, importButton, false);

    /// <summary>Deletes the wallet and progress, then the achievements and ad statistics, in memory even when their files are missing.</summary>
    public static void DeleteProgress()
    {
        Profile.instance.DeleteProfileProgress();
        // Must follow the profile's deletion, since the coin count passed here is read from the
        // profile after it.
        CoinLedger.Reset(Profile.instance.coin);
        // Without a live manager this step is skipped, file included; the ad statistics below
        // follow the same rule.
        if (AchievementManager.instance is { } achievements)
        {
            Reset(SaveFileSingleton<AchievementSaveFile>.instance, achievements);
        }

        if (AdManager.instance is { } ads)
        {
            Reset(SaveFileSingleton<AdStatsSaveFile>.instance, ads);
        }
    }

    private static void Reset<T>(T file, ISaveFileSource<T> owner)
        where T : SaveFileSingleton<T>, new()
    {
        // Checked before the reset, so the answer describes the state the reset found. With no
        // file beforehand, the owner's data is reset directly below.
        var existed = SaveManager.Exists(file.filePath);
        SaveManager.Reset(file, owner);
        if (!existed)
        {
            owner.ResetData();
        }
    }

    private void Export()
    {
        ShowExport();
        ShowExportLoading();
        ProfileTransfer.Export(pin =>
        {
            // Comes before the result check, so the export button returns after failure as well as
            // success.
            HideExportLoading();
            // A null PIN is how the transfer reports failure.
            if (pin == null)
            {
                exportFailureMessage.SetActive(true);
                return;
            }

            exportPinText.Text = pin;
            // Looked up at this moment, so the caption matches the current interface language; a
            // missing translation gives an empty label.
            exportInstructionText.Binding().SetStringParameter("label", LocalizationTable.Current.GetText("POPUP_MP_SHOW_IMPORT_BUTTON") ?? "");
            exportSuccessMessage.SetActive(true);
        });
    }

    private void Import()
    {
        ShowImport();
        ShowImportLoading();
        ProfileTransfer.Import(importPinInput.Text, (result, message) =>
        {
            HideImportLoading();
            switch (result)
            {
                case InternetManager.ProfileImportResult.Imported:
                    // The imported profile's language is applied to the interface and the
                    // dictionary before the first screen loads, so that screen starts with the
                    // imported settings.
                    var profile = Profile.instance;
                    profile.ChangeInterfaceLanguage(Dictionary.LanguageToCode(profile.language));
                    Dictionary.instance.SetLanguage(profile.dictionaryVersion, profile.course, profile.language, "");
                    SceneLoader.instance?.LoadScene(Game.FirstScreen, SceneLoader.DefaultLoadingTime);
                    break;
                case InternetManager.ProfileImportResult.ErVersion:
                    // The callback's message is used only in this case, as the profile's version;
                    // the other cases ignore it.
                    importErVersionMessage.Binding().SetStringParameter("profile_ver", message);
                    importErVersionMessage.Binding().SetStringParameter("app_ver", BuildInfo.AppVersion);
                    importErVersionMessage.SetActive(true);
                    break;
                case InternetManager.ProfileImportResult.ErDecode:
                    importErDecodeMessage.SetActive(true);
                    break;
                case InternetManager.ProfileImportResult.ErWrongPin:
                    importErWrongPinMessage.SetActive(true);
                    break;
                // Catches every result without a case of its own, so a new enum value still gives
                // the user a message.
                default:
                    importErUnknownMessage.SetActive(true);
                    break;
            }
        });
    }

    private void Delete()
    {
        DeleteProgress();
        SceneLoader.instance?.LoadScene(Game.FirstScreen, SceneLoader.DefaultLoadingTime);
    }

    /// <summary>
    /// The argument must be one of the four listed panels; with any other node, all four would be
    /// hidden.
    /// </summary>
    private void ShowPanel(Node shown)
    {
        foreach (var panel in new[] { mainPanel, exportPanel, importPanel, deletePanel })
        {
            panel.SetActive(panel == shown);
        }
    }

    /// <summary>
    /// Panel and button are always set to opposite states, so the action cannot be pressed again
    /// from that button while its dots show.
    /// </summary>
    private void Loading(Node panel, Node button, bool on)
    {
        panel.SetActive(on);
        button.SetActive(!on);
        if (on)
        {
            Wave(panel);
        }
    }

    /// <summary>Each dot swells in turn; the wave starts again while the panel shows.</summary>
    private void Wave(Node panel)
    {
        var dots = panel.Children;
        for (var k = 0; k < dots.Count; k++)
        {
            var dot = dots[k];
            // Completes a running tween first, so a restarted wave does not begin from a
            // half-swollen dot.
            dot.KillTweens(complete: true);
            var sequence = dot.Animate().Delay(WaveDelay + (WaveStagger * (k + 1)))
                .ScaleTo(WaveScale, WaveSeconds, Ease.Linear).Loop(2, LoopType.Yoyo);
            // The last dot has the longest delay, so its end marks the end of the round and it
            // alone starts the next.
            if (k == dots.Count - 1)
            {
                sequence.OnComplete(() =>
                {
                    // Hiding the panel or the popup breaks the chain here; the next Loading call
                    // with on set starts it afresh.
                    if (panel.ActiveInHierarchy)
                    {
                        Wave(panel);
                    }
                });
            }
        }
    }
}
