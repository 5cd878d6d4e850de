namespace Tavrik.Lesson;

/// <summary>What one page of a named tutorial says and shows: its text, its hole and its pointer.</summary>
public sealed record TutorialPage(string textKey, string holeName, string? pointerName = null, TutorialPointer.PointerAnimationType pointerType = TutorialPointer.PointerAnimationType.None);
