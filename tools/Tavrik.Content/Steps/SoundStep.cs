/*
 * Copies the .ogg files lying directly in the two audio folders into one output folder, and only
 * warns when there are none.
 */
using Tavrik.Content.Core;

namespace Tavrik.Content.Steps;

/// <summary>Copies the music loops and interface sounds into Sound/.</summary>
public sealed class SoundStep : IContentStep
{
    private static readonly string[] Folders = ["music", "sound"];

    public string Name => "sounds";

    public int Version => 1;

    public IEnumerable<string> Inputs(ContentContext context) =>
        Folders.Select(f => context.Content("audio", f)).Where(Directory.Exists)
            .SelectMany(d => Directory.GetFiles(d, "*.ogg"));

    public void Run(ContentContext context, StepOutput output)
    {
        var files = Inputs(context).ToList();
        if (files.Count == 0)
        {
            context.Warn("no music or sounds in content/audio yet; the game will be silent");
        }

        foreach (var file in files)
        {
            // Both folders are flattened into one, so a file name has to be unique across music
            // and sound.
            output.Copy(file, $"Sound/{Path.GetFileName(file)}");
        }
    }
}
