/*
 * Turns recorded .ogg files into bundles, one speaker folder at a time. Run takes the lessons of
 * the source language from the course tables, looks up a clip for each word by its frame, and
 * claims an output path for each bundle it writes. Absent recordings lead to warnings rather than
 * errors, so a partly recorded voice still gets packed.
 */
using Tavrik.Content.Bundles;
using Tavrik.Content.Core;
using Tavrik.Content.Course;

namespace Tavrik.Content.Steps;

/// <summary>
/// Packs each speaker's clips into voice/&lt;speaker&gt;/&lt;lessonId&gt;.bundle (entries
/// "&lt;frame&gt;.ogg") and the articles into article.bundle.
/// </summary>
public sealed class VoiceStep : IContentStep
{
    public const string ArticleFolder = "article";

    public string Name => "voices";

    public int Version => 1;

    /// <summary>
    /// The search goes into subfolders, so article clips are listed along with the word clips.
    /// </summary>
    public IEnumerable<string> Inputs(ContentContext context) =>
        CourseStep.Tables(context).Concat(Speakers(context).SelectMany(s => Directory.GetFiles(s, "*.ogg", SearchOption.AllDirectories)));

    public void Run(ContentContext context, StepOutput output)
    {
        var speakers = Speakers(context).ToList();
        if (speakers.Count == 0)
        {
            context.Warn("no voices in content/voice yet; words will have no sound");
            return;
        }

        var lessons = CourseStep.Read(context).Languages[CourseBook.SourceLanguage];
        foreach (var dir in speakers)
        {
            var speaker = Path.GetFileName(dir);
            // Gathered over all lessons of one speaker; a frame that two lessons use counts twice.
            var missing = new List<string>();
            foreach (var lesson in lessons)
            {
                var clips = new List<(string, string)>();
                foreach (var word in lesson.Words)
                {
                    var clip = Path.Combine(dir, $"{word.Frame}.ogg");
                    if (File.Exists(clip))
                    {
                        clips.Add(($"{word.Frame}.ogg", clip));
                    }
                    else
                    {
                        missing.Add(word.Frame);
                    }
                }

                // A lesson with no recorded word gets no bundle at all, not an empty one.
                if (clips.Count > 0)
                {
                    BundleWriter.Write(output.Claim($"voice/{speaker}/{lesson.Id}.bundle"), clips);
                }
            }

            var articles = Path.Combine(dir, ArticleFolder);
            if (Directory.Exists(articles))
            {
                BundleWriter.Write(output.Claim($"voice/{speaker}/{ArticleFolder}.bundle"), Directory.GetFiles(articles, "*.ogg").Select(f => (Path.GetFileName(f), f)));
            }

            if (missing.Count > 0)
            {
                context.Warn($"voice {speaker} lacks {missing.Count} clip(s), e.g. {string.Join(", ", missing.Take(3))}");
            }
        }
    }

    private static IEnumerable<string> Speakers(ContentContext context)
    {
        var root = context.Content("voice");
        // A folder counts as a speaker only with an .ogg directly inside; one holding just an
        // article folder is skipped. Ordinal order keeps the sequence independent of culture.
        return Directory.Exists(root)
            ? Directory.GetDirectories(root).Where(d => Directory.EnumerateFiles(d, "*.ogg").Any()).Order(StringComparer.Ordinal)
            : [];
    }
}
