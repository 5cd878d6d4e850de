/*
 * Handles the end of a lesson, from showing its figures to leaving for the level map. Show stores
 * the run's values, displays them, updates the profile, feeds achievements and ad counters, and
 * plays a sound. The reward is only held here until a leave credits it, so DoubleReward can still
 * raise it while the popup is open. Home, RepeatLesson and NextLesson all end in the private
 * Leave, where the first press wins and sets Leaving. The button handlers read skill, id and
 * reward, so Show has to come before them.
 */
using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Achievements;
using Tavrik.Economy.Ads;
using Tavrik.Economy.Wallet;
using Tavrik.Online.Analytics;

namespace Tavrik.Navigation.Results;

/// <summary>
/// The result of a completed lesson: stores the run, shows grade, time, experience and coins with
/// the lesson's top list, offers to double the coins by a video and leads back to the level map.
/// </summary>
public sealed partial class LessonCompletePopup : ResultPopup<LessonCompletePopup>
{
    // The stored run count of this result, so each completed run's coins are told apart.
    private int runNumber;

    public LessonCompletePopup()
    {
        // The buttons exist only after BuildView, so the listeners are added below it.
        BuildView();
        doubleButton.onClick.AddListener(DoubleReward);
        homeButton.onClick.AddListener(Home);
        repeatButton.onClick.AddListener(RepeatLesson);
        nextButton.onClick.AddListener(NextLesson);
    }

    public Profile.SkillType skill { get; private set; }

    public int level { get; private set; }

    public int id { get; private set; }

    public int progress { get; private set; }

    public int time { get; private set; }

    public long expPoints { get; private set; }

    public int reward { get; private set; }

    /// <summary>
    /// Above 1 the doubling offer stands; 1 marks it as used up, which hides the panel and makes
    /// DoubleReward return.
    /// </summary>
    public float multiplyFactor { get; private set; } = ResultMath.DoubleFactor;

    public void Show(Profile.SkillType skill, int level, int id, int progress, int time, long expPoints, int reward)
    {
        Show();
        this.skill = skill;
        this.level = level;
        this.id = id;
        this.progress = progress;
        this.time = Math.Max(0, time);
        this.expPoints = expPoints;
        ShowNumbers();
        PrepareRewardedAdToDouble(reward, ResultMath.DoubleFactor);
        var profile = Profile.instance;
        // Experience is added before StoreResult, so that the Save at its end follows both
        // changes.
        profile.AddExpPoints(skill, id, expPoints);
        StoreResult();
        topPanel.Open(skill, id, dropCached: true);
        FeedAchievements(reward, time);
        // The counters are raised before PrepareInterstitial checks them, so this lesson counts
        // towards the thresholds.
        AdManager.instance?.UpdateStep(eStatType.LessonCompleteTimes, 1);
        AdManager.instance?.UpdateStep(eStatType.LearnTotalSeconds, time);
        PrepareInterstitial();
        ResultSound.Play(this, ResultSound.Ding);
    }

    public void PrepareRewardedAdToDouble(int reward, float multiplyFactor)
    {
        this.multiplyFactor = multiplyFactor;
        // The old reward is read before it is overwritten because the count starts from it: 0 to
        // 20 on a first show, then 20 to 40 after a doubling.
        var previous = this.reward;
        this.reward = reward;
        ShowRewardAnimation(previous, reward);
        multiplyText.Binding().SetStringParameter("multiply", ResultMath.FormatFactor(multiplyFactor));
        var ads = AdManager.instance;
        // The offer appears at once only if a video is ready; otherwise the preload callback below
        // brings it up later.
        multiplyPanel.SetActive(multiplyFactor > 1 && ads != null && ads.IsRewardedAdReady(ads.DoubleRewardEnergy));
        ads?.PreloadRewardedAd(ads.DoubleRewardEnergy, () =>
        {
            if (multiplyPanel.IsAlive)
            {
                // The property is read here, not the parameter of the same name: if a doubling has
                // set it to 1 since this preload began, the panel must stay hidden.
                multiplyPanel.SetActive(this.multiplyFactor > 1);
            }
        });
    }

    public void DoubleReward()
    {
        var ads = AdManager.instance;
        // Once a leave is taken the coins have been handed over, so a larger reward would no
        // longer reach the user.
        if (ads == null || multiplyFactor <= 1 || Leaving != null)
        {
            return;
        }

        ads.SetAdsVolume(Profile.instance.volume.ads);
        // The video outlives the popup when the user leaves during it (the back key): its answer then finds nothing to update.
        ads.ShowRewardedAd(
            ads.DoubleRewardEnergy,
            _ =>
            {
                if (IsAlive)
                {
                    // Multiply gets the old factor before the 1 replaces it: 15 coins at factor 2
                    // become 30, the label counts from 15 to 30 and the offer ends.
                    PrepareRewardedAdToDouble(ResultMath.Multiply(reward, multiplyFactor), 1);
                    ResultSound.Play(this, ResultSound.Reward);
                }
            },
            () =>
            {
                if (IsAlive)
                {
                    // Passing the unchanged reward with factor 1 withdraws the offer and leaves
                    // the coins as they were.
                    PrepareRewardedAdToDouble(reward, 1);
                }
            },
            null,
            reloadOnClose: true,
            rewardOnFailedToLoad: false);
    }

