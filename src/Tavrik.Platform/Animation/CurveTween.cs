namespace Tavrik.Platform.Animation;

/// <summary>
/// Animates a value along a shape that returns to where it started, such as a punch or a
/// shake: the value at each moment is the start plus the shape's offset.
/// </summary>
public sealed class CurveTween<T>(Func<T> get, Action<T> set, float duration, Func<T, float, T> shape) : Tween
{
    private T start = default!;

    public override float Duration => duration;

    protected override void OnBegin() => start = get();

    protected override void Apply(float progress, int loop) => set(shape(start, Easing.Evaluate(Ease, progress)));
}
