using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using SkiaSharp;

namespace Tavrik.Platform;

/// <summary>
/// One object of the scene tree: a named rectangle with children, activation, group
/// alpha and the lifecycle hooks. Screens, popups and widgets are nodes.
/// </summary>
/// <remarks>
/// Hooks run in this order: <see cref="OnCreated"/> once, when the node first becomes
/// active in a live tree; <see cref="OnEnabled"/> each time it becomes active;
/// <see cref="OnStarted"/> once, before its first update; then <see cref="OnUpdate"/> and
/// <see cref="OnLateUpdate"/> each frame; <see cref="OnDisabled"/> when it goes inactive;
/// <see cref="OnDestroyed"/> at the end of the frame in which it was destroyed.
/// </remarks>
public partial class Node
{
    private readonly List<Node> children = [];
    private bool activeSelf = true;
    private string name;

    public Node(string? name = null)
    {
        this.name = name ?? GetType().Name;
    }

    public string Name
    {
        get => name;
        set => name = value;
    }

    /// <summary>A tag that screens look up, as "PopupLayer".</summary>
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The app this node lives in, once attached to a live tree.</summary>
    public App? App { get; private set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>True when this node and all its ancestors are active and it is in a live tree.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True once <see cref="Destroy"/> was called; the node leaves the tree at the end of the frame.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True while the node is neither destroyed nor waiting to be.</summary>
    public bool IsAlive => !IsDestroyed;

    internal bool Created { get; private set; }

    internal bool Started { get; set; }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public Node this[int index] => children[index];

    /// <summary>Adds children in order and returns this node, so trees read like the picture they make.</summary>
    public Node Add(params Node?[] nodes)
    {
        foreach (var node in nodes)
        {
            if (node != null)
            {
                AddChild(node);
            }
        }

        return this;
    }

    public void AddChild(Node child) => InsertChild(children.Count, child);

    public void InsertChild(int index, Node child)
    {
        if (child == this || IsAncestor(child))
        {
            throw new InvalidOperationException($"{child.Name} cannot be a child of itself");
        }

        child.Parent?.RemoveChildInternal(child);
        index = Math.Clamp(index, 0, children.Count);
        children.Insert(index, child);
        child.Parent = this;
        MarkLayoutDirty();
        child.RefreshHierarchy(App);
    }

    public void RemoveChild(Node child)
    {
        if (child.Parent != this)
        {
            return;
        }

        RemoveChildInternal(child);
        child.RefreshHierarchy(null);
    }

    private void RemoveChildInternal(Node child)
    {
        children.Remove(child);
        child.Parent = null;
        MarkLayoutDirty();
    }

    private bool IsAncestor(Node node)
    {
        for (var p = Parent; p != null; p = p.Parent)
        {
            if (p == node)
            {
                return true;
            }
        }

        return false;
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active)
        {
            return;
        }

        activeSelf = active;
        MarkLayoutDirty();
        RefreshHierarchy(App ?? Parent?.App);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            return;
        }

        var list = Parent.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Parent.MarkLayoutDirty();
    }

    /// <summary>Marks the node for destruction: it goes inactive now and leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }

        if (App != null)
        {
            App.QueueDestroy(this);
            RefreshHierarchy(App);
        }
        else
        {
            FinishDestroy();
        }
    }

    internal void FinishDestroy()
    {
        StopAllTasks();
        Guard.Run(OnDestroyed);
        RunUnsubscribers();
        if (Parent != null && Parent.children.Contains(this))
        {
            Parent.RemoveChildInternal(this);
        }

        App = null;
    }

    /// <summary>Finds a descendant by a path of names separated by "/", as "Level 3/Exam Button".</summary>
    public Node? Find(string path)
    {
        Node? current = this;
        foreach (var part in path.Split('/'))
        {
            current = current?.children.FirstOrDefault(c => c.Name == part)
                ?? current?.Descendants().FirstOrDefault(c => c.Name == part);
            if (current == null)
            {
                return null;
            }
        }

        return current;
    }

    public T? FindChild<T>()
        where T : Node => Descendants().OfType<T>().FirstOrDefault();

    public IEnumerable<Node> Descendants()
    {
        foreach (var child in children)
        {
            yield return child;
            foreach (var d in child.Descendants())
            {
                yield return d;
            }
        }
    }

    public IEnumerable<Node> Ancestors()
    {
        for (var p = Parent; p != null; p = p.Parent)
        {
            yield return p;
        }
    }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Recomputes <see cref="ActiveInHierarchy"/> and runs the creation, enable and disable hooks that follow.</summary>
    internal void RefreshHierarchy(App? app)
    {
        var liveApp = IsDestroyed ? App : app;
        var wasActive = ActiveInHierarchy;
        var nowActive = liveApp != null && activeSelf && !IsDestroyed && (Parent == null ? liveApp.IsRoot(this) : Parent.ActiveInHierarchy);
        App = liveApp;
        ActiveInHierarchy = nowActive;

        if (nowActive && !wasActive)
        {
            if (!Started)
            {
                liveApp!.MarkStartPending();
            }

            if (!Created)
            {
                Created = true;
                Guard.Run(OnCreated);
            }

            if (ActiveInHierarchy)
            {
                Guard.Run(OnEnabled);
                Invalidate();
            }
        }
        else if (!nowActive && wasActive)
        {
            Guard.Run(OnDisabled);
            PauseTasksWhileInactive();
            Invalidate(liveApp);
        }

        foreach (var child in children.ToArray())
        {
            child.RefreshHierarchy(liveApp);
        }
    }

    /// <summary>Asks for a new frame to be drawn.</summary>
    public void Invalidate() => Invalidate(App);

    private static void Invalidate(App? app) => app?.Invalidate();

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnStarted()
    {
    }

    protected virtual void OnUpdate(float deltaTime)
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>The app gained (true) or lost (false) focus. Raised on every live node, active or not.</summary>
    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    internal void RunStart() => Guard.Run(OnStarted);

    internal void RunUpdate(float deltaTime)
    {
        if (Hooks.Update)
        {
            Guard.Run(() => OnUpdate(deltaTime));
        }
    }

    internal void RunLateUpdate()
    {
        if (Hooks.LateUpdate)
        {
            Guard.Run(OnLateUpdate);
        }
    }

    // Most nodes (rows, labels, boxes) have no per-frame work: the walk passes over them without
    // calling the empty hooks, which cost a delegate each and every frame.
    private FrameHooks Hooks => hooks ??= FrameHooks.Of(GetType());

    private FrameHooks? hooks;

    /// <summary>Which per-frame hooks a type of node overrides.</summary>
    private sealed record FrameHooks(bool Update, bool LateUpdate)
    {
        private static readonly ConcurrentDictionary<Type, FrameHooks> ByType = new();

        public static FrameHooks Of(Type type) => ByType.GetOrAdd(type, t => new FrameHooks(
            Overrides(t, nameof(OnUpdate), [typeof(float)]),
            Overrides(t, nameof(OnLateUpdate), [])));

        private static bool Overrides(Type type, string name, Type[] parameters) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, parameters)?.DeclaringType != typeof(Node);
    }

    internal void RunFocus(bool hasFocus) => Guard.Run(() => OnFocusChanged(hasFocus));

    /// <summary>Draws this node's own content into its local rectangle (0, 0, width, height).</summary>
    protected internal virtual void Draw(SKCanvas canvas, DrawContext context)
    {
    }

    public override string ToString() => Path;

    internal static Vector2 V(float x, float y) => new(x, y);
}