    /// <summary>Writes the lesson's record and makes its level the active one; custom runs (id 0) store nothing.</summary>
    public void StoreResult()
    {
        if (id <= 0)
        {
            return;
        }

        var profile = Profile.instance;
        var record = profile.GetLessonProgress(skill, id);
        // The latest score replaces the stored one, even a higher one; only the count accumulates.
        record.progress = progress;
        record.count++;
        runNumber = record.count;
        record.uTimestamp = Profile.UnixTimestamp;
        profile.SetLessonProgress(skill, id, record);
        profile.SetActiveLevel(skill, level);
        profile.Save();
    }

    public override void Home() => Leave(new LevelMapRequest(skill), homeButton);

    public void RepeatLesson() => Leave(new LevelMapRequest(skill) { autoStartLesson = id }, repeatButton);

    public void NextLesson()
    {
        // Leave would refuse a second press as well, but only after another pick had been written
        // to the profile.
        if (Leaving != null)
        {
            return;
        }

        var pick = PickNextLesson();
        if (pick != null)
        {
            Profile.instance.SetActiveLevel(skill, pick.level);
            Profile.instance.Save();
        }

        // With no candidate in the level, the lesson just finished starts again.
        Leave(new LevelMapRequest(skill) { autoStartLesson = pick?.id ?? id }, nextButton);
    }

    /// <summary>A lesson of this level with the lowest known share, ties broken by a shuffle.</summary>
    public LessonProgressScore? PickNextLesson()
    {
        var profile = Profile.instance;
        // The finished lesson is among the candidates too, so it can be picked again if it is
        // still the least known. A lesson without a word list is scored on an empty one.
        var candidates = Dictionary.instance.GetLessonListByLevel(Dictionary.SourceType.Course, level)
            .Select(l => new LessonProgressScore(l.level, l.id, profile.GetLessonProgressNormalized(skill, l.word_list ?? [])))
            .ToList();
        // PickLowest keeps the first of equal scores, so without the shuffle a tie would go to the
        // same lesson each time.
        Dictionary.ShuffleList(candidates);
        return ResultMath.PickLowest(candidates);
    }

    /// <summary>
    /// The reward is read at the moment of the press, so a doubling that came before it is
    /// included.
    /// </summary>
    private void Leave(LevelMapRequest request, ButtonAnimated pressed) => Leave(request, pressed, reward, $"lesson {skill} {id} run {runNumber}");

    private void FeedAchievements(int shownReward, int shownTime)
    {
        var achievements = AchievementManager.instance;
        if (achievements == null)
        {
            return;
        }

        var misc = achievements.GetMiscRecord();
        // The comparison must precede the assignment below, or each lesson would count as a repeat
        // of itself.
        if (id == misc.lastLessonId)
        {
            achievements.UpdateStep(eStepType.RepeatLesson, 1);
        }

        misc.lastLessonId = id;
        var now = BuildInfo.LocalNow;
        // Hours 0 to 4 count, so 04:59 is still night and 05:00 is not.
        if (ResultMath.IsNight(now.Hour))
        {
            achievements.UpdateStep(eStepType.LearnAtNight, 1);
        }

        achievements.UpdateStep(eStepType.TotalCoinsCollected, shownReward);
        achievements.UpdateStep(eStepType.TotalExpCollected, expPoints);
        achievements.UpdateStep(eStepType.LessonComplete, 1);
        achievements.UpdateStep(eStepType.LessonCompleteTime, shownTime);
        // Calendar dates are compared, not elapsed hours: practice at 23:50 and again at 00:10
        // counts as the next day. A second lesson on one day leaves the streak and the stored time
        // alone, and a last practice dated in the future falls to the default and resets the
        // streak.
        switch (ResultMath.CompareDays(new DateTime(misc.lastPracticeTime), now))
        {
            case PracticeDay.Same:
                return;
            case PracticeDay.Next:
                achievements.UpdateStep(eStepType.LearnStickDays, 1);
                break;
            default:
                achievements.ResetStep(eStepType.LearnStickDays);
                break;
        }

        misc.lastPracticeTime = now.Ticks;
    }

    private static void PrepareInterstitial()
    {
        var ads = AdManager.instance;
        // The thresholds come from the remote config, which is not consulted until analytics
        // reports ready.
        if (ads == null || !UniversalAnalyticsApp.instance.isReady)
        {
            return;
        }

        var config = UniversalRemoteConfig.instance;
        (string key, eStatType stat, string placement)[] gates =
        [
            ("interstitial_lct", eStatType.LessonCompleteTimes, AdManager.LessonCompleteTimes),
            ("interstitial_lts", eStatType.LearnTotalSeconds, AdManager.LearnTotalSeconds),
            ("interstitial_uats", eStatType.UseAppTotalSeconds, AdManager.UseAppTotalSeconds),
        ];
        // The order of the gates is their priority: with values 0, 300 and 600 only the second is
        // checked.
        foreach (var (key, stat, placement) in gates)
        {
            var value = (int)config.GetValue(key).LongValue;
            if (value >= 1)
            {
                if (ads.CheckCompilated(stat, value))
                {
                    ads.PreloadInterstitialAd(placement);
                }

                // The first gate with a threshold of at least 1 decides alone, even when its check
                // fails and nothing is preloaded.
                return;
            }
        }
    }
}
