namespace Tavrik.Studio.Synth;

/// <summary>
/// Attack-decay-sustain-release shape. Attack and release never go under 5 ms,
/// because a faster edge on a note is heard as a click.
/// </summary>
public sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public const double MinimumEdgeSeconds = 0.005;

    public double SafeAttack => Math.Max(Attack, MinimumEdgeSeconds);

    public double SafeRelease => Math.Max(Release, MinimumEdgeSeconds);

    /// <summary>Level at time t for a note held for gate seconds; zero after the release ends.</summary>
    public double Level(double t, double gate)
    {
        if (t < 0)
        {
            return 0;
        }

        if (t < gate)
        {
            return Held(t);
        }

        var fromRelease = t - gate;
        if (fromRelease >= SafeRelease)
        {
            return 0;
        }

        // Release from wherever the held part got to, so short notes don't jump.
        return Held(gate) * (1 - (fromRelease / SafeRelease));
    }

    private double Held(double t)
    {
        if (t < SafeAttack)
        {
            return t / SafeAttack;
        }

        var d = t - SafeAttack;
        return Decay <= 0 ? Sustain : Sustain + ((1 - Sustain) * Math.Exp(-d / Decay));
    }
}
