namespace Tavrik.Platform.Animation;

/// <summary>
/// Tweens placed on one timeline. Built fluently: steps added one after another run together;
/// <see cref="Then"/> starts the next steps after everything so far.
/// </summary>
public sealed partial class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float cursor;

    public Sequence(Node? target = null)
    {
        Target = target;
        Ease = Ease.Linear;
    }

    /// <summary>The node the fluent steps animate.</summary>
    public Node? Target { get; }

    public override float Duration => entries.Count == 0 ? 0 : entries.Max(e => e.Start + e.Tween.TotalDuration);

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        cursor = Duration;
        return Insert(cursor, tween);
    }

    /// <summary>Adds a tween that runs together with the last group.</summary>
    public Sequence Join(Tween tween) => Insert(cursor, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.Owner ??= Owner ?? Target;
        entries.Add((at, tween));
        entries.Sort((a, b) => a.Start.CompareTo(b.Start));
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(new IntervalTween(seconds));

    public Sequence AppendCallback(Action action) => Append(new CallbackTween(action));

    /// <summary>The following steps start once everything so far has ended.</summary>
    public Sequence Then()
    {
        cursor = Duration;
        return this;
    }

    /// <summary>Waits, then goes on with the following steps.</summary>
    public Sequence Delay(float seconds)
    {
        AppendInterval(seconds);
        cursor = Duration;
        return this;
    }

    /// <summary>Runs an action once everything so far has ended.</summary>
    public Sequence Call(Action action)
    {
        AppendCallback(action);
        cursor = Duration;
        return this;
    }

    public Sequence Loop(int loops, LoopType type = LoopType.Restart)
    {
        SetLoops(loops, type);
        return this;
    }

    public new Sequence OnComplete(Action action)
    {
        base.OnComplete(action);
        return this;
    }

    /// <summary>Adds a step at the cursor: it runs together with the other steps of its group.</summary>
    public Sequence Step(Tween tween) => Insert(cursor, tween);

    protected override void Apply(float progress, int loop)
    {
        var at = progress * Duration;
        foreach (var (start, tween) in entries.ToArray())
        {
            tween.Seek(at - start);
        }
    }
}
