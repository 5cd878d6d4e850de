namespace Tavrik.Studio.Music;

/// <summary>A note's place inside a bar: onset beat and length in beats.</summary>
public readonly record struct RhythmCell(double Beat, double Length);
