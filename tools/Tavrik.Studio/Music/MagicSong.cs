/*
 * Composes a 24-bar loop, 64 seconds at 90 bpm, in three eight-bar sections. Compose fills one
 * Score bar by bar: a generated bell melody, a held pad and bass, a celesta arpeggio and light
 * percussion. The middle section differs in chords, melody seed and added kick. Song.Render then
 * turns the Score and Effects into audio, wrapping notes that ring past the last bar round to the
 * start.
 */
using Tavrik.Studio.Synth;

namespace Tavrik.Studio.Music;

/// <summary>Dreamy D major at 90 bpm: slow pads, FM bells with echoes, a celesta arpeggio, barely-there percussion.</summary>
public sealed class MagicSong : Song
{
    private const double Bpm = 90;
    private const int PitchD = 2, PitchE = 4, PitchFSharp = 6, PitchG = 7, PitchA = 9, PitchB = 11;
    private static readonly int[] MajorScale = [1, 2, 4, 6, 7, 9, 11]; // D major

    // Played A B A; A ends on A major and B on A sus4, both pulling back to D.
    private static readonly Chord[] SectionA =
    [
        Chord.Maj7(PitchD), Chord.Maj7(PitchG), Chord.Min7(PitchB), Chord.Maj7(PitchG),
        Chord.Min7(PitchE), Chord.Maj7(PitchG), Chord.Sus4(PitchA), Chord.Major(PitchA),
    ];

    /// <summary>
    /// Must have as many chords as SectionA, whose length is used to number the bars of every
    /// section.
    /// </summary>
    private static readonly Chord[] SectionB =
    [
        Chord.Min7(PitchB), Chord.Min7(PitchFSharp), Chord.Maj7(PitchG), Chord.Maj7(PitchD),
        Chord.Min7(PitchE), Chord.Min7(PitchFSharp), Chord.Maj7(PitchG), Chord.Sus4(PitchA),
    ];

    private static readonly RhythmCell[][] Phrase =
    [
        [new(0, 1.5), new(1.5, 0.5), new(2, 2)],
        [new(0, 1), new(1, 1), new(2, 1), new(3, 1)],
        [new(0, 2), new(2, 1), new(3, 1)],
        [new(0, 3), new(3, 1)],
    ];

    public override string Name => "Magic";

    // A large, dark room and dotted-eighth echoes give the floating feel.
    public override LoopRenderer.Effects Effects => new(0.86, 0.55, 1.2, 0.75);

    public override Score Compose()
    {
        var bells = new Track("bells", Instruments.Bell(), 0.26, 0.5, 0.35);
        var celesta = new Track("celesta", Instruments.Celesta(), 0.08, 0.5, 0.2);
        var pad = new Track("pad", Instruments.Pad(), 0.12, 0.6, 0);
        var bass = new Track("bass", Instruments.SubBass(), 0.28, 0.1, 0);
        var kick = new Track("kick", new DrumInstrument(DrumSound.Kick, 11), 0.25, 0.1, 0);
        var shaker = new Track("shaker", new DrumInstrument(DrumSound.Shaker, 12), 0.09, 0.3, 0);

        Chord[][] sections = [SectionA, SectionB, SectionA];
        var score = new Score(Bpm, sections.Length * SectionA.Length);
        for (var s = 0; s < sections.Length; s++)
        {
            // A new writer with the same seed, chords and rhythm repeats its line exactly, so
            // section 2 plays the tune of section 0. The line starts from 77, the middle of 69 to
            // 86, and is pulled back once it goes above 83 or below 72.
            var writer = new MelodyWriter(MajorScale, 69, 86, seed: s % 2 == 0 ? 5 : 17);
            for (var b = 0; b < sections[s].Length; b++)
            {
                var bar = (s * SectionA.Length) + b;
                var chord = sections[s][b];
                foreach (var (beat, length, midi) in writer.Bar(chord, Phrase[b % Phrase.Length]))
                {
                    score.Add(bells, bar, beat, length, midi, 0.75);
                }

                // The pad is held for all four beats, so one chord's gate closes just as the next
                // opens and the harmony has no hole at the bar line.
                score.Chord(pad, bar, 0, 4, chord.Voicing(50), 0.8);
                score.Add(bass, bar, 0, 3.6, chord.Bass(38), 0.8);

                // Celesta climbs the chord in eighths; quieter the first time through.
                var tones = chord.Voicing(74).Concat(chord.Voicing(86)).ToArray();
                // Eight eighths run over two stacked voicings. With four tones each they climb
                // once through all eight; with three each there are six, so e = 6 and 7 start
                // again from the bottom.
                for (var e = 0; e < 8; e++)
                {
                    score.Add(celesta, bar, e * 0.5, 0.5, tones[e % tones.Length], s == 0 ? 0.5 : 0.8);
                }

                // Only the middle section has a kick, which lifts it before the opening section
                // returns.
                if (s == 1)
                {
                    score.Add(kick, bar, 0, 0.1, 0, 0.7);
                    score.Add(kick, bar, 2.5, 0.1, 0, 0.4);
                }

                for (var e = 0; e < 8; e++)
                {
                    // The accent is on the odd eighths, between the beats, the reverse of
                    // HappySong's hats.
                    score.Add(shaker, bar, e * 0.5, 0.1, 0, e % 2 == 1 ? 0.7 : 0.35);
                }
            }
        }

        return score;
    }
}
