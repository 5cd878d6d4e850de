using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;

namespace Tavrik.Navigation.Results;

/// <summary>
/// The end of a custom lesson (favourite, difficult, old or random words): grade and time, and a
/// way back to the custom-lesson choice or into a fresh draw of the same kind. It stores nothing.
/// </summary>
public sealed partial class CustomCompletePopup : ResultPopup<CustomCompletePopup>
{
    public CustomCompletePopup()
    {
        BuildView();
        homeButton.onClick.AddListener(Home);
        repeatButton.onClick.AddListener(Repeat);
    }

    public Profile.SkillType skill { get; private set; }

    public int time { get; private set; }

    public Profile.LessonType lessonType { get; private set; }

    public void Show(Profile.SkillType skill, int progress, int time, Profile.LessonType lessonType)
    {
        Show();
        this.skill = skill;
        this.lessonType = lessonType;
        this.time = Math.Max(0, time);
        grade.progress = ResultMath.Grade(progress);
        timeScore.Text = ResultMath.FormatTime(this.time);
        tipMessageText.Binding().QuickConnect(Profile.instance.GetLastHint());
        ResultSound.Play(this, ResultSound.Ding);
    }

    public override void Home() => Leave(new LevelMapRequest(skill) { autoOpenCustom = true }, homeButton);

    public void Repeat() => Leave(new LevelMapRequest(skill) { autoStartCustom = true, lesstonType = lessonType }, repeatButton);
}
