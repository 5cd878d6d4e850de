using SkiaSharp;
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>
/// The look of one level block: its title, a row of lesson tiles and the exam button. Portrait
/// stacks the exam under the tiles; landscape puts it beside them.
/// </summary>
public static class LevelRow
{
    public const int LessonSlots = 4;

    public static Node Build(int level, int lessonCount, SKColor skillColor, bool examPassed, bool wide)
    {
        var block = new Surface(Kit.Colors.Well, "Level " + level) { CornerRadius = Kit.Radius, LipHeight = 0 };
        block.Layout = new Stack(Axis.Vertical, Kit.Gap / 2) { Padding = new Thickness(Kit.Gap), Align = Align.Stretch };
        var title = Kit.AlignedText("LEVEL_N", TextAlign.Left, Kit.BodySize, FontWeight.ExtraBold, Kit.Colors.Ink, new StringParameter("level", level.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        title.Name = "Title";
        var tiles = Kit.Row(Kit.Gap / 2);
        tiles.Name = "Lessons";
        ((Stack)tiles.Layout!).Justify = Justify.Center;
        var exam = LessonButton.Exam(skillColor, examPassed);
        block.Add(title);
        if (wide)
        {
            var line = Kit.Row(Kit.Gap, tiles, exam);
            ((Stack)line.Layout!).Align = Align.Center;
            ((Stack)line.Layout!).Justify = Justify.Center;
            block.Add(line);
        }
        else
        {
            var holder = Kit.Row(0, exam);
            ((Stack)holder.Layout!).Justify = Justify.Center;
            block.Add(tiles, holder);
        }

        for (var k = 1; k <= Math.Max(LessonSlots, lessonCount); k++)
        {
            tiles.Add(LessonButton.Lesson(k));
        }

        return block;
    }

    /// <summary>The lesson button of the k-th lesson of a built row, or the exam button for k = 0.</summary>
    public static LessonButton? ButtonOf(Node? row, int k) =>
        row?.Find(k == 0 ? "Exam Button" : $"Lesson{k} Button") as LessonButton;
}
