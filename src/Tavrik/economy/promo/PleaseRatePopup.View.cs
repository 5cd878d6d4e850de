/*
 * Builds the rate prompt as one panel holding all three steps. The constructor creates the
 * buttons, groups them through Step, and hides the popup as a whole; it does not pick a visible
 * step, so that has to be done when the prompt is shown. The buttons are kept in fields because no
 * click handlers are attached here. Orientation is read only at construction.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Economy.Promo;

/// <summary>The rate prompt's tree: one panel whose three steps replace one another.</summary>
public sealed partial class PleaseRatePopup
{
    private const float PanelWidth = 880;

    // How far the close cross reaches past the panel's padding into the title's line.
    private const float TitleInset = Kit.CloseButtonSize + (Kit.Gap / 2) - Kit.Margin;

    private readonly Node step1;
    private readonly Node step2;
    private readonly Node step3;
    private readonly ButtonAnimated rateNowButton;
    private readonly ButtonAnimated notLikeButton;
    private readonly ButtonAnimated rateLaterButton;
    private readonly ButtonAnimated writeMessageButton;
    private readonly ButtonAnimated notWantButton;
    private readonly ButtonAnimated afterOneDayButton;
    private readonly ButtonAnimated afterThreeDayButton;
    private readonly ButtonAnimated afterOneWeekButton;
    private readonly ButtonAnimated afterOneMonthButton;

    public PleaseRatePopup()
    {
        membraneButton = Kit.PopupMembrane();
        closeButton = Kit.PopupCloseButton();
        // The button's text comes from the key, while Named sets a separate node name that stays
        // the same in every language.
        rateNowButton = Named(Kit.PrimaryButton("PROMO_RATE_NOW", Kit.Colors.Reward, "rate"), "RateNow");
        notLikeButton = Named(Kit.SecondaryButton("PROMO_RATE_NOT_LIKE", "thumb_down"), "NotLike");
        rateLaterButton = Named(Kit.SecondaryButton("PROMO_RATE_LATER", "schedule"), "RateLater");
        step1 = Step("Step1", "PROMO_RATE_TITLE", "PROMO_RATE_BODY", rateNowButton, notLikeButton, rateLaterButton);

        writeMessageButton = Named(Kit.PrimaryButton("PROMO_RATE_WRITE_MESSAGE", Kit.Colors.Learn, "online_mail"), "WriteMessage");
        notWantButton = Named(Kit.SecondaryButton("PROMO_RATE_NOT_WANT"), "NotWant");
        step2 = Step("Step2", "PROMO_RATE_SORRY_TITLE", "PROMO_RATE_SORRY_BODY", writeMessageButton, notWantButton);

        afterOneDayButton = Named(Kit.SecondaryButton("PROMO_RATE_AFTER_DAY"), "AfterOneDay");
        afterThreeDayButton = Named(Kit.SecondaryButton("PROMO_RATE_AFTER_THREE_DAYS"), "AfterThreeDays");
        afterOneWeekButton = Named(Kit.SecondaryButton("PROMO_RATE_AFTER_WEEK"), "AfterOneWeek");
        afterOneMonthButton = Named(Kit.SecondaryButton("PROMO_RATE_AFTER_MONTH"), "AfterOneMonth");
        // The four delays stand one below another in portrait and two by two in landscape,
        // shortest first in both.
        var later = App.Current.IsPortrait
            ? Kit.Column(Kit.Gap, afterOneDayButton, afterThreeDayButton, afterOneWeekButton, afterOneMonthButton)
            : Kit.Column(Kit.Gap, Pair(afterOneDayButton, afterThreeDayButton), Pair(afterOneWeekButton, afterOneMonthButton));
        step3 = Step("Step3", "PROMO_RATE_LATER_TITLE", null, later);

        // Landscape widens the panel from 880 to 1232, which makes room for the paired delay
        // buttons.
        Add(membraneButton, Kit.PopupPanel(App.Current.IsPortrait ? PanelWidth : PanelWidth * 1.4f, closeButton, step1, step2, step3));
        SetActive(false);
    }

    /// <summary>
    /// A null bodyKey makes a step without body text, as the third step does.
    /// </summary>
    private static Node Step(string name, string titleKey, string? bodyKey, params Node[] controls)
    {
        var title = Kit.Title(titleKey);
        title.MaxLines = 2;
        var body = bodyKey == null ? null : Kit.Body(bodyKey);
        if (body != null)
        {
            body.MaxLines = 3;
        }

        // The title keeps clear of the close cross on both sides, so it stays centred and whole.
        title.Grow = 1;
        // With no width of its own, the title takes just what the two spacers leave, so a long one
        // wraps to its second line instead of pushing them aside.
        title.Width = 0;
        var head = Kit.Row(0, Kit.Space(TitleInset), title, Kit.Space(TitleInset));
        // Without a body the list holds a null in its place, so Kit.Column has to go on accepting
        // null entries.
        var step = Kit.Column(Kit.Gap, [head, body, .. controls]);
        step.Name = name;
        return step;
    }

    private static Node Pair(Node left, Node right)
    {
        // Equal growth lets both buttons share the spare width evenly, however long their texts
        // are.
        left.Grow = right.Grow = 1;
        return Kit.Row(Kit.Gap, left, right);
    }

    /// <summary>
    /// Returns the same button, so naming fits inside the field assignment.
    /// </summary>
    private static KitButton Named(KitButton button, string name)
    {
        button.Name = name;
        return button;
    }
}
