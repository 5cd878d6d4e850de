namespace Tavrik.Studio.Synth;

/// <summary>Seeded white noise, so every render of a piece is bit-identical.</summary>
public sealed class NoiseSource(int seed)
{
    private uint state = (uint)seed | 1u;

    /// <summary>Next sample in [-1, 1) from a xorshift generator (fast and deterministic).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state / (float)uint.MaxValue * 2) - 1;
    }
}
