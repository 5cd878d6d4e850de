/*
 * Averages the frame rate over an interval and writes it to the label: an update adds one sample
 * to a running sum, and when the countdown runs out the mean is shown and the sums start again.
 */
using System.Globalization;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Core.Frame;

/// <summary>A developer label that shows the frame rate, updated twice a second.</summary>
public sealed class FpsDisplay(Label? guiText) : Node(nameof(FpsDisplay))
{
    public float updateInterval { get; set; } = 0.5f;

    private float accum;
    private int frames;
    private float timeleft;

    public Label? guiText { get; } = guiText;

    protected override void OnStarted()
    {
        if (guiText == null)
        {
            Log.Error("UtilityFramesPerSecond needs a  Text component!");
            SetActive(false);
            return;
        }

        timeleft = updateInterval;
    }

    protected override void OnUpdate(float deltaTime)
    {
        // A zero step would add an infinite sample and spoil the average.
        if (guiText == null || deltaTime <= 0)
        {
            return;
        }

        timeleft -= deltaTime;
        // At a time scale of 1, a step of 0.02 s adds 50.
        accum += App!.TimeScale / deltaTime;
        frames++;
        if (timeleft <= 0)
        {
            guiText.Text = string.Format(CultureInfo.InvariantCulture, "{0:F2} FPS", accum / frames);
            timeleft = updateInterval;
            accum = 0;
            frames = 0;
        }
    }
}
