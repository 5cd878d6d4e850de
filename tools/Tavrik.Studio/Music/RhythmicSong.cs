/*
 * Composes a 32-bar loop, about 70 seconds at 110 bpm, as sections A A B B. For each bar Compose
 * adds the marimba riff, two keyboard stabs, a fixed bass riff moved to the chord's root, and
 * percussion, part of it through Drums. The arrangement grows by section number: the riff enters
 * at section 1 and the claps at section 2. Song.Render turns the finished Score into audio.
 */
using Tavrik.Studio.Synth;

namespace Tavrik.Studio.Music;

/// <summary>A minor groove at 110 bpm: syncopated FM bass, congas and sixteenth hats, a marimba riff.</summary>
public sealed class RhythmicSong : Song
{
    private const double Bpm = 110;
    private const int PitchD = 2, PitchE = 4, PitchF = 5, PitchG = 7, PitchA = 9;
    /// <summary>
    /// MIDI notes for the two congas: Pitch.Hz makes them about 294 Hz and 196 Hz.
    /// </summary>
    private const int CongaHigh = 62, CongaLow = 55;
    /// <summary>
    /// A, C, D, E and G as pitch classes. Order is of no account, because MelodyWriter only asks
    /// whether a note is in the set.
    /// </summary>
    private static readonly int[] Pentatonic = [9, 0, 2, 4, 7];

    // Played A A B B; B closes on E7, the dominant that resolves to A minor at the loop point.
    private static readonly Chord[] SectionA =
    [
        Chord.Min7(PitchA), Chord.Dom7(PitchD), Chord.Min7(PitchA), Chord.Dom7(PitchD),
        Chord.Maj7(PitchF), Chord.Major(PitchG), Chord.Min7(PitchA), Chord.Min7(PitchA),
    ];

    private static readonly Chord[] SectionB =
    [
        Chord.Min7(PitchD), Chord.Min7(PitchE), Chord.Maj7(PitchF), Chord.Major(PitchG),
        Chord.Min7(PitchD), Chord.Min7(PitchE), Chord.Maj7(PitchF), Chord.Dom7(PitchE),
    ];

    // (beat, length, semitones above the root) for the bass riff.
    private static readonly (double Beat, double Length, int Step)[] BassLine =
    [
        (0, 0.5, 0), (0.75, 0.25, 0), (1.5, 0.5, 7), (2, 0.25, 12), (2.5, 0.5, 0), (3, 0.25, 10), (3.5, 0.5, 7),
    ];

    /// <summary>
    /// Rows 0 and 2 are the same, so the riff's rhythm returns every other bar. Gaps between cells
    /// are rests. In the last row the note on beat 1 lasts 2.5 beats, and a length of 2 or more
    /// makes MelodyWriter choose a chord tone although the beat is weak.
    /// </summary>
    private static readonly RhythmCell[][] Phrase =
    [
        [new(0, 0.5), new(0.75, 0.75), new(1.5, 0.5), new(2.5, 0.5), new(3, 0.75)],
        [new(0, 0.25), new(0.25, 0.25), new(0.5, 1), new(2, 0.5), new(2.75, 0.5)],
        [new(0, 0.5), new(0.75, 0.75), new(1.5, 0.5), new(2.5, 0.5), new(3, 0.75)],
        [new(0, 0.5), new(0.5, 0.5), new(1, 2.5)],
    ];

    public override string Name => "Rhythmic";

    // A small bright room keeps the groove tight.
    public override LoopRenderer.Effects Effects => new(0.65, 0.35, 0.7, 0.75);

