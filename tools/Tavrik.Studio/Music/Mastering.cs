using Tavrik.Studio.Audio;
using Tavrik.Studio.Synth;

namespace Tavrik.Studio.Music;

/// <summary>
/// Final polish for background music: a dip in the speech band so the word voices stay clear,
/// then a level well under the voices, with a peak ceiling below -3 dBFS.
/// </summary>
public static class Mastering
{
    // Voices carry most of their intelligibility between 1 and 4 kHz; leave room there.
    private const double SpeechBandHz = 2000;
    private const double SpeechBandQ = 0.6;
    private const double SpeechBandCutDb = -4;
    private const double RumbleHz = 35;

    // Roughly -20 LUFS; the voices are levelled several dB louder.
    public const double TargetRmsDb = -21;

    // A little under -3 dBFS because Opus decoding can overshoot the source peak slightly.
    public const double PeakCeilingDb = -3.6;

    public static MonoClip Master(MonoClip clip)
    {
        var dip = Biquad.Peaking(SpeechBandHz, SpeechBandQ, SpeechBandCutDb);
        var rumble = Biquad.HighPass(RumbleHz, 0.7);
        var shaped = LoopRenderer.TwoPass(clip.Samples, s => dip.Process(rumble.Process(s)));
        SignalOps.RemoveDc(shaped);

        var rms = SignalOps.Rms(shaped);
        var peak = SignalOps.Peak(shaped);
        var gain = Math.Min(SignalOps.DbToGain(TargetRmsDb) / rms, SignalOps.DbToGain(PeakCeilingDb) / peak);
        SignalOps.Scale(shaped, gain);
        return clip with { Samples = shaped };
    }
}
