using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Achievements;
using Tavrik.Economy.Ads;
using Tavrik.Online.Analytics;

namespace Tavrik.Navigation.Results;

/// <summary>
/// A failed exam: stores its record, counts the failure and offers to skip the exam, which
/// opens the next level as a pass would. The back key stays with the exercise screen.
/// </summary>
public sealed partial class ExamFailedPopup : ResultPopup<ExamFailedPopup>
{
    public const string SkipExamFailKey = "skip_exam_fail";

    public ExamFailedPopup()
    {
        BuildView();
        skipButton.onClick.AddListener(() =>
        {
            SkipExam();
            Home();
        });
        homeButton.onClick.AddListener(Home);
        repeatButton.onClick.AddListener(RepeatExam);
        if (UniversalAnalyticsApp.instance.isReady)
        {
            skipExamFail = (float)UniversalRemoteConfig.instance.GetValue(SkipExamFailKey).DoubleValue;
        }
    }

    public Profile.SkillType skill { get; private set; }

    public int level { get; private set; }

    public int progress { get; private set; }

    public float examFailedCount { get; private set; }

    public float newExamFailedCount { get; private set; } = Profile.ExamSkipAfterFailCount;

    public float skipExamFail { get; private set; }

    public void Show(Profile.SkillType skill, int level, int progress)
    {
        Show();
        this.skill = skill;
        this.level = level;
        this.progress = progress;
        var profile = Profile.instance;
        examFailedCount = profile.GetExamFailedCount(skill, level);
        StoreResult();
        profile.IncExamFailedCount(skill, level, ResultMath.FailIncrement(skipExamFail, progress));
        newExamFailedCount = profile.GetExamFailedCount(skill, level);
        profile.Save();

        // The skip is always offered as earned, whatever the stored counter holds.
        newExamFailedCount = Profile.ExamSkipAfterFailCount;
        grade.progress = ResultMath.Grade(progress);
        tipMessageText.Binding().QuickConnect(profile.GetLastHint());
        var earnedByScore = skipExamFail > 0;
        skipButton.SetActive(true);
        skipButton.interactable = !earnedByScore;
        SetSkipProgress((earnedByScore ? examFailedCount : newExamFailedCount) / Profile.ExamSkipAfterFailCount);
        if (!earnedByScore)
        {
            AdManager.instance?.PreloadRewardedAd(AdManager.instance.ContinueExam);
        }

        AnimateScore(progress, () =>
        {
            if (earnedByScore)
            {
                skipButton.interactable = true;
                AnimateSkip(examFailedCount, newExamFailedCount);
            }
        });
        AchievementManager.instance?.UpdateStep(eStepType.ExamFail, 1);
        ResultSound.Play(this, ResultSound.Refusal);
    }

    protected override bool OwnsBackKey => false;

    /// <summary>Writes the exam's record and saves; the level stays where it was.</summary>
    public void StoreResult()
    {
        ExamRecord.Store(skill, level, progress);
        Profile.instance.Save();
    }

    /// <summary>Opens the next level as a pass would; the record and the fail counter stay.</summary>
    public void SkipExam()
    {
        if (Leaving != null)
        {
            return;
        }

        var profile = Profile.instance;
        profile.SetUserLevel(skill, Math.Max(profile.GetUserLevel(skill), level + 1));
        profile.Save();
    }

    public override void Home() => Leave(new LevelMapRequest(skill), homeButton);

    public void RepeatExam() => Leave(new LevelMapRequest(skill) { autoStartExam = level }, repeatButton);
}
