using Tavrik.Studio.Audio;

namespace Tavrik.Studio.Core;

/// <summary>Writes one encoded clip if the planner says so, and records it in the manifest.</summary>
public sealed class ClipPublisher(Manifest manifest, TempFolder scratch, bool force, RunTally tally)
{
    public async Task<TargetState> PublishAsync(string target, string inputHash, int kbps, Func<MonoClip> render, string notes = "")
    {
        var state = TargetPlanner.Decide(manifest, target, inputHash, force);
        tally.Count(state);
        if (state != TargetState.Build)
        {
            if (state == TargetState.Recording)
            {
                Console.WriteLine($"  keep   {manifest.Relative(target)} (recording)");
            }

            return state;
        }

        var wav = scratch.File(Guid.NewGuid().ToString("N") + ".wav");
        await OpusEncoder.EncodeAsync(render(), wav, target, kbps);
        manifest.Record(target, inputHash, notes);
        return state;
    }

    /// <summary>Hash of the rendered samples: a piece is re-encoded exactly when its sound changed.</summary>
    public static string HashOf(MonoClip clip, int kbps)
    {
        var bytes = new byte[(clip.Samples.Length * sizeof(float)) + sizeof(int)];
        Buffer.BlockCopy(clip.Samples, 0, bytes, 0, clip.Samples.Length * sizeof(float));
        BitConverter.TryWriteBytes(bytes.AsSpan(bytes.Length - sizeof(int)), kbps);
        return ContentHash.OfBytes(bytes);
    }
}
