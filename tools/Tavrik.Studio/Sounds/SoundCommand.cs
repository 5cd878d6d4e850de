/*
 * Renders every UI sound in full, passes each clip to one publisher that decides what to do with
 * the target file, and prints a line per sound. The manifest, scratch folder and tally serve the
 * whole run, and the tally sets the exit code.
 */
using Tavrik.Studio.Audio;
using Tavrik.Studio.Core;

namespace Tavrik.Studio.Sounds;

/// <summary>Renders the UI sounds and encodes the ones whose sound changed.</summary>
public sealed class SoundCommand(RepoPaths paths, CommandLine options)
{
    public async Task<int> RunAsync()
    {
        ExternalTools.Require(ExternalTools.OpusEnc);
        var manifest = Manifest.Load(paths.AudioDir);
        var tally = new RunTally();
        using var scratch = new TempFolder();
        var publisher = new ClipPublisher(manifest, scratch, options.Force, tally);
        foreach (var design in FeedbackSounds.All().Concat(RewardSounds.All()))
        {
            var clip = design.Render();
            var target = Path.Combine(paths.SoundDir, design.Name + ".ogg");
            // The hash is taken from the rendered clip and the bitrate, so rendering has to come
            // first; the callback just hands back that same clip.
            var state = await publisher.PublishAsync(target, ClipPublisher.HashOf(clip, OpusEncoder.SoundKbps), OpusEncoder.SoundKbps, () => clip);
            Console.WriteLine(
                $"  {design.Name,-11} {clip.Seconds:F2} s  peak {SignalOps.GainToDb(SignalOps.Peak(clip.Samples)):F1} dBFS  {state}");
        }

        manifest.Save();
        Console.WriteLine("sounds: " + tally);
        return tally.Failed == 0 ? 0 : 1;
    }
}
