using Tavrik.Content.Core;
using Tavrik.Content.Course;
using Tavrik.Content.Steps;

namespace Tavrik.Content.Bundles;

/// <summary>
/// Packs the voices of the courses other than English: content/voice/&lt;course&gt;/&lt;speaker&gt;/
/// becomes voice/&lt;course&gt;/&lt;speaker&gt;/&lt;lessonId&gt;.bundle and article.bundle, with the
/// course's own words under the English frames. The game reads these in place of
/// voice/&lt;speaker&gt;/... while that course is chosen.
/// </summary>
public sealed class CourseVoiceStep : IContentStep
{
    public string Name => "course voices";

    public int Version => 1;

    public IEnumerable<string> Inputs(ContentContext context) =>
        CourseStep.Tables(context).Concat(Courses(context).SelectMany(c => Directory.GetFiles(c, "*.ogg", SearchOption.AllDirectories)));

    public void Run(ContentContext context, StepOutput output)
    {
        var courses = Courses(context).ToList();
        if (courses.Count == 0)
        {
            return;
        }

        var book = CourseStep.Read(context);
        foreach (var dir in courses)
        {
            var code = Path.GetFileName(dir);
            if (!book.Languages.TryGetValue(code, out var lessons))
            {
                context.Warn($"{context.Relative(dir)} has voices but content/course/{code} has no course; not packed");
                continue;
            }

            foreach (var speakerDir in Directory.GetDirectories(dir).Order(StringComparer.Ordinal))
            {
                var speaker = Path.GetFileName(speakerDir);
                var missing = VoiceBundles.Write(output, $"voice/{code}/{speaker}", speakerDir, lessons);
                if (missing.Count > 0)
                {
                    context.Warn($"voice {code}/{speaker} lacks {missing.Count} clip(s), e.g. {string.Join(", ", missing.Take(3))}");
                }
            }
        }
    }

    /// <summary>content/voice/&lt;code&gt; folders that hold speakers, not clips: a course's voices.</summary>
    private static IEnumerable<string> Courses(ContentContext context)
    {
        var root = context.Content("voice");
        return Directory.Exists(root)
            ? Directory.GetDirectories(root)
                .Where(d => Path.GetFileName(d) != CourseBook.SourceLanguage && !Directory.EnumerateFiles(d, "*.ogg").Any()
                    && Directory.EnumerateFiles(d, "*.ogg", SearchOption.AllDirectories).Any())
                .Order(StringComparer.Ordinal)
            : [];
    }
}
