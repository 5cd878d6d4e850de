using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Economy.Wallet;

namespace Tavrik.Navigation.Results;

/// <summary>
/// The one way out of a result popup. The first leave wins: its coins are credited once and
/// the screen changes when the count-up ends; every later press, however quick, does nothing.
/// </summary>
public sealed class ResultExit
{
    /// <summary>The request of the leave that was taken; none while the popup is open.</summary>
    public LevelMapRequest? Taken { get; private set; }

    /// <summary>Takes the leave; <paramref name="reason"/> names the reward of the coins in the coin ledger.</summary>
    public bool Leave(LevelMapRequest request, int coins, string reason = "result")
    {
        if (Taken != null)
        {
            return false;
        }

        Taken = request;
        if (coins > 0)
        {
            CoinLedger.Credit(reason, coins);
        }

        if (coins > 0 && UserMenu.instance is { } wallet)
        {
            wallet.AddCoin(coins, Go);
        }
        else
        {
            if (coins > 0)
            {
                // No top bar on this screen: store the coins ourselves rather than lose them.
                Profile.instance.coin += coins;
                Profile.instance.Save();
            }

            Go();
        }

        return true;
    }

    private void Go()
    {
        var request = Taken!;
        LevelMap.skill = request.skill;
        LevelMap.autoStartLesson = request.autoStartLesson;
        LevelMap.autoStartExam = request.autoStartExam;
        LevelMap.autoOpenCustom = request.autoOpenCustom;
        if (request.autoStartCustom)
        {
            LevelMap.autoStartCustom = true;
            LevelMap.lesstonType = request.lesstonType;
        }

        SceneLoader.instance?.LoadScene(LevelMap.ScreenName, SceneLoader.DefaultLoadingTime);
    }
}
