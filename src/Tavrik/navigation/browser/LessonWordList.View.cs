/*
 * Builds the widgets shared by the collapsed and expanded lesson rows. The constructor fixes the
 * lesson type, which decides the colours, the state icon and whether the progress shows. Texts
 * start with placeholders until SetLesson writes the name, word count and percentage into them.
 * Derived constructors run afterwards and append their own button to the header, and the expanded
 * form adds its word column below it.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>The lesson card: its head row holds the name over the word count, the progress and the row's button.</summary>
public abstract partial class LessonWordList : Surface
{
    public const string ProgressKey = "DICT_LESSON_PROGRESS";
    public const string DetailsKey = "DICT_LESSON_WORDS";
    public const string RowPrefix = "Lesson";

    protected const float ButtonSize = 96;

    private const float BarWidth = 160;
    private const float BarHeight = 16;
    private const float StateIconSize = 48;

    protected LessonWordList(LessonType lessonType, string name)
        : base(Kit.Colors.Panel, name)
    {
        this.lessonType = lessonType;
        var locked = lessonType == LessonType.Locked;
        CornerRadius = Kit.Radius;
        LipHeight = Kit.Lip;
        LipColor = Kit.Colors.Line;
        // The bottom padding adds the lip's height to the gap, so the content stays clear of the
        // lip.
        Layout = new Stack(Axis.Vertical, Kit.Gap) { Padding = new Thickness(Kit.Gap, Kit.Gap, Kit.Gap, Kit.Gap + Kit.Lip) };

        titleLabel = Kit.Plain("", Kit.HeadingSize, FontWeight.ExtraBold, locked ? Kit.Colors.Muted : Kit.Colors.Ink, "Title");
        titleLabel.Align = TextAlign.Left;
        titleLabel.MaxLines = 2;
        detailsLabel = Kit.LeadingText(DetailsKey, Kit.CaptionSize, FontWeight.SemiBold, Kit.Colors.Muted, new StringParameter("count", "0"));
        var texts = Kit.Column(4, titleLabel, detailsLabel);
        texts.Grow = 1;

        var fill = lessonType == LessonType.Mastered ? Kit.Colors.Right : Kit.Colors.Reward;
        progressImage = new LoadingBar { Track = Kit.Colors.Well, Fill = fill, Width = BarWidth, Height = BarHeight, Name = "Progress" };
        progressLabel = Kit.Text(ProgressKey, Kit.BodySize, FontWeight.ExtraBold, Kit.Colors.Ink, new StringParameter("percent", "0"));
        var state = Kit.Column(6, progressLabel, progressImage);
        // A locked row hides its progress but still builds it, so SetLesson can write to the label
        // and bar without checking the type.
        state.SetActive(!locked);

        header = Kit.CentredRow(Kit.Gap, texts, state);
        // Default rows get no icon, Locked gets the lock, and the remaining types, Add and Remove
        // included, get the check.
        if (lessonType != LessonType.Default)
        {
            header.Add(Icon.Named(locked ? "lock" : "check", StateIconSize, locked ? Kit.Colors.Muted : Kit.Colors.Right));
        }

        Add(header);
    }

    public Label titleLabel { get; }

    public Label progressLabel { get; }

    public LoadingBar progressImage { get; }

    public Label detailsLabel { get; }

    /// <summary>The row's head, where the forms put their open or close button.</summary>
    protected Node header { get; }
}
