namespace Tavrik.Content.Pictures;

/// <summary>A course word as the pictures see it: its frame (card name), lesson and English name.</summary>
public sealed record CourseWord(string Frame, int Lesson, string Name, int Line);
