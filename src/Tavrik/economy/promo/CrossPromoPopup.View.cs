/*
 * Builds the popup in its constructor and leaves it hidden. Edition makes each button and hands it
 * to Bind, which ties the tap to its analytics event and store link. Orientation is read only at
 * construction, where it sets both the panel width and the arrangement of the buttons; a later
 * turn of the screen does not rearrange them.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Economy.Promo;

/// <summary>The cross-promotion's tree: a panel of six edition buttons, two a row in landscape.</summary>
public sealed partial class CrossPromoPopup
{
    private const float PortraitWidth = 880;
    private const float LandscapeWidth = 1400;

    public CrossPromoPopup()
    {
        membraneButton = Kit.PopupMembrane();
        closeButton = Kit.PopupCloseButton();
        var englishButton = Edition("English", "PROMO_EDITION_ENGLISH", "cross_promo_english", GetAppLinkEnglish);
        var spanishButton = Edition("Spanish", "PROMO_EDITION_SPANISH", "cross_promo_spanish", GetAppLinkSpanish);
        var frenchButton = Edition("French", "PROMO_EDITION_FRENCH", "cross_promo_french", GetAppLinkFrench);
        var germanButton = Edition("German", "PROMO_EDITION_GERMAN", "cross_promo_german", GetAppLinkGerman);
        var italianButton = Edition("Italian", "PROMO_EDITION_ITALIAN", "cross_promo_italian", GetAppLinkItalian);
        var russianButton = Edition("Russian", "PROMO_EDITION_RUSSIAN", "cross_promo_russian", GetAppLinkRussian);
        Node[] editions = [englishButton, spanishButton, frenchButton, germanButton, italianButton, russianButton];

        var portrait = App.Current.IsPortrait;
        // Chunk keeps the array's order, so landscape gets three rows: English and Spanish, French
        // and German, Italian and Russian.
        Node list = portrait
            ? Kit.Column(Kit.Gap, editions)
            : Kit.Column(Kit.Gap, [.. editions.Chunk(2).Select(pair => Pair(pair))]);
        var title = Kit.Title("PROMO_TITLE");
        title.MaxLines = 2;
        var body = Kit.Body("PROMO_BODY");
        body.MaxLines = 3;
        Add(membraneButton, Kit.PopupPanel(portrait ? PortraitWidth : LandscapeWidth, closeButton, title, body, list));
        SetActive(false);
    }

    private static Node Pair(Node[] pair)
    {
        foreach (var button in pair)
        {
            // Equal shares of the spare width for both buttons of the row.
            button.Grow = 1;
        }

        return Kit.Row(Kit.Gap, pair);
    }

    /// <summary>
    /// The link comes as a function, so the address is built only when the delayed tap runs.
    /// </summary>
    private KitButton Edition(string name, string key, string editionEvent, Func<string> link)
    {
        var button = Kit.SecondaryButton(key, "store");
        button.Name = name;
        Bind(button, editionEvent, link);
        return button;
    }
}
