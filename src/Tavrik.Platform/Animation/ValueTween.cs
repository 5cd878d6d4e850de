namespace Tavrik.Platform.Animation;

/// <summary>Animates a value from where it stands when the tween starts to an end value.</summary>
public sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp) : Tween
{
    private T start = default!;

    public override float Duration => duration;

    protected override void OnBegin() => start = get();

    protected override void Apply(float progress, int loop)
    {
        var eased = Easing.Evaluate(Ease, progress);
        var at = LoopType == LoopType.Incremental ? loop + eased : eased;
        set(lerp(start, end, at));
    }
}
