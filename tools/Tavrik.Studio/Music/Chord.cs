namespace Tavrik.Studio.Music;

/// <summary>A chord as a root pitch class and intervals above it.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Major(int root) => new(root, [0, 4, 7]);

    public static Chord Minor(int root) => new(root, [0, 3, 7]);

    public static Chord Maj7(int root) => new(root, [0, 4, 7, 11]);

    public static Chord Min7(int root) => new(root, [0, 3, 7, 10]);

    public static Chord Dom7(int root) => new(root, [0, 4, 7, 10]);

    public static Chord Sus4(int root) => new(root, [0, 5, 7]);

    public static Chord Add9(int root) => new(root, [0, 4, 7, 14]);

    public bool Contains(int midi) => Intervals.Any(i => Pitch.PitchClass(Root + i) == Pitch.PitchClass(midi));

    /// <summary>Chord tones in a close voicing starting at the lowest tone at or above <paramref name="floor"/>.</summary>
    public int[] Voicing(int floor)
    {
        var tones = new List<int>();
        for (var m = floor; tones.Count < Intervals.Length; m++)
        {
            if (Contains(m))
            {
                tones.Add(m);
            }
        }

        return [.. tones];
    }

    /// <summary>The root in the octave starting at <paramref name="floor"/>.</summary>
    public int Bass(int floor)
    {
        var m = floor;
        while (Pitch.PitchClass(m) != Pitch.PitchClass(Root))
        {
            m++;
        }

        return m;
    }

    /// <summary>The chord tone nearest to <paramref name="midi"/>.</summary>
    public int Nearest(int midi)
    {
        for (var d = 0; d < 12; d++)
        {
            if (Contains(midi - d))
            {
                return midi - d;
            }

            if (Contains(midi + d))
            {
                return midi + d;
            }
        }

        return midi;
    }
}
