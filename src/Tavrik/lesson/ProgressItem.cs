namespace Tavrik.Lesson;

/// <summary>One dot of the progress strip and the word it stands for.</summary>
public sealed class ProgressItem
{
    public string wordId = "";

    public ProgressDot image = null!;

    /// <summary>What the dot showed before its last change; a time-out or help goes back to it.</summary>
    public Progress.ModeType lastSprite;
}
