namespace Tavrik.Lesson;

/// <summary>Raised with a page each time it is hidden.</summary>
public sealed class TutorialAfterStepEvent : TutorialEvent<TutorialStep>;
