using System.Collections;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Achievements;
using Tavrik.Economy.Ads;
using Tavrik.Platform;
using Tavrik.Platform.Localization;

namespace Tavrik.Economy.Wallet;

/// <summary>
/// The top bar of every screen: title, back button and the wallet of offline time, energy and
/// coins. For the user the wallet never runs short: spends are confirmed at once and deduct
/// nothing, credits count up and are stored and saved. Make one with
/// <c>UserMenu.Create(screen, "TITLE_KEY", Kit.Colors.Learn)</c>; it goes under the screen's chrome.
/// </summary>
public sealed partial class UserMenu : Node
{
    public const float CountSeconds = 0.75f;

    /// <summary>A refill at least this large is offered in the reward popup, with its doubling.</summary>
    public const int RefillPopupThreshold = 100;

    /// <summary>Below this much energy the free-energy ad is preloaded.</summary>
    public const int LowEnergy = 300;

    private const float RefillMultiply = 2;
    private const int LearnTimeStepSeconds = 10;
    private const int LearnTimeMaxGapSeconds = 300;
    private const float BumpScale = 1.4f;
    private const float BumpUpSeconds = 0.25f;
    private const float BumpDownSeconds = 0.5f;

    private WalletCount? energyCount;
    private WalletCount? coinCount;
    private WalletCount? offlineCount;

    /// <summary>The bar of the current screen; the next screen's bar replaces it.</summary>
    public static UserMenu? instance { get; private set; }

    /// <summary>Raised by a tap on the back button; each screen clears it and adds its own action.</summary>
    public Signal OnBackButtonClick { get; } = new();

    /// <summary>The energy refill reward's popup; the reward popup of the kit unless replaced.</summary>
    public Func<RewardPopup> rewardPopupTemplate { get; set; } = () => new RewardPopup();

    private static Profile Profile => Profile.instance;

    /// <summary>Shows the key's text, following language changes, or the text itself when it is no key.</summary>
    public void SetTitle(string keyNameOrTitle)
    {
        if (title == null)
        {
            return;
        }

        var binding = title.Binding();
        if (LocalizationTable.Current?.HasKey(keyNameOrTitle) == true)
        {
            binding.SetActive(true);
            binding.QuickConnect(keyNameOrTitle);
        }
        else
        {
            binding.SetActive(false);
            title.Text = keyNameOrTitle;
        }
    }

    public void HideBackButton() => backButton.SetActive(false);

    public void HideWatchVideoButton() => watchVideoWrapper.SetActive(false);

    public Node GetEnergyButton() => energyButton;

    public Node GetCoinButton() => coinButton;

    public void RemoveEnergy(int amount, Action<bool>? action) => RemoveEnergy(amount, false, action);

    /// <summary>Confirms at once and deducts nothing; dropped without an answer while energy counts.</summary>
    public void RemoveEnergy(int amount, bool showRecoverPopup, Action<bool>? action) => Confirm(energyCount, action);

    public void RemoveCoin(int amount, Action<bool>? action) => RemoveCoin(amount, false, action, false);

    /// <summary>Confirms at once and deducts nothing; dropped without an answer while coins count.</summary>
    public void RemoveCoin(int amount, bool showRecoverPopup, Action<bool>? action, bool invokeActionInstantly) => Confirm(coinCount, action);

    public void AddEnergy(int amount)
    {
        energyCount?.Complete();
        UpdateEnergy(Profile.energy + amount, CountSeconds);
        Bump(energyButton, null);
    }

    /// <summary>Counts the coins up; <paramref name="action"/> runs when the indicator's bump ends.</summary>
    public void AddCoin(int amount, Action? action)
    {
        coinCount?.Complete();
        UpdateCoin(Profile.coin + amount, CountSeconds);
        Bump(coinButton, action);
    }

    /// <summary>Seconds of offline time, capped at <paramref name="limit"/> unless it is negative.</summary>
    public void AddOfflineRunTime(int amount, int limit, Action? OnComplete)
    {
        offlineCount?.Complete();
        var target = Profile.offlineRunTime + amount;
        UpdateOfflineRunTime(limit < 0 ? target : Math.Min(limit, target), CountSeconds, OnComplete);
        Bump(offlineButton, null);
    }

    /// <summary>Counts energy to <paramref name="value"/>; -1 only shows the stored value.</summary>
    public void UpdateEnergy(int value, float duration)
    {
        energyCount?.Complete();
        if (value == -1)
        {
            energyLabel.Text = FormatNumber(Profile.energy);
            return;
        }

        energyCount = WalletCount.Start(this, Profile.energy, value, duration, v => energyLabel.Text = FormatNumber(v), v =>
        {
            Profile.energy = v;
            Profile.UpdateEnergyAutoRefillTime();
            Profile.Save();
            energyLabel.Text = FormatNumber(Profile.energy);
            if (Profile.energy < LowEnergy && AdManager.instance is { } ads)
            {
                ads.PreloadRewardedAd(ads.FreeEnergy);
            }
        });
    }

