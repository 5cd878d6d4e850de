using System.Collections;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Text;

namespace Tavrik.Lesson;

/// <summary>
/// The countdown of a card: whole seconds in the middle, the share left as a ring. It steps a tenth
/// of a second at a time, stands still while paused or without focus, and times out once per reset.
/// </summary>
public sealed partial class Timer : Node
{
    public const float Step = 0.1f;
    public const float FillSeconds = 0.75f;

    private TaskHandle? updateTask;
    private bool everActive;

    public float timeAmount { get; set; } = 10;

    public float time { get; private set; }

    public int lastUpdateTime { get; private set; } = -1;

    public bool isPaused { get; private set; }

    public bool isFocused { get; private set; } = true;

    public Signal OnTimeout { get; } = new();

    public TimerRing progressImage { get; }

    public Label progressText { get; }

    public void ResetTime(bool resume)
    {
        updateTask?.Stop();
        updateTask = null;
        time = timeAmount;

        // The new card shows its own full time at once, whatever the last card showed.
        lastUpdateTime = -1;
        if (resume)
        {
            isPaused = false;
        }

        if (ActiveInHierarchy)
        {
            updateTask = Run(UpdateTimer());
        }
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    public void AddTime(float amount)
    {
        timeAmount += amount;
        time += amount;
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        // Past the time-out the count stays at 0 (a ceiling of a small negative would read "-0").
        var whole = time > 0 ? MathF.Ceiling(time) : 0;
        progressText.Text = ((int)whole).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var to = 1f / timeAmount * whole;
        progressImage.KillTweens();
        progressImage.Animate().Value(progressImage.fillAmount, to, FillSeconds, v => progressImage.fillAmount = v, Ease.OutSine);
    }

    protected override void OnEnabled()
    {
        if (!everActive)
        {
            everActive = true;
            ResetTime(false);
        }
    }

    protected override void OnFocusChanged(bool hasFocus) => isFocused = hasFocus;

    private IEnumerator UpdateTimer()
    {
        while (time > 0)
        {
            if (!isFocused)
            {
                yield return Wait.EndOfFrame;
                continue;
            }

            if (MathF.Ceiling(time) != lastUpdateTime)
            {
                UpdateProgress();
                lastUpdateTime = (int)MathF.Ceiling(time);
            }

            yield return Wait.Seconds(Step);
            if (!isPaused)
            {
                time -= Step;
            }
        }

        UpdateProgress();
        updateTask = null;
        OnTimeout.Invoke();
    }
}
