namespace Tavrik.Navigation;

/// <summary>The few easing curves these screens glide with, over t from 0 to 1.</summary>
public static class Ease
{
    public static float OutSine(float t) => MathF.Sin(Math.Clamp(t, 0, 1) * MathF.PI / 2);

    public static float InSine(float t) => 1 - MathF.Cos(Math.Clamp(t, 0, 1) * MathF.PI / 2);

    public static float OutElastic(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t is 0 or 1 ? t : (MathF.Pow(2, -10 * t) * MathF.Sin(((t * 10) - 0.75f) * (2 * MathF.PI / 3))) + 1;
    }
}
