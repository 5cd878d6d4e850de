namespace Tavrik.Platform.Animation;

/// <summary>Starts animations on a node: <c>node.Animate().ScaleTo(1.2f, 0.15f, Ease.OutSine).Then().ScaleTo(1, 0.3f, Ease.OutSine)</c>.</summary>
public static class NodeAnimations
{
    /// <summary>A new sequence on this node that starts playing in the next frame.</summary>
    public static Sequence Animate(this Node node)
    {
        var sequence = new Sequence(node) { Owner = node };
        TweenRunner.Current.Play(sequence);
        return sequence;
    }

    /// <summary>Plays a tween that belongs to this node.</summary>
    public static T Play<T>(this Node node, T tween)
        where T : Tween
    {
        tween.Owner = node;
        TweenRunner.Current.Play(tween);
        return tween;
    }

    /// <summary>Ends every animation of this node, at its end when asked to complete.</summary>
    public static void KillTweens(this Node node, bool complete = false) => TweenRunner.Current.KillAll(node, complete);
}
