namespace Tavrik.Lesson;

/// <summary>Raised with the id of the word the user asked to remove from this skill's lessons.</summary>
public sealed class DeleteWordEvent : TutorialEvent<string>;
