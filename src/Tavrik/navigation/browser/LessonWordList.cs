using System.Globalization;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;

namespace Tavrik.Navigation;

/// <summary>A lesson row of the browser: the lesson's native name, its word count and the user's progress in it.</summary>
public abstract partial class LessonWordList
{
    public enum LessonType
    {
        Default = 0,
        Locked = 1,
        Mastered = 2,
        Add = 3,
        Remove = 4,
    }

    public LessonType lessonType { get; }

    /// <summary>The other form of the same row: the expanded one of a collapsed row and back.</summary>
    public LessonWordList? pairedLessonWord { get; set; }

    public Profile.SkillType skill { get; private set; }

    public DictionaryLesson? courseLesson { get; private set; }

    public DictionaryLesson? nativeLesson { get; private set; }

    public float progress { get; private set; }

    public virtual void SetLesson(Profile.SkillType skill, DictionaryLesson courseLesson, float progress)
    {
        this.skill = skill;
        this.courseLesson = courseLesson;
        this.progress = progress;
        Name = $"{RowPrefix} {courseLesson.id}";
        nativeLesson = Dictionary.instance.GetLessonById(Dictionary.SourceType.Native, courseLesson.id);
        titleLabel.Text = nativeLesson.name ?? "";
        progressLabel.Binding().SetStringParameter("percent", ((int)MathF.Ceiling(progress * 100)).ToString(CultureInfo.InvariantCulture));
        progressImage.Value = progress;
        detailsLabel.Binding().SetStringParameter("count", (courseLesson.word_list?.Count ?? 0).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The row's kind from the lesson's level and progress in the skill.</summary>
    public static LessonType KindOf(int lessonLevel, int skillLevel, float progress) =>
        lessonLevel > skillLevel ? LessonType.Locked : progress >= 1 ? LessonType.Mastered : LessonType.Default;
}
