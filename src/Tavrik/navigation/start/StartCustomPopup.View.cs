/*
 * Lays out the custom lesson popup in its constructor and keeps the labels and buttons that Show
 * fills later. The skill passed here only picks the colour; the words, title, price and target
 * screen come with each Show. The popup ends construction inactive and with empty figures, so Show
 * must run before it is of use.
 */
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

public sealed partial class StartCustomPopup
{
    public StartCustomPopup(Profile.SkillType skill)
        : base(nameof(StartCustomPopup))
    {
        // The random kind's title only holds the place: Show rebinds it by lesson type, and a type
        // without a key keeps the title already there.
        var parts = StartPopupParts.Build(this, Kit.SkillColor(skill), Kit.Title("POPUP_CUSTOM_RANDOM"), "bolt", withGrade: false, withRuns: false, withStats: true, withWords: true);
        membraneButton = parts.Frame.Membrane;
        closeButton = parts.Frame.Close;
        title = parts.title;
        learntText = parts.learntText!;
        statsTextRed = parts.statsTextRed!;
        statsTextBlue = parts.statsTextBlue!;
        statsTextGreen = parts.statsTextGreen!;
        tipMessageText = parts.tipMessageText;
        priceText = parts.priceText;
        startButton = parts.startButton;
        // Not null because Build was called with withWords: true; the statistics labels rest on
        // withStats in the same way.
        wordsButton = parts.wordsButton!;
        wordsButton.onClick.AddListener(ShowWords);
        startButton.onClick.AddListener(StartCustom);
        SetActive(false);
    }

    public Label title { get; }

    public Label learntText { get; }

    public Label statsTextRed { get; }

    public Label statsTextBlue { get; }

    public Label statsTextGreen { get; }

    public Label tipMessageText { get; }

    public Label priceText { get; }

    public KitButton startButton { get; }

    /// <summary>Shows the words of the lesson in the word browser, over the popup.</summary>
    public KitButton wordsButton { get; }
}
