/*
 * Drives node animations through a headless test application and checks the node's properties at
 * chosen moments. A test adds a node to the scene layer, builds a sequence with Animate, then
 * moves time on with Advance or Frames before it looks at the values. Linear easing is used where
 * a halfway value has to be predictable. The running sequences are reached through
 * TweenRunner.Current, which also holds the switch for instant mode.
 */
using System.Numerics;
using Tavrik.Platform.Animation;

namespace Tavrik.Platform.Tests.Animation;

public class AnimationTests
{
    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryCurveStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0, Easing.Evaluate(ease, 0), 3);
        Assert.Equal(1, Easing.Evaluate(ease, 1), 3);
    }

    /// <summary>
    /// Taken from the enum itself, so a newly added curve is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases() => [.. Enum.GetValues<Ease>()];

    [Fact]
    public void StepsRunTogetherUntilThenAndTheCompletionRunsOnce()
    {
        using var t = new TestHost();
        var node = new Node("n");
        t.App.SceneLayer.AddChild(node);
        var completions = 0;
        // Scale and rotation share the first half second and the move takes the next one, which
        // makes the total duration 1 and not 1.5.
        var sequence = node.Animate()
            .ScaleTo(2, 0.5f, Ease.Linear).RotateTo(90, 0.5f, Ease.Linear)
            .Then().MoveTo(new Vector2(100, 0), 0.5f, Ease.Linear)
            .OnComplete(() => completions++);

        Assert.Equal(1, sequence.Duration, 3);
        // Halfway through the first group: scale is near 1.5 and rotation near 45, while the move
        // has not begun.
        t.Host.Advance(t.App, 0.25f);
        Assert.InRange(node.Scale.X, 1.4f, 1.6f);
        Assert.InRange(node.Rotation, 40, 50);
        Assert.Equal(0, node.Position.X);

        // At 0.75 s the first group has finished and the move is half done, near 50.
        t.Host.Advance(t.App, 0.5f);
        Assert.Equal(2, node.Scale.X, 3);
        Assert.InRange(node.Position.X, 40, 60);

        // Completing twice and then letting time run must still leave the counter at 1.
        sequence.Complete();
        sequence.Complete();
        t.Host.Advance(t.App, 0.5f);
        Assert.Equal(100, node.Position.X, 3);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void AYoyoLoopComesBackAndAnEndlessLoopRunsUntilKilled()
    {
        using var t = new TestHost();
        var node = new Node("n");
        t.App.SceneLayer.AddChild(node);
        // Two passes of 0.5 s take alpha from 1 to 0 and back, so it is near 0 at 0.5 s and back
        // at 1 by 1.1 s.
        node.Animate().FadeTo(0, 0.5f, Ease.Linear).Loop(2, LoopType.Yoyo);
        t.Host.Advance(t.App, 0.5f);
        Assert.InRange(node.Alpha, 0, 0.05f);
        t.Host.Advance(t.App, 0.6f);
        Assert.Equal(1, node.Alpha, 3);

        var spin = node.Animate().RotateTo(360, 1, Ease.Linear).Loop(-1);
        t.Host.Advance(t.App, 3.5f);
        Assert.True(spin.IsPlaying);
        spin.Kill();
        // Frames run after Kill before the count is read. Zero also shows that the finished fade
        // has left the runner.
        t.Frames();
        Assert.Equal(0, TweenRunner.Current.Count);
    }

    [Fact]
    public void AnimationsEndWithTheirNodeAndInstantModeCompletesAtOnce()
    {
        using var t = new TestHost();
        var node = new Node("n");
        t.App.SceneLayer.AddChild(node);
        var done = false;
        node.Animate().ScaleTo(3, 10).OnComplete(() => done = true);
        node.Destroy();
        // Twice the length of the animation, so a sequence that outlived its node would have
        // called back by now.
        t.Host.Advance(t.App, 20);
        Assert.False(done);

        var other = new Node("m");
        t.App.SceneLayer.AddChild(other);
        TweenRunner.Current.Instant = true;
        other.Animate().ScaleTo(3, 10).Then().Call(() => done = true);
        t.Frames();
        Assert.True(done);
        Assert.Equal(3, other.Scale.X, 3);
    }

    [Fact]
    public void APunchSpringsBackToWhereItStarted()
    {
        using var t = new TestHost();
        var node = new Node("n");
        t.App.SceneLayer.AddChild(node);
        node.Animate().PunchScale(new Vector2(0.3f, 0.3f), 0.5f);
        t.Frames(2);
        // Proves that the punch moved the node at all; without this, the final check would pass on
        // a node that never changed.
        Assert.True(node.Scale.X > 1);
        t.Host.Advance(t.App, 0.6f);
        Assert.Equal(1, node.Scale.X, 3);
    }
}
