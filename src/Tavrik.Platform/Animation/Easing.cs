/*
 * Turns a tween's linear progress into the fraction handed to its lerp or shape function. Evaluate
 * clamps the progress, then picks a formula by Ease, with the longer curves in private helpers.
 * Out curves such as OutCubic and OutBack mirror the In curve as 1 - f(1 - t), and InOut curves
 * join two half-size curves at 0.5. Back and elastic curves leave 0..1 on the way, so setters can
 * receive overshooting values.
 */
namespace Tavrik.Platform.Animation;

/// <summary>Maps linear progress 0..1 to eased progress. Every curve starts at 0 and ends at 1.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    public static float Evaluate(Ease ease, float t)
    {
        // Outside this range InCirc could take the root of a negative number, and the exact tests
        // for 0 and 1 below would miss.
        t = Math.Clamp(t, 0, 1);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - ((1 - t) * (1 - t)),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => MathF.Pow(t, 3),
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
            Ease.InOutQuint => InOut(t, 5),
            Ease.InExpo => t == 0 ? 0 : MathF.Pow(2, (10 * t) - 10),
            Ease.OutExpo => t == 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
            Ease.InOutExpo => t is 0 or 1 ? t : t < 0.5f ? MathF.Pow(2, (20 * t) - 10) / 2 : (2 - MathF.Pow(2, (-20 * t) + 10)) / 2,
            Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
            Ease.OutCirc => MathF.Sqrt(1 - ((t - 1) * (t - 1))),
            Ease.InOutCirc => t < 0.5f ? (1 - MathF.Sqrt(1 - (4 * t * t))) / 2 : (MathF.Sqrt(1 - MathF.Pow((-2 * t) + 2, 2)) + 1) / 2,
            Ease.InElastic => 1 - OutElastic(1 - t),
            Ease.OutElastic => OutElastic(t),
            Ease.InOutElastic => t < 0.5f ? (1 - OutElastic(1 - (2 * t))) / 2 : (1 + OutElastic((2 * t) - 1)) / 2,
            Ease.InBack => InBack(t),
            Ease.OutBack => 1 - InBack(1 - t),
            Ease.InOutBack => t < 0.5f ? InBack(2 * t) / 2 : (2 - InBack(2 - (2 * t))) / 2,
            Ease.InBounce => 1 - OutBounce(1 - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - (2 * t))) / 2 : (1 + OutBounce((2 * t) - 1)) / 2,
            Ease.Flash => Flash(t, 1),
            Ease.InFlash => Flash(t, 2),
            Ease.OutFlash => 1 - Flash(1 - t, 2),
            Ease.InOutFlash => t < 0.5f ? Flash(2 * t, 2) / 2 : (2 - Flash(2 - (2 * t), 2)) / 2,
            _ => t,
        };
    }

    /// <summary>
    /// The factor 2^(power - 1) makes the halves meet at 0.5: with power 2, t = 0.25 gives 0.125
    /// and t = 0.75 gives 0.875.
    /// </summary>
    private static float InOut(float t, float power) =>
        t < 0.5f ? MathF.Pow(2, power - 1) * MathF.Pow(t, power) : 1 - (MathF.Pow((-2 * t) + 2, power) / 2);

    /// <summary>
    /// Dips below 0 before it rises: t = 0.5 gives about -0.088.
    /// </summary>
    private static float InBack(float t) => ((BackOvershoot + 1) * t * t * t) - (BackOvershoot * t * t);

    /// <summary>
    /// The ends are returned as they are because the decaying sine has not quite died out at 1. The
    /// first overshoot is large: t = 0.15 gives about 1.35.
    /// </summary>
    private static float OutElastic(float t) =>
        t is 0 or 1 ? t : (MathF.Pow(2, -10 * t) * MathF.Sin((t - (ElasticPeriod / 4)) * (2 * MathF.PI) / ElasticPeriod)) + 1;

    /// <summary>
    /// Four parabolas of equal steepness. As n is d squared, neighbouring pieces meet at 1, so
    /// changing one constant alone makes the curve jump.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1 / d)
        {
            return n * t * t;
        }

        if (t < 2 / d)
        {
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }

    /// <summary>A flash: the value reaches its end early and steps there in flashes, ending at 1.</summary>
    private static float Flash(float t, float steepness)
    {
        // Ease in along a power curve with a small blink superimposed, ending exactly at 1.
        var baseCurve = MathF.Pow(t, steepness);
        var blink = MathF.Sin(t * MathF.PI * 6) * (1 - t) * 0.15f;
        // The blink can outweigh the curve: with steepness 2, t = 0.25 gives 0.0625 - 0.1125,
        // which is held at 0.
        return t >= 1 ? 1 : Math.Clamp(baseCurve + blink, 0, 1);
    }
}
