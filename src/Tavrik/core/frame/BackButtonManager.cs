using Tavrik.Platform;

namespace Tavrik.Core.Frame;

/// <summary>
/// Turns presses of the back key (Escape on a desktop) into named actions of the current
/// screen. A press within 500 ms of the previous one is a double tap.
/// </summary>
public sealed class BackButtonManager : Node
{
    public const double DoubleTapMilliseconds = 500;
    public const int Permanent = int.MaxValue;

    private static BackButtonManager? _instance;

    private BackButtonManager()
        : base(nameof(BackButtonManager))
    {
    }

    public enum TapType
    {
        Single = 0,
        Double = 1,
    }

    /// <summary>The manager of the current screen; the first use on a screen makes a fresh one.</summary>
    public static BackButtonManager instance
    {
        get
        {
            if (_instance is { IsAlive: true, App: not null } live && live.ActiveInHierarchy)
            {
                return live;
            }

            var app = App.Current;
            _instance = new BackButtonManager();
            (app.Scenes.Active ?? app.SceneLayer).AddChild(_instance);
            return _instance;
        }
    }

    public List<ActionData> actionList { get; } = [];

    public DateTime lastTapTime { get; private set; } = DateTime.MinValue;

    /// <summary>Adds an action, replacing in place the first one of the same name.</summary>
    public void Add(ActionData actionData)
    {
        var index = actionList.FindIndex(a => string.Equals(a.name, actionData.name, StringComparison.Ordinal));
        if (index >= 0)
        {
            actionList[index] = actionData;
        }
        else
        {
            actionList.Add(actionData);
        }
    }

    public void Remove(string name)
    {
        var index = actionList.FindIndex(a => string.Equals(a.name, name, StringComparison.Ordinal));
        if (index >= 0)
        {
            actionList.RemoveAt(index);
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (App?.Input.BackPressed == true)
        {
            Press();
        }
    }

    /// <summary>Handles one press of the back key.</summary>
    public void Press()
    {
        var now = App.Current.Clock.GetLocalNow().DateTime;
        var elapsed = (now - lastTapTime).TotalMilliseconds;
        lastTapTime = now;
        var type = elapsed < DoubleTapMilliseconds ? TapType.Double : TapType.Single;
        for (var i = actionList.Count - 1; i >= 0; i--)
        {
            if (i >= actionList.Count)
            {
                continue;
            }

            var data = actionList[i];
            if (data.type != type)
            {
                continue;
            }

            Guard.Run(() => data.action?.Invoke());
            data.invokeCounter--;
            if (data.invokeCounter <= 0 && actionList.Contains(data))
            {
                actionList.Remove(data);
            }
        }
    }

    /// <summary>A named back action.</summary>
    public sealed class ActionData
    {
        public string name { get; set; } = "";

        public Action? action { get; set; }

        public TapType type { get; set; } = TapType.Single;

        public int invokeCounter { get; set; } = 1;
    }
}
