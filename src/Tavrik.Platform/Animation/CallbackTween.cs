namespace Tavrik.Platform.Animation;

/// <summary>A zero-length step of a sequence that runs an action when it is reached.</summary>
internal sealed class CallbackTween(Action action) : Tween
{
    public override float Duration => 0;

    protected override void Apply(float progress, int loop)
    {
    }

    protected override void OnBegin() => Guard.Run(action);
}
