/*
 * Connects a running lesson to the top bar, the side menu and the back key. BuildChrome creates
 * both bars; ConnectChrome then reaches them through their static instances and skips one that is
 * absent. Menu changes are passed on to the question and answer controllers, and the bar's back
 * button and a double back tap both end in LoadPreviousScene.
 */
using Tavrik.Core.Frame;
using Tavrik.Economy.Wallet;
using Tavrik.Navigation;
using Tavrik.Platform;

namespace Tavrik.Lesson;

// The screen's top bar, side menu and back key during a run.
public abstract partial class Lesson
{
    public const string HintBackAction = "HintPopup";
    public const string LeaveBackAction = "back";
    public const string DoubleTapHintKey = "POPUP_DOUBLE_TAP_TO_EXIT";
    public const SideMenuItems MenuItems = SideMenuItems.Common | SideMenuItems.UpperCase | SideMenuItems.Illustrations | SideMenuItems.Tutorial | SideMenuItems.Pause;

    private void BuildChrome()
    {
        UserMenu.Create(this, lessonName, SkillColor);
        SideMenu.Create(this, MenuItems);
    }

    private void ConnectChrome()
    {
        if (UserMenu.instance is { } bar)
        {
            // Clears earlier listeners first, so one click runs only this screen's
            // LoadPreviousScene.
            bar.OnBackButtonClick.RemoveAllListeners();
            bar.OnBackButtonClick.AddListener(LoadPreviousScene);
            bar.HideWatchVideoButton();
            bar.SetTitle(lessonName);
        }

        if (SideMenu.instance is not { } menu)
        {
            return;
        }

        // Exams hide the pause button and leave Pause and Resume unconnected here, so the menu
        // cannot stop an exam's timer through them.
        if (IsExam)
        {
            menu.HideGamePauseButton();
            menu.HideMessageButton();
            menu.HidePleaseRateButton();
        }
        else
        {
            menu.OnGamePause.RemoveAllListeners();
            menu.OnGamePause.AddListener(Pause);
            menu.OnGameResume.RemoveAllListeners();
            menu.OnGameResume.AddListener(Resume);
        }

        // Redraws the card already on show; the answer list is optional, as a screen may use
        // letter cards instead.
        Subscribe(menu.OnUppecaseChanged, () =>
        {
            questionControler.UpdateUppercase();
            answerListControler?.UpdateUppercase();
        });
        Subscribe(menu.OnIllustrationVisibleChanged, () =>
        {
            questionControler.UpdateNoIllustration();
            answerListControler?.UpdateIllustrationVisible();
        });
    }

    private void ConnectBackKey()
    {
        var back = BackButtonManager.instance;
        // A single tap only shows the hint, and stays registered for the whole run; a missing
        // translation falls back to the key itself.
        back.Add(new BackButtonManager.ActionData
        {
            name = HintBackAction,
            type = BackButtonManager.TapType.Single,
            invokeCounter = BackButtonManager.Permanent,
            action = () => HintPopup.CreateInstance(() => new HintPopup(), popupLayer)
                .Show(Platform.Localization.LocalizationTable.Current.GetText(DoubleTapHintKey) ?? DoubleTapHintKey),
        });
        // Leaving takes a double tap and is limited to one call, unlike the permanent hint.
        back.Add(new BackButtonManager.ActionData
        {
            name = LeaveBackAction,
            type = BackButtonManager.TapType.Double,
            invokeCounter = 1,
            action = LoadPreviousScene,
        });
    }
}