    public override Score Compose()
    {
        // Only the marimba and keys feed the echo. At 0.75 beat it repeats about 0.41 s later, so
        // a note on beat 0 is answered at 0.75, where most rows of the riff do not rest.
        var marimba = new Track("marimba", Instruments.Marimba(), 0.32, 0.2, 0.2);
        var keys = new Track("keys", Instruments.ElectricPiano(), 0.10, 0.25, 0.1);
        var bass = new Track("bass", Instruments.FunkBass(), 0.34, 0.03, 0);
        var kick = new Track("kick", new DrumInstrument(DrumSound.Kick, 21), 0.5, 0.02, 0);
        var snare = new Track("snare", new DrumInstrument(DrumSound.Snare, 22), 0.24, 0.15, 0);
        var clap = new Track("clap", new DrumInstrument(DrumSound.Clap, 23), 0.12, 0.25, 0);
        var hat = new Track("hat", new DrumInstrument(DrumSound.ClosedHat, 24), 0.10, 0.03, 0);
        var conga = new Track("conga", new DrumInstrument(DrumSound.Conga, 25), 0.2, 0.15, 0);
        var rim = new Track("rim", new DrumInstrument(DrumSound.Rim, 26), 0.08, 0.2, 0);

        Chord[][] sections = [SectionA, SectionA, SectionB, SectionB];
        var score = new Score(Bpm, sections.Length * SectionA.Length);
        for (var s = 0; s < sections.Length; s++)
        {
            // Sections 0 and 1 share a seed, as do 2 and 3, so both halves of a pair generate the
            // same line. Choosing by s < 2 follows the A A B B order and must change with it.
            var writer = new MelodyWriter(Pentatonic, 64, 79, seed: s < 2 ? 31 : 41);
            for (var b = 0; b < sections[s].Length; b++)
            {
                var bar = (s * SectionA.Length) + b;
                var chord = sections[s][b];

                // The first section is the bare groove; the riff enters the second time round.
                var riff = writer.Bar(chord, Phrase[b % Phrase.Length]);
                if (s > 0)
                {
                    foreach (var (beat, length, midi) in riff)
                    {
                        score.Add(marimba, bar, beat, length, midi, 0.8);
                    }
                }

                // Both stabs land with notes of the bass riff, at 0.75 and 2.5, so chords and bass
                // push the same off-beats.
                score.Chord(keys, bar, 0.75, 0.25, chord.Voicing(57), 0.55);
                score.Chord(keys, bar, 2.5, 0.4, chord.Voicing(57), 0.5);
                var root = chord.Bass(33);
                foreach (var (beat, length, step) in BassLine)
                {
                    // Whole beats (0, 2 and 3) are accented and the syncopated notes are softer.
                    // The shortened gate keeps neighbours apart: a 0.25-beat note sounds for
                    // 0.225.
                    score.Add(bass, bar, beat, length * 0.9, root + step, beat % 1 == 0 ? 0.9 : 0.7);
                }

                Drums(score, bar, s >= 2, kick, snare, clap, hat);
                // The congas alternate high and low and stay off the whole beats, filling the
                // space around kick and snare.
                score.Add(conga, bar, 0.5, 0.1, CongaHigh, 0.6);
                score.Add(conga, bar, 1.25, 0.1, CongaLow, 0.5);
                score.Add(conga, bar, 2.75, 0.1, CongaHigh, 0.55);
                score.Add(conga, bar, 3.5, 0.1, CongaLow, 0.6);
                score.Add(rim, bar, 1.75, 0.1, 0, 0.5);
            }
        }

        return score;
    }

    private static void Drums(Score score, int bar, bool withClap, Track kick, Track snare, Track clap, Track hat)
    {
        score.Add(kick, bar, 0, 0.1, 0, 1);
        score.Add(kick, bar, 1.75, 0.1, 0, 0.5);
        score.Add(kick, bar, 2.5, 0.1, 0, 0.85);
        score.Add(snare, bar, 1, 0.1, 0, 0.8);
        score.Add(snare, bar, 3, 0.1, 0, 0.8);
        // A very quiet stroke on the bar's last sixteenth, leading into the next downbeat.
        score.Add(snare, bar, 3.75, 0.1, 0, 0.15);
        // The claps double the snare on beats 1 and 3.
        if (withClap)
        {
            score.Add(clap, bar, 1, 0.1, 0, 0.6);
            score.Add(clap, bar, 3, 0.1, 0, 0.6);
        }

        for (var x = 0; x < 16; x++)
        {
            // Sixteen steps of a quarter beat. Even steps are the eighths and are louder, so x = 2
            // plays at beat 0.5 with 0.7 and x = 3 at 0.75 with 0.3.
            score.Add(hat, bar, x * 0.25, 0.05, 0, x % 2 == 0 ? 0.7 : 0.3);
        }
    }
}
