namespace Tavrik.Lesson;

/// <summary>Raised with the tutorial's name when it is closed or finished.</summary>
public sealed class TutorialCloseEvent : TutorialEvent<string>;
