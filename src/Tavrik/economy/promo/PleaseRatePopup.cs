using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Online.Popups;

namespace Tavrik.Economy.Promo;

/// <summary>
/// Asks for a rating in up to three steps and, whatever the answer, stores a moment before
/// which the level map does not ask again. The backdrop closes it without moving that moment.
/// </summary>
public sealed partial class PleaseRatePopup : SingletonPopup<PleaseRatePopup>
{
    public const float RateNowLockDuration = 14400;
    public const float NotWantLockDuration = 43200;
    public const float OneDayLockDuration = 1440;
    public const float ThreeDayLockDuration = 4320;
    public const float OneWeekLockDuration = 10080;
    public const float OneMonthLockDuration = 43200;
    public const string UserComplaintDescription = "User complaint";

    public override void Show()
    {
        base.Show();
        ShowStep(step1);
    }

    public override void Initialize()
    {
        base.Initialize();
        rateNowButton.onClick.AddListener(() => Answer(RateNowLockDuration, () => StoreLink.Open(CrossPromoPopup.GetAppLinkEnglish(), this)));
        notLikeButton.onClick.AddListener(() => ShowStep(step2));
        rateLaterButton.onClick.AddListener(() => ShowStep(step3));
        writeMessageButton.onClick.AddListener(() => Answer(RateNowLockDuration, WriteMessage));
        notWantButton.onClick.AddListener(() => Answer(NotWantLockDuration));
        afterOneDayButton.onClick.AddListener(() => Answer(OneDayLockDuration));
        afterThreeDayButton.onClick.AddListener(() => Answer(ThreeDayLockDuration));
        afterOneWeekButton.onClick.AddListener(() => Answer(OneWeekLockDuration));
        afterOneMonthButton.onClick.AddListener(() => Answer(OneMonthLockDuration));

        // Runs after the base close, which has hidden the popup already; the second hide is deliberate.
        closeButton?.onClick.AddListener(() => Answer(OneDayLockDuration));
    }

    /// <summary>The feedback form; the kit's unless replaced.</summary>
    public Func<SendMessagePopup> sendMessagePopupTemplate { get; set; } = () => new SendMessagePopup();

    private void WriteMessage() =>
        SendMessagePopup.CreateInstance(sendMessagePopupTemplate, Parent ?? this).Show(UserComplaintDescription);

    private void Answer(float minutes, Action? then = null)
    {
        Profile.instance.LockPleaseRate(minutes);
        Profile.instance.Save();
        Hide();
        then?.Invoke();
    }

    private void ShowStep(Tavrik.Platform.Node step)
    {
        step1.SetActive(step == step1);
        step2.SetActive(step == step2);
        step3.SetActive(step == step3);
    }
}
