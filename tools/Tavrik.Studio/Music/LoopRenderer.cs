using Tavrik.Studio.Audio;
using Tavrik.Studio.Synth;

namespace Tavrik.Studio.Music;

/// <summary>
/// Renders a score as a seamless loop. Notes that ring past the end are wrapped to the start,
/// and the echo and reverb run over two passes of the loop, keeping the second: its start
/// already holds the tail of the loop's end, so the loop point has no gap and no click.
/// </summary>
public static class LoopRenderer
{
    private const double EchoFeedback = 0.35;
    private const double EchoToneHz = 3500;
    private const double EchoIntoReverb = 0.5;

    public sealed record Effects(double RoomSize, double Damping, double ReverbLevel, double EchoBeats);

    public static MonoClip Render(Score score, Effects effects)
    {
        var rate = Instrument.SampleRate;
        var loop = (int)Math.Round(score.Bars * Score.BeatsPerBar * score.SecondsPerBeat * rate);
        var dry = new float[loop];
        var reverbIn = new float[loop];
        var echoIn = new float[loop];

        // Tracks render in parallel; each into its own buffer, mixed afterwards in a fixed order.
        var tracks = score.Notes.Select(n => n.Track).Distinct().ToArray();
        var rendered = new float[tracks.Length][];
        Parallel.For(0, tracks.Length, t => rendered[t] = RenderTrack(score, tracks[t], loop));
        for (var t = 0; t < tracks.Length; t++)
        {
            var track = tracks[t];
            for (var i = 0; i < loop; i++)
            {
                var s = (float)(rendered[t][i] * track.Gain);
                dry[i] += s;
                reverbIn[i] += (float)(s * track.ReverbSend);
                echoIn[i] += (float)(s * track.DelaySend);
            }
        }

        var echoSamples = (int)Math.Round(effects.EchoBeats * score.SecondsPerBeat * rate);
        var echo = TwoPass(echoIn, new FeedbackDelay(echoSamples, EchoFeedback, EchoToneHz).Process);
        for (var i = 0; i < loop; i++)
        {
            reverbIn[i] += (float)(echo[i] * EchoIntoReverb);
        }

        var reverb = TwoPass(reverbIn, new Reverb(effects.RoomSize, effects.Damping).Process);
        var mix = new float[loop];
        for (var i = 0; i < loop; i++)
        {
            mix[i] = dry[i] + echo[i] + (float)(reverb[i] * effects.ReverbLevel);
        }

        return new MonoClip(mix, rate);
    }

    /// <summary>Runs a stateful effect over the loop twice and keeps the second, steady-state pass.</summary>
    public static float[] TwoPass(float[] loop, Func<float, float> effect)
    {
        foreach (var s in loop)
        {
            effect(s);
        }

        var output = new float[loop.Length];
        for (var i = 0; i < loop.Length; i++)
        {
            output[i] = effect(loop[i]);
        }

        return output;
    }

    private static float[] RenderTrack(Score score, Track track, int loop)
    {
        var buffer = new float[loop];
        foreach (var note in score.Notes.Where(n => n.Track == track))
        {
            var gate = note.LengthBeats * score.SecondsPerBeat;
            var scratch = new float[Math.Min(track.Instrument.LengthSamples(gate), loop)];
            track.Instrument.Render(scratch, Pitch.Hz(note.Midi), gate, note.Velocity);
            var start = (int)Math.Round(note.StartBeat * score.SecondsPerBeat * Instrument.SampleRate);
            for (var i = 0; i < scratch.Length; i++)
            {
                buffer[(start + i) % loop] += scratch[i];
            }
        }

        return buffer;
    }
}
