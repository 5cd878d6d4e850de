/*
 * Collects a song's notes in the order they are added and gives LoopRenderer the tempo and bar
 * count that set the loop length.
 */
namespace Tavrik.Studio.Music;

/// <summary>All notes of a piece plus its tempo and length, built bar by bar.</summary>
public sealed class Score(double bpm, int bars)
{
    public const int BeatsPerBar = 4;

    private readonly List<NoteEvent> notes = [];

    public double Bpm { get; } = bpm;

    public int Bars { get; } = bars;

    public IReadOnlyList<NoteEvent> Notes => notes;

    public double SecondsPerBeat => 60 / Bpm;

    /// <summary>
    /// Bars count from 0, so bar 3, beat 1.5 is stored as beat 13.5. Nothing is checked against
    /// Bars; LoopRenderer wraps positions past the end.
    /// </summary>
    public void Add(Track track, int bar, double beat, double lengthBeats, int midi, double velocity) =>
        notes.Add(new NoteEvent(track, (bar * BeatsPerBar) + beat, lengthBeats, midi, velocity));

    public void Chord(Track track, int bar, double beat, double lengthBeats, IEnumerable<int> midis, double velocity)
    {
        foreach (var m in midis)
        {
            Add(track, bar, beat, lengthBeats, m, velocity);
        }
    }
}
