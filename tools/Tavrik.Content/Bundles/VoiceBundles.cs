using Tavrik.Content.Core;
using Tavrik.Content.Course;

namespace Tavrik.Content.Bundles;

/// <summary>
/// Packs one speaker's clips: &lt;prefix&gt;/&lt;lessonId&gt;.bundle with an entry "&lt;frame&gt;.ogg" per word
/// that has a clip, and &lt;prefix&gt;/article.bundle with the clips of its article folder.
/// </summary>
public static class VoiceBundles
{
    public const string ArticleFolder = "article";

    /// <summary>Writes the bundles and returns the frames that have no clip.</summary>
    public static List<string> Write(StepOutput output, string prefix, string speakerDirectory, IEnumerable<CourseLesson> lessons)
    {
        var missing = new List<string>();
        foreach (var lesson in lessons)
        {
            var clips = new List<(string, string)>();
            foreach (var word in lesson.Words)
            {
                var clip = Path.Combine(speakerDirectory, $"{word.Frame}.ogg");
                if (File.Exists(clip))
                {
                    clips.Add(($"{word.Frame}.ogg", clip));
                }
                else
                {
                    missing.Add(word.Frame);
                }
            }

            if (clips.Count > 0)
            {
                BundleWriter.Write(output.Claim($"{prefix}/{lesson.Id}.bundle"), clips);
            }
        }

        var articles = Path.Combine(speakerDirectory, ArticleFolder);
        if (Directory.Exists(articles))
        {
            BundleWriter.Write(output.Claim($"{prefix}/{ArticleFolder}.bundle"), Directory.GetFiles(articles, "*.ogg").Select(f => (Path.GetFileName(f), f)));
        }

        return missing;
    }
}
