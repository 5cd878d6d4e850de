using System.Collections;
using System.Numerics;
using Tavrik.Platform;

namespace Tavrik.Lesson.Keys;

/// <summary>
/// The few timed moves the letter board and the keyboard need (fly, fade, pop), as node tasks.
/// Stands in until the shared animation library lands; the durations are the rules, the curves are not.
/// </summary>
public static class TileMotion
{
    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InOutSine(float t) => -(MathF.Cos(MathF.PI * t) - 1) / 2;

    /// <summary>Moves the node's position to the target, then calls back.</summary>
    public static IEnumerator Move(Node node, Vector2 to, float seconds, Action? done = null)
    {
        var from = node.Position;
        yield return Tween(seconds, t => node.Position = Vector2.Lerp(from, to, OutSine(t)));
        done?.Invoke();
    }

    /// <summary>Fades the node's group alpha to the target, then calls back.</summary>
    public static IEnumerator Fade(Node node, float to, float seconds, Action? done = null)
    {
        var from = node.Alpha;
        yield return Tween(seconds, t => node.Alpha = from + ((to - from) * OutSine(t)));
        done?.Invoke();
    }

    /// <summary>A punch of the scale that swings out by the amount and settles back to 1.</summary>
    public static IEnumerator Punch(Node node, float amount, float seconds, int vibrations = 1, float delay = 0, Action? started = null)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        started?.Invoke();
        yield return Tween(seconds, t =>
        {
            var swing = MathF.Sin(t * MathF.PI * (vibrations + 0.5f) * 2) * (1 - t) * amount;
            node.Scale = new Vector2(1 + swing, 1 + swing);
        });
        node.Scale = Vector2.One;
    }

    /// <summary>Runs the step with the progress from 0 to 1 over the seconds of game time, ending exactly at 1.</summary>
    public static IEnumerator Tween(float seconds, Action<float> step)
    {
        var elapsed = 0f;
        while (elapsed < seconds)
        {
            step(elapsed / seconds);
            yield return null;
            elapsed += App.Current.DeltaTime;
        }

        step(1);
    }
}
