/*
 * Offers two ways on after a mistake and reports the choice through one signal each, leaving the
 * exam logic to the listeners. The constructor wires both buttons to methods that raise their
 * signal and then hide the popup, and creation also starts preloading a rewarded ad.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Ads;
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>After a wrong exam answer in fix mode: fix it (it then counts as right) or go on with it.</summary>
public sealed class FixMistakePopup : SingletonPopup<FixMistakePopup>
{
    public FixMistakePopup()
    {
        var fix = Kit.PrimaryButton("POPUP_FIX_MISTAKE", null, "popup_wrench");
        fix.Name = "Fix";
        fixMistakeButton = fix;
        fixMistakeFree = Kit.Caption("POPUP_FIX_MISTAKE_FREE");
        fixMistakeAds = Kit.Caption("POPUP_FIX_MISTAKE_ADS");
        var go = Kit.SecondaryButton("POPUP_CONTINUE_EXAM");
        go.Name = "Continue";
        continueExamButton = go;
        var text = Kit.Body("POPUP_FIX_MISTAKE_TEXT");
        text.Wrap = true;
        var frame = Kit.Dialog(this, content: [Icon.Named("popup_wrench", 130), Kit.Title("POPUP_FIX_MISTAKE_TITLE"), text, fixMistakeButton, fixMistakeFree, fixMistakeAds, continueExamButton]);
        membraneButton = frame.Membrane;
        closeButton = frame.Close;
        // A tap on the membrane must not dismiss the popup, since that would raise neither signal.
        closeOnMembraneClick = false;
        fixMistakeButton.onClick.AddListener(FixMistake);
        continueExamButton.onClick.AddListener(ContinueExam);
    }

    public Signal OnContinueExam { get; } = new();

    public Signal OnFixMistake { get; } = new();

    public ButtonAnimated fixMistakeButton { get; }

    public ButtonAnimated continueExamButton { get; }

    public Node fixMistakeFree { get; }

    public Node fixMistakeAds { get; }

    public override void Show()
    {
        // Each opening resets to the free caption, so code that wants the ads caption has to
        // switch the two after calling Show.
        fixMistakeFree.SetActive(true);
        fixMistakeAds.SetActive(false);
        base.Show();
    }

    public void FixMistake()
    {
        // Listeners run before Hide, the reverse of DeleteWordPopup; a listener that reopens this
        // popup here would have it hidden again straight away.
        OnFixMistake.Invoke();
        Hide();
    }

    public void ContinueExam()
    {
        OnContinueExam.Invoke();
        Hide();
    }

    /// <summary>
    /// Only requests the load ahead of time, and does nothing when no ad manager exists; pressing
    /// the fix button does not itself show an ad.
    /// </summary>
    protected override void OnCreated() => AdManager.instance?.PreloadRewardedAd(AdManager.instance.ContinueExam);
}
