/*
 * Renders every song in parallel, then publishes the clips one after another and prints a line on
 * each. The manifest is loaded before publishing and saved after the last clip, so an exception in
 * between leaves it unsaved.
 */
using Tavrik.Studio.Audio;
using Tavrik.Studio.Core;

namespace Tavrik.Studio.Music;

/// <summary>Renders the three background loops and encodes the ones whose sound changed.</summary>
public sealed class MusicCommand(RepoPaths paths, CommandLine options)
{
    private static readonly Song[] Songs = [new HappySong(), new MagicSong(), new RhythmicSong()];

    public async Task<int> RunAsync()
    {
        // Checked first, so a missing encoder is noticed before any time goes into rendering.
        ExternalTools.Require(ExternalTools.OpusEnc);
        var manifest = Manifest.Load(paths.AudioDir);
        var tally = new RunTally();
        using var scratch = new TempFolder();
        var publisher = new ClipPublisher(manifest, scratch, options.Force, tally);

        // Rendering is deterministic, so hashing the samples tells exactly which pieces changed.
        var rendered = await Task.WhenAll(Songs.Select(song => Task.Run(() => (song, clip: song.Render()))));
        // Task.WhenAll keeps the order of Songs, so the report reads the same whichever render
        // finishes first.
        foreach (var (song, clip) in rendered)
        {
            var target = Path.Combine(paths.MusicDir, song.Name + ".ogg");
            // The hash covers the bitrate as well as the clip.
            var state = await publisher.PublishAsync(target, ClipPublisher.HashOf(clip, OpusEncoder.MusicKbps), OpusEncoder.MusicKbps, () => clip);
            Console.WriteLine(
                $"  {song.Name,-9} {clip.Seconds:F1} s  peak {SignalOps.GainToDb(SignalOps.Peak(clip.Samples)):F1} dBFS  " +
                $"rms {SignalOps.GainToDb(SignalOps.Rms(clip.Samples)):F1} dBFS  {state}");
        }

        manifest.Save();
        Console.WriteLine("music: " + tally);
        // Program returns this as the process exit code.
        return tally.Failed == 0 ? 0 : 1;
    }
}
