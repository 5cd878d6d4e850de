using System.Collections;
using Tavrik.Core.UserData;
using Tavrik.Economy.Achievements;
using Tavrik.Economy.Ads;
using Tavrik.Online.Content;
using Tavrik.Platform;

namespace Tavrik.Online.CloudSave;

/// <summary>
/// What the cloud-save popup does without its panels: save now, look for this device's save,
/// and restore a found save, with the hand-off of the save that was found.
/// </summary>
public static class CloudSync
{
    private static readonly RunScoped<Found> Handoff = new(() => new Found());

    /// <summary>The account that owns the found save.</summary>
    public static string user
    {
        get => Handoff.Value.User;
        set => Handoff.Value.User = value;
    }

    public static int syncTime
    {
        get => Handoff.Value.SyncTime;
        set => Handoff.Value.SyncTime = value;
    }

    public static string downloadKey
    {
        get => Handoff.Value.DownloadKey;
        set => Handoff.Value.DownloadKey = value;
    }

    private static string DeviceId => App.Current.Host.Device.DeviceId;

    /// <summary>Uploads the save files; a newer save on the service goes to <paramref name="NewerSave"/> when given.</summary>
    public static IEnumerator Sync(bool aggressive, Action<bool>? Complete, Action? NewerSave)
    {
        var profile = Profile.instance;
        var sent = profile.lastSyncTime;
        return CloudSaveClient.Upload(profile.user, profile.pass, DeviceId, sent, aggressive, result =>
        {
            switch (result.status)
            {
                case UploadResult.ResultType.ErOldSave:
                    syncTime = result.syncTime;
                    downloadKey = result.downloadKey;
                    if (NewerSave is not null)
                    {
                        NewerSave();
                    }
                    else
                    {
                        Complete?.Invoke(false);
                    }

                    break;
                case UploadResult.ResultType.OkSaved:
                    // The service's stamp of this save: a device clock could meet the stamp of
                    // another device's later save and let a stale device overwrite it.
                    profile.lastSyncTime = result.syncTime > 0 ? result.syncTime : Profile.UnixTimestamp;
                    profile.Save();
                    Complete?.Invoke(true);
                    break;
                default:
                    Complete?.Invoke(false);
                    break;
            }
        });
    }

    /// <summary>Looks for a save that this device wrote; on success fills the hand-off.</summary>
    public static IEnumerator Recover(Action<bool>? Complete) =>
        CloudSaveClient.Recover(DeviceId, result =>
        {
            if (result.status == RecoverResult.ResultType.OkFound)
            {
                user = result.user;
                syncTime = result.syncTime;
                downloadKey = result.downloadKey;
                Complete?.Invoke(true);
            }
            else if (Enum.IsDefined(result.status))
            {
                Complete?.Invoke(false);
            }
        });

    /// <summary>
    /// Downloads the save of the hand-off and, when it loaded, stamps it, saves all three files
    /// and moves the interface language and course content to the restored profile. A login
    /// passes its e-mail, which becomes the linked one. The caller then reloads "Main".
    /// </summary>
    public static IEnumerator Restore(string owner, string? loginEmail, Action<bool> Complete)
    {
        var stamp = syncTime;
        return CloudSaveClient.Download(owner, stamp, downloadKey, ok =>
        {
            if (!ok)
            {
                Complete(false);
                return;
            }

            var profile = Profile.instance;
            profile.lastSyncTime = stamp;
            if (loginEmail is not null)
            {
                profile.recoverEmail = loginEmail;
            }

            profile.Save();
            if (AchievementManager.instance is { } achievements)
            {
                SaveManager.Save(SaveFileSingleton<AchievementSaveFile>.instance, achievements);
            }

            if (AdManager.instance is { } ads)
            {
                SaveManager.Save(SaveFileSingleton<AdStatsSaveFile>.instance, ads);
            }

            CacheContent.FollowProfile();
            Complete(true);
        });
    }

    private sealed class Found
    {
        public string User = "";
        public int SyncTime;
        public string DownloadKey = "";
    }
}
