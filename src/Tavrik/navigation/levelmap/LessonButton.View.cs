/*
 * Builds the two kinds of button a level row holds and repaints them when they open or lock. The
 * factories fill different optional fields: Lesson sets lessonIcon and gradeIcon, Exam sets
 * examGlyph and examLabel, and ShowState tells the kinds apart by whether lessonIcon is null.
 * SetInteractable calls ShowState with the flag it has just stored, so the look and the tap
 * behaviour change together.
 */
using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

public sealed partial class LessonButton
{
    public const float TileSize = 190;
    public const float ExamHeight = 100;
    private const float IconShare = 0.58f;
    private const float StarSize = 34;

    /// <summary>
    /// Read only in the exam branch of ShowState; an open lesson tile takes the panel colour from
    /// Kit directly.
    /// </summary>
    private readonly SKColor openColor;
    private Icon? examGlyph;
    private Label? examLabel;

    private LessonButton(string name, SKColor openColor, SKColor face)
        : base(face, name)
    {
        this.openColor = openColor;
    }

    public Picture? lessonIcon { get; private set; }

    public GradeStars? gradeIcon { get; private set; }

    /// <summary>A lesson tile: its picture and three grade stars.</summary>
    public static LessonButton Lesson(int index)
    {
        var button = new LessonButton($"Lesson{index} Button", Kit.Colors.Panel, Kit.Colors.Panel)
        {
            Width = TileSize,
            Height = TileSize,
            Size = new(TileSize, TileSize),
        };
        button.Face.LipColor = Kit.Colors.Line;
        // 0.58 of 190 makes the picture 110.2 units a side, which leaves 79.8 units of height for
        // the gap and the stars.
        button.lessonIcon = new Picture(name: "Lesson Icon") { Height = TileSize * IconShare, Width = TileSize * IconShare };
        button.gradeIcon = new GradeStars(StarSize) { Name = "Grade" };
        button.Content.Layout = new Stack(Axis.Vertical, 6) { Justify = Justify.Center, Align = Align.Center };
        button.Content.Add(button.lessonIcon, button.gradeIcon);
        return button;
    }

    /// <summary>The level's exam: green with a tick once passed, the skill's colour while open, grey with a lock while locked.</summary>
    public static LessonButton Exam(SKColor skillColor, bool passed)
    {
        // The chosen colour also becomes openColor, so ShowState(true) paints a passed exam in the
        // same colour it was built with.
        var color = passed ? Kit.Colors.Right : skillColor;
        var button = new LessonButton("Exam Button", color, color) { Height = ExamHeight, Width = 360 };
        var glyph = Icon.Named(passed ? "check" : "map_exam", 52, passed ? Kit.Colors.OnColor : null);
        var label = Kit.Text("EXAM", Kit.HeadingSize, FontWeight.ExtraBold, Kit.Colors.OnColor);
        button.Content.Layout = new Stack(Axis.Horizontal, 14) { Justify = Justify.Center, Align = Align.Center };
        button.Content.Add(glyph, label);
        button.examGlyph = glyph;
        button.examLabel = label;
        return button;
    }

    private void ShowState(bool open)
    {
        if (lessonIcon != null)
        {
            lessonIcon.Look = open ? PictureLook.Unlocked : PictureLook.Locked;
            Face.Color = open ? Kit.Colors.Panel : Kit.Colors.Well;
            gradeIcon?.SetActive(open);
            // Without this return the exam branch below would repaint the tile's face, giving a
            // locked lesson Line instead of Well.
            return;
        }

        Face.Color = open ? openColor : Kit.Colors.Line;
        // Only locking touches the glyph, so an open exam keeps the tick or exam picture chosen in
        // Exam.
        if (examGlyph != null && !open)
        {
            examGlyph.Image = Icon.Load("icons/lock.png");
            examGlyph.Tint = Kit.Colors.Muted;
        }

        if (examLabel != null)
        {
            examLabel.Color = open ? Kit.Colors.OnColor : Kit.Colors.Muted;
        }
    }
}
