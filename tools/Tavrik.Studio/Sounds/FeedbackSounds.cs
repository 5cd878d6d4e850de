using Tavrik.Studio.Music;
using Tavrik.Studio.Synth;

namespace Tavrik.Studio.Sounds;

/// <summary>Sounds that answer a player's action: tap, refusal, right, wrong, timeout.</summary>
public static class FeedbackSounds
{
    private static readonly double[] Pure = [1];
    private static readonly double[] Warm = [1, 0.3, 0.1];
    private static readonly double[] Buzzy = [1, 0.5, 0.35, 0.2, 0.12];

    public static IEnumerable<SoundDesign> All() =>
    [
        new("tap", Tap),
        new("refusal", Refusal),
        new("right", Right),
        new("wrong", Wrong),
        new("timeout", Timeout),
    ];

    // A rounded pop: a quick downward sine blip with a whisper of noise on top.
    private static Audio.MonoClip Tap() => new SoundSketch(0.12)
        .Glide(0, 1100, 420, 0.035, 0.9, Pure)
        .Note(new DrumInstrument(DrumSound.Rim, 7), 0, 0, 0, 0.15)
        .Finish();

    // Two low, slightly buzzy knocks: "uh-uh".
    private static Audio.MonoClip Refusal() => new SoundSketch(0.36)
        .Glide(0, 190, 170, 0.09, 0.8, Buzzy)
        .Glide(0.15, 175, 150, 0.11, 0.8, Buzzy)
        .Finish();

    // Rising fourth on a bright chime: E6 then A6.
    private static Audio.MonoClip Right() => new SoundSketch(0.9)
        .Note(Instruments.Bell(), 0, 88, 0.1, 0.5)
        .Note(Instruments.Celesta(), 0, 88, 0.1, 0.6)
        .Note(Instruments.Bell(), 0.11, 93, 0.3, 0.6)
        .Note(Instruments.Celesta(), 0.11, 93, 0.3, 0.7)
        .Room(0.35)
        .Finish();

    // A soft low tone sagging by a fourth: disappointing but not harsh.
    private static Audio.MonoClip Wrong() => new SoundSketch(0.6)
        .Glide(0, 311, 233, 0.42, 0.9, Warm)
        .Room(0.2)
        .Finish();

    // Clock ticks speeding up, then a blip that drops away.
    private static Audio.MonoClip Timeout() => new SoundSketch(0.75)
        .Note(new DrumInstrument(DrumSound.Rim, 8), 0, 0, 0, 0.7)
        .Note(new DrumInstrument(DrumSound.Rim, 9), 0.12, 0, 0, 0.55)
        .Note(new DrumInstrument(DrumSound.Rim, 10), 0.22, 0, 0, 0.7)
        .Glide(0.32, 880, 330, 0.3, 0.7, Warm)
        .Finish();
}
