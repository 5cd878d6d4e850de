namespace Tavrik.Economy.Achievements;

/// <summary>One step counter. A cumulative counter adds each update; any other takes the latest value.</summary>
public sealed class StepRecord(eStepType stepType, bool isCumulative)
{
    private long _stepProgress;

    public eStepType stepType { get; } = stepType;

    public bool isCumulative { get; } = isCumulative;

    public long stepProgress
    {
        get => _stepProgress;
        set => _stepProgress = value;
    }

    public void UpdateProgress(long progress) => _stepProgress = isCumulative ? _stepProgress + progress : progress;

    public void ResetProgress() => _stepProgress = 0;
}
