namespace Tavrik.Studio.Music;

/// <summary>A note on a track; times are in beats from the start of the loop.</summary>
public sealed record NoteEvent(Track Track, double StartBeat, double LengthBeats, int Midi, double Velocity);
