/*
 * Ties the true/false game to the controls around it. OnStarted calls ConnectChrome once the view
 * is built, which routes the top bar, side menu and back key to LoadPreviousScene, Pause, Resume
 * and the tutorial. BuildTutorial runs earlier, from BuildView, and PrepareTutorial decides
 * whether its result is shown.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Economy.Wallet;
using Tavrik.Navigation;
using Tavrik.Platform;
using Tavrik.Platform.Localization;

namespace Tavrik.Lesson;

// The top bar's back button, the side menu's pause, resume and tutorial, the back key, and the
// game's tutorial, shown until seen.
public sealed partial class TrueFalse
{
    public const string TutorialName = "true false";
    public const string HintBackAction = "HintPopup";
    public const string LeaveBackAction = "back";
    public const string DoubleTapHintKey = "POPUP_DOUBLE_TAP_TO_EXIT";
    public static readonly string[] TutorialKeys = ["TUTORIAL_TRUE_FALSE_1", "TUTORIAL_TRUE_FALSE_2"];

    private void ConnectChrome()
    {
        if (UserMenu.instance is { } bar)
        {
            // Earlier listeners are dropped first, so a press runs LoadPreviousScene and nothing
            // registered before it.
            bar.OnBackButtonClick.RemoveAllListeners();
            bar.OnBackButtonClick.AddListener(LoadPreviousScene);
        }

        if (SideMenu.instance is { } menu)
        {
            Subscribe(menu.OnTutorial, () =>
            {
                // PrepareTutorial shows nothing while IsCompleted is true, so the profile's mark
                // is cleared before it is called.
                Profile.instance.MarkTutorialAsIncomplete(TutorialName);
                Profile.instance.Save();
                PrepareTutorial();
            });
            Subscribe(menu.OnGamePause, Pause);
            Subscribe(menu.OnGameResume, Resume);
        }

        var back = BackButtonManager.instance;
        back.Add(new BackButtonManager.ActionData
        {
            name = HintBackAction,
            type = BackButtonManager.TapType.Single,
            invokeCounter = BackButtonManager.Permanent,
            action = () => HintPopup.CreateInstance(() => new HintPopup(), popupLayer)
                .Show(LocalizationTable.Current.GetText(DoubleTapHintKey) ?? DoubleTapHintKey),
        });
        back.Add(new BackButtonManager.ActionData
        {
            name = LeaveBackAction,
            type = BackButtonManager.TapType.Double,
            invokeCounter = 1,
            action = LoadPreviousScene,
        });
    }

    private void PrepareTutorial()
    {
        if (!trueFalseTutorial.IsCompleted)
        {
            trueFalseTutorial.Show();
        }
    }

    private Tutorial BuildTutorial()
    {
        var tutorial = new Tutorial(TutorialName);
        // Targets pair with TutorialKeys by index: page 0 points at the card, page 1 at the row
        // holding both answer buttons. A third key needs a third target, or targets[2] runs past
        // the array.
        Node?[] targets = [questionControler, buttonTrue.Parent];
        for (var i = 0; i < TutorialKeys.Length; i++)
        {
            var step = new TutorialStep("Step" + i).Text(TutorialKeys[i], i, TutorialKeys.Length, i == TutorialKeys.Length - 1);
            step.Hole("Hole " + i, targets[i]);
            tutorial.AddStep(step);
        }

        tutorial.SetActive(false);
        return tutorial;
    }
}
