using Tavrik.Platform;

namespace Tavrik.Core.Frame;

/// <summary>Shows an object only on the screens of its flag set; decided once, when its screen starts.</summary>
public sealed class ActiveStates(Node target, ActiveStates.GameState activeGameStates) : Node(nameof(ActiveStates))
{
    [Flags]
    public enum GameState
    {
        Main = 1,
        Settings = 2,
        LevelMap = 4,
        Learn = 8,
        Listen = 16,
        Write = 32,
        TrueFalse = 64,
        Achievements = 128,
    }

    public GameState activeGameStates { get; } = activeGameStates;

    /// <summary>The flag of the active screen, or 0 for a screen outside the eight.</summary>
    public static GameState GetCurrentGameState()
    {
        var name = App.Current.Scenes.Active?.Name;
        return Enum.TryParse<GameState>(name, ignoreCase: false, out var state) && Enum.IsDefined(state) && state.ToString() == name
            ? state
            : 0;
    }

    protected override void OnStarted()
    {
        var flag = GetCurrentGameState();
        target.SetActive(flag == 0 || (flag & activeGameStates) == flag);
    }
}
