/*
 * Draws one bundle of cards per lesson, and a second one in the disc style for lessons in
 * NewLookLessons, leaving out those whose hash and file are both still good. Run loads the plan
 * and hands it to Render, which lists the jobs, draws them in parallel, claims their paths and
 * then writes the hash record. The jobs share the typeface, the composer, the plan and the earlier
 * hashes, but each has its own CardRenderer and writes to its own path. The record is written
 * last, so a run that fails while drawing leaves the earlier record as it was.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Tavrik.Content.Core;

namespace Tavrik.Content.Pictures;

/// <summary>
/// Renders a picture card for every course word into cards/&lt;lesson&gt;.bundle, and the
/// "new illustrations" look of a few lessons into cards_new/. A bundle whose inputs hash
/// as last time is left as it is.
/// </summary>
public sealed class PictureStep : IContentStep
{
    /// <summary>Bumped whenever the layout or rendering changes, so every bundle is drawn again.</summary>
    public const int RendererVersion = 3;

    public const string CardsFolder = "cards";
    public const string NewCardsFolder = "cards_new";
    public const string NumeralFont = "@expo-google-fonts/nunito/800ExtraBold/Nunito_800ExtraBold.ttf";

    /// <summary>Lessons that also have the "new illustrations" look.</summary>
    public static readonly IReadOnlySet<int> NewLookLessons = new HashSet<int> { 1, 13, 24, 38 };

    public string Name => "pictures";

    public int Version => RendererVersion;

    /// <summary>
    /// Yields paths lazily. The folder of own SVG files may be absent, and only files directly
    /// inside it are listed, not those in subfolders.
    /// </summary>
    public IEnumerable<string> Inputs(ContentContext context)
    {
        yield return Path.Combine(context.Root, PicturePlan.WordFile);
        yield return Path.Combine(context.Root, PicturePlan.RecipeFile);
        yield return Path.Combine(context.NodeModules, NumeralFont);
        foreach (var set in IconLibrary.Sets.Keys)
        {
            yield return IconLibrary.FileOf(context.NodeModules, set);
        }

        var own = context.Content("pictures", "svg");
        if (Directory.Exists(own))
        {
            foreach (var file in Directory.EnumerateFiles(own, "*.svg"))
            {
                yield return file;
            }
        }
    }

    public void Run(ContentContext context, StepOutput output)
    {
        var plan = PicturePlan.Load(context.Root, context.NodeModules);
        var (rendered, kept) = Render(plan, context.NodeModules, context.Output, f => output.Claim(f));
        context.Info($"pictures: {rendered} bundle(s) drawn, {kept} unchanged");
    }

    /// <summary>
    /// Renders every bundle whose inputs changed into <paramref name="dataDirectory"/>;
    /// <paramref name="claim"/> is told each data-relative file the step owns.
    /// </summary>
    public static (int Rendered, int Kept) Render(PicturePlan plan, string nodeModules, string dataDirectory, Action<string> claim)
    {
        // A lesson with the new look gives two jobs: 13 is drawn once as Standard and once as
        // Disc. A number in NewLookLessons that the plan lacks gives none.
        var jobs = plan.Lessons.Select(l => (Lesson: l, Style: CardStyle.Standard))
            .Concat(plan.Lessons.Where(NewLookLessons.Contains).Select(l => (Lesson: l, Style: CardStyle.Disc)))
            .ToList();
        var before = PictureHashes.Load(dataDirectory);
        var after = new ConcurrentDictionary<string, string>(StringComparer.Ordinal);
        var fontPath = Path.Combine(nodeModules, NumeralFont);
        if (!File.Exists(fontPath))
        {
            throw new ContentException($"{NumeralFont} is missing: run 'npm ci' at the repository root");
        }

        using var font = SKTypeface.FromFile(fontPath);
        var composer = new SvgComposer(plan.Drawings);
        var rendered = 0;
        Parallel.ForEach(jobs, job =>
        {
            var relative = BundlePath(job.Lesson, job.Style);
            var full = Path.Combine(dataDirectory, relative);
            var hash = plan.Hash(job.Lesson, job.Style, RendererVersion);
            // Stored before the skip below, so the new record also covers bundles that are kept.
            // The jobs write here at the same time, hence the concurrent dictionary.
            after[relative] = hash;
            // Both tests matter: a bundle that was deleted is drawn again even though its hash
            // still matches.
            if (File.Exists(full) && before.Bundles.TryGetValue(relative, out var last) && last == hash)
            {
                return;
            }

            using var renderer = new CardRenderer(font);
            var cards = plan.WordsOf(job.Lesson).Select(w => (w.Frame, renderer.Webp(
                composer.Compose(PicturePlan.PictureFor(plan.Recipes[w.Frame], job.Style)), job.Style, Palette.Seed(w.Frame)))).ToList();
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            CardBundle.Write(full, cards);
            // Jobs finish on several threads, and a plain increment could lose counts.
            Interlocked.Increment(ref rendered);
        });

        // Claims wait until the parallel loop is over, so the callback runs on the caller's thread
        // only. Kept bundles are claimed too.
        foreach (var job in jobs)
        {
            claim(BundlePath(job.Lesson, job.Style));
        }

        var record = new PictureHashes();
        // Threads finish in no fixed order; sorting by key adds the entries in the same order on
        // each run.
        foreach (var pair in after.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            record.Bundles[pair.Key] = pair.Value;
        }

        claim(PictureHashes.FileName);
        File.WriteAllText(Path.Combine(dataDirectory, PictureHashes.FileName), record.Serialise());
        return (rendered, jobs.Count - rendered);
    }

    /// <summary>
    /// Serves as file path, hash key and claimed name at once, so changing its form makes the
    /// earlier hashes miss and every bundle is drawn again.
    /// </summary>
    public static string BundlePath(int lesson, CardStyle style) =>
        $"{(style == CardStyle.Disc ? NewCardsFolder : CardsFolder)}/{lesson}{CardBundle.Extension}";
}
