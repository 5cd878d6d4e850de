using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>
/// What the lesson controller needs of the letter cards of the "Write" screen: the same answer
/// events as the answer list (without deletion), input switches, help and the hide step.
/// </summary>
public interface ILetterListControler
{
    Signal<bool> onCorrect { get; }

    Signal<bool> onWrong { get; }

    Signal<bool> onTimeout { get; }

    Signal<bool> onHelp { get; }

    Signal<AnswerTypeEvent> onNext { get; }

    void DisableInput();

    void AnswerHelp();

    void HideLetterList(Action action);
}
