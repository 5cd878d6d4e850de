namespace Tavrik.Navigation.Results;

/// <summary>One candidate of the next-lesson pick: a lesson of the level and how well it is known.</summary>
public sealed record LessonProgressScore(int level, int id, float score);
