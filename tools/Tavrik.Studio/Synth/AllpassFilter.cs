namespace Tavrik.Studio.Synth;

/// <summary>Schroeder all-pass that smears echoes into a smooth diffuse tail.</summary>
public sealed class AllpassFilter(int length, double feedback = 0.5)
{
    private readonly float[] buffer = new float[length];
    private int index;

    public float Process(float input)
    {
        var delayed = buffer[index];
        var output = delayed - input;
        buffer[index] = (float)(input + (delayed * feedback));
        index = (index + 1) % buffer.Length;
        return output;
    }
}
