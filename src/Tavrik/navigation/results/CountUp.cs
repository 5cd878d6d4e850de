using System.Collections;
using Tavrik.Platform;

namespace Tavrik.Navigation.Results;

/// <summary>A whole number counted from one value to another over a time, easing in and out.</summary>
public static class CountUp
{
    /// <summary>The value at a share (0 to 1) of the count, on an in-out sine curve.</summary>
    public static int ValueAt(int from, int to, float share)
    {
        var eased = -(MathF.Cos(MathF.PI * Math.Clamp(share, 0, 1)) - 1) / 2;
        return (int)MathF.Round(from + ((to - from) * eased));
    }

    public static IEnumerator Run(int from, int to, float seconds, Action<int> show)
    {
        var app = App.Current;
        for (float t = 0; t < seconds; t += app.DeltaTime)
        {
            show(ValueAt(from, to, t / seconds));
            yield return null;
        }

        show(to);
    }
}
