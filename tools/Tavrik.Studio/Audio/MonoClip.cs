namespace Tavrik.Studio.Audio;

/// <summary>Mono samples in the range [-1, 1] at a given rate.</summary>
public sealed record MonoClip(float[] Samples, int SampleRate)
{
    public double Seconds => (double)Samples.Length / SampleRate;
}
