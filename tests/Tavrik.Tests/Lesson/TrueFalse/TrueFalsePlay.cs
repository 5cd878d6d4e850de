using Tavrik.Core.UserData;
using Tavrik.Lesson;

namespace Tavrik.Tests.TrueFalseGame;

/// <summary>Opens the true/false game the way the home screen does and answers its cards by taps.</summary>
internal static class TrueFalsePlay
{
    public const int MaxFrames = 600;

    public static TrueFalse Open(TestGame game)
    {
        Profile.instance.MarkTutorialAsCompleted(TrueFalse.TutorialName);
        TrueFalse.PrepareWordIdList();
        game.App.Scenes.Load(TrueFalse.ScreenName);
        game.Frames(2);
        return (TrueFalse)game.App.Scenes.Active!;
    }

    /// <summary>Answers the card in place, then waits for the next one, which is answered as soon as it stands.</summary>
    public static void Answer(TestGame game, TrueFalse screen, bool right)
    {
        var sayTrue = screen.isCardCorrect == right;
        game.Tap("Answers/" + (sayTrue ? screen.buttonTrue : screen.buttonFalse).Name);
        for (var i = 0; i < MaxFrames && !screen.isProgressActive; i++)
        {
            game.Frame();
        }
    }
}
