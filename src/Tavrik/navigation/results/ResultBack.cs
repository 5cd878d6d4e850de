using Tavrik.Core.Frame;
using Tavrik.Economy.Wallet;

namespace Tavrik.Navigation.Results;

/// <summary>The top bar's back button and the back key of a result popup: both lead where its home button does.</summary>
public static class ResultBack
{
    public const string BackActionName = "back";
    public const string HintActionName = "HintPopup";

    /// <summary>Binds the top bar's back event to <paramref name="home"/>; with a back key action too where the popup owns the key.</summary>
    public static void Bind(Action home, bool registerBackKey)
    {
        if (UserMenu.instance is { } bar)
        {
            bar.OnBackButtonClick.RemoveAllListeners();
            bar.OnBackButtonClick.AddListener(home);
        }

        if (registerBackKey)
        {
            var keys = BackButtonManager.instance;
            keys.Remove(HintActionName);
            keys.Add(new BackButtonManager.ActionData { name = BackActionName, type = BackButtonManager.TapType.Single, invokeCounter = 1, action = home });
        }
    }

    /// <summary>After the way out was taken, the back controls do nothing more.</summary>
    public static void Unbind()
    {
        UserMenu.instance?.OnBackButtonClick.RemoveAllListeners();
        BackButtonManager.instance.Remove(BackActionName);
    }
}
