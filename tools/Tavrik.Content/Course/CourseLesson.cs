namespace Tavrik.Content.Course;

/// <summary>A lesson of one language's course and its words in course order.</summary>
public sealed record CourseLesson(int Id, string Name, int Level, IReadOnlyList<CourseWord> Words);
