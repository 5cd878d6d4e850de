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

    /// <summary>Raised with the request just before the level map is loaded.</summary>
    public Action<LevelMapRequest>? HandOff { get; set; }

    public bool Leave(LevelMapRequest request, int coins)
    {
        if (Taken != null)
        {
            return false;
        }

        Taken = request;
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
        HandOff?.Invoke(Taken!);
        SceneLoader.instance?.LoadScene(LevelMapRequest.SceneName, SceneLoader.DefaultLoadingTime);
    }
}
