using System.Collections;
using Tavrik.Core.Widgets;
using Tavrik.Online.Analytics;
using Tavrik.Online.Notifications;
using Tavrik.Online.Popups;
using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>
/// The menu's online entries: the cloud-save popup, the reminder switch and popup, the feedback
/// form, and the periodic cloud auto-save that runs while the app has focus.
/// </summary>
public sealed partial class SideMenu
{
    public const string AutoSyncFrequencyKey = "auto_sync_frequency";
    public const string GeneralMessageDescription = "General message";
    private const float IdleCheckSeconds = 1;

    private TaskHandle? autoSync;

    /// <summary>Seconds between auto-saves, as last read from the remote value; 0 while off.</summary>
    public int autoSyncFrequency { get; private set; }

    protected override void OnStarted()
    {
        if (NotificationManager.instance is not { } manager)
        {
            Log.Warning("SideMenu: the notification manager is not available yet");
        }
        else
        {
            RefreshNotificationSwitch();
            notificationButton.onClick.AddListener(() => Choose(OpenNotifications));
            notificationOnOffWrapper.SetActive(notificationOnOffWrapper.ActiveSelf && !manager.IsNotificationDisabled());
        }

        // A screen opened while the app has focus gets no focus gain, so the auto-save starts here.
        if (App is { HasFocus: true })
        {
            AutoSyncOnFocus(true);
        }
    }

    private void BindOnline()
    {
        cloudSaveButton.onClick.AddListener(() => Choose(() => CloudSavePopup().ShowMain()));
        messageButton.onClick.AddListener(() => Choose(OpenMessage));
    }

    private SyncProgressPopup CloudSavePopup() => SyncProgressPopup.CreateInstance(syncProgressPopupTemplate, popupLayer ?? this);

    private void OpenNotifications()
    {
        var popup = NotificationPopup.CreateInstance(notificationPopupTemplate, popupLayer ?? this);
        popup.OnHide.RemoveAllListeners();
        popup.OnHide.AddListener(RefreshNotificationSwitch);
        popup.Show();
    }

    private void OpenMessage()
    {
        OnGamePause.Invoke();
        var popup = SendMessagePopup.CreateInstance(sendMessagePopupTemplate, popupLayer ?? this);
        ResumeOnHide(popup.OnHide);
        popup.Show(GeneralMessageDescription);
    }

    private void RefreshNotificationSwitch()
    {
        var on = NotificationManager.instance?.IsNotificationOn() == true;
        notificationIcon.Image = Icon.Load(on ? "icons/online_notifications_on.png" : "icons/online_notifications_off.png");
        notificationSwitch.SetIsOnWithoutNotify(on);
    }

    private void AutoSyncOnFocus(bool hasFocus)
    {
        autoSync?.Stop();
        autoSync = null;
        if (hasFocus)
        {
            autoSync = Run(AutoSync());
        }
        else if (autoSyncFrequency > 0)
        {
            Run(SyncProgressPopup.Sync(false, null, null));
        }
    }

    /// <summary>Saves to the cloud every <see cref="autoSyncFrequency"/> seconds; checks each second while that is 0.</summary>
    private IEnumerator AutoSync()
    {
        while (true)
        {
            if (UniversalAnalyticsApp.instance.isReady)
            {
                autoSyncFrequency = unchecked((int)UniversalRemoteConfig.instance.GetValue(AutoSyncFrequencyKey).LongValue);
            }

            if (autoSyncFrequency <= 0)
            {
                yield return Wait.RealSeconds(IdleCheckSeconds);
                continue;
            }

            Run(SyncProgressPopup.Sync(false, null, () => CloudSavePopup().ShowNewerSave()));
            yield return Wait.RealSeconds(autoSyncFrequency);
        }
    }
}
