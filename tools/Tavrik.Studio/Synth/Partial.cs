namespace Tavrik.Studio.Synth;

/// <summary>One sine component of an additive voice: frequency ratio, level and its own decay time.</summary>
public sealed record Partial(double Ratio, double Amplitude, double DecaySeconds);
