using System.Globalization;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Ads;
using Tavrik.Platform;

namespace Tavrik.Economy.Wallet;

/// <summary>
/// Announces one reward of energy, coins or offline time, offers to multiply it with a video,
/// and credits it through the top bar when it closes. Each showing is credited exactly once:
/// a second hide credits nothing, and a reward shown over an uncollected one credits that one first.
/// </summary>
public sealed partial class RewardPopup : SingletonPopup<RewardPopup>
{
    public enum RewardType
    {
        Energy = 0,
        Coin = 1,
        Time = 2,
    }

    private bool uncollected;

    public RewardType type { get; private set; }

    public int reward { get; private set; }

    public float multiplyFactor { get; private set; }

    /// <summary>The placement that multiplies this reward.</summary>
    public string adUnitId { get; private set; } = "";

    /// <summary>Raised after each credit.</summary>
    public Signal OnReceive { get; } = new();

    /// <summary>What the shown reward is for, as the coin ledger names it.</summary>
    public string reason { get; private set; } = "reward";

    public void Show(RewardType type, int reward, float multiplyFactor, string reason = "reward")
    {
        if (uncollected)
        {
            Recieve();
        }

        this.reason = reason;
        Present(type, reward, multiplyFactor);
    }

    public override void Hide()
    {
        if (uncollected)
        {
            Recieve();
        }

        base.Hide();
    }

    public override void Initialize()
    {
        base.Initialize();
        doubleButton.onClick.AddListener(DoubleReward);
        receiveButton.onClick.AddListener(Hide);
    }

    public void DoubleReward()
    {
        var ads = AdManager.instance;
        if (ads == null)
        {
            Present(type, reward, 1);
            return;
        }

        ads.SetAdsVolume(Profile.instance.volume.ads);
        ads.ShowRewardedAd(
            adUnitId,
            _ => Replace((int)Math.Round(multiplyFactor * reward, MidpointRounding.ToEven)),
            () => Replace(reward),
            null,
            reloadOnClose: true,
            rewardOnFailedToLoad: false);
    }

    /// <summary>The credit step of a hide, through the current screen's top bar.</summary>
    public void Recieve()
    {
        uncollected = false;
        var bar = UserMenu.instance;
        switch (type)
        {
            case RewardType.Time:
                bar?.AddOfflineRunTime(reward, -1, null);
                break;
            case RewardType.Coin:
                CoinLedger.Credit(reason, reward);
                bar?.AddCoin(reward, null);
                break;
            default:
                bar?.AddEnergy(reward);
                break;
        }

        OnReceive.Invoke();
    }

    /// <summary>The doubling's own showing: it replaces the amount of the showing it came from.</summary>
    private void Replace(int amount)
    {
        if (IsAlive)
        {
            Present(type, amount, 1);
        }
    }

    private void Present(RewardType type, int reward, float multiplyFactor)
    {
        base.Show();
        this.type = type;
        this.reward = reward;
        this.multiplyFactor = multiplyFactor;
        uncollected = true;
        var ads = AdManager.instance;
        adUnitId = type == RewardType.Energy ? ads?.DoubleRewardEnergy ?? "" : ads?.DoubleRewardCoin ?? "";
        ShowAmount(type, type == RewardType.Time ? reward / 60 : reward);
        multiplyText.Binding().SetStringParameter("multiply", multiplyFactor.ToString("###.##", CultureInfo.CurrentCulture));
        multiplyPanel.SetActive(multiplyFactor > 1 && (ads?.IsRewardedAdReady(adUnitId) ?? false));
        ads?.PreloadRewardedAd(adUnitId, () =>
        {
            if (IsAlive)
            {
                multiplyPanel.SetActive(this.multiplyFactor > 1);
            }
        });
    }
}
