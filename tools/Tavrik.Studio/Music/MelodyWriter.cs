namespace Tavrik.Studio.Music;

/// <summary>
/// Writes a singable melody over a chord progression: strong beats land on chord tones,
/// weak beats move by small scale steps, and the line is pulled back towards the middle of its range.
/// Seeded, so the same section can be repeated note for note.
/// </summary>
public sealed class MelodyWriter(int[] scale, int low, int high, int seed)
{
    private const double LeapChance = 0.2;
    private readonly Random random = new(seed);
    private int current = (low + high) / 2;

    public List<(double Beat, double Length, int Midi)> Bar(Chord chord, IReadOnlyList<RhythmCell> rhythm)
    {
        var result = new List<(double, double, int)>();
        foreach (var cell in rhythm)
        {
            var strong = cell.Beat % 2 == 0 || cell.Length >= 2;
            current = strong ? ChordTone(chord) : Step();
            result.Add((cell.Beat, cell.Length, current));
        }

        return result;
    }

    private int ChordTone(Chord chord)
    {
        var jump = random.NextDouble() < LeapChance ? random.Next(-5, 6) : random.Next(-2, 3);
        var m = chord.Nearest(Math.Clamp(current + jump + Pull(), low, high));
        if (m > high)
        {
            m = chord.Nearest(high - 2);
        }

        return m < low ? chord.Nearest(low + 2) : m;
    }

    private int Step()
    {
        var direction = random.Next(2) == 0 ? -1 : 1;
        if (Pull() != 0)
        {
            direction = Math.Sign(Pull());
        }

        var steps = random.NextDouble() < LeapChance ? 2 : 1;
        var m = current;
        for (var s = 0; s < steps; s++)
        {
            do
            {
                m += direction;
            }
            while (!scale.Contains(Pitch.PitchClass(m)));
        }

        return Math.Clamp(m, low, high) == m ? m : current;
    }

    // Near the edges of the range, lean back towards the middle.
    private int Pull()
    {
        var span = high - low;
        if (current > high - (span / 5))
        {
            return -2;
        }

        return current < low + (span / 5) ? 2 : 0;
    }
}