    /// <summary>Counts coins to <paramref name="value"/>; -1 only shows the stored value.</summary>
    public void UpdateCoin(int value, float duration)
    {
        coinCount?.Complete();
        if (value == -1)
        {
            coinLabel.Text = FormatNumber(Profile.coin);
            return;
        }

        coinCount = WalletCount.Start(this, Profile.coin, value, duration, v => coinLabel.Text = FormatNumber(v), v =>
        {
            Profile.coin = v;
            Profile.Save();
            coinLabel.Text = FormatNumber(Profile.coin);
        });
    }

    public void UpdateOfflineRunTime(int value, float duration, Action? OnComplete)
    {
        offlineCount?.Complete();
        offlineCount = WalletCount.Start(this, Profile.offlineRunTime, value, duration, v => offlineLabel.Text = WalletText.OfflineTime(v), v =>
        {
            Profile.offlineRunTime = v;
            Profile.Save();
            offlineLabel.Text = WalletText.OfflineTime(Profile.offlineRunTime);
            OnComplete?.Invoke();
        });
    }

    public static string FormatNumber(long number) => WalletText.FormatNumber(number);

    /// <summary>Each paid-out video counts once towards its achievement.</summary>
    public void RecordAdShown() => AchievementManager.instance?.UpdateStep(eStepType.WatchAds, 1);

    protected override void OnCreated()
    {
        instance = this;
        if (popupLayer == null)
        {
            Log.Error("PopupLayer property of UserMenu cannot be null");
        }

        backButton.onClick.AddListener(OnBackButtonClick.Invoke);
        if (AdManager.instance is { } ads)
        {
            Subscribe(ads.OnAdShown, RecordAdShown);
        }
    }

    protected override void OnStarted()
    {
        UpdateEnergy(-1, 1);
        UpdateCoin(-1, 1);
        OfferEnergyRefill();
        Every(1, MicroEnergyAutoRefill, now: true);
        Every(1, UpdateOfflineTimer, now: true);
        Run(UpdateLearnTime());
        if (AdManager.instance is { } ads)
        {
            ads.PreloadRewardedAd(ads.FreeCoins, () =>
            {
                if (IsAlive)
                {
                    ApplyFixedLook();
                }
            });
        }

        ApplyFixedLook();
    }

    protected override void OnDestroyed()
    {
        energyCount?.Complete();
        coinCount?.Complete();
        offlineCount?.Complete();
        Profile.Save();
    }

    private static void Confirm(WalletCount? count, Action<bool>? action)
    {
        if (count is { IsPlaying: true })
        {
            return;
        }

        action?.Invoke(true);
    }

    private void OfferEnergyRefill()
    {
        var refill = Profile.GetEnergyAutoRefill();
        if (refill >= RefillPopupThreshold && popupLayer != null)
        {
            RewardPopup.CreateInstance(rewardPopupTemplate, popupLayer).Show(RewardPopup.RewardType.Energy, refill, RefillMultiply);
        }
        else if (refill > 0)
        {
            AddEnergy(refill);
        }
    }

    private void MicroEnergyAutoRefill()
    {
        Profile.UpdateEnergyAutoRefillTime();
        energyCounterText.Binding().QuickConnect(EnergyFullKey);
    }

    private void UpdateOfflineTimer()
    {
        offlineLabel.Text = WalletText.OfflineTime(Profile.offlineRunTime);
        AdManager.instance?.UpdateStep(eStatType.UseAppTotalSeconds, 1);
    }

    private IEnumerator UpdateLearnTime()
    {
        while (true)
        {
            if (AchievementManager.instance is not { } achievements)
            {
                yield return Wait.Seconds(1);
                continue;
            }

            var misc = achievements.GetMiscRecord();
            var now = BuildInfo.LocalTicks;
            var gap = (long)Math.Ceiling((double)(now - misc.appActiveTime) / TimeSpan.TicksPerSecond);
            if (gap > LearnTimeMaxGapSeconds)
            {
                achievements.ResetStep(eStepType.LearnStickSeconds);
            }
            else
            {
                achievements.UpdateStep(eStepType.LearnStickSeconds, gap);
            }

            misc.appActiveTime = now;
            yield return Wait.Seconds(LearnTimeStepSeconds);
        }
    }

    /// <summary>Every indicator shows its unlimited mark and refuses taps; the numbers keep being written, hidden.</summary>
    private void ApplyFixedLook()
    {
        foreach (var indicator in Indicators)
        {
            indicator.Button.interactable = false;
            indicator.Label.SetActive(false);
            indicator.AddIcon.SetActive(false);
            indicator.Unlimited.SetActive(true);
        }

        toggleWatchVideoButton.interactable = false;
        watchVideoPanel.SetActive(false);
    }

    /// <summary>The indicator swells and settles; <paramref name="done"/> runs when it is back.</summary>
    private void Bump(Node indicator, Action? done)
    {
        Run(BumpRoutine(indicator, done));
    }

    private IEnumerator BumpRoutine(Node indicator, Action? done)
    {
        foreach (var (from, to, seconds) in new[] { (1f, BumpScale, BumpUpSeconds), (BumpScale, 1f, BumpDownSeconds) })
        {
            for (var t = 0f; t < seconds; t += App?.DeltaTime ?? seconds)
            {
                var s = from + ((to - from) * (t / seconds));
                indicator.Scale = new System.Numerics.Vector2(s, s);
                yield return null;
            }
        }

        indicator.Scale = System.Numerics.Vector2.One;
        done?.Invoke();
    }
}
