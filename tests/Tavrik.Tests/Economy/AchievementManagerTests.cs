/*
 * Drives AchievementManager through counters, rewards, saving, loading and resetting inside a
 * started test game. Create gives the manager a banner that notes achievement keys and adds it to
 * the scene, after which tests call it directly. What was saved is read back from the JSON file,
 * so the live state and the stored state are checked separately. Restart tests start a second run
 * from the same saved data. Keys and step types are stored in the file as numbers.
 */
using System.Text.Json.Nodes;
using Tavrik.Core.UserData;
using Tavrik.Economy.Achievements;
using Tavrik.Platform;
using Tavrik.Tests.UserData;

namespace Tavrik.Tests.Economy;

public sealed class AchievementManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(development: true);
    /// <summary>
    /// Filled in the order the banners appear, and shared with the banners that Create sets up.
    /// </summary>
    private readonly List<eAchievementId> banners = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The banner template is set before the manager joins the scene, so no banner can appear
    /// without being noted.
    /// </summary>
    private AchievementManager Create(AchievementManager? manager = null)
    {
        manager ??= new AchievementManager();
        manager.bannerTemplate = () => new RecordingBanner(banners);
        game.App.SceneLayer.AddChild(manager);
        return manager;
    }

    /// <summary>
    /// Reads the file anew on each call, and throws if nothing has been saved yet.
    /// </summary>
    private JsonNode SavedFile() => JsonNode.Parse(File.ReadAllText(game.DataFile(AchievementSaveFile.FileName)))!;

    /// <summary>
    /// Single throws when the key is absent or stored twice, so a lookup also checks that there is
    /// exactly one entry.
    /// </summary>
    private static bool SavedFlag(JsonNode file, eAchievementId key, string flag) =>
        file["achievementMinList"]!.AsArray().Single(a => (int)a!["key"]! == (int)key)![flag]!.GetValue<bool>();

    [Fact]
    public void A_cumulative_counter_completes_once_with_one_banner_and_a_save()
    {
        var manager = Create();
        manager.UpdateStep(eStepType.HintUsed, 20);
        // At 20 the goal is not reached and no file exists: progress alone does not cause a save
        // here.
        Assert.False(File.Exists(game.DataFile(AchievementSaveFile.FileName)));

        // The two calls bring the counter to 30, past the goal. One banner in the list shows that
        // further progress does not complete the achievement again.
        manager.UpdateStep(eStepType.HintUsed, 5);
        manager.UpdateStep(eStepType.HintUsed, 5);

        Assert.Equal([eAchievementId.CheatMaster], banners);
        Assert.Equal(30, manager.GetStepProgress(eStepType.HintUsed));
        Assert.True(SavedFlag(SavedFile(), eAchievementId.CheatMaster, "isCompleted"));
    }

    /// <summary>
    /// One update to 45 completes the goals 5, 10, 20 and 40 together. The later drop to 3 and the
    /// reset to 0 change the counter, but the count of completed achievements stays at four.
    /// </summary>
    [Fact]
    public void A_latest_value_counter_completes_every_reached_goal_in_list_order_and_lowering_it_undoes_nothing()
    {
        var manager = Create();
        manager.UpdateStep(eStepType.TotalLessonsMastered, 45);
        manager.UpdateStep(eStepType.TotalLessonsMastered, 3);
        manager.ResetStep(eStepType.TotalLessonsMastered);

        Assert.Equal(
            [eAchievementId.LessonsMastered5, eAchievementId.LessonsMastered10, eAchievementId.LessonsMastered20, eAchievementId.LessonsMastered40],
            banners);
        Assert.Equal(0, manager.GetStepProgress(eStepType.TotalLessonsMastered));
        Assert.Equal(4, manager.GetCompletedAchievementCount());
    }

    [Fact]
    public void A_step_without_a_record_warns_and_changes_nothing()
    {
        // Built with a single step record and two empty lists, so ShareApp is unknown to this
        // manager.
        var manager = Create(new AchievementManager([new StepRecord(eStepType.HintUsed, true)], [], []));
        // Capturing starts after the manager is set up, so its start-up messages are not in the
        // log.
        using var log = new LogCapture();

        manager.UpdateStep(eStepType.ShareApp, 4);
        manager.ResetStep(eStepType.ShareApp);

        // Reading an unknown step gives 0, just as an unused one does, so the warnings are what
        // reveals the mistake.
        Assert.Equal(0, manager.GetStepProgress(eStepType.ShareApp));
        Assert.Contains("AchievementManager:UpdateStep(ShareApp, 4) was passed a stepType which is not in stepTypeRecordDict.", log.Warnings);
        Assert.Contains("AchievementManager:ResetStep(ShareApp) was passed a stepType which is not in stepTypeRecordDict.", log.Warnings);
        Assert.Null(manager.GetRewardTypeIcon(RewardType.Coin));
    }

    /// <summary>
    /// 300 words complete Words100 and Words300 but not Words600. CollectReward answers false for a
    /// goal not reached and for a reward already taken.
    /// </summary>
    [Fact]
    public void Collecting_a_reward_marks_that_achievement_alone_and_pays_once()
    {
        var manager = Create();
        manager.UpdateStep(eStepType.TotalWordsMastered, 300);

        Assert.False(manager.CollectReward(eAchievementId.Words600));
        Assert.True(manager.CollectReward(eAchievementId.Words100));
        Assert.False(manager.CollectReward(eAchievementId.Words100));

        var file = SavedFile();
        Assert.True(SavedFlag(file, eAchievementId.Words100, "isRewarded"));
        // Words300 is completed in the same update but not collected, so its two flags must differ
        // in the file.
        Assert.False(SavedFlag(file, eAchievementId.Words300, "isRewarded"));
        Assert.True(SavedFlag(file, eAchievementId.Words300, "isCompleted"));
    }

    /// <summary>
    /// Covers the three kinds of saved data: a counter that completed nothing, the reward flag of
    /// an achievement, and two fields of the misc record.
    /// </summary>
    [Fact]
    public void The_file_carries_counters_flags_and_moments_into_the_next_run()
    {
        var manager = Create();
        manager.UpdateStep(eStepType.LessonComplete, 50);
        manager.UpdateStep(eStepType.ShareApp, 2);
        manager.GetMiscRecord().lastLessonId = 7;
        manager.GetMiscRecord().lastPracticeTime = 1234;
        manager.CollectReward(eAchievementId.HalfTheBattle);

        using var next = game.Restart();
        // Created after the restart and added to the new app's scene, where it picks up the saved
        // data before the first check.
        var reloaded = new AchievementManager();
        next.App.SceneLayer.AddChild(reloaded);

        Assert.Equal(2, reloaded.GetStepProgress(eStepType.ShareApp));
        Assert.True(reloaded.GetAchievement(eAchievementId.HalfTheBattle)!.isRewarded);
        Assert.Equal(7, reloaded.GetMiscRecord().lastLessonId);
        Assert.Equal(1234, reloaded.GetMiscRecord().lastPracticeTime);
    }

    /// <summary>
    /// NoLessonId and a practice time of 0 mean that the file has no value, so the live 3 and 99
    /// stay. The active time has no such exception and becomes 55. Step type 99 and key 99 match
    /// nothing and are passed over without an error.
    /// </summary>
    [Fact]
    public void Loading_keeps_the_live_lesson_and_practice_moment_when_the_file_has_none_and_skips_unknown_entries()
    {
        var manager = Create();
        manager.GetMiscRecord().lastLessonId = 3;
        manager.GetMiscRecord().lastPracticeTime = 99;

        manager.LoadDataFrom(new AchievementSaveFile
        {
            miscRecord = new MiscRecord { lastLessonId = AchievementManager.NoLessonId, appActiveTime = 55, lastPracticeTime = 0 },
            stepRecordMinList = [new StepRecordMin { stepType = (int)eStepType.WatchAds, stepProgress = 4 }, new StepRecordMin { stepType = 99, stepProgress = 1 }],
            achievementMinList = [new AchievementMin { key = 99, isCompleted = true }],
        });

        Assert.Equal(3, manager.GetMiscRecord().lastLessonId);
        Assert.Equal(99, manager.GetMiscRecord().lastPracticeTime);
        Assert.Equal(55, manager.GetMiscRecord().appActiveTime);
        Assert.Equal(4, manager.GetStepProgress(eStepType.WatchAds));
        // The completed entry with key 99 must not be counted, as it belongs to no achievement.
        Assert.Equal(0, manager.GetCompletedAchievementCount());
    }

    /// <summary>
    /// Progress, completion and reward are set first so that ResetData has something to clear. The
    /// last lesson is not part of the achievements' progress and stays at 12.
    /// </summary>
    [Fact]
    public void Resetting_clears_counters_and_flags_but_keeps_the_misc_record()
    {
        var manager = Create();
        manager.UpdateStep(eStepType.LearnAtNight, 3);
        manager.CollectReward(eAchievementId.NightOwl);
        manager.GetMiscRecord().lastLessonId = 12;

        manager.ResetData();

        Assert.Equal(0, manager.GetStepProgress(eStepType.LearnAtNight));
        var owl = manager.GetAchievement(eAchievementId.NightOwl)!;
        Assert.False(owl.isCompleted || owl.isRewarded);
        Assert.Equal(12, manager.GetMiscRecord().lastLessonId);
    }

    /// <summary>
    /// Ten perfect lessons complete a goal and so write the file. The three shares that follow do
    /// not, which leaves live and saved counts different: 3 against 0.
    /// </summary>
    [Fact]
    public void A_later_copy_removes_itself_without_writing_and_a_new_run_starts_without_an_instance()
    {
        var first = Create();
        first.UpdateStep(eStepType.LessonPerfect, 10);
        first.UpdateStep(eStepType.ShareApp, 3);
        var copy = new AchievementManager();
        game.App.SceneLayer.AddChild(copy);
        // The copy is gone once a frame has run, and the first manager is still the instance.
        game.Frame();

        Assert.Same(first, AchievementManager.instance);
        Assert.True(copy.IsDestroyed);
        // Still 0, so removing the copy has not saved the live counters.
        Assert.Equal(0, SavedShares());

        // Losing focus is what writes the current counters, and the shares in the file then rise
        // to 3.
        game.Host.SetFocus(false);
        game.Frame();
        Assert.Equal(3, SavedShares());

        using var next = game.Restart();
        // The instance does not carry over to the new run and stays null until a manager joins its
        // scene.
        Assert.Null(AchievementManager.instance);
    }

    /// <summary>
    /// Reads the stored number, not the live counter, so it tells whether a save has taken place.
    /// </summary>
    private long SavedShares() => SavedFile()["stepRecordMinList"]!.AsArray()
        .Single(s => (int)s!["stepType"]! == (int)eStepType.ShareApp)!["stepProgress"]!.GetValue<long>();

    /// <summary>
    /// Notes the key and draws nothing, so a test can compare which banners appeared and in what
    /// order.
    /// </summary>
    private sealed class RecordingBanner(List<eAchievementId> shown) : IAchievementBanner
    {
        public void Show(Achievement achievement) => shown.Add(achievement.key);
    }
}
