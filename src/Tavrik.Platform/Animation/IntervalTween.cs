namespace Tavrik.Platform.Animation;

/// <summary>A pause of a sequence.</summary>
internal sealed class IntervalTween(float seconds) : Tween
{
    public override float Duration => seconds;

    protected override void Apply(float progress, int loop)
    {
    }
}
