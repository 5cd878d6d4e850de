/*
 * Turns an achievement into what its tile displays, and a tap into a single collection. SetDetails
 * has to run first: it stores the achievement and popup layer ReceiveReward needs, fills texts,
 * icons and progress, then picks one of three modes from the achievement's flags. On a tap
 * AchievementManager.CollectReward decides, and only its true answer switches the tile to rewarded
 * mode and opens RewardPopup. The three modes differ just in the arguments they hand to SetMode.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Wallet;
using Tavrik.Navigation;
using Tavrik.Platform;

namespace Tavrik.Economy.Achievements;

/// <summary>
/// One tile of the achievements screen: what the achievement asks, how far the user is, and
/// its reward, collected once through the reward popup.
/// </summary>
public partial class AchievementListItem
{
    private const float DoubleFactor = 2;

    public Achievement? achievement { get; private set; }

    public Node? popupLayer { get; private set; }

    public void SetDetails(Achievement achievement, Node popupLayer)
    {
        this.achievement = achievement;
        this.popupLayer = popupLayer;
        Name = achievement.key.ToString();
        icon.IconName = AchievementArt.IconName(achievement);
        title.Binding().QuickConnect(achievement.name);
        title.Binding().SetStringParameter(CountParameter, achievement.stepCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        description.Binding().QuickConnect(achievement.description);
        description.Binding().SetStringParameter(CountParameter, achievement.stepCount.ToString(System.Globalization.CultureInfo.InvariantCulture));

        // Without a manager the tile still fills: progress counts as 0 and the reward icon is
        // chosen from the type's name, so Time gives "hourglass".
        var manager = AchievementManager.instance;
        rewardIcon.Image = Icon.Load($"icons/{AchievementArt.RewardIconName(manager?.GetRewardTypeIcon(achievement.rewardType), achievement.rewardType)}.png");
        rewardLabel.Text = AchievementMath.RewardText(achievement.rewardType, achievement.rewardAmount);
        var step = manager?.GetStepProgress(achievement.stepType) ?? 0;
        // With a goal of 100, a counter at 25 gives a fill of 0.25 and "25/100"; a counter at 130
        // is capped to 1 and "100/100".
        progressImage.Value = AchievementMath.Fill(step, achievement.stepCount);
        progressLabel.Text = AchievementMath.ProgressText(step, achievement.stepCount);

        // Rewarded is tested first because a collected achievement is still completed; in the
        // other order its receive button would come back.
        if (achievement.isRewarded)
        {
            SetRewardedMode();
        }
        else if (achievement.isCompleted)
        {
            SetCompletedMode();
        }
        else
        {
            SetActiveMode();
        }
    }

    /// <summary>
    /// Pays only when the service agrees it is the first collection of this achievement, so a
    /// second tap before the popup covers the tile pays nothing and no other tile changes.
    /// </summary>
    public void ReceiveReward()
    {
        if (achievement == null || popupLayer == null)
        {
            Log.Error("AchievementListItem:ReceiveReward() - The 'receive' button was clicked on achievement item which was not initialized yet with SetDetails() method!");
            return;
        }

        // Comparing with true also stops here when there is no manager, since the call then yields
        // null.
        if (AchievementManager.instance?.CollectReward(achievement.key) != true)
        {
            return;
        }

        // CollectReward has already marked and saved the reward, so the button is hidden before
        // the popup opens.
        SetRewardedMode();
        var popup = SingletonPopup<RewardPopup>.CreateInstance(() => new RewardPopup(), popupLayer);
        // The cast goes by number: Coin arrives as 1, whatever the popup's enum calls it.
        popup.Show((RewardPopup.RewardType)achievement.rewardType, achievement.rewardAmount, DoubleFactor, $"achievement {achievement.key}");
    }

    public void SetActiveMode() => SetMode(rewardShown: true, progressShown: true, completedShown: false, rewardedShown: false, PictureLook.Locked);

    public void SetCompletedMode() => SetMode(rewardShown: true, progressShown: false, completedShown: true, rewardedShown: false, PictureLook.Unlocked);

    public void SetRewardedMode() => SetMode(rewardShown: false, progressShown: true, completedShown: false, rewardedShown: true, PictureLook.Unlocked);

    private void SetMode(bool rewardShown, bool progressShown, bool completedShown, bool rewardedShown, PictureLook look)
    {
        rewardTitle.SetActive(rewardShown);
        rewardContainer.SetActive(rewardShown);
        progressContainer.SetActive(progressShown);
        completedContainer.SetActive(completedShown);
        rewardedContainer.SetActive(rewardedShown);
        // Only the locked look has a night variant; the unlocked one is used as passed.
        icon.Look = look == PictureLook.Locked && Theme.IsNight ? PictureLook.LockedNight : look;
        Highlight(completedShown);
    }
}
