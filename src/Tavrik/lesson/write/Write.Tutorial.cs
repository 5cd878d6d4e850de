/*
 * Builds a one-step tutorial that points at the letter keyboard and arms it on the question
 * controller's OnShowQuestion event. The armed handler waits until ShowNextCard has set
 * showSpecialCharacterTutorial, then disarms itself, pauses the lesson and shows the popup;
 * closing the popup resumes lesson and board. BuildTutorial needs letterList and must come before
 * PrepareSpecialCharacterTutorial, an order OnCreated and OnStarted keep.
 */
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Lesson;

// The tutorial on special characters: shown on the first card that needs them on the Full
// keyboard, and again when the side menu asks for it.
public sealed partial class Write
{
    public const string SpecialCharacterTutorialName = "special characters";
    public const string SpecialCharacterTextKey = "TUTORIAL_SPECIAL_CHARACTERS_1";

    private Action? showSpecialCharacterAction;

    public Tutorial specialCharacterTutorial { get; private set; } = null!;

    private void BuildTutorial()
    {
        specialCharacterTutorial = new Tutorial(SpecialCharacterTutorialName);
        var step = new TutorialStep("Step0").Text(SpecialCharacterTextKey, 0, 1, true);
        step.Hole("Hole Keyboard", letterList.keyboard);
        step.Pointer("Finger Keyboard", letterList.keyboard, TutorialPointer.PointerAnimationType.Finger);
        specialCharacterTutorial.AddStep(step);
        specialCharacterTutorial.SetActive(false);
        popupLayer.AddChild(specialCharacterTutorial);
    }

    private void PrepareSpecialCharacterTutorial()
    {
        if (specialCharacterTutorial.IsCompleted)
        {
            return;
        }

        App?.LayoutIfNeeded();
        specialCharacterTutorial.OnTutorialClose.RemoveAllListeners();
        specialCharacterTutorial.OnTutorialClose.AddListener(_ => ResumeAfterTutorial());
        // A replay can come while the handler is still armed; without this removal it would be
        // registered twice.
        if (showSpecialCharacterAction != null)
        {
            questionControler.OnShowQuestion.RemoveListener(showSpecialCharacterAction);
        }

        showSpecialCharacterAction = ShowSpecialCharacterTutorial;
        questionControler.OnShowQuestion.AddListener(showSpecialCharacterAction);
    }

    private void ShowSpecialCharacterTutorial()
    {
        // Returning here keeps the handler armed, so a later card that needs special characters
        // can still trigger it.
        if (!showSpecialCharacterTutorial || isFinished)
        {
            return;
        }

        questionControler.OnShowQuestion.RemoveListener(showSpecialCharacterAction!);
        showSpecialCharacterAction = null;
        Pause();
        letterList.DisableInput();
        specialCharacterTutorial.Show();
    }

    private void ResumeAfterTutorial()
    {
        Resume();
        ResumeBoard();
    }

    /// <summary>
    /// Completion is cleared first because PrepareSpecialCharacterTutorial returns early for a
    /// completed tutorial. The flag is then forced and the event raised by hand, so the replay does
    /// not wait for the next card.
    /// </summary>
    private void ReplaySpecialCharacterTutorial()
    {
        Profile.instance.MarkTutorialAsIncomplete(SpecialCharacterTutorialName);
        Profile.instance.Save();
        PrepareSpecialCharacterTutorial();
        showSpecialCharacterTutorial = true;
        questionControler.OnShowQuestion.Invoke();
    }
}
