using Tavrik.Core.Widgets;

namespace Tavrik.Navigation;

/// <summary>The collapsed lesson row; its more button opens the expanded form beneath, made once and reused.</summary>
public sealed class LessonWordListShort : LessonWordList
{
    public LessonWordListShort(LessonType lessonType)
        : base(lessonType, nameof(LessonWordListShort))
    {
        moreButton = Kit.IconButton("browser_more", size: ButtonSize, name: "More");
        moreButton.onClick.AddListener(ShowMore);
        header.Add(moreButton);
    }

    public KitButton moreButton { get; }

    public void ShowMore()
    {
        if (courseLesson == null || Parent == null)
        {
            return;
        }

        if (pairedLessonWord is not { IsAlive: true })
        {
            var full = new LessonWordListFull(lessonType) { pairedLessonWord = this };
            Parent.InsertChild(SiblingIndex + 1, full);
            full.SetLesson(skill, courseLesson, progress);
            pairedLessonWord = full;
        }

        pairedLessonWord.SetActive(true);
        SetActive(false);
    }

    /// <summary>The expanded form went with the browser's closing: show this row again and make a new one next time.</summary>
    public void Collapse()
    {
        pairedLessonWord?.Destroy();
        pairedLessonWord = null;
        SetActive(true);
    }
}
