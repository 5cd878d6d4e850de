using Tavrik.Studio.Music;
using Tavrik.Studio.Synth;

namespace Tavrik.Studio.Sounds;

/// <summary>Sounds of hints and rewards: help sparkle, bell ding, coins, the ads-volume jingle.</summary>
public static class RewardSounds
{
    // Major pentatonic on C, climbing: the classic "something magic happened".
    private static readonly int[] SparkleNotes = [84, 86, 88, 91, 93, 96, 98, 100];

    public static IEnumerable<SoundDesign> All() =>
    [
        new("help", Help),
        new("ding", Ding),
        new("reward", Reward),
        new("ads_sample", AdsSample),
    ];

    private static Audio.MonoClip Help()
    {
        var sketch = new SoundSketch(1.3);
        for (var i = 0; i < SparkleNotes.Length; i++)
        {
            sketch.Note(Instruments.Glockenspiel(), i * 0.055, SparkleNotes[i], 0.05, 0.35 + (0.05 * (i % 3)));
        }

        return sketch.Note(Instruments.Pad(), 0, 72, 0.4, 0.15).Room(0.6, 0.8).Finish();
    }

    // One struck bell: FM body plus an inharmonic additive shimmer.
    private static Audio.MonoClip Ding() => new SoundSketch(1.6)
        .Note(Instruments.Bell(), 0, 81, 0.5, 0.7)
        .Note(new AdditiveInstrument(new Envelope(0.005, 1.2, 0, 0.3), [new(1, 1, 1.2), new(2.4, 0.3, 0.4), new(4.1, 0.12, 0.2)]), 0, 81, 0.5, 0.4)
        .Room(0.25)
        .Finish();

    // Two coin "chings" (a high fifth each) and a scatter of small sparkles.
    private static Audio.MonoClip Reward()
    {
        var coin = new AdditiveInstrument(new Envelope(0.005, 0.25, 0, 0.1), [new(1, 1, 0.3), new(2.0, 0.3, 0.15), new(3.01, 0.15, 0.08)]);
        var sketch = new SoundSketch(1.2)
            .Note(coin, 0, 95, 0.06, 0.6).Note(coin, 0.06, 100, 0.2, 0.7)
            .Note(coin, 0.22, 95, 0.06, 0.5).Note(coin, 0.28, 100, 0.2, 0.6);
        var noise = new Random(3);
        for (var i = 0; i < 6; i++)
        {
            sketch.Note(Instruments.Glockenspiel(), 0.35 + (i * 0.06), SparkleNotes[noise.Next(SparkleNotes.Length)] + 12, 0.04, 0.2);
        }

        return sketch.Room(0.3).Finish();
    }

    // A two-second happy jingle: a quick C major run, then a held chord with bass and a sparkle.
    private static Audio.MonoClip AdsSample()
    {
        var sketch = new SoundSketch(2.3);
        int[] run = [72, 76, 79, 84];
        for (var i = 0; i < run.Length; i++)
        {
            sketch.Note(Instruments.Pluck(), i * 0.15, run[i], 0.14, 0.7);
        }

        sketch.Note(Instruments.Pluck(), 0.6, 81, 0.15, 0.6)
            .Note(Instruments.Pluck(), 0.75, 79, 0.15, 0.6)
            .Note(Instruments.Pluck(), 0.9, 84, 0.8, 0.8);
        foreach (var m in new[] { 60, 64, 67, 72 })
        {
            sketch.Note(Instruments.WarmPad(), 0.9, m, 0.9, 0.35);
        }

        sketch.Note(Instruments.Bass(), 0, 48, 0.5, 0.6)
            .Note(Instruments.Bass(), 0.6, 43, 0.25, 0.5)
            .Note(Instruments.Bass(), 0.9, 36, 0.8, 0.7)
            .Note(Instruments.Glockenspiel(), 0.9, 96, 0.3, 0.35)
            .Note(new DrumInstrument(DrumSound.Kick, 31), 0, 0, 0, 0.5)
            .Note(new DrumInstrument(DrumSound.Kick, 32), 0.9, 0, 0, 0.6)
            .Note(new DrumInstrument(DrumSound.OpenHat, 33), 0.9, 0, 0, 0.3);
        return sketch.Room(0.3).Finish();
    }
}
