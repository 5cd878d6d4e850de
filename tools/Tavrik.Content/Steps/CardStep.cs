/*
 * Groups the word pictures by lesson, going by the source language's lessons. Run packs the
 * pictures that exist into one bundle per lesson, counts the words without one and warns once at
 * the end instead of stopping. Inputs adds the course's own inputs, since a changed table can
 * change what a lesson's bundle holds.
 */
using Tavrik.Content.Bundles;
using Tavrik.Content.Core;
using Tavrik.Content.Course;

namespace Tavrik.Content.Steps;

/// <summary>Packs the word pictures content/cards/&lt;frame&gt;.webp into cards/&lt;lessonId&gt;.bundle.</summary>
public sealed class CardStep : IContentStep
{
    public string Name => "cards";

    public int Version => 1;

    public IEnumerable<string> Inputs(ContentContext context)
    {
        var dir = context.Content("cards");
        return new CourseStep().Inputs(context).Concat(Directory.Exists(dir) ? Directory.GetFiles(dir, "*.webp") : []);
    }

    public void Run(ContentContext context, StepOutput output)
    {
        var dir = context.Content("cards");
        if (!Directory.Exists(dir) || Directory.GetFiles(dir, "*.webp").Length == 0)
        {
            context.Warn("no pictures in content/cards yet; cards will show their word only");
            return;
        }

        var missing = 0;
        foreach (var lesson in CourseStep.Read(context).Languages[CourseBook.SourceLanguage])
        {
            var pictures = lesson.Words.Select(w => ($"{w.Frame}.webp", Path.Combine(dir, $"{w.Frame}.webp"))).ToList();
            // RemoveAll returns how many it dropped: with 5 words and 2 picture files, missing
            // grows by 3 and the bundle gets 2.
            missing += pictures.RemoveAll(p => !File.Exists(p.Item2));
            if (pictures.Count > 0)
            {
                BundleWriter.Write(output.Claim($"cards/{lesson.Id}.bundle"), pictures);
            }
        }

        if (missing > 0)
        {
            context.Warn($"{missing} word(s) have no picture in content/cards");
        }
    }
}
