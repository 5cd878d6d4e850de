using Tavrik.Platform;

namespace Tavrik.Core.Frame;

/// <summary>
/// A screen object reachable through a static instance. A persistent copy survives screen
/// changes and removes itself when one is alive already; a non-persistent copy replaces it.
/// </summary>
public abstract class Singleton<T> : Node
    where T : Singleton<T>
{
    private static T? current;

    protected Singleton(string? name = null)
        : base(name)
    {
    }

    /// <summary>Whether the object survives screen changes (name kept as the save data has it).</summary>
    public bool isPersistant { get; init; }

    /// <summary>The current object of this class; absent once it was destroyed.</summary>
    public static T? instance => current is { IsAlive: true, App: not null } ? current : null;

    public static T CreateInstance(Func<T> template, Node parent)
    {
        if (instance != null)
        {
            return instance;
        }

        var created = template();
        parent.AddChild(created);
        return created;
    }

    protected override void OnCreated()
    {
        if (isPersistant)
        {
            if (instance != null && instance != this)
            {
                Destroy();
                return;
            }

            current = (T)this;
            App?.KeepAlive(this);
        }
        else
        {
            current = (T)this;
        }

        Awake();
    }

    /// <summary>The creation hook of the concrete class; not run for a copy that removed itself.</summary>
    protected virtual void Awake()
    {
    }
}
