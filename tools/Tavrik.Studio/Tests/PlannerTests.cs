/*
 * Checks how the manifest and planner together decide whether a clip is current, needs building or
 * belongs to a person. Each test uses real files in its own temporary folder, because the decision
 * depends on what is on disk.
 */
using Tavrik.Studio.Core;

namespace Tavrik.Studio.Tests;

public sealed class PlannerTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("studio-tests-").FullName;

    [Fact]
    public void A_file_changed_after_the_tool_wrote_it_is_a_recording()
    {
        var manifest = Manifest.Load(dir);
        var clip = Path.Combine(dir, "apple.ogg");
        File.WriteAllText(clip, "tool output");
        // Recording has to follow the write, since the entry stores a hash of the file's content
        // along with the input hash.
        manifest.Record(clip, "in1");
        Assert.Equal(TargetState.UpToDate, TargetPlanner.Decide(manifest, clip, "in1", force: false));
        Assert.Equal(TargetState.Build, TargetPlanner.Decide(manifest, clip, "in2", force: false));

        File.WriteAllText(clip, "a person's recording");
        // The input differs and force is on, yet the changed content wins, so a recording is not
        // overwritten.
        Assert.Equal(TargetState.Recording, TargetPlanner.Decide(manifest, clip, "in2", force: true));
    }

    [Fact]
    public void Manifest_survives_a_save_and_load()
    {
        var manifest = Manifest.Load(dir);
        var clip = Path.Combine(dir, "sub", "x.ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(clip)!);
        File.WriteAllText(clip, "data");
        manifest.Record(clip, "hash", "r iy d");
        manifest.Save();

        var entry = Manifest.Load(dir).Find(clip);
        // The stored path is relative to the manifest folder and uses forward slashes.
        Assert.Equal(new ManifestEntry("sub/x.ogg", "hash", ContentHash.OfFile(clip), "r iy d"), entry);
        Assert.Equal(TargetState.Build, TargetPlanner.Decide(manifest, Path.Combine(dir, "missing.ogg"), "hash", force: false));
    }

    public void Dispose() => Directory.Delete(dir, recursive: true);
}
