/*
 * Derives content paths from one root folder by joining names, without checking that the results
 * exist. Locate supplies that root by climbing from a starting folder through its parents until
 * one qualifies.
 */
namespace Tavrik.Studio.Core;

/// <summary>Where the content lives, found from the repository root so the tool runs from any folder.</summary>
public sealed record RepoPaths(string Root)
{
    private const string RootMarker = "Directory.Build.props";

    public string AudioDir => Path.Combine(Root, "content", "audio");
    public string MusicDir => Path.Combine(AudioDir, "music");
    public string SoundDir => Path.Combine(AudioDir, "sound");
    public string VoiceDir => Path.Combine(Root, "content", "voice");
    public string WordsFile => CourseWordsFile("en");

    public string CourseWordsFile(string course) => Path.Combine(Root, "content", "course", course, "words.tsv");

    /// <summary>content/voice for the English course, content/voice/&lt;course&gt; for another.</summary>
    public string CourseVoiceDir(string? course) => course is null ? VoiceDir : Path.Combine(VoiceDir, course);

    public static RepoPaths Locate()
    {
        // The working directory is tried first, so a checkout the user stands in wins over the one
        // holding the program.
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                // Both the marker file and a tools folder are needed, so a nested folder with only
                // the marker is passed over.
                if (File.Exists(Path.Combine(dir.FullName, RootMarker)) && Directory.Exists(Path.Combine(dir.FullName, "tools")))
                {
                    return new RepoPaths(dir.FullName);
                }
            }
        }

        // Reached only after both climbs have run past the filesystem root.
        throw new InvalidOperationException("Cannot find the repository root (a folder with " + RootMarker + ").");
    }
}
