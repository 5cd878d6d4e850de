using System.Globalization;
using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Wallet;
using Tavrik.Online.Analytics;
using Tavrik.Online.Content;
using Tavrik.Online.Net;
using Tavrik.Online.Notifications;
using Tavrik.Online.ProfileService;
using Tavrik.Platform;
using Tavrik.Platform.Hosting;

namespace Tavrik.Settings;

/// <summary>
/// The hidden panel of developers and testers: edits the wallet and the skill levels, reloads
/// the course content and raises test crashes. It opens when the arrow sequence is entered by
/// tapping the screen's four invisible corner targets, or, in development builds, with the
/// arrow keys.
/// </summary>
public sealed partial class DeveloperPanel : Node
{
    public const float HintSeconds = 1;

    private readonly UnlockSequence sequence = new();
    private UnlockCorners? corners;

    /// <summary>Puts the hidden panel and its corner targets on the screen.</summary>
    public static DeveloperPanel Attach(GameScreen screen)
    {
        var panel = new DeveloperPanel();
        screen.popupLayer.AddChild(panel);
        panel.corners = new UnlockCorners();
        screen.AddChild(panel.corners);
        return panel;
    }

    /// <summary>Kept empty on purpose: reading its position is the missing-reference test.</summary>
    public Node? missingTestObject { get; private set; }

    public void ShowContent()
    {
        SetActive(true);
        SetAsLastSibling();
        ShowWeeklyReminder();
        content.SetActive(true);
        contentCrash.SetActive(false);

        // Past the hour's cache, and activated when it lands, so the panel's testers see the newest values.
        InternetManager.instance.FetchRemoteConfig(true);
    }

    public void ShowContentCrash()
    {
        content.SetActive(false);
        contentCrash.SetActive(true);
    }

    public void Hide()
    {
        content.SetActive(false);
        contentCrash.SetActive(false);
        SetActive(false);
    }

    protected override void OnCreated()
    {
        var profile = Profile.instance;
        int[] values = [profile.offlineRunTime, profile.energy, profile.coin, .. Profile.Skills.Select(profile.GetUserLevel)];
        for (var i = 0; i < inputs.Length; i++)
        {
            inputs[i].Text = values[i].ToString(CultureInfo.InvariantCulture);
        }

        Hide();
        Kit.FollowShape(this, Arrange);
        saveChangesButton.onClick.AddListener(SaveChanges);
        loadDictionaryButton.onClick.AddListener(LoadDictionary);
        crashTestButton.onClick.AddListener(ShowContentCrash);
        weeklyReminderSwitch.OnValueChanged.AddListener(SetWeeklyReminder);
        ShowWeeklyReminder();
        closeButton.onClick.AddListener(Hide);
        basicExceptionButton.onClick.AddListener(() =>
        {
            RestartHint();
            throw new InvalidOperationException("Test basic exception message!");
        });
        missingReferenceButton.onClick.AddListener(() =>
        {
            RestartHint();
            Log.Info($"Game object's target position: {missingTestObject!.Position}!");
        });
        taskExceptionButton.onClick.AddListener(() =>
        {
            RestartHint();
            Run(ThrowInTask());
        });
        threadExceptionButton.onClick.AddListener(() =>
        {
            RestartHint();

            // The thread's own failure is reported as the unhandled-error handler would, so the run goes on.
            new Thread(() => Guard.Run(() => throw new InvalidOperationException("Test eception message within background thread!"))) { IsBackground = true }.Start();
        });
        Subscribe(App!.Input.PointerPressed, OnPress);
        if (BuildInfo.IsDevelopment)
        {
            Subscribe(App.Input.KeyDown, OnKey);
        }
    }

    /// <summary>Every press anywhere is a step: a corner's arrow, or none, which starts the sequence again.</summary>
    private void OnPress(System.Numerics.Vector2 canvasPoint)
    {
        if (corners is not null && sequence.CheckUnlockSequence(corners.TouchToKeyCode(canvasPoint)))
        {
            ShowContent();
        }
    }

    private void OnKey(KeyPress press)
    {
        var step = press.Key switch
        {
            Key.Up => 'U',
            Key.Right => 'R',
            Key.Down => 'D',
            Key.Left => 'L',
            _ => ' ',
        };
        if (!press.Repeat && sequence.CheckUnlockSequence(step))
        {
            ShowContent();
        }
    }

    /// <summary>Nothing is stored unless all six texts are valid; the refused ones are marked.</summary>
    private void SaveChanges()
    {
        var values = WalletEdit.Parse([.. inputs.Select(i => i.Text)], out var refused);
        MarkRefused(refused);
        if (values == null)
        {
            return;
        }

        var profile = Profile.instance;
        profile.offlineRunTime = values[0];
        profile.energy = values[1];
        profile.coin = values[2];
        CoinLedger.Set("developer panel", profile.coin);
        for (var s = 0; s < Profile.Skills.Length; s++)
        {
            profile.SetUserLevel(Profile.Skills[s], values[WalletEdit.FirstLevelField + s]);
        }

        profile.Save();
        UniversalRemoteConfig.instance.SetConfigSettingsAsync(new ConfigSettings(0, 0), null);
        ReloadScreen();
    }

    /// <summary>The weekly reminder's switch shows only where reminders are run.</summary>
    private void ShowWeeklyReminder()
    {
        var reminders = NotificationManager.instance;
        weeklyReminderSwitch.Parent!.SetActive(reminders is not null);
        weeklyReminderSwitch.SetIsOnWithoutNotify(reminders?.IsWeeklyReminderOn() == true);
    }

    private void SetWeeklyReminder(bool on)
    {
        if (NotificationManager.instance is not { } reminders)
        {
            return;
        }

        reminders.SetWeeklyReminder(on);
        Profile.instance.Save();
    }

    /// <summary>
    /// With a service set up the content is fetched again at once, past the sync interval: a newer
    /// cached list applies now, the fetched one when it arrives. Without one the built-in list is loaded.
    /// </summary>
    private void LoadDictionary()
    {
        var profile = Profile.instance;
        Hide();
        if (ServiceAddress.Current is null)
        {
            ApplyDictionary("");
            return;
        }

        CacheContent.instance.ManualSyncDictionary(profile.dictionaryVersion, profile.language, null, ApplyDictionary);
        ApplyDictionary(CacheContent.NewerCachedText(profile.dictionaryVersion, profile.language));
    }

    private static void ApplyDictionary(string text)
    {
        var profile = Profile.instance;
        Dictionary.instance.SetLanguage(profile.dictionaryVersion, profile.course, profile.language, text);
        ReloadScreen();
    }

    private static void ReloadScreen()
    {
        if (App.Current.Scenes.Active is { } screen)
        {
            App.Current.Scenes.Load(screen.Name);
        }
    }

    private System.Collections.IEnumerator ThrowInTask()
    {
        RestartHint();
        yield return null;
        throw new InvalidOperationException("Test exception message within coroutine!");
    }
}
