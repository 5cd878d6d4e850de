using Tavrik.Platform;

namespace Tavrik.Core.Frame;

/// <summary>
/// The base of every popup: one live popup per class on a screen, made from its template
/// under the popup layer, then shown and hidden as often as needed.
/// </summary>
public abstract class SingletonPopup<T> : Node
    where T : SingletonPopup<T>
{
    private static T? current;
    private bool initialized;

    protected SingletonPopup(string? name = null)
        : base(name ?? typeof(T).Name)
    {
        Stretch();
    }

    /// <summary>The live popup of this class; absent once it was destroyed with its screen.</summary>
    public static T? instance => current is { IsAlive: true, App: not null } ? current : null;

    /// <summary>The full-screen backdrop behind the panel; may be absent.</summary>
    public ButtonAnimated? membraneButton { get; protected set; }

    /// <summary>The popup's close button; may be absent.</summary>
    public ButtonAnimated? closeButton { get; protected set; }

    /// <summary>Whether a tap on the backdrop hides the popup; read once, when the popup starts.</summary>
    public bool closeOnMembraneClick { get; set; } = true;

    public Signal OnClose { get; } = new();

    public Signal OnHide { get; } = new();

    /// <summary>Returns the live popup, or makes one from the template under the parent.</summary>
    public static T CreateInstance(Func<T> template, Node parent)
    {
        if (instance != null)
        {
            return instance;
        }

        var popup = template();
        current = popup;
        parent.AddChild(popup);
        return popup;
    }

    /// <summary>Shows the popup above its siblings.</summary>
    public virtual void Show()
    {
        SetActive(true);
        SetAsLastSibling();
    }

    public virtual void Hide()
    {
        SetActive(false);
        OnHide.Invoke();
    }

    protected override void OnStarted()
    {
        if (!initialized)
        {
            initialized = true;
            Initialize();
        }
    }

    /// <summary>Wires the backdrop and the close button; runs once, in the popup's first active frame.</summary>
    public virtual void Initialize()
    {
        if (membraneButton != null && closeOnMembraneClick)
        {
            membraneButton.onClick.AddListener(Hide);
        }

        if (closeButton != null)
        {
            closeButton.onClick.AddListener(() =>
            {
                Hide();
                OnClose.Invoke();
            });
        }
    }
}
