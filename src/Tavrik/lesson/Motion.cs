using System.Collections;
using System.Numerics;
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>
/// The few eased moves of the lesson widgets (slide, grow, fade), stepped once a frame on game time.
/// Each runs as a task of the moved node and calls back at its end.
/// </summary>
internal static class Motion
{
    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float OutExpo(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t);

    public static float OutBack(float t)
    {
        const float c1 = 1.70158f;
        const float c3 = c1 + 1;
        return 1 + (c3 * MathF.Pow(t - 1, 3)) + (c1 * MathF.Pow(t - 1, 2));
    }

    /// <summary>Eases a value from one end to the other over the seconds, handing each step to <paramref name="apply"/>.</summary>
    public static IEnumerator Tween(float seconds, Func<float, float> ease, Action<float> apply)
    {
        var start = App.Current.Time;
        while (true)
        {
            var t = seconds <= 0 ? 1 : (float)Math.Min(1, (App.Current.Time - start) / seconds);
            apply(ease(t));
            if (t >= 1)
            {
                yield break;
            }

            yield return null;
        }
    }

    public static IEnumerator Move(Node node, Vector2 from, Vector2 to, float seconds, Func<float, float> ease) =>
        Tween(seconds, ease, k => node.Position = Vector2.Lerp(from, to, k));

    public static IEnumerator Then(IEnumerator first, Action? done)
    {
        yield return first;
        done?.Invoke();
    }
}
