namespace Tavrik.Lesson;

/// <summary>What an answer widget reports when its card is over: the kind of answer and the seconds spent on it.</summary>
public readonly record struct AnswerTypeEvent(Lesson.AnswerType type, float timeToAnswer);
