namespace Tavrik.Lesson;

/// <summary>Raised with a page each time it is shown.</summary>
public sealed class TutorialBeforeStepEvent : TutorialEvent<TutorialStep>;
