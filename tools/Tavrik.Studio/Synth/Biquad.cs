/*
 * Filters audio one sample at a time with a second-order recursive section. A factory turns
 * frequency, Q and sometimes gain into coefficients through Prepare, the constructor normalises
 * them, and Process then runs the recursion. The coefficients are fixed, but the history carries
 * over between calls, so each independent signal needs its own instance and samples must arrive in
 * order.
 */
namespace Tavrik.Studio.Synth;

/// <summary>Second-order filter with the usual audio-cookbook coefficient recipes.</summary>
public sealed class Biquad
{
    private readonly double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    private Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        // Dividing by a0 here makes the leading feedback coefficient 1, so Process needs no
        // division per sample.
        this.b0 = b0 / a0;
        this.b1 = b1 / a0;
        this.b2 = b2 / a0;
        this.a1 = a1 / a0;
        this.a2 = a2 / a0;
    }

    public static Biquad LowPass(double hz, double q, int rate = Instrument.SampleRate)
    {
        var (cos, alpha) = Prepare(hz, q, rate);
        return new Biquad((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighPass(double hz, double q, int rate = Instrument.SampleRate)
    {
        var (cos, alpha) = Prepare(hz, q, rate);
        return new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad BandPass(double hz, double q, int rate = Instrument.SampleRate)
    {
        var (cos, alpha) = Prepare(hz, q, rate);
        return new Biquad(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad Peaking(double hz, double q, double gainDb, int rate = Instrument.SampleRate)
    {
        var (cos, alpha) = Prepare(hz, q, rate);
        // The divisor is 40 because the gain at the centre is a squared: +6 dB gives a of about
        // 1.41 and a gain of about 2.
        var a = Math.Pow(10, gainDb / 40);
        return new Biquad(1 + (alpha * a), -2 * cos, 1 - (alpha * a), 1 + (alpha / a), -2 * cos, 1 - (alpha / a));
    }

    public float Process(float x)
    {
        var y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
        // The older value must be shifted first, or both history slots would hold the newest
        // sample.
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return (float)y;
    }

    public void Process(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Process(samples[i]);
        }
    }

    private static (double Cos, double Alpha) Prepare(double hz, double q, int rate)
    {
        // Capping at 0.45 of the rate, 21600 Hz at 48000, keeps w below pi, so the sine and alpha
        // stay positive for a positive hz and q.
        var w = 2 * Math.PI * Math.Min(hz, rate * 0.45) / rate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }
}
