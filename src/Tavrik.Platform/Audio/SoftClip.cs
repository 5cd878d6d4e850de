namespace Tavrik.Platform.Audio;

/// <summary>
/// Keeps a sum of sources inside [-1, 1] without the harsh edge of a hard clip: samples
/// below the knee pass unchanged, louder ones bend smoothly towards full scale.
/// </summary>
internal static class SoftClip
{
    public const float Knee = 0.8f;
    private const float Headroom = 1 - Knee;

    public static void Apply(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            var magnitude = MathF.Abs(x);
            if (magnitude > Knee)
            {
                samples[i] = MathF.CopySign(Knee + (Headroom * MathF.Tanh((magnitude - Knee) / Headroom)), x);
            }
        }
    }
}
