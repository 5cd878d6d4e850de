using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>
/// One lesson or exam of a level row. A tap on an open button raises <see cref="OnLessonEvent"/>;
/// a tap on a locked one raises <see cref="OnLessonLocked"/>. Set the grade before the state.
/// </summary>
public sealed partial class LessonButton : KitButton
{
    public Profile.SkillType skill { get; private set; }

    public int level { get; private set; }

    public int id { get; private set; }

    public int grade { get; private set; } = -1;

    public string? icon { get; private set; }

    /// <summary>The lesson's word progress in percent; shown only on an open lesson with a grade.</summary>
    public int progressPercent { get; private set; }

    public Signal<(Profile.SkillType skill, int level, int id)> OnLessonEvent { get; } = new();

    public Signal<(Profile.SkillType skill, int level, int id)> OnLessonLocked { get; } = new();

    public void SetIcon(string? iconName)
    {
        icon = iconName;
        if (lessonIcon != null)
        {
            lessonIcon.IconName = iconName;
            lessonIcon.SetActive(true);
        }
    }

    public void SetData(Profile.SkillType skill, int level, int id)
    {
        this.skill = skill;
        this.level = level;
        this.id = id;
    }

    /// <summary>0 to 3 light that many stars; below 0 (never played) lights none. An open tile shows its three stars, a locked one none.</summary>
    public void SetGrade(int grade)
    {
        this.grade = grade;
        gradeIcon?.SetProgress(Math.Clamp(grade, 0, Grades.Steps));
    }

    public void SetInteractable(bool interactable)
    {
        this.interactable = interactable;
        ShowState(interactable);
        if (interactable && id > 0 && grade >= 0)
        {
            var words = Dictionary.instance.GetLessonById(Dictionary.SourceType.Course, id).word_list ?? [];
            progressPercent = (int)MathF.Ceiling(Profile.instance.GetLessonProgressNormalized(skill, words) * 100);
        }
    }

    protected override void OnStarted()
    {
        onClick.AddListener(() => OnLessonEvent.Invoke((skill, level, id)));
        onClickWhenNotInteractable.AddListener(() => OnLessonLocked.Invoke((skill, level, id)));
    }
}
