/*
 * Builds PNG sheets that show a level's pictures on day and night cards. Write groups the plan's
 * words by level and handles the levels in parallel, passing Sheet a delegate that composes and
 * renders one word. A level gets a second sheet in the Disc style when it has words from the
 * new-look lessons. The threads share the plan, the composer and both typefaces, but each level
 * has a renderer of its own, and the list of written paths is guarded by a lock.
 */
using SkiaSharp;

namespace Tavrik.Content.Pictures;

/// <summary>
/// Review sheets: one PNG per level with each picture on a day card and a night card,
/// labelled with its word. The labels are for the reviewer only; the cards carry none.
/// </summary>
public static class ContactSheet
{
    public const int Columns = 10;
    public const int Cell = 150;
    public const int Picture = 120;
    public const int Label = 20;
    public const int WordsPerLevel = 60;
    public const int LessonsPerLevel = 4;

    private const string DayPage = "#F4F6FD";
    private const string DayCard = "#FFFFFF";
    private const string NightPage = "#17152F";
    private const string NightCard = "#26234A";
    private const string LabelFont = "@expo-google-fonts/nunito/700Bold/Nunito_700Bold.ttf";

    /// <summary>Writes level-NN.png files (and level-NN-new.png where a level has the new look) into <paramref name="outDirectory"/>.</summary>
    public static IReadOnlyList<string> Write(PicturePlan plan, string nodeModules, string outDirectory, IReadOnlySet<int>? levels = null)
    {
        Directory.CreateDirectory(outDirectory);
        // Both typefaces are shared by the parallel work below. Disposing them at the end of the
        // method is in order because Parallel.ForEach returns only when its work is done.
        using var numerals = SKTypeface.FromFile(Path.Combine(nodeModules, PictureStep.NumeralFont));
        using var labels = SKTypeface.FromFile(Path.Combine(nodeModules, LabelFont));
        var composer = new SvgComposer(plan.Drawings);
        // Integer division puts lessons 1 to 4 in level 1 and lesson 5 in level 2. A null filter
        // takes all levels, and a requested level without words simply produces no sheet.
        var byLevel = plan.Words.GroupBy(w => (w.Lesson - 1) / LessonsPerLevel + 1).Where(g => levels is null || levels.Contains(g.Key)).ToList();
        var written = new List<string>();
        Parallel.ForEach(byLevel, level =>
        {
            using var renderer = new CardRenderer(numerals);
            var words = level.ToList();
            var path = Path.Combine(outDirectory, $"level-{level.Key:00}.png");
            Sheet(words, w => renderer.Render(composer.Compose(plan.Recipes[w.Frame].Picture), CardStyle.Standard, 0), labels, path);
            // List is not made for concurrent writers, hence the lock. Paths are added as levels
            // finish, so the returned order can differ between runs.
            lock (written)
            {
                written.Add(path);
            }

            var fresh = words.Where(w => PictureStep.NewLookLessons.Contains(w.Lesson)).ToList();
            if (fresh.Count > 0)
            {
                var newPath = Path.Combine(outDirectory, $"level-{level.Key:00}-new.png");
                // PictureFor falls back to the usual picture where a word has no new one. The seed
                // comes from the frame name, so a word keeps its disc colour from run to run.
                Sheet(fresh, w => renderer.Render(composer.Compose(PicturePlan.PictureFor(plan.Recipes[w.Frame], CardStyle.Disc)), CardStyle.Disc, Palette.Seed(w.Frame)), labels, newPath);
                lock (written)
                {
                    written.Add(newPath);
                }
            }
        });

        return written;
    }

    private static void Sheet(IReadOnlyList<CourseWord> words, Func<CourseWord, SKImage> render, SKTypeface labels, string path)
    {
        // Rounds up so that a part-filled last row gets its space: 60 words give 6 rows, 61 give
        // 7.
        var rows = (words.Count + Columns - 1) / Columns;
        // The day panel is stacked above an equal night panel. Six rows of 170 make 1020 pixels,
        // so the sheet is 1500 by 2040.
        var panel = rows * (Cell + Label);
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Cell, 2 * panel));
        var canvas = surface.Canvas;
        Fill(canvas, new SKRect(0, 0, Columns * Cell, panel), DayPage);
        Fill(canvas, new SKRect(0, panel, Columns * Cell, 2 * panel), NightPage);
        using var font = new SKFont(labels, 14);
        using var dayText = new SKPaint { Color = SKColor.Parse("#30304A"), IsAntialias = true };
        using var nightText = new SKPaint { Color = SKColor.Parse("#E6E6F5"), IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        for (var i = 0; i < words.Count; i++)
        {
            using var image = render(words[i]);
            // The column comes from the remainder and the row from the quotient: word 23 is in
            // column 3 of row 2, at x 450 and y 340.
            var x = i % Columns * Cell;
            var y = i / Columns * (Cell + Label);
            // One render serves both cards, which works because its background is transparent;
            // only the offset, card colour and text paint change.
            foreach (var (top, card, text) in new[] { (y, DayCard, dayText), (y + panel, NightCard, nightText) })
            {
                var box = new SKRect(x + 6, top + 6, x + Cell - 6, top + Cell - 6);
                using (var paint = new SKPaint { Color = SKColor.Parse(card), IsAntialias = true })
                {
                    canvas.DrawRoundRect(box, 14, 14, paint);
                }

                var inset = (Cell - Picture) / 2f;
                canvas.DrawImage(image, new SKRect(x + inset, top + inset, x + inset + Picture, top + inset + Picture), sampling);
                // The y value is a text baseline, 12 pixels into the 20-pixel strip below the
                // cell, which leaves 8 for descenders.
                canvas.DrawText(words[i].Name, x + Cell / 2f, top + Cell + 12, SKTextAlign.Center, font, text);
            }
        }

        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    private static void Fill(SKCanvas canvas, SKRect rect, string colour)
    {
        using var paint = new SKPaint { Color = SKColor.Parse(colour) };
        canvas.DrawRect(rect, paint);
    }
}
