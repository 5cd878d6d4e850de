using Tavrik.Core.Frame;
using Tavrik.Online.Analytics;
using Tavrik.Platform;

namespace Tavrik.Economy.Promo;

/// <summary>
/// Offers the six language editions of the game, each opening its store page a second after
/// its tap; closing the popup within that second opens and logs nothing.
/// </summary>
public sealed partial class CrossPromoPopup : SingletonPopup<CrossPromoPopup>
{
    public const float ClickDelay = 1;
    public const string ClickEvent = "cross_promo_click";

    public static string GetAppLinkEnglish() => StoreSettings.Link(StoreSettings.AppIdEnglish);

    public static string GetAppLinkSpanish() => StoreSettings.Link(StoreSettings.AppIdSpanish);

    public static string GetAppLinkFrench() => StoreSettings.Link(StoreSettings.AppIdFrench);

    public static string GetAppLinkGerman() => StoreSettings.Link(StoreSettings.AppIdGerman);

    public static string GetAppLinkItalian() => StoreSettings.Link(StoreSettings.AppIdItalian);

    public static string GetAppLinkRussian() => StoreSettings.Link(StoreSettings.AppIdRussian);

    private void Bind(ButtonAnimated button, string editionEvent, Func<string> link) =>
        button.onClick.AddListener(() => After(ClickDelay, () =>
        {
            var analytics = UniversalAnalyticsEvents.instance;
            analytics.LogEvent(ClickEvent, []);
            analytics.LogEvent(editionEvent, []);
            StoreLink.Open(link(), this);
        }));
}
