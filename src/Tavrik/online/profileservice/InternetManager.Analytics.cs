/*
 * Starts analytics and, once its dependencies are checked, runs the remote configuration:
 * PrepareRemoteConfig registers the built-in defaults, then FetchRemoteConfig asks for newer
 * values. The fetch callback starts the activation and then reads values into the profile: the
 * initial wallet and choices on a first start, and the cross-promo time while that is not set. The
 * defaults go in before the fetch, so a key that the service does not send still has a value to
 * read. Debug builds bypass the fetch cache and also ask for an installation token.
 */
using System.Globalization;
using Tavrik.Core.UserData;
using Tavrik.Economy.Wallet;
using Tavrik.Online.Analytics;
using Tavrik.Online.Net;
using Tavrik.Online.RemoteConfig;
using Tavrik.Platform;

namespace Tavrik.Online.ProfileService;

/// <summary>Analytics start-up and the remote configuration: defaults, fetch and the first-start values.</summary>
public sealed partial class InternetManager
{
    public static readonly TimeSpan RemoteConfigCacheTime = TimeSpan.FromHours(1);
    public static readonly TimeSpan AnalyticsSessionTimeout = TimeSpan.FromMinutes(30);
    /// <summary>
    /// 4320 minutes are 72 hours, or three days; used when "cross_promo_time" does not parse as a
    /// number.
    /// </summary>
    public const float DefaultCrossPromoMinutes = 4320;

    public void PrepareAnalytics()
    {
        // The fetch goes to the service's configuration when one is set up; otherwise the defaults stay.
        if (ServiceAddress.Endpoint(ServiceConfigFetcher.ConfigPath) is { } address && AnalyticsClient.instance.Fetcher is null)
        {
            // Set only while Fetcher is null, so a second call keeps the first fetcher and the
            // values it has cached.
            AnalyticsClient.instance.Fetcher = new ServiceConfigFetcher(address, App.Current.Clock);
        }

        // The steps that need analytics wait in this callback, because FetchRemoteConfig returns
        // at once while isReady is false.
        UniversalAnalyticsApp.instance.CheckAndFixDependenciesAsync(() =>
        {
            var events = UniversalAnalyticsEvents.instance;
            events.SetAnalyticsCollectionEnabled(true);
            events.SetSessionTimeoutDuration(AnalyticsSessionTimeout);
            Log.Info("InternetManager:PrepareAnalytics() - analytics is ready.");
            events.LogEvent("android_sdk_" + sdkVersion.ToString(CultureInfo.InvariantCulture), []);
            PrepareRemoteConfig();
            FetchRemoteConfig(false);
        });
    }

    public void PrepareRemoteConfig()
    {
        var config = UniversalRemoteConfig.instance;
        config.SetDefaultsAsync(RemoteConfigDefaults.AsMap(), null);
        if (isDebugBuild)
        {
            config.SetConfigSettingsAsync(new ConfigSettings(0, 0), null);
            // The token arrives through the callback; until then installationToken stays empty.
            UniversalInstallationId.instance.GetTokenAsync(false, token => installationToken = token);
        }
    }

    public void FetchRemoteConfig(bool staleConfig)
    {
        if (!UniversalAnalyticsApp.instance.isReady)
        {
            return;
        }

        var config = UniversalRemoteConfig.instance;
        // Zero makes ServiceConfigFetcher ask again, since an age of zero or more is not below
        // zero. With one hour, values 59 minutes old are reused and values 60 minutes old are
        // fetched anew.
        config.FetchAsync(isDebugBuild || staleConfig ? TimeSpan.Zero : RemoteConfigCacheTime, () =>
        {
            Log.Info("InternetManager:FetchRemoteConfig() - remote config was fetched.");
            config.ActivateAsync(_ =>
            {
                Log.Info("InternetManager:FetchRemoteConfig() - remote config was ativated.");
                Log.Info($"InternetManager:FetchRemoteConfig() - do_not_show_ads = '{config.GetValue("do_not_show_ads").StringValue}'.");
            });

            // Read before the activation lands: a fresh install starts with the built-in values.
            var p = Profile.instance;
            if (p.isFirstTimeStart)
            {
                ApplyInitialValues(p, config);
            }

            if (!p.IsCrossPromoInit())
            {
                p.LockCrossPromo(float.TryParse(config.GetValue("cross_promo_time").StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes)
                    ? minutes
                    : DefaultCrossPromoMinutes);
            }
        });
    }

    /// <summary>A value that does not parse keeps what the profile has.</summary>
    private static void ApplyInitialValues(Profile p, IRemoteConfig config)
    {
        p.coin = WholeNumber(config, "initial_coin", p.coin);
        // The ledger is set right after the coins, as after a sync or an import, so that both hold
        // the same amount.
        CoinLedger.Set("initial coins", p.coin);
        p.energy = WholeNumber(config, "initial_energy", p.energy);
        p.offlineRunTime = WholeNumber(config, "initial_offline_time", p.offlineRunTime);
        p.speaker = Member(config, "initial_speaker", p.speaker);
        p.wordArticle = Member(config, "initial_wordArticle", p.wordArticle);
        Log.Info("InternetManager:FetchRemoteConfig() - initial values have been set.");
    }

    /// <summary>
    /// Takes digits with an optional leading sign: "-5" parses, while "1,000", "5.0", an empty text
    /// or a number beyond int gives the fallback.
    /// </summary>
    private static int WholeNumber(IRemoteConfig config, string key, int fallback) =>
        int.TryParse(config.GetValue(key).StringValue, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : fallback;

    private static T Member<T>(IRemoteConfig config, string key, T fallback)
        where T : struct, Enum
    {
        var text = config.GetValue(key).StringValue;
        // The exact name is checked first because Enum.Parse would also take a numeric text such
        // as "1"; that text, or a name in another case, gives the fallback.
        return Enum.GetNames<T>().Contains(text, StringComparer.Ordinal) ? Enum.Parse<T>(text) : fallback;
    }
}
