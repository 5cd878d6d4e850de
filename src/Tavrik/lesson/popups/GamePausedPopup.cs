using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;

namespace Tavrik.Lesson;

/// <summary>The pause screen over a running game. While it is shown the game is paused; its hiding resumes it.</summary>
public sealed class GamePausedPopup : SingletonPopup<GamePausedPopup>
{
    public GamePausedPopup()
    {
        var resume = Kit.PrimaryButton("POPUP_RESUME", null, "play");
        resume.Name = "Resume";
        var frame = Kit.Dialog(this, content: [Icon.Named("popup_pause", 150), Kit.Title("POPUP_GAME_PAUSED"), resume]);
        membraneButton = frame.Membrane;
        closeButton = frame.Close;
        resume.onClick.AddListener(Hide);
    }

    /// <summary>True while the pause screen of the running screen is up; a lesson must not judge a card meanwhile.</summary>
    public static bool IsPaused => instance is { ActiveInHierarchy: true };
}
