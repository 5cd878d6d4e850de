using System.Collections;
using Tavrik.Platform;

namespace Tavrik.Navigation.Results;

/// <summary>A value moved from one number to another over a time on a sine curve, for bars that fill.</summary>
public static class Ramp
{
    public static IEnumerator OutSine(float from, float to, float seconds, Action<float> show, Action? done) =>
        Run(from, to, seconds, s => MathF.Sin(s * MathF.PI / 2), show, done);

    public static IEnumerator InSine(float from, float to, float seconds, Action<float> show, Action? done) =>
        Run(from, to, seconds, s => 1 - MathF.Cos(s * MathF.PI / 2), show, done);

    private static IEnumerator Run(float from, float to, float seconds, Func<float, float> ease, Action<float> show, Action? done)
    {
        var app = App.Current;
        for (float t = 0; t < seconds; t += app.DeltaTime)
        {
            show(from + ((to - from) * ease(t / seconds)));
            yield return null;
        }

        show(to);
        done?.Invoke();
    }
}
