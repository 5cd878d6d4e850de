/*
 * Composes a 32-bar loop, 64 seconds at 120 bpm, as note events rather than audio. Compose sets up
 * the tracks, then walks four eight-bar sections and adds each bar's melody, chords, bass and
 * percussion to one Score, with Drums filling in the kit. Song.Render passes that Score and
 * Effects to LoopRenderer and then to Mastering. Each section gets its own MelodyWriter, which
 * carries its last note from bar to bar, so bars must be written in order.
 */
using Tavrik.Studio.Synth;

namespace Tavrik.Studio.Music;

/// <summary>Bright C major at 120 bpm: plucked melody, e-piano off-beats, bouncy bass, light kit.</summary>
public sealed class HappySong : Song
{
    private const double Bpm = 120;
    private const int PitchC = 0, PitchD = 2, PitchE = 4, PitchF = 5, PitchG = 7, PitchA = 9;
    /// <summary>
    /// Pitch classes from 0 to 11, matched against Pitch.PitchClass when MelodyWriter steps. At
    /// least one entry must be in that range, or the search for the next scale note would not end.
    /// </summary>
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    // Eight-bar sections played A B A B. Both end on G, which leads back into C at the loop point.
    private static readonly Chord[] SectionA =
    [
        Chord.Major(PitchC), Chord.Major(PitchG), Chord.Minor(PitchA), Chord.Major(PitchF),
        Chord.Major(PitchC), Chord.Major(PitchG), Chord.Major(PitchF), Chord.Major(PitchG),
    ];

    private static readonly Chord[] SectionB =
    [
        Chord.Major(PitchF), Chord.Major(PitchC), Chord.Minor(PitchD), Chord.Major(PitchG),
        Chord.Minor(PitchA), Chord.Minor(PitchE), Chord.Major(PitchF), Chord.Dom7(PitchG),
    ];

    /// <summary>
    /// One row per bar, picked by b % 4, so the pattern runs twice in a section. Each row fills
    /// four beats. Onsets on beats 0 and 2 get chord tones and the other onsets here get scale
    /// steps.
    /// </summary>
    private static readonly RhythmCell[][] Phrase =
    [
        [new(0, 1), new(1, 0.5), new(1.5, 0.5), new(2, 1), new(3, 1)],
        [new(0, 0.5), new(0.5, 0.5), new(1, 1), new(2, 0.5), new(2.5, 0.5), new(3, 1)],
        [new(0, 1), new(1, 1), new(2, 0.5), new(2.5, 0.5), new(3, 0.5), new(3.5, 0.5)],
        [new(0, 1.5), new(1.5, 0.5), new(2, 2)],
    ];

    public override string Name => "Happy";

    /// <summary>
    /// The last value is the echo time in beats: 0.5 beat is 0.25 s at this tempo, so echoes fall
    /// on the eighth-note grid.
    /// </summary>
    public override LoopRenderer.Effects Effects => new(0.78, 0.45, 0.9, 0.5);

