using Tavrik.Core.Frame;
using Tavrik.Platform;

namespace Tavrik.Economy.Promo;

/// <summary>Opens a store page; where the system has no store to open it, a toast says so.</summary>
public static class StoreLink
{
    public const string NoStoreKey = "PROMO_NO_STORE";

    public static void Open(string link, Node? near)
    {
        if (!HelperFunctions.OpenURL(link))
        {
            Toast.Show(near, NoStoreKey);
        }
    }
}
