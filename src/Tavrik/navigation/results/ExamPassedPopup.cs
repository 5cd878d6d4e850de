using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Achievements;
using Tavrik.Economy.Wallet;

namespace Tavrik.Navigation.Results;

/// <summary>
/// A passed exam: stores its record, opens the next level of the skill, adds the experience and
/// shows the new level with the exam's top list. Exams pay no coins.
/// </summary>
public sealed partial class ExamPassedPopup : ResultPopup<ExamPassedPopup>
{
    public ExamPassedPopup()
    {
        BuildView();
        homeButton.onClick.AddListener(Home);
        repeatButton.onClick.AddListener(RepeatExam);
    }

    public Profile.SkillType skill { get; private set; }

    public int level { get; private set; }

    public int progress { get; private set; }

    public long expPoints { get; private set; } = 10;

    public void Show(Profile.SkillType skill, int level, int progress, long expPoints)
    {
        Show();
        this.skill = skill;
        this.level = level;
        this.progress = progress;
        this.expPoints = expPoints;
        StoreResult();
        grade.progress = ResultMath.Grade(progress);
        expPointScore.Text = UserMenu.FormatNumber(expPoints) + "XP";
        levelText.Text = (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        tipMessageText.Binding().QuickConnect(Profile.instance.GetLastHint());
        BobBadge();
        Profile.instance.AddExpPoints(skill, -level, expPoints);
        topPanel.Open(skill, -level, dropCached: true);
        AchievementManager.instance?.UpdateStep(eStepType.ExamPass, 1);
        AchievementManager.instance?.UpdateStep(eStepType.ExamPassTime, 1);
        ResultSound.Play(this, ResultSound.Ding);
    }

    /// <summary>Writes the exam's record, raises the skill's level past it and moves the map to the next level.</summary>
    public void StoreResult()
    {
        var profile = Profile.instance;
        ExamRecord.Store(skill, level, progress);
        profile.SetUserLevel(skill, Math.Max(profile.GetUserLevel(skill), level + 1));
        profile.SetActiveLevel(skill, level + 1);
        profile.Save();
        var step = skill switch
        {
            Profile.SkillType.Learn => eStepType.LearnLevel,
            Profile.SkillType.Listen => eStepType.ListenLevel,
            Profile.SkillType.Write => eStepType.WriteLevel,
            _ => (eStepType?)null,
        };
        if (step is { } s)
        {
            AchievementManager.instance?.UpdateStep(s, profile.GetUserLevel(skill));
        }
    }

    public override void Home() => Leave(new LevelMapRequest(skill), homeButton);

    public void RepeatExam() => Leave(new LevelMapRequest(skill) { autoStartExam = level }, repeatButton);
}
