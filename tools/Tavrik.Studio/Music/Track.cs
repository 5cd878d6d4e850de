using Tavrik.Studio.Synth;

namespace Tavrik.Studio.Music;

/// <summary>One instrument line with its level and how much of it goes to the reverb and echo.</summary>
public sealed record Track(string Name, Instrument Instrument, double Gain, double ReverbSend, double DelaySend);
