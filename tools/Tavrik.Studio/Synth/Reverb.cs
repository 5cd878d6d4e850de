namespace Tavrik.Studio.Synth;

/// <summary>
/// Mono Schroeder-style room: parallel damped combs into series all-passes.
/// Delay lengths are mutually prime-ish so the echoes don't line up into a metallic ring.
/// </summary>
public sealed class Reverb
{
    // Classic tunings at 44.1 kHz, scaled to our rate.
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllpassLengths = [556, 441, 341, 225];

    private readonly CombFilter[] combs;
    private readonly AllpassFilter[] allpasses;

    public Reverb(double roomSize, double damping)
    {
        var scale = Instrument.SampleRate / 44100.0;
        combs = [.. CombLengths.Select(l => new CombFilter((int)(l * scale), roomSize, damping))];
        allpasses = [.. AllpassLengths.Select(l => new AllpassFilter((int)(l * scale)))];
    }

    public float Process(float input)
    {
        // The input gain keeps the sum of eight combs near unity.
        var scaled = input * 0.015f;
        var sum = 0f;
        foreach (var comb in combs)
        {
            sum += comb.Process(scaled);
        }

        foreach (var allpass in allpasses)
        {
            sum = allpass.Process(sum);
        }

        return sum;
    }
}
