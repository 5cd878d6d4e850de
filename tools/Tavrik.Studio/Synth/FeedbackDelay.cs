namespace Tavrik.Studio.Synth;

/// <summary>An echo with feedback, darkened each repeat so echoes recede instead of piling up.</summary>
public sealed class FeedbackDelay(int delaySamples, double feedback, double toneHz)
{
    private readonly float[] buffer = new float[delaySamples];
    private readonly Biquad tone = Biquad.LowPass(toneHz, 0.7);
    private int index;

    public float Process(float input)
    {
        var echo = buffer[index];
        buffer[index] = (float)(input + (tone.Process(echo) * feedback));
        index = (index + 1) % buffer.Length;
        return echo;
    }
}