    public override Score Compose()
    {
        var melody = new Track("melody", Instruments.Pluck(), 0.30, 0.25, 0.15);
        var glock = new Track("glock", Instruments.Glockenspiel(), 0.14, 0.4, 0.3);
        var keys = new Track("keys", Instruments.ElectricPiano(), 0.10, 0.2, 0);
        var pad = new Track("pad", Instruments.WarmPad(), 0.06, 0.5, 0);
        var bass = new Track("bass", Instruments.Bass(), 0.32, 0.05, 0);
        var kick = new Track("kick", new DrumInstrument(DrumSound.Kick, 1), 0.45, 0.02, 0);
        var snare = new Track("snare", new DrumInstrument(DrumSound.Snare, 2), 0.22, 0.2, 0);
        var clap = new Track("clap", new DrumInstrument(DrumSound.Clap, 3), 0.12, 0.3, 0);
        var hat = new Track("hat", new DrumInstrument(DrumSound.ClosedHat, 4), 0.10, 0.05, 0);
        var openHat = new Track("openhat", new DrumInstrument(DrumSound.OpenHat, 5), 0.07, 0.1, 0);

        Chord[][] sections = [SectionA, SectionB, SectionA, SectionB];
        var score = new Score(Bpm, sections.Length * SectionA.Length);
        for (var s = 0; s < sections.Length; s++)
        {
            // Repeated sections reuse their seed, so the tune comes back the same and is recognisable.
            var writer = new MelodyWriter(MajorScale, 67, 81, seed: s % 2 == 0 ? 11 : 23);
            for (var b = 0; b < sections[s].Length; b++)
            {
                // Bar number within the whole loop, from 0: section 2, bar 3 is 2 * 8 + 3 = 19.
                // SectionA's length serves for both sections, so they must stay equally long or
                // bars would overlap or leave gaps.
                var bar = (s * SectionA.Length) + b;
                var chord = sections[s][b];
                foreach (var (beat, length, midi) in writer.Bar(chord, Phrase[b % Phrase.Length]))
                {
                    // The gate closes at 90% of the written length, which parts repeated notes
                    // without moving the next onset.
                    score.Add(melody, bar, beat, length * 0.9, midi, 0.8);
                }

                foreach (var offBeat in new[] { 0.5, 1.5, 2.5, 3.5 })
                {
                    score.Chord(keys, bar, offBeat, 0.3, chord.Voicing(60), 0.6);
                }

                score.Chord(pad, bar, 0, 3.8, chord.Voicing(55), 0.7);
                var root = chord.Bass(36);
                score.Add(bass, bar, 0, 0.9, root, 0.9);
                score.Add(bass, bar, 1.5, 0.4, root, 0.6);
                // Seven semitones above the root is the fifth, and twelve in the next line is the
                // octave.
                score.Add(bass, bar, 2, 0.9, root + 7, 0.8);
                score.Add(bass, bar, 3.5, 0.4, root + 12, 0.6);

                // Odd sections are the B sections; glockenspiel and claps set them apart from A.
                if (s % 2 == 1)
                {
                    // The two hits take neighbouring chord tones that rotate with the bar: b = 4
                    // gives indexes 1 and 2, b = 5 gives 2 and 0. The voicing must hold at least
                    // three tones.
                    score.Add(glock, bar, 0, 1, chord.Voicing(79)[b % 3], 0.7);
                    score.Add(glock, bar, 2, 1, chord.Voicing(79)[(b + 1) % 3], 0.5);
                    score.Add(clap, bar, 1, 0.1, 0, 0.7);
                    score.Add(clap, bar, 3, 0.1, 0, 0.7);
                }

                Drums(score, bar, kick, snare, hat, openHat);
            }
        }

        return score;
    }

    private static void Drums(Score score, int bar, Track kick, Track snare, Track hat, Track openHat)
    {
        score.Add(kick, bar, 0, 0.1, 0, 1);
        score.Add(kick, bar, 2, 0.1, 0, 0.9);
        // Every fourth bar (3, 7, 11 and so on) ends with a small fill that marks the end of the
        // phrase.
        if (bar % 4 == 3)
        {
            score.Add(kick, bar, 2.5, 0.1, 0, 0.6);
            score.Add(openHat, bar, 3.5, 0.1, 0, 0.8);
        }

        score.Add(snare, bar, 1, 0.1, 0, 0.8);
        score.Add(snare, bar, 3, 0.1, 0, 0.8);
        for (var e = 0; e < 8; e++)
        {
            // Eighth 7 falls on beat 3.5, where the fill has already put the open hat, so the
            // closed hat stays out.
            if (bar % 4 == 3 && e == 7)
            {
                continue;
            }

            score.Add(hat, bar, e * 0.5, 0.1, 0, e % 2 == 0 ? 0.7 : 0.4);
        }
    }
}
