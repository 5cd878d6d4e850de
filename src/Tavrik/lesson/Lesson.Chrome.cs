using Tavrik.Core.Frame;
using Tavrik.Platform;

namespace Tavrik.Lesson;

// The screen's top bar, side menu and back key during a run.
public abstract partial class Lesson
{
    public const string HintBackAction = "HintPopup";
    public const string LeaveBackAction = "back";
    public const string DoubleTapHintKey = "POPUP_DOUBLE_TAP_TO_EXIT";

    /// <summary>Raised on the first back press; the toast shows the double-tap hint with it.</summary>
    public Signal<string> OnHint { get; } = new();

    private void ConnectChrome()
    {
        // Top bar: its back button leaves (LoadPreviousScene), its watch-video button hides and its
        // title shows lessonName. Side menu: in exams its pause, message and rate buttons hide,
        // otherwise its pause and resume events call Pause and Resume. Both come with their widgets.
    }

    private void ConnectBackKey()
    {
        var back = BackButtonManager.instance;
        back.Add(new BackButtonManager.ActionData
        {
            name = HintBackAction,
            type = BackButtonManager.TapType.Single,
            invokeCounter = BackButtonManager.Permanent,
            action = () => OnHint.Invoke(Platform.Localization.LocalizationTable.Current.GetText(DoubleTapHintKey) ?? DoubleTapHintKey),
        });
        back.Add(new BackButtonManager.ActionData
        {
            name = LeaveBackAction,
            type = BackButtonManager.TapType.Double,
            invokeCounter = 1,
            action = LoadPreviousScene,
        });
    }
}
