namespace Tavrik.Studio.Synth;

/// <summary>Feedback comb with a one-pole damper in the loop, the building block of the reverb.</summary>
public sealed class CombFilter(int length, double feedback, double damping)
{
    private readonly float[] buffer = new float[length];
    private int index;
    private double store;

    public float Process(float input)
    {
        var output = buffer[index];
        store = (output * (1 - damping)) + (store * damping);
        buffer[index] = (float)(input + (store * feedback));
        index = (index + 1) % buffer.Length;
        return output;
    }
}
