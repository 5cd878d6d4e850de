namespace Tavrik.Platform.Animation;

/// <summary>Steps the running tweens of one app each frame. Tweens of an inactive node wait; of a destroyed one, end.</summary>
public sealed class TweenRunner : IFrameSystem
{
    private readonly List<Tween> running = [];

    /// <summary>When set, every tween completes at once: the effects are off.</summary>
    public bool Instant { get; set; }

    public bool IsBusy => running.Count > 0;

    public int Count => running.Count;

    /// <summary>The runner of the current app, made on first use.</summary>
    public static TweenRunner Current
    {
        get
        {
            var app = App.Current;
            var runner = app.GetSystem<TweenRunner>();
            if (runner == null)
            {
                runner = new TweenRunner();
                app.AddSystem(runner);
            }

            return runner;
        }
    }

    public void Play(Tween tween)
    {
        if (!running.Contains(tween))
        {
            running.Add(tween);
        }
    }

    /// <summary>Ends every tween that belongs to a node.</summary>
    public void KillAll(Node owner, bool complete)
    {
        foreach (var tween in running.Where(t => t.Owner == owner).ToArray())
        {
            tween.Kill(complete);
        }
    }

    public void Step(float deltaTime, float realDeltaTime)
    {
        foreach (var tween in running.ToArray())
        {
            if (!tween.IsActive || tween.Owner is { IsDestroyed: true })
            {
                tween.Kill();
                continue;
            }

            if (tween.Owner is { ActiveInHierarchy: false })
            {
                continue;
            }

            if (Instant)
            {
                tween.Complete();
                continue;
            }

            tween.Advance(tween.UseRealTime ? realDeltaTime : deltaTime);
        }

        running.RemoveAll(t => !t.IsActive);
    }
}
