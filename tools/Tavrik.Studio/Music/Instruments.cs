/*
 * Builds the instruments shared by the songs and the sound effects, each call returning a new one
 * from fixed settings. Several serve both, so changing a number here can alter a song and an
 * effect together: Bell plays in MagicSong and also in the "right" and "ding" sounds.
 */
using Tavrik.Studio.Synth;

namespace Tavrik.Studio.Music;

/// <summary>The voices the pieces are played on. All are soft-edged: mellow partials, no raw saw or square.</summary>
public static class Instruments
{
    public static Instrument Pluck() => new AdditiveInstrument(
        new Envelope(0.005, 0.5, 0.25, 0.15),
        [new(1, 1, 0.7), new(2, 0.45, 0.3), new(3, 0.2, 0.15), new(4, 0.1, 0.08)]);

    /// <summary>
    /// The upper partials sit at 2.76 and 5.4, not at whole multiples as in Pluck, which gives the
    /// metallic, bar-like ring.
    /// </summary>
    public static Instrument Glockenspiel() => new AdditiveInstrument(
        new Envelope(0.005, 1.0, 0, 0.4),
        [new(1, 1, 1.0), new(2.76, 0.25, 0.25), new(5.4, 0.08, 0.08)]);

    public static Instrument Celesta() => new AdditiveInstrument(
        new Envelope(0.005, 0.9, 0, 0.3),
        [new(1, 1, 0.8), new(2, 0.35, 0.3), new(4, 0.12, 0.1)]);

    public static Instrument Marimba() => new AdditiveInstrument(
        new Envelope(0.005, 0.35, 0, 0.08),
        [new(1, 1, 0.35), new(4, 0.25, 0.05), new(9.9, 0.04, 0.02)]);

    public static Instrument ElectricPiano() => new FmInstrument(new Envelope(0.006, 0.7, 0.35, 0.2), 1, 1.4, 0.35);

    public static Instrument Bell() => new FmInstrument(new Envelope(0.006, 1.6, 0, 0.8), 3.5, 1.8, 0.9);

    public static Instrument Pad() => new PadInstrument(new Envelope(0.7, 0, 1, 1.6), 6, 7);

    /// <summary>
    /// Differs from Pad in its envelope and in both numbers after it; HappySong and the ads jingle
    /// use this one.
    /// </summary>
    public static Instrument WarmPad() => new PadInstrument(new Envelope(0.25, 1.5, 0.7, 0.6), 5, 5);

    public static Instrument Bass() => new AdditiveInstrument(
        new Envelope(0.006, 0.35, 0.55, 0.08),
        [new(1, 1, 0), new(2, 0.35, 0.3), new(3, 0.1, 0.15)]);

    public static Instrument SubBass() => new AdditiveInstrument(
        new Envelope(0.06, 0, 1, 0.5),
        [new(1, 1, 0), new(2, 0.18, 0)]);

    public static Instrument FunkBass() => new FmInstrument(new Envelope(0.005, 0.25, 0.45, 0.05), 1, 1.3, 0.12);
}
