using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation.Results;

/// <summary>
/// What every result popup shares: the dialog and its arrangement by orientation, the close
/// button, the top bar's back button and the back key that all lead home, and the one way out.
/// </summary>
public abstract class ResultPopup<T> : SingletonPopup<T>
    where T : ResultPopup<T>
{
    private readonly ResultExit exit = new();
    private ResultArrangement arrangement = null!;

    protected ResultPopup()
    {
        closeOnMembraneClick = false;
    }

    /// <summary>Where the user chose to go; none while the popup waits.</summary>
    public LevelMapRequest? Leaving => exit.Taken;

    /// <summary>Whether the popup takes the back key; otherwise it stays with the exercise screen.</summary>
    protected virtual bool OwnsBackKey => true;

    /// <summary>Back to the level map of the skill.</summary>
    public abstract void Home();

    public override void Initialize()
    {
        base.Initialize();
        closeButton?.onClick.RemoveAllListeners();
        closeButton?.onClick.AddListener(Home);
        ResultBack.Bind(Home, registerBackKey: OwnsBackKey);
    }

    protected override void OnCreated()
    {
        Kit.FollowShape(this, arrangement.Apply);
    }

    /// <summary>The popup's dialog, with its backdrop and close button taken as the popup's own.</summary>
    protected Kit.DialogFrame BuildDialog()
    {
        var frame = Kit.Dialog(this);
        membraneButton = frame.Membrane;
        closeButton = frame.Close;
        return frame;
    }

    /// <summary>Lays the sections into the dialog's panel; see <see cref="ResultArrangement"/>.</summary>
    protected void Arrange(Kit.DialogFrame frame, Node[] head, Node[] stats, Node? side, Node buttons) =>
        arrangement = new ResultArrangement(frame.Panel, head, stats, side, buttons);

    /// <summary>Takes the way out once: the pressed button goes off and the back controls do nothing more.</summary>
    protected void Leave(LevelMapRequest request, ButtonAnimated pressed, int coins = 0, string reason = "result")
    {
        if (exit.Leave(request, coins, reason))
        {
            pressed.interactable = false;
            ResultBack.Unbind();
        }
    }

    /// <summary>The tip line under the numbers: it wraps onto more lines rather than shrinking out of reach.</summary>
    protected static Label Tip()
    {
        var tip = Kit.Caption("LOADING_TIP_1");
        tip.Wrap = true;
        tip.MinFontSize = tip.FontSize;
        return tip;
    }

    /// <summary>The main button, filling what its row leaves.</summary>
    protected static KitButton WideButton(string key, string name)
    {
        var button = Kit.PrimaryButton(key);
        button.Name = name;
        button.Grow = 1;
        button.Width = 0;
        return button;
    }
}
