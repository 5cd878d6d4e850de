using System.Collections;

namespace Tavrik.Platform;

/// <summary>Builds screens by name and swaps them in behind the current one.</summary>
public sealed class SceneManager
{
    private readonly App app;
    private readonly Dictionary<string, Func<Scene>> factories = new(StringComparer.Ordinal);

    internal SceneManager(App app) => this.app = app;

    public Scene? Active { get; private set; }

    /// <summary>Raised after a change with the screen that was active and the new one, in that order.</summary>
    public Signal<(Scene? Previous, Scene Next)> Changed { get; } = new();

    public IReadOnlyCollection<string> Names => factories.Keys;

    public void Register(string name, Func<Scene> factory) => factories[name] = factory;

    public bool Exists(string name) => factories.ContainsKey(name);

    /// <summary>Starts loading a screen. The returned operation reports progress and holds activation on request.</summary>
    public SceneLoad LoadAsync(string name)
    {
        if (!factories.TryGetValue(name, out var factory))
        {
            throw new ArgumentException($"no screen named {name}", nameof(name));
        }

        var load = new SceneLoad(name);
        app.Driver.Run(LoadRoutine(load, factory));
        return load;
    }

    /// <summary>Replaces the current screen at once, without a loading screen.</summary>
    public void Load(string name)
    {
        var load = LoadAsync(name);
        load.AllowActivation = true;
    }

    private IEnumerator LoadRoutine(SceneLoad load, Func<Scene> factory)
    {
        Scene? scene = null;
        if (!Guard.Run(() => scene = factory()) || scene == null)
        {
            yield break;
        }

        var prepare = scene.Prepare();
        while (true)
        {
            object? current = null;
            var ok = Guard.Run(() =>
            {
                var moved = prepare.MoveNext();
                current = moved ? prepare.Current ?? 0f : null;
            });
            if (!ok || current == null)
            {
                break;
            }

            if (current is float f)
            {
                load.Progress = Math.Clamp(f, 0, 1) * SceneLoad.HeldProgress;
            }

            yield return current is Wait wait ? wait : null;
        }

        load.Progress = SceneLoad.HeldProgress;
        load.Prepared = scene;
        while (!load.AllowActivation)
        {
            yield return null;
        }

        Activate(scene);
        load.Progress = 1;
        load.IsDone = true;
    }

    private void Activate(Scene scene)
    {
        var previous = Active;
        if (previous != null)
        {
            previous.Destroy();

            // What the screens before it freed goes back to the system.
            NativeHeap.TrimLater();
        }

        Active = scene;
        app.SceneLayer.AddChild(scene);
        app.MarkLayoutDirty();
        Changed.Invoke((previous, scene));
    }
}
