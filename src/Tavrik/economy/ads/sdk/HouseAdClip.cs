using Tavrik.Core.Frame;
using Tavrik.Platform;
using Tavrik.Platform.Resources;

namespace Tavrik.Economy.Ads;

/// <summary>
/// The house ad itself: a full-screen clip of a little house under a passing sun, with a
/// countdown and a close button, and the ads sample on the ads channel. Running to its end
/// earns the reward; the close button before that earns nothing.
/// </summary>
public sealed partial class HouseAdClip : Node, IClickHandler
{
    public const float DurationSeconds = 5;
    public const string SoundPath = "Sound/ads_sample";

    private readonly Action watched;
    private readonly Action closedEarly;
    private double startTime = double.NaN;
    private double heldAt = double.NaN;
    private int shownSeconds = -1;
    private bool ended;

    public HouseAdClip(Action watched, Action closedEarly)
        : base(nameof(HouseAdClip))
    {
        this.watched = watched;
        this.closedEarly = closedEarly;
        Stretch();
        BlocksInput = true;
        BuildView();
        closeButton.onClick.AddListener(CloseEarly);
    }

    /// <summary>Whole seconds left, as the countdown shows them.</summary>
    public int SecondsLeft => (int)Math.Ceiling(Math.Max(0, DurationSeconds - Elapsed));

    /// <summary>How far the clip has run, 0 to 1.</summary>
    public float Progress => (float)Math.Clamp(Elapsed / DurationSeconds, 0, 1);

    private double Elapsed => !double.IsNaN(heldAt) ? heldAt
        : double.IsNaN(startTime) || App == null ? 0 : App.RealTime - startTime;

    /// <summary>Stops the clip at the given second, for a still picture of it; it then never ends by itself.</summary>
    public HouseAdClip HoldAt(float seconds)
    {
        heldAt = Math.Clamp(seconds, 0, DurationSeconds);
        ShowTime();
        return this;
    }

    public void OnClick(PointerEvent e)
    {
        // Taps on the clip go nowhere: the screen beneath waits until the ad closes.
    }

    protected override void OnStarted()
    {
        startTime = App!.RealTime;
        ShowTime();
        Run(PlaySample());
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!double.IsNaN(heldAt))
        {
            return;
        }

        ShowTime();
        if (Elapsed >= DurationSeconds)
        {
            End(watched);
        }
    }

    private void ShowTime()
    {
        scene.progress = Progress;
        timeBar.Value = Progress;
        if (SecondsLeft != shownSeconds)
        {
            shownSeconds = SecondsLeft;
            countdownText.Text = shownSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void CloseEarly() => End(closedEarly);

    private void End(Action report)
    {
        if (ended)
        {
            return;
        }

        ended = true;
        AudioManager.instance?.StopAdsClip();
        Destroy();
        report();
    }

    private System.Collections.IEnumerator PlaySample()
    {
        var load = new PackagedResources(App!.Host.ResourceDirectory).LoadAudioAsync(SoundPath);
        yield return Wait.For(load);
        if (!ended && load.IsCompletedSuccessfully && load.GetAwaiter().GetResult() is { } clip)
        {
            AudioManager.instance?.PlayAdsClip(clip);
        }
    }
}
